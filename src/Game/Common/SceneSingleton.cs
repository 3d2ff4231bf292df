namespace Skarvo;

/// <summary>Reads the static instance of a component that the game scene is meant to hold.</summary>
internal static class SceneSingleton
{
    /// <summary>The instance. A scene without one is an authoring mistake, which is logged here by name.</summary>
    public static T Require<T>(T? instance) where T : Component
    {
        if (instance is null)
            Log.Error($"{typeof(T).Name} instance does not exist");
        return instance!;
    }
}
