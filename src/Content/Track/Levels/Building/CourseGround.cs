/*
 * Turns a course's stretches into floors, water, side walls and slabs that catch falls. Lay works
 * stretch by stretch, pairing the visible road with a collider of the same extent, while Enclose
 * covers a whole range of z with walls and with one slab per terrace. Heights come from the
 * stretches' ends, so floor, water and slabs follow the same course.
 */
namespace Skarvo.Content;

/// <summary>What the runner runs on, what keeps it on the track, and what ends its falls.</summary>
internal static class CourseGround
{
    private const float Thickness = 2;
    /// <summary>
    /// This is also the slab's height and part of its drop below the floor, so a change here moves
    /// the slabs too.
    /// </summary>
    private const float WallHeight = 60;
    private const float FallDepth = 6;
    private const float SlabHalfWidth = 30;
    private const float WaterDepth = 0.25f;

    public static void Lay(Site site)
    {
        // Stretches that have parts get no floor or water here, though Terraces still counts their
        // heights.
        foreach (Stretch stretch in site.Course.Stretches.Where(stretch => stretch.Parts == 0))
        {
            foreach ((float left, float right) in stretch.Strips)
                Floor(site, stretch.Start, stretch.End, left, right);
            if (stretch.Water > 0)
                Water(site, stretch);
        }
    }

    public static void Floor(Site site, float fromZ, float toZ) =>
        Floor(site, (0, fromZ), (0, toZ), -Course.HalfWidth, Course.HalfWidth);

    /// <summary>The unseen side walls, and the slab under it all.</summary>
    public static void Enclose(Site site, float fromZ, float toZ)
    {
        (float middle, float length) = ((fromZ + toZ) / 2, toZ - fromZ);
        foreach (int side in (int[])[-1, 1])
        {
            // Moving the centre out by half the thickness puts the wall's inner face exactly on
            // the track's edge.
            var center = new Vector3(side * (Course.HalfWidth + Thickness / 2), 0, middle);
            Solid("SideWall", site.Root, center, new Vector3(Thickness, WallHeight, length)).StopsDebris = false;
        }

        // A fall must end within a short flight, so the slab steps up and down with the floor.
        foreach ((float y, float from, float to) in Terraces(site.Course, fromZ, toZ))
        {
            var size = new Vector3(2 * SlabHalfWidth, WallHeight, to - from);
            Hosts.Zone<AI_Track_FallDie>("FallSlab", site.Root, size).Object
                .Placed(0, y - FallDepth - WallHeight, (from + to) / 2);
        }
    }

    public static BoxCollider Solid(string name, Transform parent, Vector3 center, Vector3 size) =>
        new SceneObject(name, parent) { Layer = Layers.Of("Ground") }
            .Add<BoxCollider>(box => (box.Center, box.Size) = (center, size));

    private static void Floor(Site site, (float Y, float Z) from, (float Y, float Z) to, float left, float right)
    {
        Road.Floor(site.Root, site.Theme, from.Z, to.Z, from.Y, to.Y, left, right);
        var along = new Vector3(0, to.Y - from.Y, to.Z - from.Z);
        // The length is measured along the slope: a rise of 3 over a run of 4 needs a box 5 long.
        var size = new Vector3(right - left, Thickness, along.Length());
        // The box hangs below its origin and reaches forward from it, so the origin is the start
        // of its top face. Moving and turning the object about that point then makes the top run
        // exactly between the two ends.
        Transform floor = Solid("Floor", site.Root, new Vector3(0, -Thickness / 2, size.Z / 2), size).Transform;
        floor.LocalPosition = new Vector3((left + right) / 2, from.Y, from.Z);
        floor.LocalRotation = Quaternion.Look(along);
    }

    private static void Water(Site site, Stretch stretch)
    {
        (float surface, float from, float to) = (stretch.Start.Y - WaterDepth, stretch.Start.Z, stretch.End.Z);
        Road.Water(site.Root, site.Theme, from, to, surface, -Course.HalfWidth, Course.HalfWidth);
        SceneObject depths = Hosts.Trigger("Water", site.Root, new Vector3(2 * Course.HalfWidth, 1, to - from));
        // The trigger lies 2 below the surface, and the splash is raised by 2 to appear at the
        // surface again.
        depths.Placed(0, surface - 2, (from + to) / 2)
            .Add<WaterSplash>(water => water.Splash = Fx.Splash(depths.Transform).Placed(0, 2, 0).Scaled(2).Hidden());
    }

    /// <summary>
    /// Splits the range into runs of equal height, and needs the stretches in order of z. With a
    /// range of 0 to 100, a ramp from height 0 to 3 between z = 40 and 60 and level ground after
    /// it, the result is (0, 0, 60) and (3, 60, 100).
    /// </summary>
    private static List<(float Y, float From, float To)> Terraces(Course course, float fromZ, float toZ)
    {
        List<(float Y, float From, float To)> terraces = [(0, fromZ, toZ)];
        foreach (Stretch stretch in course.Stretches)
        {
            // A slope counts by its lower end, so the slab stays below the whole of it.
            float lowest = MathF.Min(stretch.Start.Y, stretch.End.Y);
            if (lowest == terraces[^1].Y)
                continue;
            // The last terrace provisionally reaches toZ, and is cut short when the next one
            // begins.
            terraces[^1] = terraces[^1] with { To = stretch.Start.Z };
            terraces.Add((lowest, stretch.Start.Z, toZ));
        }

        return terraces;
    }
}
