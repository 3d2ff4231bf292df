namespace Skarvo.Engine;

/// <summary>The scenes that exist and the one that is loaded. A load replaces all but the persistent objects.</summary>
public static class Scenes
{
    /// <summary>Empty before the first load.</summary>
    public static string ActiveName => Loader.ActiveName;

    public static IEnumerable<string> Names => Loader.Names;

    /// <summary>Whether the hooks that run now are those of a loaded scene's objects coming to life together.</summary>
    public static bool IsWaking => Loader.IsWaking;

    /// <summary>
    /// Whether a scene was loaded in this frame, which its cover hides: its objects have started, and the frame may
    /// take longer for what they will show.
    /// </summary>
    public static bool HasLoadedThisFrame => Loader.LoadedFrame == Clock.Frame;

    public static IEnumerable<SceneObject> Roots => World.Current.Graph.Roots;

    /// <summary>Raised with the scene's name once its objects are created, before they start.</summary>
    public static Signal<string> Loaded => Loader.Loaded;

    private static SceneLoader Loader => World.Current.SceneLoader;

    /// <param name="build">Makes the scene's objects. They stay dormant until it returns.</param>
    /// <param name="cover">
    /// Makes a screen that goes up the moment the scene is asked for, so that the frame which clears the old scene and
    /// builds this one holds the cover's picture rather than the old scene's. It goes with the old scene.
    /// </param>
    public static void Register(string name, Action build, int? index = null, Action? cover = null) =>
        Loader.Register(name, build, index, cover);

    /// <summary>Loads in a later frame. An unknown scene is logged, and its load ends without a change.</summary>
    public static SceneLoad Load(string name) => Loader.Request(name);

    public static SceneLoad Load(int index) => Loader.Request(Loader.NameOf(index));

    /// <summary>Walks the whole scene: for set-up and tools, not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Roots
        .Where(root => includeInactive || root.ActiveSelf)
        .SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();
}
