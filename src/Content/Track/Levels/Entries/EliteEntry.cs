/*
 * Stands one elite foe on the course; its level is 0 unless written, so leaving it out is refused.
 */
namespace Skarvo.Content;

internal sealed record EliteEntry : SlidingEntry
{
    /// <summary>Its level.</summary>
    public int Elite { get; init; }

    public override string? FindFault(Course course) => Elite < 1 ? "needs a level" : base.FindFault(course);

    public override void Build(Site site) => Place(site, Foes.Elite(site.Root, Elite));
}
