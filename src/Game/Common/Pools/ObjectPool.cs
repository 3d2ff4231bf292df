namespace Skarvo;

/// <summary>Copies of one template. A copy is free while it is inactive, so deactivating gives it back.</summary>
public sealed class ObjectPool
{
    private readonly SceneObject pooledObj;
    private readonly List<SceneObject> pooledObjects = [];
    private readonly Transform? parentTransform;
    private readonly int maxPoolSize;

    /// <param name="maxPoolSize">The most copies there may be; 0 for no bound.</param>
    public ObjectPool(SceneObject template, int initialPoolSize, int maxPoolSize, Transform? parentTransform)
    {
        pooledObj = template;
        this.maxPoolSize = maxPoolSize;
        this.parentTransform = parentTransform;
        for (var i = 0; i < initialPoolSize; i++)
            AddCopy().SetActive(false);
    }

    /// <summary>The earliest free copy, activated, or else a new one.</summary>
    /// <exception cref="InvalidOperationException">The pool is bounded and every copy is in use.</exception>
    public SceneObject GetObject()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var copy = pooledObjects[i];
            if (!copy.IsAlive())
            {
                Log.Error($"[ObjectPool.GetObject] null 오브젝트 발견. 풀: {pooledObj.Name},  index: {i}");
            }
            else if (!copy.ActiveSelf)
            {
                copy.SetActive(true);
                return copy;
            }
        }

        if (maxPoolSize != 0 && pooledObjects.Count >= maxPoolSize)
        {
            throw new InvalidOperationException(
                $"maxPoolSize({maxPoolSize}) <= pooledObjects.Count({pooledObjects.Count})");
        }

        return AddCopy();
    }

    /// <summary>Takes every copy back, so that none goes down with the scene object that it was put under.</summary>
    public void ResetAllPooledObjects()
    {
        foreach (var copy in pooledObjects.Where(copy => copy.IsAlive()))
        {
            copy.Transform.SetParent(parentTransform, keepWorldPose: true);
            copy.SetActive(false);
        }
    }

    private SceneObject AddCopy()
    {
        var copy = pooledObj.Instantiate(parentTransform);
        copy.Transform.Position = Vector3.Zero;
        copy.Transform.Rotation = Quaternion.Identity;
        pooledObjects.Add(copy);
        return copy;
    }
}
