/*
 * Turns a component type and an id into a template, using a path format that AddResourcePathes
 * must have registered for that type. GetPrefab looks in the cache first, then formats the path,
 * loads the template and stores it. ClearAllPrefabs empties the cache of one type but keeps its
 * format, so the next request loads again.
 */
using System.Globalization;

namespace Nolvanta.Core;

/// <summary>Finds templates by component type and id, through a path format registered for the type.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, Dictionary<int, Component>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    public static PrefabLoader Instance { get; } = new();

    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // The arrays are paired by index. A null pathFormats has a null length, which never equals
        // types.Length, so it is refused here too.
        if (types is not { Length: > 0 } || pathFormats?.Length != types.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        foreach (var (type, format) in types.Zip(pathFormats))
            _resourcePathSet[type] = format;
    }

    public T? GetPrefab<T>(int id)
        where T : Component
    {
        if (!_resourceSetSet.TryGetValue(typeof(T), out var cache))
            _resourceSetSet[typeof(T)] = cache = [];
        if (cache.TryGetValue(id, out var cached))
            return (T)cached;

        // The exact type counts: a format registered for a base class is not found for a derived
        // one.
        if (!_resourcePathSet.TryGetValue(typeof(T), out string? format))
        {
            Log.Error($"[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {typeof(T).Name}");
            return null;
        }

        // A format such as "Units/{0:D3}" with id 7 gives "Units/007", whatever the culture of the
        // machine.
        string path = string.Format(CultureInfo.InvariantCulture, format, id);
        var template = Resources.Load<T>(path);
        if (template is null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        else
            cache[id] = template;
        return template;
    }

    public void ClearAllPrefabs<T>()
        where T : Component => _resourceSetSet.Remove(typeof(T));
}
