/*
 * Holds the moves along the track: jump, roll, dash, rail, rope and the fall when knocked off. The
 * rail clips hand over in Surf: HopOntoRail ends in it, LandOnRail dips and returns to it, and
 * Grinding sways around it. The rope clips meet in the same way, in Hang tilted by 24. Poses at
 * such a joint have to be changed on both sides. Motions that need a rapid flutter or a formula
 * are computed from the time, and the rest are blended between keys.
 */
using static Skarvo.Content.Choreography;
using static Skarvo.Content.RunnerPoses;

namespace Skarvo.Content;

internal static partial class RunnerClips
{
    /// <summary>
    /// The body stands sideways at 62 degrees, and the chest's -22 and the head's -36 undo 58 of
    /// them, so the face still looks along the rail. Clips that set Tumble on this pose have to
    /// repeat the 62.
    /// </summary>
    private static readonly Pose Surf = new()
    {
        Shift = (0, -0.16, 0),
        Tumble = (0, 62, 0),
        Chest = (12, -22, 0),
        Head = (-8, -36, 0),
        Arms = new(0, 82, 22, (8, 0, 62)),
        Legs = new(36, 24, 58, 22),
        Cape = (45, 0, 30),
        Wings = 15,
    };

    /// <summary>
    /// One arm is raised to 140 as if holding the rope while the other trails at 70. Tumble is left
    /// unset, because the clips supply the angle of the swing.
    /// </summary>
    private static readonly Pose Hang = new()
    {
        Chest = (0, 0, 12),
        Head = (-8, 0, 14),
        RightArm = new(15, 140, 5, (10, 0, 12)),
        LeftArm = new(-15, 70, 25, (0, 0, 80)),
        Legs = new(-25, 8, 45),
        Cape = (45, 0, 0),
        Wings = 35,
    };

    /// <summary>
    /// A whole somersault plus a lean of 8. After a tuck at 310 the body rolls on forwards to 368;
    /// a plain 8 would make it roll back.
    /// </summary>
    private static Pose Landing => Glide with { Tumble = (368, 0, 0) };

    private static Motion Jump()
    {
        // The tuck turns by 250 degrees in 0.26 seconds and opens at 0.8. The last key only
        // spreads the arms and drops a leg, so a long fall does not look frozen.
        Func<float, Pose> flight = Through(
            (0, Crouch), (0.14, Soar, Ease.Out), (0.32, Tuck with { Tumble = (60, 0, 0) }, Ease.In),
            (0.58, Tuck with { Tumble = (310, 0, 0) }, Ease.Linear), (0.8, Landing, Ease.Out),
            (1.3, Landing with { Arms = new(-10, 118, 20, (0, 0, 45)), RightLeg = new(30, 10, 25) }));
        return Motion.Once(1.3).Act(time => flight(time).Windswept(time));
    }

    /// <summary>One second long: the game stretches it over the move.</summary>
    private static Motion Roll() => Motion.Once(1).Act(
        (0, Soar), (0.2, Tuck with { Tumble = (50, 0, 0) }, Ease.In),
        (0.62, Tuck with { Tumble = (310, 0, 0) }, Ease.Linear), (0.92, Landing, Ease.Out));

    /// <summary>
    /// The roll from side to side has the period of the 0.5-second Dash loop, so the loop closes.
    /// </summary>
    private static Pose Dashing(float time) => (Dart with { Tumble = (42, 0, 5 * Wave(time, 0.5)) }).Windswept(time);

    // The game plays the rail's clips at twice their speed.
    private static Motion HopOntoRail() => Motion.Once(1).Act(
        (0, Crouch), (0.25, Tuck with { Shift = (0, 1, 0), Tumble = (90, 0, 0) }, Ease.Linear),
        (0.7, Tuck with { Shift = (0, 1.1, 0), Tumble = (320, 20, 0) }, Ease.Linear),
        (1, Surf with { Tumble = (360, 62, 0) }));

    /// <summary>
    /// Sinks by 0.1 below Surf and springs back to it, ready for the grind.
    /// </summary>
    private static Motion LandOnRail() => Motion.Once(0.6).Act(
        (0, Surf), (0.2, Surf with { Shift = (0, -0.26, 0), Stretch = -0.12f }, Ease.Out), (0.6, Surf, Ease.OutBack));

    /// <summary>
    /// The arms rise and fall against each other, to 96 and 68 where the wave is 1, slightly behind
    /// the body's roll, like someone keeping balance. The wind gets half the time because this clip
    /// is played at double speed, which gives the cape its usual beat.
    /// </summary>
    private static Pose Grinding(float time) => (Surf with
    {
        Tumble = (5 * Wave(time, 2), 62, 0),
        RightArm = Surf.RightArm with { Raise = 82 + 14 * Wave(time, 2, lag: 0.15) },
        LeftArm = Surf.LeftArm with { Raise = 82 - 14 * Wave(time, 2, lag: 0.15) },
    }).Windswept(time / 2);

    /// <summary>
    /// The final tilt of 24 is also the first key of RopeSwing.
    /// </summary>
    private static Motion ReachForRope() => Motion.Once(0.5).Act(
        (0, Crouch), (0.16, Soar, Ease.Out), (0.5, Hang with { Tumble = (24, 0, 0) }));

    private static Motion RopeSwing()
    {
        // The tilt runs from 24 through upright to -38. Easing in to the middle key and out of it
        // makes the swing fastest at the bottom, as a pendulum is.
        Func<float, Pose> swing = Through(
            (0, Hang with { Tumble = (24, 0, 0) }),
            (0.45, Hang with { Legs = new(45, 8, 70), Cape = (70, 0, 0) }, Ease.In),
            (0.9, Hang with { Tumble = (-38, 0, 0), Legs = new(70, 10, 8), Cape = (80, 0, 0) }, Ease.Out));
        return Motion.Once(0.9).Act(time => swing(time).Windswept(time));
    }

    /// <summary>
    /// Computed from the time instead of keys, since the limbs beat six times in the 1.5 seconds.
    /// One side is written out and the other is its mirror image.
    /// </summary>
    private static Motion KnockedOff(bool toRight) => Motion.Once(1.5).Flashing(0.9, 0.25).Act(time =>
    {
        // Opposite limbs take this with opposite signs, so they thrash against each other.
        float flail = Wave(time, 0.25);
        // The power below 1 makes the cartwheel start fast and slow down: about 219 degrees after
        // 0.25 seconds, 620 after one and 840 at the end. It needs a time of 0 or more.
        var cartwheel = new Pose
        {
            Tumble = (0, 0, -620 * MathF.Pow(time, 0.75f)),
            Head = (-10, 0, 22),
            RightArm = new(40 * flail, 110, 20, (0, 0, 50)),
            LeftArm = new(-40 * flail, 110, 20, (0, 0, 50)),
            RightLeg = new(-35 * flail, 35, 30),
            LeftLeg = new(35 * flail, 35, 30),
            Cape = (50, 0, 30),
            Blink = 1,
        };
        return toRight ? cartwheel : cartwheel.Mirror();
    });
}
