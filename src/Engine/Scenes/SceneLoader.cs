/*
 * Swaps the current scene for a registered one, in a later frame than the request. Request queues
 * the load and wakes its cover at once; CompleteNext takes the oldest request, and Replace clears
 * the old roots, builds and wakes the new ones and raises Loaded. Only then is the load marked
 * done and Completed raised.
 */
namespace Skarvo.Engine;

internal sealed class SceneLoader
{
    private readonly Dictionary<string, Action> _builders = [];
    private readonly Dictionary<string, Action> _covers = [];
    private readonly Dictionary<int, string> _namesByIndex = [];
    private readonly Queue<(SceneLoad Load, long Frame)> _requests = [];

    public string ActiveName { get; private set; } = "";

    public bool IsWaking { get; private set; }

    public long LoadedFrame { get; private set; } = -1;

    public IEnumerable<string> Names => _builders.Keys;

    public Signal<string> Loaded { get; } = new();

    public void Register(string name, Action build, int? index, Action? cover)
    {
        _builders[name] = build;
        // Registering again without a cover drops the earlier one.
        if (cover is not null)
            _covers[name] = cover;
        else
            _covers.Remove(name);
        if (index is { } number)
            _namesByIndex[number] = name;
    }

    /// <summary>
    /// An unregistered index 7 becomes "#7", a name that CompleteNext can report as unknown.
    /// </summary>
    public string NameOf(int index) => _namesByIndex.GetValueOrDefault(index, $"#{index}");

    public SceneLoad Request(string name)
    {
        var load = new SceneLoad(name);
        _requests.Enqueue((load, Clock.Frame));
        if (_covers.TryGetValue(name, out var cover))
            SceneObject.Wake(Template.BuildRoots(cover));
        return load;
    }

    /// <summary>One a frame, so that each scene gets its starts.</summary>
    public void CompleteNext()
    {
        if (!_requests.TryPeek(out var next) || next.Frame == Clock.Frame)
            return;

        var (load, _) = _requests.Dequeue();
        if (_builders.TryGetValue(load.Name, out var build))
            Replace(load.Name, build);
        else
            Log.Error($"[Scenes.Load] There is no scene {load.Name}.");
        // Set for unknown scenes and failed builds too, or a routine that yielded the load would
        // never go on.
        load.IsDone = true;
        load.Completed.Raise();
    }

    private void Replace(string name, Action build)
    {
        World.Current.Graph.Clear(keepPersistent: true);
        (ActiveName, LoadedFrame) = (name, Clock.Frame);
        try
        {
            IsWaking = true;
            SceneObject.Wake(Template.BuildRoots(build));
        }
        catch (Exception exception)
        {
            // The old scene is already gone, so after a failed build the new name stays active and
            // Loaded is still raised.
            Log.Exception(exception);
        }
        finally
        {
            IsWaking = false;
        }

        Loaded.Raise(name);
    }
}
