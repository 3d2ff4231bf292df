/*
 * Turns a boss's stance into an animator graph with the states Idle, Hit and Die. States settles
 * the resting pose, derives a recoiling pose from it, and builds the motions from those two. Hit
 * leads back to Idle, while Die names no state to follow and ends in the recoil. Poses are made by
 * copying the stance and changing some members, so whatever else a design sets carries through
 * into its motions.
 */
using static Skarvo.Content.Choreography;

namespace Skarvo.Content;

/// <summary>A boss's states, worked out from its own stance. Its size shows in how slowly it moves.</summary>
internal static class BossClips
{
    /// <summary>
    /// Seconds for one breath. Idle lasts three of them, so breathing and bobbing are back at their
    /// starting point when the loop closes at 6 seconds.
    /// </summary>
    private const double Breath = 2;
    private const float HoverHeight = 0.22f;

    public static AnimatorGraph States(BossDesign design)
    {
        // Replaces the whole Shift, so a hovering boss loses the one in its own stance, such as
        // the -0.05 that Menace sets.
        Pose stance = design.Hovers ? design.Stance with { Shift = (0, HoverHeight, 0) } : design.Stance;
        Pose reeling = stance with
        {
            Tumble = (-5, 0, 0),
            Chest = (-8, 12, 0),
            Head = (2, -16, 11),
            RightArm = Lift(stance.RightArm, 26),
            LeftArm = Lift(stance.LeftArm, 34),
            Wings = -18,
            Stretch = -0.05f,
            Blink = 0.9f,
        };
        return new AnimatorGraph()
            .State("Idle", Idle(stance, design.Hovers), fade: 0.2f)
            .State("Hit", Hit(stance, reeling), then: "Idle")
            .State("Die", Motion.Once(0.3).Act((0, stance), (0.3, reeling, Ease.Out)));
    }

    /// <summary>Heaves, glares about, and once in a while rears up and roars.</summary>
    private static Motion Idle(Pose stance, bool hovers)
    {
        Pose hunched = stance with { Chest = (16, 0, 0), Head = (12, 0, 0), Wings = 30, Stretch = -0.05f };
        Pose roaring = stance with
        {
            Chest = (-10, 0, 0),
            Head = (2, 0, 0),
            RightArm = Lift(stance.RightArm, 38),
            LeftArm = Lift(stance.LeftArm, 48),
            Wings = -14,
            Stretch = 0.05f,
        };
        // Starts and ends on the plain stance, so the loop joins up without a jump. Keys have to
        // stay in time order and within the 6 seconds of the loop.
        Func<float, Pose> act = Through(
            (0, stance), (0.8, stance with { Head = stance.Head + new Vector3(0, 12, -4) }),
            (1.8, stance with { Head = stance.Head + new Vector3(0, -12, 4) }), (2.4, stance),
            (2.9, hunched), (3.3, roaring, Ease.OutBack), (4.2, roaring), (5, stance));
        return Motion.Loop(3 * Breath).Act(time =>
        {
            Pose pose = act(time).Breathing(time, Breath, depth: 1.4f).Blinking(time, at: 1.3);
            // Adds to Shift instead of setting it, so the bob rides on top of HoverHeight.
            return hovers ? pose with { Shift = pose.Shift + Vector3.Up * 0.08f * Wave(time, Breath, lag: 0.3) } : pose;
        });
    }

    /// <summary>Starts well into the recoil, so that every one of a flurry of hits jolts it.</summary>
    private static Motion Hit(Pose stance, Pose reeling) => Motion.Once(0.45).Flashing(0.28, 0.08)
        .Act((0, Pose.Lerp(stance, reeling, 0.45f)), (0.06, reeling, Ease.Out), (0.45, stance, Ease.OutBack));

    /// <summary>
    /// Opens the elbow by half of what the arm rises: lifting by 26 adds 26 to Raise and takes 13
    /// from Bend.
    /// </summary>
    private static Arm Lift(Arm arm, float degrees) =>
        arm with { Raise = arm.Raise + degrees, Bend = arm.Bend - degrees / 2 };
}
