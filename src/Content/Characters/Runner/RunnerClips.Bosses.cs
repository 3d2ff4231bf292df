/*
 * Holds the runner's clips against a boss: the final attack at the end of a run, and the duel with
 * its charge, hover, wind-up and finishing blow. FinalAttack takes its key times and events from
 * EndZoneTiming, whose distances assume the sprint speed that the clip itself sets, so times and
 * speeds are changed there. In the duel ChargeAtBoss leads into Duelling, and GatherStrength ends
 * on the Gather pose with which FinishingBlow opens. Turns in Tumble add up over a clip and are
 * kept to its end, as with the -1080 of FinishingBlow, because going back to 0 would spin the body
 * backwards.
 */
using static Skarvo.Content.Choreography;
using static Skarvo.Content.EndZoneTiming;
using static Skarvo.Content.RunnerPoses;

namespace Skarvo.Content;

internal static partial class RunnerClips
{
    /// <summary>
    /// The height held from just before the strike until the blow has landed. The other keys take
    /// fractions of it, such as 3.25 shortly after take-off, so the arc keeps its form if this
    /// changes.
    /// </summary>
    private const float LeapHeight = 6.5f;

    /// <summary>
    /// Joins two clips, as the last key of GatherStrength and the first of FinishingBlow. It builds
    /// on a pose from RunnerPoses on purpose: C# does not define the order in which static fields
    /// are set up across the files of a partial class, so it must not build on a pose such as Surf.
    /// </summary>
    private static readonly Pose Gather = Crouch with
    {
        Chest = (14, 42, 0),
        Head = (-18, -34, 0),
        RightArm = new(0, 80, 20, (70, 130, 0), Sweep: -35),
        LeftArm = new(0, 70, 60, (60, -80, 0), Sweep: 100),
        Legs = new(48, 24, 80, 22),
    };

    /// <summary>The sprint over the bars, the leap at the boss, the cut in slow motion and the landing.</summary>
    private static Motion FinalAttack()
    {
        // The somersault counts up through 50 and 250 to the 368 of Landing, then settles at 360,
        // one whole turn. Landing sets no Leap, so the height is gone at LandingTime, when the
        // speed drops too.
        Func<float, Pose> leap = Through(
            (TakeOffTime - 0.1, Running(0)),
            (TakeOffTime, Crouch),
            (TakeOffTime + 0.14, Soar with { Leap = LeapHeight * 0.5f }, Ease.Linear),
            (StrikeTime - 0.1, Overhead with { Leap = LeapHeight }, Ease.Out),
            (StrikeTime, Cleave with { Leap = LeapHeight }, Ease.In),
            (StrikeTime + 0.1, Cleave with { Leap = LeapHeight * 0.95f, Tumble = (50, 0, 0) }, Ease.Out),
            (StrikeTime + 0.35, Tuck with { Leap = LeapHeight * 0.65f, Tumble = (250, 0, 0) }, Ease.In),
            (LandingTime, Landing, Ease.Linear),
            (LandingTime + 0.1, Crouch with { Tumble = (360, 0, 0), Stretch = -0.2f }, Ease.Out),
            (FinishTime, Triumph with { Tumble = (360, 0, 0) }, Ease.OutBack));
        // The run is shifted so that it reaches Running(0) at 4.1 seconds, just where the leap's
        // first key takes over; before that Running gets negative times. The clip lasts 6 seconds
        // so that the event at FinishTime, 5.9, still falls inside it. Slow motion spans 4.66 to
        // 4.92, around the kill at 4.8. The sprint speed has to be set at 0, since BossZ is 25 *
        // 4.8 + 7 = 127.
        return Motion.Once(FinishTime + 0.1)
            .Act(time => time < TakeOffTime - 0.1f ? Running(time - TakeOffTime + 0.1f) : leap(time))
            .Event<Player_AnimEventCatcher>(0, events => events.OverridePlayerMoveSpeed(SprintSpeed))
            .Event<Player_AnimEventCatcher>(StrikeTime - 0.14, events => events.StartSlowMotion_WithCamAniSlow(0.2f))
            .Event<Player_AnimEventCatcher>(StrikeTime, events => events.BossKillEvent())
            .Event<Player_AnimEventCatcher>(StrikeTime + 0.12, events => events.EndSlowMotion())
            .Event<Player_AnimEventCatcher>(LandingTime, events => events.OverridePlayerMoveSpeed(WalkSpeed))
            .Event<Player_AnimEventCatcher>(FinishTime, events => events.FinishGame());
    }

    /// <summary>A second to brace, then the second and a half of the flight to the boss.</summary>
    private static Motion ChargeAtBoss()
    {
        // The second squash, at 0.98, goes deeper than the crouch before it and makes the launch
        // at 1.1 read as a push. The blades are drawn back by the last key, ready for the duel.
        Func<float, Pose> charge = Through(
            (0, Stand), (0.3, Burst with { Arms = Soar.RightArm }, Ease.OutBack), (0.7, Crouch),
            (0.98, Crouch with { Stretch = -0.2f }), (1.1, Dart with { Shift = (0, 0.4, 0) }, Ease.Out),
            (2.1, Dart with { Shift = (0, 0.8, 0), Tumble = (42, 0, 0) }),
            (2.5, Overhead with { Shift = (0, 0.6, 0) }));
        // The wind is added after the keys are blended, because its beat is far shorter than the
        // gaps between them.
        return Motion.Once(2.5).Act(time => charge(time).Windswept(time));
    }

    /// <summary>
    /// The hover and the cape's beats of 0.125 and 0.25 seconds all fit into 0.5 seconds, the
    /// length of the BS_Fight loop, so it repeats without a jerk. Change one period and the loop
    /// has to follow.
    /// </summary>
    private static Pose Duelling(float time) =>
        (Glide with { Tumble = (14, 0, 0), Shift = (0, 0.1 + 0.06 * Wave(time, 0.5), 0) }).Windswept(time);

    /// <summary>
    /// Starts from Glide, the pose that Duelling hovers in, so the wind-up can cut in on the duel.
    /// </summary>
    private static Motion GatherStrength() =>
        Motion.Once(0.3).Act((0, Glide), (0.1, Crouch), (0.3, Gather, Ease.OutBack));

    /// <summary>Spins up a tornado and hurls it just before the duel's slow motion begins.</summary>
    private static Motion FinishingBlow() => Motion.Once(2.6).Act(
            (0, Gather), (0.25, Gather with { Tumble = (0, 35, 0), Stretch = -0.18f }),
            (0.4, Burst with { Tumble = (0, -120, 0), Shift = (0, 0.3, 0) }, Ease.In),
            (0.88, Burst with { Tumble = (0, -1000, 0), Shift = (0, 1.5, 0) }, Ease.Linear),
            (1.02, Overhead with { Tumble = (-18, -1080, 0), Shift = (0, 1.6, 0) }, Ease.Out),
            (1.14, Cleave with { Tumble = (26, -1080, 0), Shift = (0, 0.5, 0) }, Ease.In),
            (1.45, Crouch with { Tumble = (0, -1080, 0), Arms = Cleave.RightArm }),
            (2.1, Crouch with { Tumble = (0, -1080, 0), Arms = Cleave.RightArm, Stretch = 0 }),
            (2.6, Stand with { Tumble = (0, -1080, 0) }))
        .Event<Player_AnimEventCatcher>(1.1, events => events.Create_BossRaidSkillBullet());
}
