namespace Skarvo;

public static partial class tarvinExtension
{
    public static Transform[] GetChildren1Depth(this Transform t) => [.. t.Children];

    public static void DestroyChildren1Depth(this Transform t)
    {
        foreach (var child in t.GetChildren1Depth())
            child.Object.DestroyNow();
    }

    /// <summary>Destroys the direct children at the end of the frame.</summary>
    public static void DeleteChildren(this SceneObject o)
    {
        foreach (var child in o.Transform.Children)
            child.Object.Destroy();
    }

    public static SceneObject? GetChild1Depth(this Transform t) => t.Children.FirstOrDefault()?.Object;

    public static SceneObject? GetChild1Depth(this Transform t, string name) =>
        t.Children.FirstOrDefault(child => child.Object.Name == name)?.Object;

    /// <summary>The first object of that name, depth first, among the transform and its active descendants.</summary>
    public static SceneObject? GetChild(this Transform t, string name) =>
        t.Object.Name == name
            ? t.Object
            : t.Children.Where(child => child.Object.ActiveSelf)
                .Select(child => child.GetChild(name))
                .FirstOrDefault(found => found is not null);

    /// <summary>Finds a child name or a slash path at any depth, active or not.</summary>
    public static Transform? FindDeepChild(this Transform t, string name) =>
        t.Find(name) ?? t.Children.Select(child => child.FindDeepChild(name))
            .FirstOrDefault(found => found is not null);

    public static SceneObject? GetChild1Depth(this SceneObject o) => o.Transform.GetChild1Depth();

    public static SceneObject? GetChild1Depth(this SceneObject o, string name) => o.Transform.GetChild1Depth(name);

    public static SceneObject? GetChild(this SceneObject o, string name) => o.Transform.GetChild(name);

    public static T? GetChildComponent<T>(this SceneObject o, string name) where T : Component =>
        o.GetChild(name)?.Get<T>();

    /// <summary>Switches an object off and on, which starts its animations and particles over.</summary>
    public static void Restart(this SceneObject o)
    {
        o.SetActive(false);
        o.SetActive(true);
    }
}
