namespace Skarvo.Playtest;

/// <summary>
/// One leg of the tour: a launch of the game on a prepared save, and the pictures taken while playing it.
/// </summary>
internal abstract class TourStop
{
    public string Name => GetType().Name.Replace("Stop", "");

    /// <summary>A stop is played once for each of these, each time from a fresh launch.</summary>
    public virtual IEnumerable<string> Variants => [""];

    /// <summary>Whether the visit begins at the loading screen, and not in the lobby.</summary>
    public virtual bool StartsAtLaunch => false;

    public virtual SessionOptions Options(string variant) => new();

    /// <param name="picture">Saves what the screen shows now under a name, after the stop's own.</param>
    public abstract void Visit(Session game, Action<string> picture, string variant);
}
