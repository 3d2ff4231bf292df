/*
 * Lays a floor in the first theme and sets one group of track models on it, picked by the variant;
 * an unknown or empty one shows the pads. The groups place their models through At, which makes a
 * new empty parent at the given spot for the model to be built under.
 */
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>The models of the track's objects, by group: pads, hazards, gates, rides or end.</summary>
internal sealed class TrackModelsShowcase : Showcase
{
    private readonly Theme _theme = Theme.All[0];

    public override void Build()
    {
        // The floor stops at 12 for the rides, whose rail runs on to 70 and whose gantry stands at
        // 90.
        Road.Floor(At(0, 0), _theme, -20, Variant == "rides" ? 12 : 120);
        Action show = Variant switch
        {
            "hazards" => Hazards,
            "gates" => Gates,
            "rides" => Rides,
            "end" => EndZone,
            _ => Pads,
        };
        show();
    }

    /// <summary>
    /// Height comes last, unlike in a Vector3: At(0, 90, 14) is x 0, height 14, z 90.
    /// </summary>
    private static Transform At(float x, float z, float y = 0)
    {
        var place = new SceneObject("Place").Transform;
        place.Position = new(x, y, z);
        return place;
    }

    private static void Pads()
    {
        Func<Transform, PadModel>[] pads =
        [
            PadModels.Jump, PadModels.Dash, PadModels.Skill, PadModels.Axe, PadModels.Rope,
            parent => PadModels.WallRide(parent, 1), PadModels.Rail, PadModels.WaterDash,
        ];
        // Two pads to a row, with rows 7 apart from z 3 on: the eighth has index 7 and lands at x
        // 2.5, z 24, short of the finish pad at 36.
        foreach (var (index, pad) in pads.Index())
            pad(At(index % 2 * 5 - 2.5f, 3 + index / 2 * 7));
        PadModels.Finish(At(0, 36));

        Func<Transform, SceneObject>[] items = [ItemModels.Gem, ItemModels.BigGem, ItemModels.Key, ItemModels.Ticket];
        foreach (var (index, item) in items.Index())
            item(At(index * 1.7f - 2.8f, -1.5f, 1.2f));
    }

    private void Hazards()
    {
        HazardModels.Spikes(At(-2, 0), 3);
        HazardModels.FlameVent(At(2, 0));
        HazardModels.FireBullet(At(2, 6, 1.3f));
        HazardModels.Wall(At(-2.2f, 9), 4.4f);
        Road.Pusher(At(3, 14), _theme, new(1, 1.4f, 8));
        Road.SlideLine(At(-2, 4)).Transform.LocalScale = new(4, 1, 1);
        HazardModels.HammerFrame(At(0, 24), _theme);
        // The hammer needs the x and z of its frame and the pivot's height to hang in it; the turn
        // by 20 degrees shows it off centre.
        HazardModels.Hammer(At(0, 24, HazardModels.HammerPivotHeight)).Transform.LocalEulerAngles = new(0, 0, 20);
    }

    private static void Gates()
    {
        // The hard portal beside this one is left as built, so that the pair shows the difference
        // IsOpen makes.
        GateModels.Portal(At(-2.3f, 6), PortalKind.Bonus).SetBool("IsOpen", true);
        GateModels.Portal(At(2.3f, 6), PortalKind.Hard);
        GateModels.Portal(At(0, 32), PortalKind.Boss).SetBool("IsOpen", true);
        ItemModels.TrialStand(At(0, -1));
    }

    private void Rides()
    {
        Road.RideWall(At(0, 0), _theme, 1, 10, 60);
        Road.RopeGantry(At(0, 90, 14), _theme);
        var rail = At(0, 0);
        // The spline goes on the same object that the rail is built under, and gets its points
        // before Road.Rail receives it.
        Road.Rail(rail, _theme, rail.Object.Add<Spline>(path =>
            path.Points = [new(-2, 0.5f, 8), new(-3, 2, 25), new(1, 4, 45), new(-3, 2, 70)]));
    }

    /// <summary>
    /// Seen along the track, the attack line comes first at 0, then the point bar at 9, the finish
    /// line at 24 and the arena at 55.
    /// </summary>
    private void EndZone()
    {
        GateModels.FinishLine(At(0, 24));
        GateModels.AttackLine(At(0, 0));
        GateModels.PointBar(At(0, 9), 10).Cube.OwnMaterial.Color = Color.Hex(0x5FD8FF);
        Road.Arena(At(0, 55), _theme, 10);
    }
}
