/*
 * Holds the runner's attacks and the transformation between them. Slash moves only what is above
 * the waist and is registered on a layer of its own, so the legs go on running beneath it; the
 * other clips move the whole body. Most of those close on Running(0), the first pose of the Run
 * state that follows them, while FlashCut ends in Glide. Spins end on whole turns for the same
 * reason. The two throwing clips create their projectile through an event timed just ahead of the
 * pose that releases it.
 */
using static Skarvo.Content.Choreography;
using static Skarvo.Content.RunnerPoses;

namespace Skarvo.Content;

internal static partial class RunnerClips
{
    /// <summary>The hit has already landed when this plays, so it opens on the wind-up.</summary>
    private static Motion Slash(bool isRight)
    {
        // No legs are set in these three poses, as the clip leaves them to the run. The chest
        // starts twisted by 40 and the blade by 115, which the next two poses unwind.
        var windUp = new Pose
        {
            Chest = (0, 40, 8),
            Head = (-10, -28, 0),
            RightArm = new(0, 118, 25, (40, 115, 0), Sweep: -20),
            LeftArm = new(35, 45, 70, (25, 0, 45)),
        };
        // Built from the wind-up, so a part added there carries on into this pose and the next
        // unless it is set again.
        Pose cut = windUp with
        {
            Chest = (12, 0, 0),
            Head = (-14, 0, 0),
            RightArm = new(0, 90, 5, (72, 25, 0), Sweep: 60),
            LeftArm = new(0, 60, 50, (10, 0, 60)),
        };
        // Continues the arc past the target: the blade's turn goes 115, 25, -62, close to 90
        // degrees a step, while Sweep goes -20, 60, 112.
        Pose follow = cut with
        {
            Chest = (16, -52, -6),
            Head = (-16, 34, 0),
            RightArm = new(0, 68, 20, (92, -62, 0), Sweep: 112),
            LeftArm = new(-35, 72, 25, (-15, 0, 72)),
        };
        // The cut takes only 0.06 seconds and gathers speed, and the follow-through slows down.
        // The last key at 0.3 lies beyond the clip's 0.27 seconds, so the clip stops shortly
        // before the arms are back in the run.
        Func<float, Pose> swing = Through(
            (0, windUp), (0.06, cut, Ease.In), (0.15, follow, Ease.Out), (0.3, Running(0)));
        // The left-handed attack is the same swing mirrored after blending, so an edit to the
        // poses changes both.
        return Motion.Once(0.27).ActAboveTheWaist(time => isRight ? swing(time) : swing(time).Mirror());
    }

    private static Motion SpinKick()
    {
        // Two keys share this pose and differ only in Tumble, so the legs stay locked while the
        // body whirls.
        Pose kick = Glide with { Shift = (0, 0.7, 0), RightLeg = new(25, 88, 0), LeftLeg = new(50, 5, 115) };
        // The body first coils to 50, against the spin, then turns to -360, which is 410 degrees
        // in all. Most of it, 255 degrees, falls between 0.1 and 0.36. The final 11 repeats the
        // forward lean that Running(0) has itself, since setting Tumble replaces it.
        return Motion.Once(0.5).Act(
            (0, Coil with { Tumble = (0, 50, 0) }),
            (0.1, kick with { Tumble = (0, -90, 26) }, Ease.Linear),
            (0.36, kick with { Tumble = (0, -345, 14) }, Ease.Out),
            (0.5, Running(0) with { Tumble = (11, -360, 0) }));
    }

    /// <summary>Two turns with both blades out.</summary>
    private static Motion Whirlwind() => Motion.Once(0.55).Act(
        (0, Coil with { Tumble = (10, -40, 0) }),
        (0.08, Burst with { Shift = (0, 0.35, 0), Tumble = (8, 110, 0) }, Ease.Linear),
        (0.45, Burst with { Shift = (0, 0.6, 0), Tumble = (8, 715, 0) }, Ease.Out),
        (0.55, Running(0) with { Tumble = (11, 720, 0) }));

    private static Motion Transcend()
    {
        // The turn is already complete at 360 here, so the body faces forward while it hangs in
        // the air. Soar's right arm is given to both arms.
        Pose risen = Burst with { Shift = (0, 1, 0), Arms = Soar.RightArm, Tumble = (-6, 360, 0), Stretch = 0.14f };
        // Between 0.36 and 0.5 only the stretch relaxes, which makes the hang at the top. The last
        // key keeps the 360; with 0 the runner would unwind a full turn on the way down.
        return Motion.Once(0.7).Flashing(0.9, 0.45).Act(
            (0, Crouch), (0.2, Coil with { Shift = (0, 0.8, 0), Tumble = (0, 220, 0) }, Ease.Linear),
            (0.36, risen, Ease.OutBack), (0.5, risen with { Stretch = 0 }),
            (0.7, Running(0) with { Tumble = (11, 360, 0) }, Ease.In));
    }

    /// <summary>
    /// The projectile appears at 0.27, just before the blades are flung wide at 0.3. Ease.InBack
    /// draws the body back a little first, and the key at 0.6 lets the pose drift on before the
    /// glide.
    /// </summary>
    private static Motion FlashCut() => Motion.Once(0.9).Act(
            (0, Crouch), (0.2, Coil with { Tumble = (-8, 0, 0) }, Ease.Out),
            (0.3, Burst with { Tumble = (32, 0, 0), Head = (-26, 0, 0) }, Ease.InBack),
            (0.6, Burst with { Tumble = (24, 0, 0), Arms = new(0, 100, 4, (70, 125, 0), Sweep: -35) }, Ease.Out),
            (0.9, Glide))
        .Event<Player_AnimEventCatcher>(0.27, events => events.Create_IlsumBullet());

    /// <summary>
    /// The axe is created at 0.36, late in the downward cut that ends at 0.39. Move the Cleave key
    /// and the event has to move with it.
    /// </summary>
    private static Motion AxeThrow() => Motion.Once(0.75).Act(
            (0, Crouch), (0.28, Overhead, Ease.Out), (0.39, Cleave, Ease.In),
            (0.55, Cleave with { Tumble = (34, 0, 0) }, Ease.Out), (0.75, Running(0)))
        .Event<Player_AnimEventCatcher>(0.36, events => events.Create_AxeBullet());
}
