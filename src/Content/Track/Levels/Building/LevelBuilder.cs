/*
 * Builds a level's scene objects from its courses. Build picks the worlds by the level's kind and
 * hands each to World, with a callback for what follows the course's last stretch: an end zone, a
 * lair, an exit or a bare run-out. World lays the floor and entries first, then calls back,
 * because the z it gets decides how far the enclosure and backdrop reach. Portals, exits and the
 * boss are stored along the way on the one WaveInfo that the level's worlds share.
 */
namespace Skarvo.Content;

/// <summary>Turns a checked level into its template, adding all that a level file leaves unsaid.</summary>
internal static class LevelBuilder
{
    /// <summary>
    /// Floor behind the start and beyond an exit, so that the camera never sees a world begin or end.
    /// </summary>
    private const float Margin = 30;

    private const float Horizon = 260;
    private const float BossPastLine = 40;
    private const float RaidArenaRadius = 27;
    private const float RaidBossScale = 1.7f;

    public static SceneObject Build(Level level)
    {
        var root = new SceneObject(level.Name);
        if (level.Kind == LevelKind.Part)
        {
            // A part has no WaveInfo, so its site's Wave is null, and an entry that stores itself
            // there, as a portal does, cannot be built in it.
            root.Add<WaveParts>();
            Furnish(new Site(level.Track, root.Transform, level.Theme, null));
            return root;
        }

        bool isRaid = level.Kind == LevelKind.Raid;
        Theme beyond = Theme.Named(isRaid ? "volcano" : "rift")!;
        WaveInfo wave = root.Add<WaveInfo>(wave => SetLook(wave, level.Theme, beyond));
        wave.isBossStage = isRaid;
        wave.respawnPoints = [.. level.Track.RespawnPoints()];
        // Points are sorted by z within each world only; the worlds follow one another in the
        // order of OtherWorlds.
        wave.respawnPoints_Gate = [.. level.OtherWorlds.SelectMany(world => world.RespawnPoints())];

        wave.bg_Origin = World(wave, level.Track, level.Theme, site =>
        {
            wave._trackContainer = site.Root;
            Road.Start(site.Root, site.Theme);
            // A raid with a hard course keeps its lair for the end of that course, so its first
            // one just runs out.
            return !isRaid ? EndZone.Build(site) : level.Hard is null ? Lair(site) : RunOut(site);
        });
        wave.bg_Gate = level.Bonus is null
            ? new SceneObject("NoBonusWorld", root.Transform)
            : World(wave, level.Bonus, beyond, site => Exit(site, out wave._portalObjOut, out wave._bonusWaveObj));
        if (level.Hard is not null)
        {
            wave.bg_Gate_Good = isRaid
                ? World(wave, level.Hard, beyond, Lair)
                : World(wave, level.Hard, Theme.Named("treasure")!,
                    site => Exit(site, out wave._portalObjOut_Good, out wave._bonusWaveObj_Good));
        }

        return root;
    }

    private static void SetLook(WaveInfo wave, Theme here, Theme beyond)
    {
        (wave.ref_skyBoxMat_Origin, wave.ref_texture_Origin) = (here.Sky, here.BoardTexture);
        (wave.ref_camFog_Origin_A, wave.ref_camFog_Origin_B) = (here.FogA, here.FogB);
        (wave.ref_skyBoxMat_Gate, wave.ref_texture_InGate) = (beyond.Sky, beyond.BoardTexture);
        (wave.ref_camFog_Gate_A, wave.ref_camFog_Gate_B) = (beyond.FogA, beyond.FogB);
    }

    /// <summary>Builds a world and gives its backdrop.</summary>
    /// <param name="finish">Builds what follows the course's last stretch, and gives the z at which that ends.</param>
    private static SceneObject World(WaveInfo wave, Course course, Theme theme, Func<Site, float> finish)
    {
        // The root carries the course's centre, so what is placed under it takes x from the centre
        // line but z as the course counts it.
        SceneObject root = new SceneObject("World", wave.Transform).Placed(course.CentreX, 0, 0);
        var site = new Site(course, root.Transform, theme, wave);
        float from = course.StartZ - Margin;
        CourseGround.Floor(site, from, course.StartZ);
        Furnish(site);
        // For a course that ends at 300, a stage gives 554, a lair 340 and an exit 330, which
        // makes clearFromZ below 400, 300 and 290.
        float to = finish(site);
        CourseGround.Enclose(site, from, to);

        // The room is for an arena, which comes at once at the end of a raid.
        SceneObject backdrop = Backdrop.Build(
            site.Root, theme, from - Margin, to + Horizon, clearFromZ: Math.Min(course.EndZ + 100, to - BossPastLine));
        wave._boards.AddRange(Backdrop.Boards(backdrop));
        return backdrop;
    }

    private static void Furnish(Site site)
    {
        CourseGround.Lay(site);
        foreach (Entry entry in site.Course.Entries)
            entry.Build(site);
    }

    private static float RunOut(Site site)
    {
        CourseGround.Floor(site, site.Course.EndZ, site.Course.EndZ + Margin);
        return site.Course.EndZ + Margin;
    }

    private static float Exit(Site site, out Enemy? exit, out SceneObject? world)
    {
        (exit, world) = (Gates.Exit(site.Root), site.Root.Object);
        exit.Object.Placed(0, 0, site.Course.EndZ);
        return RunOut(site);
    }

    private static float Lair(Site site)
    {
        float line = site.Course.EndZ;
        Gates.RaidLine(site.Root).Placed(0, 0, line);
        // With the line at 0 the boss stands at 40 and the arena's middle, a quarter radius
        // nearer, at 33.25; the floor then runs to 7.25, just onto the stage.
        float arena = EndZone.Arena(site, line + BossPastLine, RaidArenaRadius);
        // Arena has only now stored the boss on the wave, so the scaling must follow it.
        site.Wave!._bossEnemy!.Transform.LocalScale = new Vector3(RaidBossScale);
        CourseGround.Floor(site, line, arena - RaidArenaRadius + EndZone.Overlap);
        return line + BossPastLine;
    }
}
