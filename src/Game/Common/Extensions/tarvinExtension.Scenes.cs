namespace Skarvo;

/// <summary>The game's small conveniences on scenes, transforms, vectors, lists and texts.</summary>
public static partial class tarvinExtension
{
    public const string EmptyScene = "EmptyScene";

    /// <summary>
    /// Loads a scene by way of the empty one, so that the old scene's memory is freed before the new one is built.
    /// The result is the load of the empty scene.
    /// </summary>
    public static SceneLoad? LoadSceneAsync(this string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var load = Scenes.Load(EmptyScene);
        load.Completed.Add(() =>
        {
            GC.Collect();
            LoadSceneNext(name);
        });
        return load;
    }

    /// <summary>Loads a scene and holds the engine's clock until it is there.</summary>
    public static void LoadSceneNext(this string name)
    {
        Clock.Scale = 0;
        Scenes.Load(name).Completed.Add(() => Clock.Scale = 1);
    }
}
