namespace Skarvo.Tests;

/// <summary>A world without a window on manual clocks. An error that is logged and not taken fails the test.</summary>
public class TestWorld : IDisposable
{
    private readonly TemporaryFolder? _ownFolder;

    /// <param name="dataFolder">A folder that outlives this world, for restarts; by default a fresh one.</param>
    public TestWorld(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? (_ownFolder = new()).Path;
        Log.MinimumLevel = LogLevel.Info;
        Log.Written += Logged.Add;
        World = new(new(DataFolder) { WallClock = WallClock });
    }

    public World World { get; }

    public string DataFolder { get; }

    public ManualWallClock WallClock { get; } = new(new DateTimeOffset(2030, 6, 15, 12, 0, 0, TimeSpan.Zero));

    public List<LogEntry> Logged { get; } = [];

    public double FrameSeconds { get; set; } = 1.0 / 60;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>The messages of the errors logged so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. Logged.Where(entry => entry.IsError).Select(entry => entry.Message)];
        Logged.RemoveAll(entry => entry.IsError);
        return messages;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Log.Written -= Logged.Add;
        _ownFolder?.Dispose();
        if (Logged.Exists(entry => entry.IsError))
            Assert.Fail(string.Join("\n", Logged.Where(entry => entry.IsError).Take(5)));
    }
}
