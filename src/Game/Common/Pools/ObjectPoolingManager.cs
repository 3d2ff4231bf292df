/*
 * Keeps one ObjectPool per template name and hands out copies by that name. A template is
 * registered with CreatePool before GetObject can serve it, and a copy goes back by being
 * deactivated. ResetAllPooledObjects takes the copies back but keeps the pools registered, whereas
 * after ReleasePool each template has to be registered again.
 */
namespace Skarvo;

/// <summary>The process's pools, each under the name of its template.</summary>
public sealed class ObjectPoolingManager
{
    private const string LogTag = "<color=#55ff88>[ObjectPoolManager.CreateObjectPool]</color>";

    private static object? syncRoot = new();
    private static ObjectPoolingManager? instance;

    private readonly Dictionary<string, ObjectPool> objectPools = [];

    private ObjectPoolingManager()
    {
    }

    /// <summary>
    /// The lock makes racing first calls agree on one instance; it does not cover later work on the
    /// pools.
    /// </summary>
    public static ObjectPoolingManager Instance =>
        LazyInitializer.EnsureInitialized(ref instance, ref syncRoot, () => new ObjectPoolingManager());

    /// <summary>
    /// The first pool under a name wins: a second call with other sizes returns false and changes
    /// nothing.
    /// </summary>
    public bool CreatePool(SceneObject? template, int initialPoolSize, int maxPoolSize, Transform? parentTransform)
    {
        if (template is null)
        {
            Log.Info("CreateObjectPool : Cannot create obj pool! Target Object is null!");
            return false;
        }

        if (CheckPoolExists(template.Name))
        {
            Log.Info($"{LogTag} Already exists pool. name: {template.Name}");
            return false;
        }

        objectPools[template.Name] = new ObjectPool(template, initialPoolSize, maxPoolSize, parentTransform);
        Log.Info($"{LogTag} <color=#ffff00>[{initialPoolSize}]</color> Created pool success. name: {template.Name}");
        return true;
    }

    public bool CheckPoolExists(string name) => objectPools.ContainsKey(name);

    /// <summary>
    /// An unknown name gives null, but a bounded pool with every copy in use throws.
    /// </summary>
    public SceneObject? GetObject(string name) => objectPools.GetValueOrDefault(name)?.GetObject();

    public void ResetAllPooledObjects()
    {
        foreach (var pool in objectPools.Values)
            pool.ResetAllPooledObjects();
    }

    /// <summary>Forgets every pool. Their copies stay as they are.</summary>
    public void ReleasePool() => objectPools.Clear();
}
