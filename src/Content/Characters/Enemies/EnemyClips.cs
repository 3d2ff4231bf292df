/*
 * Builds the animation graph that the enemies share, from two base poses and functions that vary
 * them. EnemyModels hands States to each Figure it builds. Idle and Run loop and work out a pose
 * for any second, while Attack, Hit and Die blend between timed keys. All go through ActPlainly,
 * since the enemies' physiques have no cape or wing bones for Act to turn.
 */
using static Skarvo.Content.Choreography;

namespace Skarvo.Content;

internal static class EnemyClips
{
    /// <summary>
    /// Taunting's waves last 0.45, 0.9 and 1.8 seconds, so each makes whole rounds in the 1.8
    /// second Idle loop and its end meets its start. A new period must divide 2 * Bob too.
    /// </summary>
    private const double Bob = 0.9;

    private static readonly Pose Guard = new()
    {
        Shift = (0, -0.05, 0),
        Chest = (3, 0, 0),
        Head = (-16, 0, 0),
        RightArm = new(26, 52, 62, (12, 0, 22)),
        LeftArm = new(12, 36, 62, 0),
        Legs = new(16, 12, 24, 17),
    };

    private static readonly Pose Reel = new()
    {
        Tumble = (-22, 0, 0),
        Chest = (-10, 0, 0),
        Head = (-8, 0, 0),
        Arms = new(24, 118, 24, (0, 0, 45)),
        RightLeg = new(52, 28, 35),
        LeftLeg = new(24, 28, 52),
    };

    /// <summary>
    /// Built on first use and then kept, so that one graph serves every figure.
    /// </summary>
    public static AnimatorGraph States => field ??= new AnimatorGraph()
        .State("Idle", Motion.Loop(2 * Bob).ActPlainly(Taunting), fade: 0.12f)
        .State("Run", Motion.Loop(0.5).ActPlainly(time => RunnerPoses.Gait(time, 0.5, effort: 0.85f)), fade: 0.1f)
        .State("Attack", Attack(), then: "Idle", fade: 0.05f)
        .State("Hit", Hit(), then: "Idle")
        .State("Die", Die());

    /// <summary>Bounces from foot to foot, shaking its weapon.</summary>
    private static Pose Taunting(float time)
    {
        float sway = Wave(time, 2 * Bob), hop = Wave(time, Bob / 2), shake = Wave(time, Bob, lag: 0.15);
        // The knees fold as the hips sink, which keeps the feet near the ground: at hop 1 the hips
        // shift by -0.02 and the knees bend 10 degrees, at hop -1 by -0.1 and 50.
        return Guard with
        {
            Shift = (0.05 * sway, -0.06 + 0.04 * hop, 0),
            Chest = (3, 11 * sway, 0),
            Head = (-16 + 3 * Wave(time, Bob / 2, lag: 0.2), -6 * sway, 6 * Wave(time, 2 * Bob, lag: 0.15)),
            RightArm = new(26, 60 + 18 * shake, 62, (12, 0, 24 - 14 * Wave(time, Bob, lag: 0.3))),
            LeftArm = new(12, 38 - 7 * shake, 62, 0),
            Legs = new(19 - 11 * hop, 12, 30 - 20 * hop, 17),
        };
    }

    private static Motion Attack()
    {
        Pose raised = Guard with { Chest = (-14, 28, 0), RightArm = new(20, 135, 35, (-55, 0, 15)), Stretch = 0.08f };
        // Squashes as the blow lands: Stretch -0.1 scales the hips to 0.9 in height and 1.05
        // across.
        Pose struck = Guard with { Chest = (30, -25, 0), RightArm = new(62, 25, 8, (92, 0, 0)), Stretch = -0.1f };
        return Motion.Once(0.65)
            .ActPlainly((0, Guard), (0.2, raised, Ease.Out), (0.29, struck, Ease.In), (0.4, struck), (0.65, Guard));
    }

    /// <summary>
    /// Goes only 0.7 of the way to Reel, so the body tips back 15.4 degrees, not 22.
    /// </summary>
    private static Motion Hit() => Motion.Once(0.4).Flashing(0.85, 0.2)
        .ActPlainly((0, Guard), (0.06, Pose.Lerp(Guard, Reel, 0.7f), Ease.Out), (0.4, Guard, Ease.OutBack));

    /// <summary>The game throws the body; this spins it, and shrinks it so that it does not hide the track.</summary>
    private static Motion Die() => Motion.Once(1.2).Flashing(1, 0.16).Dazed().ActPlainly(
        (0, Reel with { Stretch = -0.25f }), (0.1, Reel with { Stretch = 0.15f }, Ease.Out),
        (0.22, Reel with { Tumble = (-30, 0, 25) }, Ease.Linear),
        (1.2, Reel with { Tumble = (-420, 0, 520) }, Ease.Linear))
        .Curve(Physique.RootName, ClipProperty.Scale, time => -0.5 * Ease.Out.At(time / 0.3f), isRelative: true);
}
