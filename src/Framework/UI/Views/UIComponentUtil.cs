/*
 * Looks up a child by path and then a component on it, returning null when either is missing. Both
 * FindComponent overloads end in ComponentOn, which logs the failed path.
 */
namespace Nolvanta.UIv2;

/// <summary>Finds widgets by their path of names, separated by "/".</summary>
public static class UIComponentUtil
{
    public static Transform? FindChild(Transform? self, string path)
    {
        if (self.IsAlive())
            return self.Find(path);
        Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return null;
    }

    public static T? FindComponent<T>(Transform? self, string path)
        where T : Component => ComponentOn<T>(FindChild(self, path), path);

    /// <param name="self">A scene object, or any component of one.</param>
    public static T? FindComponent<T>(Entity? self, string path)
        where T : Component => ComponentOn<T>(self.IsAlive() ? self.Get<Transform>()?.Find(path) : null, path);

    private static T? ComponentOn<T>(Transform? child, string path)
        where T : Component
    {
        // Only a missing object is logged; an object without the component gives a silent null.
        if (child is null)
            Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return child?.Get<T>();
    }
}
