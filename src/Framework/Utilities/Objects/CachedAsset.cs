/*
 * Loads resources on demand and keeps them in a dictionary, so a repeated Get for a path returns
 * the same object. Remove drops an entry and, where the type allows it, unloads the resource, so
 * callers must have finished with what Get gave them. Clear sends each entry through Remove.
 */
namespace Nolvanta.Core;

/// <summary>Keeps resources of one type by path, below an optional folder.</summary>
public sealed class CachedAsset<T>(string pathBase = "")
    where T : class
{
    // Templates share their parts with every copy, so they cannot be let go one by one.
    private static readonly bool isUnloadable =
        !typeof(T).IsAssignableTo(typeof(Component)) && typeof(T) != typeof(SceneObject);

    /// <summary>
    /// Keyed by the path as the caller gave it, without PathBase.
    /// </summary>
    private readonly Dictionary<string, T> assets = [];

    public string PathBase { get; } = pathBase;

    public bool IsCached(string path) => assets.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }

        if (assets.TryGetValue(path, out var asset))
            return asset;

        // Only a successful load is stored, so a missing asset is looked up, and logged, again at
        // the next Get.
        asset = Resources.Load<T>(FullPath(path));
        if (asset is null)
            Log.Error($"Get : {FullPath(path)}는 존재하지 않는 Asset 입니다.");
        else
            assets[path] = asset;
        return asset;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths is null)
            Log.Error("Caching : paths가 null 입니다.");
        foreach (string path in paths ?? [])
            Get(path);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }

        bool wasCached = assets.Remove(path, out var asset);
        // For a path that was not cached, asset is null and nothing is unloaded.
        if (asset is not null && isUnloadable)
            Resources.Unload(asset);
        return wasCached;
    }

    public void Clear()
    {
        // Walks a copy of the keys, because Remove changes the dictionary. Emptying the dictionary
        // directly would skip the unloading.
        foreach (string path in assets.Keys.ToArray())
            Remove(path);
    }

    private string FullPath(string path) => PathBase.Length == 0 ? path : $"{PathBase}/{path}";
}
