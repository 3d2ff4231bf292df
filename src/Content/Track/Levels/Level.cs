/*
 * Lays out the main track and the optional bonus and hard worlds, and throws at the first broken
 * rule. The track comes first, because the Z of its first portal goes into the other worlds.
 * Checks across worlds follow once all of them exist, and those for a raid's part come last.
 */
namespace Skarvo.Content;

/// <summary>A level file laid out as its worlds, and checked against what the game takes for granted.</summary>
internal sealed class Level
{
    public const float PartLength = 140;

    /// <summary>
    /// A hit's invincibility must have worn off before the end zone, or it would carry a weak runner through.
    /// </summary>
    private const float CalmBeforeFinish = 33;

    private const float CalmBeforeExit = 10;
    /// <summary>
    /// Serves twice: as the distance handed to Check for raids and parts, and as the opening of a
    /// part that must be level and free of harm.
    /// </summary>
    private const float PartMargin = 20;

    /// <exception cref="InvalidDataException">The first fault found.</exception>
    public Level(string name, LevelFile file, string variant, int round = 1)
    {
        (Name, Kind) = (name, file.Kind);
        Theme = Theme.Named(file.Theme) ?? throw new InvalidDataException($"there is no theme \"{file.Theme}\".");
        Track = new Course(file.Track, variant, round);
        PortalEntry[] portals = [.. Track.Entries.OfType<PortalEntry>()];
        Track.Check(Kind == LevelKind.Stage ? CalmBeforeFinish : PartMargin);

        // The 0 for a track without portals does not outlast the constructor if there is another
        // world, since CheckPortals then demands a portal.
        float portalZ = portals.FirstOrDefault()?.Z ?? 0;
        Bonus = Behind(file.Bonus, WaveInfo.anotherDimensionPosX);
        Hard = Behind(file.Hard, WaveInfo.anotherDimensionPosX_Good);
        CheckPortals(portals);
        CheckElites();
        if (Kind == LevelKind.Part)
            CheckPart();

        Course? Behind(Stretch[]? stretches, float centreX)
        {
            Course? world = stretches is null ? null : new Course(stretches, variant, round, centreX, portalZ);
            world?.Check(CalmBeforeExit);
            return world;
        }
    }

    public string Name { get; }

    public LevelKind Kind { get; }

    public Theme Theme { get; }

    public Course Track { get; }

    public Course? Bonus { get; }

    public Course? Hard { get; }

    public IEnumerable<Course> OtherWorlds => new[] { Bonus, Hard }.OfType<Course>();

    private void CheckPortals(PortalEntry[] portals)
    {
        // The first arm takes levels without other worlds, so a later discard stands for a Hard
        // that exists. A raid with a bonus world, a stage with only a hard one and a part with
        // either reach the last arm.
        PortalKind[] wanted = (Kind, Bonus, Hard) switch
        {
            (_, null, null) => [],
            (LevelKind.Raid, null, _) => [PortalKind.Boss],
            (LevelKind.Stage, not null, null) => [PortalKind.Bonus],
            (LevelKind.Stage, not null, _) => [PortalKind.Bonus, PortalKind.Hard],
            _ => throw new InvalidDataException("its other worlds do not suit its kind."),
        };
        // Sorting both sides lets the portals be written in either order, while a missing, doubled
        // or Exit portal still fails.
        if (!portals.Select(portal => portal.Portal).Order().SequenceEqual(wanted.Order()))
            throw new InvalidDataException($"its worlds need exactly these portals: [{string.Join(", ", wanted)}].");

        foreach (PortalEntry portal in portals)
            Course.Refuse(portal, portal.Z != portals[0].Z ? "must stand beside the other portal" : null);
        foreach (PortalEntry portal in OtherWorlds.SelectMany(world => world.Entries).OfType<PortalEntry>())
            Course.Refuse(portal, "stands behind another portal");
    }

    // The battle strengthens the farthest elite of any world, and every runner should meet that one.
    private void CheckElites()
    {
        // Without elites on the track this is 0, so a stage then refuses an elite at z 0 or beyond
        // in its other worlds. A tie is refused too.
        float farthest = Track.Entries.OfType<EliteEntry>().Select(elite => elite.Z).DefaultIfEmpty().Max();
        foreach (EliteEntry elite in OtherWorlds.SelectMany(world => world.Entries).OfType<EliteEntry>())
            Course.Refuse(elite, Kind == LevelKind.Stage && elite.Z >= farthest ? "is the farthest elite" : null);
    }

    private void CheckPart()
    {
        if (Track.EndZ != PartLength || !Track.IsLevel(0, PartMargin) || Track.HeightAt(0) != 0)
            throw new InvalidDataException($"must be {PartLength} long, and open with {PartMargin} of level floor.");
        // The track is all there is to look at, as CheckPortals has refused a part with other
        // worlds. Harm at exactly 20 passes.
        foreach (Entry entry in Track.Entries)
            Course.Refuse(entry, entry.IsHarmful && entry.Z < PartMargin ? "stands where runners are revived" : null);
    }
}
