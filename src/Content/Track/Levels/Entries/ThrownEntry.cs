/*
 * Places a thrown foe of the given level; a missing level reads as 0 and is refused before the
 * base checks.
 */
namespace Skarvo.Content;

internal sealed record ThrownEntry : SlidingEntry
{
    /// <summary>Its level, which the runner gains twice.</summary>
    public int Thrown { get; init; }

    public override string? FindFault(Course course) => Thrown < 1 ? "needs a level" : base.FindFault(course);

    public override void Build(Site site) => Place(site, Foes.Thrown(site.Root, Thrown));
}
