using System.Globalization;

namespace Skarvo.Playtest;

/// <summary>The circumstances of one launch of the game.</summary>
internal sealed record SessionOptions
{
    /// <summary>A folder that outlives the session, for restarts; by default a fresh one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The stage to start on; by default the saved one.</summary>
    public int? Stage { get; init; }

    /// <summary>Writes saved values before the game starts. The tables are not loaded yet.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Remote values in place of the table's, as "KEY=value,KEY=value".</summary>
    public string Remote { get; init; } = "";

    /// <summary>How much later than any other session's the wall clock starts.</summary>
    public TimeSpan Later { get; init; }

    public int Seed { get; init; } = 1;

    public int Fps { get; init; } = 60;

    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en");

    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    public bool IsDevelopment { get; init; }

    /// <summary>Runs once the world exists and before anything is in it.</summary>
    public Action<World>? Attach { get; init; }
}
