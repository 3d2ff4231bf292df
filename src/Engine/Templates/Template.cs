namespace Skarvo.Engine;

/// <summary>
/// Builds objects that stay dormant, to be copied by <see cref="SceneObject.Instantiate(Transform?)"/>.
/// </summary>
public static class Template
{
    private static List<SceneObject>? _roots;

    public static bool IsBuilding => _roots is not null;

    /// <summary>Every parentless object that <paramref name="build"/> makes is dormant, with all under it.</summary>
    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        BuildRoots(() => result = build());
        return result;
    }

    internal static SceneObject[] BuildRoots(Action build)
    {
        var outer = _roots;
        _roots = [];
        try
        {
            build();
            return [.. _roots.Where(root => root.IsAlive() && root.Transform.Parent is null)];
        }
        finally
        {
            _roots = outer;
        }
    }

    internal static void Note(SceneObject root) => _roots?.Add(root);
}
