namespace Skarvo.Tests;

/// <summary>Writes each of its hooks into a journal as "name.Hook", and runs an action at a chosen one.</summary>
public sealed class Probe : Behaviour
{
    public Action<string> Record = _ => { };
    public Dictionary<string, Action<Probe>> On = [];
    public int Order;

    public override int StartOrder => Order;

    protected override void OnCreate() => Note("Create");
    protected override void OnEnable() => Note("Enable");
    protected override void OnStart() => Note("Start");
    protected override void OnPhysicsStep() => Note("Physics");
    protected override void OnUpdate() => Note("Update");
    protected override void OnLateUpdate() => Note("Late");
    protected override void OnDisable() => Note("Disable");
    protected override void OnDestroy() => Note("Destroy");
    protected override void OnPause(bool isPaused) => Note(isPaused ? "Pause" : "Resume");

    private void Note(string hook)
    {
        Record($"{Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}

public abstract class JournalTest : WorldTest
{
    protected List<string> Journal { get; } = [];

    protected Probe Spawn(string name, Transform? parent = null, Action<Probe>? author = null) =>
        new SceneObject(name, parent).Add<Probe>(probe =>
        {
            probe.Record = Journal.Add;
            author?.Invoke(probe);
        });

    /// <summary>What was recorded since the last call; with endings given, only the entries that end so.</summary>
    protected string Take(params string[] endings)
    {
        string entries = string.Join(' ', Journal.Where(entry => endings.Length == 0 || endings.Any(entry.EndsWith)));
        Journal.Clear();
        return entries;
    }
}
