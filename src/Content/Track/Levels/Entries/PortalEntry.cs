namespace Skarvo.Content;

internal sealed record PortalEntry : Entry
{
    /// <summary>
    /// How far past the portals a runner comes back, and how much room it then needs to find its feet.
    /// </summary>
    private const float ClearAfter = 8 + 14;

    public PortalKind Portal { get; init; }

    /// <summary>The level that it asks of the runner.</summary>
    public int Level { get; init; } = 1;

    public override string? FindFault(Course course) =>
        Portal == PortalKind.Exit ? "is not written: a bonus world ends in its exit"
        : Portal == PortalKind.Boss ? null
        : course.HeightAt(Z) != 0 || !course.IsLevel(Z - 2, Z + ClearAfter) ? "needs level floor at height 0 behind it"
        : course.Entries.FirstOrDefault(IsInTheWayBack) is { } other ? $"needs the way back clear of {other}"
        : null;

    public override void Build(Site site)
    {
        Enemy portal = Portal switch
        {
            PortalKind.Bonus => site.Wave!._portalObj = Gates.Portal<AI_Portal>(site.Root, Portal, Level),
            PortalKind.Hard => site.Wave!._portalObj_Good = Gates.Portal<AI_Portal_Good>(site.Root, Portal, Level),
            _ => site.Wave!._portalObj_Boss = Gates.BossPortal(site.Root),
        };
        site.Place(portal.Object, this);
    }

    private bool IsInTheWayBack(Entry other) =>
        (other.IsHarmful || other is PadEntry) && other.Z > Z && other.Z < Z + ClearAfter;
}
