namespace Skarvo.Content;

/// <summary>An entry that may move to and fro across the track.</summary>
internal abstract record SlidingEntry : Entry
{
    /// <summary>The distance between the two ends of its slide; 0 stands still.</summary>
    public float Slide { get; init; }

    /// <summary>Seconds to go there and back.</summary>
    public float Cycle { get; init; } = 3;

    /// <summary>How far through its cycle it starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    public override bool IsHarmful => true;

    public override string? FindFault(Course course) =>
        Cycle <= 0 ? "needs a cycle above 0"
        : MathF.Abs(X) + Slide / 2 > Course.HalfWidth && Y == 0 ? "leaves the track"
        : base.FindFault(course);

    protected void Place(Site site, Enemy enemy) =>
        site.Place(Slide > 0 ? Hazards.Sliding(enemy, site.Root, Slide, Cycle, Phase) : enemy.Object, this);
}
