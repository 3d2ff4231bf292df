using System.Runtime.CompilerServices;
using System.Text.Json;
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>
/// The real game without a window, on manual clocks. The game keeps much in statics, so there is one session to a
/// process or load context; a restart is a second one on the same data folder.
/// </summary>
internal sealed partial class Session : IDisposable
{
    /// <summary>How many game seconds anything may take before the player counts as stuck.</summary>
    public const double Patience = 60;

    private static readonly DateTimeOffset Epoch = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo? _ownFolder;
    private readonly List<LogEntry> _errors = [];

    /// <summary>Launches the game. It is still on its loading screen: see <see cref="Boot"/>.</summary>
    public Session(SessionOptions options)
    {
        DataFolder = options.DataFolder ?? (_ownFolder = Directory.CreateTempSubdirectory("skarvo-")).FullName;
        FrameSeconds = 1.0 / options.Fps;
        WallClock = new ManualWallClock(Epoch + options.Later);
        WriteRemoteValues(options.Remote);

        Log.Written += Note;
        var host = new Host(DataFolder) { Seed = options.Seed, WallClock = WallClock, Language = options.Language };
        World = new World(host) { ScreenSize = options.ScreenSize };
        options.Attach?.Invoke(World);
        GameContent.Install(options.IsDevelopment);
        PrepareSave(options);
        Scenes.Load(0);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    public string DataFolder { get; }

    public ManualWallClock WallClock { get; }

    public double FrameSeconds { get; }

    /// <summary>Runs the frames that are stepped; a tool that draws each of them puts its renderer here.</summary>
    public Action? Draw { get; set; }

    /// <summary>The battle, while the game scene is the loaded one.</summary>
    public BattleManager? BattleOrNone => Scenes.ActiveName == BattleManager.SceneName ? BattleManager.Shared : null;

    public BattleManager Battle => BattleOrNone ?? throw new StuckException($"The scene is {Scenes.ActiveName}.");

    public Player Runner => Battle.player;

    public LobbyUIMain Screens => Battle.UIMain;

    /// <summary>Launches the game and sits through the loading screen and an opening advert, up to the lobby.</summary>
    public static Session Boot(SessionOptions? options = null)
    {
        var session = new Session(options ?? new());
        session.Until(() => Loader.IsDone);
        session.Wait(0.5);
        if (session.Advert is not null)
            session.CloseAdvert();
        return session;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stepping?.Invoke();
            World.Step(FrameSeconds, Draw);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step(Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));

    /// <summary>Lets the game run, untouched, until the condition holds.</summary>
    /// <exception cref="StuckException">It did not in time.</exception>
    public void Until(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > deadline)
                throw Stuck($"waiting for {what}");
        }
    }

    public StuckException Stuck(string doing)
    {
        var where = BattleOrNone is { } battle
            ? $"{battle.phase}, runner {battle.player.Phase} at {battle.player.Transform.Position:0.#}"
            : Scenes.ActiveName;
        var errors = string.Concat(_errors.Take(3).Select(error => $"\n{error}"));
        var views = string.Join(", ", Ui.Controls.Where(CanTap).Select(ViewOf).Distinct());
        return new($"Stuck {doing} on stage {User.Stage} in {where}. Within reach: [{views}].{errors}");

        static string? ViewOf(Control control) => control.GetInParent<UIBase>()?.GetType().Name;
    }

    /// <summary>The messages of the errors logged so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. _errors.Select(entry => entry.Message)];
        _errors.Clear();
        return messages;
    }

    /// <summary>Closes the game as closing its window does. Throws if an error was logged and not taken.</summary>
    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        _ownFolder?.Delete(recursive: true);
        if (_errors.Count > 0)
            throw new InvalidOperationException(string.Join('\n', _errors.Distinct().Take(5)));
    }

    private static void PrepareSave(SessionOptions options)
    {
        if (options.Stage is null && options.Prepare is null)
            return;

        User.Stage = options.Stage ?? User.Stage;
        options.Prepare?.Invoke();
        User.Save();
    }

    private void WriteRemoteValues(string values)
    {
        if (values == "")
            return;

        var pairs = values.Split(',').Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[^1]);
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), JsonSerializer.Serialize(pairs));
    }

    private void Note(LogEntry entry)
    {
        if (entry.IsError)
            _errors.Add(entry);
    }
}
