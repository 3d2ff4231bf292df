/*
 * Funnels the ways of making a copy into the first Instantiate, which clones the template and sets
 * its pose. The generic overloads then fetch a component from the copy, and the loading ones first
 * find a template, by path through Resources or by id through PrefabLoader. SafeDestroy and
 * ChangeLayerWithAllChilds act on existing objects and quietly ignore dead ones.
 */
namespace Nolvanta.Core;

/// <summary>
/// Makes objects from templates. A copy gets the given local pose, by default the origin at scale 1; whatever
/// is missing is logged and gives null.
/// </summary>
public static class ObjectUtil
{
    public static SceneObject? Instantiate(
        SceneObject? template, Transform? parent,
        Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
    {
        if (!template.IsAlive())
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }

        var copy = template.Instantiate(parent);
        if (!copy.IsAlive())
        {
            Log.Error("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.");
            return null;
        }

        // The pose is set after parenting and is relative to the parent. It replaces the
        // template's own pose even when the caller gives no values, so a template scaled to 2
        // yields a copy at scale 1.
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalScale = scale ?? Vector3.One;
        copy.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return copy;
    }

    public static T? Instantiate<T>(
        SceneObject? template, Transform? parent,
        Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component
    {
        var copy = Instantiate(template, parent, position, scale, rotation);
        var component = copy?.Get<T>();
        // A failed copy has already been logged with its cause; this second message adds the
        // requested type.
        if (copy is null)
            Log.Error($"[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: {typeof(T).FullName}");
        else if (component is null)
            Log.Error($"[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).FullName}");
        return component;
    }

    /// <summary>
    /// Copies the whole object that carries the component, not the component alone. A null template
    /// passes on as a null object, which the first overload logs.
    /// </summary>
    public static T? Instantiate<T>(
        T? template, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component => Instantiate<T>(template?.Object, parent, position, scale, rotation);

    /// <summary>Null, with nothing logged, when the path holds no template.</summary>
    public static T? LoadAndInstantiate<T>(
        string path, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        Resources.Load<SceneObject>(path) is { } template
            ? Instantiate<T>(template, parent, position, scale, rotation)
            : null;

    /// <summary>
    /// Logs nothing itself when no template is found, as GetPrefab has already reported the reason.
    /// </summary>
    public static T? LoadAndInstantiate<T>(
        int id, Transform? parent, Vector3 position = default, Vector3? scale = null, Quaternion? rotation = null)
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(id) is { } template
            ? Instantiate(template, parent, position, scale, rotation)
            : null;

    /// <summary>
    /// Destroys the whole object that holds the component, along with its other components.
    /// </summary>
    public static void SafeDestroy<T>(T? t)
        where T : Component
    {
        if (t.IsAlive())
            t.Object.Destroy();
    }

    /// <summary>
    /// Recurses through the children, setting each object before those below it; a dead object ends
    /// its branch.
    /// </summary>
    public static void ChangeLayerWithAllChilds(SceneObject? go, int layer)
    {
        if (!go.IsAlive())
            return;

        go.Layer = layer;
        foreach (var child in go.Transform.Children)
            ChangeLayerWithAllChilds(child.Object, layer);
    }
}
