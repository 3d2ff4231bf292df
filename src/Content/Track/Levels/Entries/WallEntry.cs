/*
 * Builds a wall, harmless at level 0 or below and levelled above it.
 */
namespace Skarvo.Content;

internal sealed record WallEntry : Entry
{
    /// <summary>Its level; 0 for a harmless one.</summary>
    public int Wall { get; init; }

    public float Width { get; init; } = 4.4f;

    public override bool IsHarmful => Wall > 0;

    /// <summary>
    /// The 0.01 absorbs rounding: at width 4.4 a wall may stand up to HalfWidth - 2.2 from the
    /// middle.
    /// </summary>
    public override string? FindFault(Course course) =>
        MathF.Abs(X) + Width / 2 > Course.HalfWidth + 0.01f ? "sticks out of the track" : base.FindFault(course);

    public override void Build(Site site) =>
        site.Place(Wall > 0 ? Walls.Levelled(site.Root, Wall, Width).Object : Walls.Harmless(site.Root, Width), this);
}
