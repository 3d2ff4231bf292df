namespace Skarvo.Playtest;

/// <summary>
/// What a player has learnt that a pad does: where it carries the runner, and whether that can be steered.
/// </summary>
internal sealed class Move
{
    private const float TakeOffLead = 1.4f;

    private Move(BoxCollider pad, float length, float speed)
    {
        Pad = pad.Transform.Position;
        HalfWidth = pad.Size.X / 2;
        (FromZ, ToZ, Speed) = (Pad.Z - TakeOffLead, Pad.Z - TakeOffLead + length, speed);
    }

    public Vector3 Pad { get; }

    public float HalfWidth { get; }

    public float FromZ { get; }

    public float ToZ { get; }

    public float Speed { get; }

    /// <summary>It cuts down what lies in its way, from wall to wall.</summary>
    public bool IsSlash { get; private init; }

    /// <summary>What it is worth besides what it touches.</summary>
    public float Bonus { get; private init; }

    /// <summary>The runner's height above the pad, by the distance from take-off.</summary>
    public Func<float, float> Lift { get; private init; } = _ => 0;

    /// <summary>Where it holds the runner, by the distance from take-off; null where the runner can steer.</summary>
    public Func<float, float?> HeldX { get; private init; } = _ => null;

    public static Move? Of(BoxCollider pad, IEnumerable<BoxCollider> all) =>
        pad.Get<AI_Track_GrindRail>() is { } rail ? Rail(pad, rail._splineObj!)
        : pad.Get<BasePadAI>() switch
        {
            AI_JumpPad => new(pad, 30, 30) { Lift = Arc(30, 7) },
            AI_JumpPad_FinishLine => new(pad, 50, 38) { Lift = Arc(50, 10) },
            AI_JumpPad_Ilsum => new(pad, 21, 23) { IsSlash = true },
            AI_JumpPad_Axe =>
                new(pad, 18, 25) { Bonus = 40, HeldX = run => run < 12 ? pad.Transform.Position.X : null },
            AI_DashPad dash =>
                new(pad, dash.dashAmount, 40) { Lift = Arc(dash.dashAmount, dash.isWaterDash ? 0 : 1.5f) },
            AI_JumpPad_RopeSwing => new(pad, 105, 46) { Lift = RopeLift },
            AI_JumpPad_WallRide => Wall(pad, all),
            _ => null,
        };

    private static Func<float, float> Arc(float length, float height) =>
        run => height * MathF.Sin(MathF.PI * run / length);

    private static float RopeLift(float run) =>
        run < 15 ? Arc(30, 6.7f)(run) : run < 75 ? 7 - Arc(60, 3.5f)(run - 15) : 7 * (105 - run) / 30;

    private static Move Wall(BoxCollider pad, IEnumerable<BoxCollider> all)
    {
        Vector3 from = pad.Transform.Position;
        Vector3 exit = all.Where(other => other.Get<AI_Track_WallRideExiter>() is not null)
            .Select(other => other.Transform.Position)
            .Where(place => place.Z > from.Z && MathF.Abs(place.X - from.X) < 4.5f)
            .MinBy(place => place.Z);
        float ride = exit.Z - from.Z;
        return new(pad, ride + 16, 31) { Lift = Dismounting(ride, _ => 3), HeldX = run => run < ride ? exit.X : null };
    }

    private static Move Rail(BoxCollider pad, Spline rail)
    {
        float ride = rail.Points[^1].Z - 1.5f;
        return new(pad, ride + 16, 24)
        {
            Lift = Dismounting(ride, run => At(run).Y),
            HeldX = run => run < ride ? At(run).X : null,
        };

        Vector3 At(float run) =>
            rail.PositionAt((run - TakeOffLead - rail.Points[0].Z) / (ride + 1.5f - rail.Points[0].Z));
    }

    private static Func<float, float> Dismounting(float ride, Func<float, float> lift) =>
        run => lift(MathF.Min(run, ride)) * Maths.InverseLerp(ride + 16, ride, run);
}
