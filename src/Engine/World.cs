using System.Collections.Concurrent;

namespace Skarvo.Engine;

/// <summary>
/// Everything that one running game owns. The static classes (<see cref="Clock"/>, <see cref="Scenes"/>,
/// <see cref="Pointer"/> and so on) are views of the world that was made last.
/// </summary>
public sealed partial class World : IDisposable
{
    public World(Host host)
    {
        Current = this;
        Host = host;
        Random = new(host.Seed);
        CosmeticRandom = new(~host.Seed);
    }

    public static World Current { get; private set; } = null!;

    public Host Host { get; }

    /// <summary>Where the host reports the pointer and the keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>In pixels; set by the host.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    /// <summary>The audio sources that are playing, for the host's mixer.</summary>
    public Roster<AudioSource> PlayingSources { get; } = new();

    /// <summary>What there is to draw, for the host's renderer.</summary>
    public GraphicsState Graphics { get; } = new();

    /// <summary>The canvases and the pointer's dealings with them.</summary>
    public UiState Ui { get; } = new();

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; internal set; }

    /// <summary>
    /// While set, scaled time stands still, only this object's tree gets hooks, routines and pointer events, and
    /// polling finds the pointer and the keys idle.
    /// </summary>
    public SceneObject? Modal
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    internal int TargetFrameRate { get; set; } = 60;
    internal FrameClock FrameClock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal SceneLoader SceneLoader { get; } = new();
    internal HookSchedule Hooks { get; } = new();
    internal Roster<AnimationDriver> Animations { get; } = new();
    internal PhysicsScene Physics { get; } = new();
    internal Roster<Routine> Routines { get; } = new();
    internal ConcurrentQueue<Action> Posted { get; } = new();
    internal Dictionary<string, List<ResourceEntry>> ResourceEntries { get; } = [];
    internal Random Random { get; }
    internal Random CosmeticRandom { get; }

    // Read at its first use, by when the host is listening to the log.
    internal PreferenceStore PreferenceStore => field ??= new(Host.DataFolder);

    /// <summary>Whether a <see cref="Modal"/> object keeps this component from running.</summary>
    public bool Holds(Component component) => Modal is { } modal && !component.Transform.IsUnder(modal.Transform);

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        if (isPaused)
        {
            Input.ReleaseAll();
            Ui.Pointer.CancelClick();
        }

        Hooks.Run(Hook.Pause);
        PreferenceStore.Flush();

        // The player may be leaving: what the game has saved is on disk before the pause ends.
        if (isPaused)
            AtomicFile.WaitUntilWritten();
    }

    /// <summary>The end of the program: a pause, then the end of every object.</summary>
    public void Dispose()
    {
        SetPaused(true);
        Graph.Clear(keepPersistent: false);
        Physics.Simulation.Dispose();
        PreferenceStore.Flush();
        AtomicFile.WaitUntilWritten();
    }
}
