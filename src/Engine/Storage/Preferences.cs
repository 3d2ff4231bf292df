namespace Skarvo.Engine;

/// <summary>Small values by key. A key that is missing, or holds another type, gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.PreferenceStore;

    public static bool HasKey(string key) => Store.Contains(key);

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static void Delete(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>
    /// Queues the values for the disk now, behind every file saved before. Otherwise that happens within a second,
    /// at a pause and at the end.
    /// </summary>
    public static void Save() => Store.Flush();
}
