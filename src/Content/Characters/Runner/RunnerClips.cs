/*
 * Binds each state name to a clip, with its fade, its layer and the state that follows it, and
 * defines the clips for standing, showing off and celebrating. States builds the graph from the
 * clip methods when it is first read; the looping states wrap a pose function of time, and the
 * others play once. A clip with a follower should end in the pose where the follower begins. The
 * poses come from RunnerPoses.
 */
using static Skarvo.Content.Choreography;
using static Skarvo.Content.RunnerPoses;

namespace Skarvo.Content;

/// <summary>Every state that the game plays on the runner. All skins share them.</summary>
internal static partial class RunnerClips
{
    /// <summary>
    /// Only the two slashes use this layer, so they can play over the run rather than replace it.
    /// </summary>
    private const int AttackLayer = 1;

    /// <summary>
    /// Built once and then shared, so every reader gets the same graph. The names are the game's,
    /// and a name given to then has to be one of the states listed here. A loop's length has to be
    /// a whole number of its function's periods: Triumph breathes every 0.4 seconds in a loop of
    /// 0.8, and Run lasts one Stride.
    /// </summary>
    public static AnimatorGraph States => field ??= new AnimatorGraph()
        .State("Idle", Idle(), fade: 0.15f)
        .State("Run", Motion.Loop(Stride).Act(Running), fade: 0.1f)
        .State("Attack1", Slash(isRight: true), fade: 0.02f, layer: AttackLayer)
        .State("Attack2", Slash(isRight: false), fade: 0.02f, layer: AttackLayer)
        .State("SpinKick", SpinKick(), then: "Run", fade: 0.04f)
        .State("finish4", Whirlwind(), then: "Run", fade: 0.03f)
        .State("Change", Transcend(), then: "Run", fade: 0.06f)
        .State("Jump", Jump(), fade: 0.05f)
        .State("Jump_Ilsum", FlashCut(), fade: 0.05f)
        .State("AxeThrow", AxeThrow(), then: "Run", fade: 0.05f)
        .State("Dash", Motion.Loop(0.5).Act(Dashing), fade: 0.08f)
        .State("Jump_Roll", Roll(), fade: 0.08f)
        // The hop holds its last pose, already on the rail, until the game begins the ride 15 units along.
        .State("Jump_Roll_Short", HopOntoRail(), fade: 0.08f)
        .State("GrindRail_Enter", LandOnRail(), then: "GrindRail", fade: 0.1f)
        .State("GrindRail", Motion.Loop(2).Act(Grinding), fade: 0.2f)
        .State("Enter_RopeSwing", ReachForRope(), fade: 0.05f)
        .State("RopeSwing", RopeSwing(), fade: 0.05f)
        .State("Hammer_Hit_L", KnockedOff(toRight: false), fade: 0.03f)
        .State("Hammer_Hit_R", KnockedOff(toRight: true), fade: 0.03f)
        .State("EndGame_Finish", FinalAttack(), then: "Triumph", fade: 0.1f)
        .State("Triumph", Motion.Loop(0.8).Act(time => Triumph.Breathing(time, 0.4)), fade: 0.1f)
        .State("Victory", Victory(), then: "Victory_Hold", fade: 0.1f)
        .State("Victory_Hold", Motion.Loop(1.6).Act(time => Cheer.Breathing(time, 0.8)), fade: 0.1f)
        .State("BS_Ready", ChargeAtBoss(), then: "BS_Fight", fade: 0.1f)
        .State("BS_Fight", Motion.Loop(0.5).Act(Duelling), fade: 0.12f)
        .State("BS_Finish_Ready", GatherStrength(), fade: 0.06f)
        .State("BS_Finish", FinishingBlow(), then: "Idle", fade: 0.06f)
        .State("Shop_Skin", ShowOff(), then: "Idle")
        .State("Arcade_Idle", Motion.Loop(3).Act(Resting), fade: 0.15f)
        .State("Arcade_Run", Motion.Loop(0.48).Act(time => Gait(time, 0.48, effort: 0.75f)), fade: 0.1f);

    /// <summary>
    /// Turned half round. Victory ends at 540 degrees, which is 360 + 180, so it hands over to
    /// Victory_Hold facing the same way.
    /// </summary>
    private static Pose Cheer => Triumph with { Tumble = (0, 180, 0) };

    private static Motion Idle()
    {
        Pose glance = Stand with { Head = (-17, 16, -4), Chest = (-3, 6, 0) };
        // The blade's 374 is Stand's 14 plus a whole turn, so this looks the same as Stand and the
        // loop can begin again unnoticed.
        Pose twirled = Stand with { RightArm = Stand.RightArm with { Blade = (374, 0, 24) } };
        // A stop on the way at 150, between 14 and 374, that lifts the arm while the blade spins
        // on in one direction.
        Pose twirling = Stand with { RightArm = new(20, 70, 50, (150, 0, 40)), Head = (-14, 18, 0) };
        // Repeated poses are holds: the glance lasts from 1.6 to 2.3, and the runner stands still
        // from 2.8 to 4.
        Func<float, Pose> fidget = Through(
            (1.2, Stand), (1.6, glance), (2.3, glance), (2.8, Stand),
            (4, Stand), (4.3, twirling, Ease.InBack), (4.8, twirled, Ease.OutBack));
        // Four breaths of 1.5 seconds fill the loop of 6. The remainder by 3 gives two blinks, at
        // 2.55 and 5.55, each over within 0.09 seconds of its middle.
        return Motion.Loop(6).Act(time => fidget(time).Breathing(time, 1.5).Blinking(time % 3, at: 2.55));
    }

    /// <summary>
    /// Written for the loop of 3 seconds: one sway of the head, two breaths, and one blink halfway
    /// through.
    /// </summary>
    private static Pose Resting(float time) => (Stand with
    {
        Arms = new(4, 24, 22, 0),
        Head = (-10, 14 * Wave(time, 3), 0),
    }).Breathing(time, 1.5).Blinking(time, at: 1.5);

    /// <summary>
    /// Closes on Stand, where Idle begins. Triumph is keyed twice, which holds it from 0.7 to 1.15
    /// for the buyer to see.
    /// </summary>
    private static Motion ShowOff() => Motion.Once(1.5).Act(
        (0, Crouch), (0.22, Burst with { Shift = (0, 0.4, 0), Arms = Soar.RightArm }, Ease.Out),
        (0.42, Crouch with { Arms = Stand.RightArm }, Ease.In), (0.7, Triumph, Ease.OutBack),
        (1.15, Triumph), (1.5, Stand));

    /// <summary>A spinning hop that ends facing the camera.</summary>
    private static Motion Victory() => Motion.Once(1.1).Act(
        (0, Stand), (0.15, Crouch), (0.45, Soar with { Shift = (0, 1.3, 0), Tumble = (0, 360, 0) }, Ease.Out),
        (0.7, Crouch with { Tumble = (0, 540, 0) }, Ease.In),
        (1.05, Cheer with { Tumble = (0, 540, 0) }, Ease.OutBack));
}
