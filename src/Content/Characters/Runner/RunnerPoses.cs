/*
 * Supplies the still poses that the clips blend between, the running cycle, and modifiers that add
 * life to a finished pose. Gait computes a pose from the time alone, with Pumping for the arms and
 * Striding for the legs. Breathing, Windswept and Blinking take a pose and return a changed copy,
 * so they can be chained after the blending. Many clips derive from these poses, so an edit here
 * shows in all of them. Static fields are set up in the order they are written, so a pose must
 * stand below the one it is derived from.
 */
using static Skarvo.Content.Choreography;

namespace Skarvo.Content;

/// <summary>The poses and cycles that the runner's clips are made of.</summary>
internal static class RunnerPoses
{
    /// <summary>
    /// Seconds for one full cycle, a step with each leg. It is both the period of Running and the
    /// length of the Run loop, which have to be equal.
    /// </summary>
    public const double Stride = 0.42;

    /// <summary>
    /// The neutral pose that clips start from and return to. Idle's twirl also counts on the
    /// blade's 14 here: change it and the 374 there has to change too.
    /// </summary>
    public static readonly Pose Stand = new()
    {
        Shift = (0, -0.02, 0),
        Chest = (-3, 0, 0),
        Head = (-17, 0, 0),
        Arms = new(10, 44, 56, (14, 0, 24)),
        Legs = new(6, 12, 9, 18),
        Cape = (8, 0, 0),
        Wings = 14,
    };

    /// <summary>
    /// Used before a leap and after a landing. Its negative Stretch squashes the body, and clips
    /// that want a harder push lower it to -0.2.
    /// </summary>
    public static readonly Pose Crouch = new()
    {
        Shift = (0, -0.26, 0),
        Chest = (24, 0, 0),
        Head = (-14, 0, 0),
        Arms = new(-35, 40, 30, (-50, 0, 55)),
        Legs = new(52, 14, 85, 14),
        Cape = (25, 0, 0),
        Wings = 40,
        Stretch = -0.1f,
    };

    /// <summary>
    /// The counterpart of Crouch, stretched where that is squashed, so a leap from one to the other
    /// snaps. Other clips borrow its raised right arm for both arms.
    /// </summary>
    public static readonly Pose Soar = new()
    {
        Chest = (-8, 0, 0),
        Head = (-14, 0, 0),
        Arms = new(0, 122, 15, (0, 0, 38)),
        RightLeg = new(-12, 5, 14),
        LeftLeg = new(55, 8, 90),
        Cape = (8, 0, 0),
        Wings = 50,
        Stretch = 0.14f,
    };

    /// <summary>
    /// Held while the body somersaults; the clips add the turn in Tumble. Coil takes its cape and
    /// wings from here.
    /// </summary>
    public static readonly Pose Tuck = new()
    {
        Shift = (0, 0.15, 0),
        Chest = (28, 0, 0),
        Head = (18, 0, 0),
        Arms = new(20, 70, 30, (0, 0, 85)),
        Legs = new(95, 12, 125),
        Cape = (35, 0, 0),
        Wings = 50,
    };

    /// <summary>
    /// Basis of Landing, the hover in the duel and the spin kick. Its lean of 6 is lost wherever a
    /// clip sets its own Tumble.
    /// </summary>
    public static readonly Pose Glide = new()
    {
        Tumble = (6, 0, 0),
        Chest = (4, 0, 0),
        Arms = new(-10, 100, 25, (10, 0, 58)),
        RightLeg = new(48, 12, 55),
        LeftLeg = new(-18, 12, 62),
        Cape = (85, 0, 0),
    };

    /// <summary>Head first, with both blades swept back.</summary>
    public static readonly Pose Dart = new()
    {
        Tumble = (42, 0, 0),
        Chest = (6, 0, 0),
        Head = (-34, 0, 0),
        Arms = new(-38, 50, 10, (-10, 0, 128)),
        RightLeg = new(-10, 8, 25),
        LeftLeg = new(48, 8, 105),
        Cape = (22, 0, 0),
        Wings = 48,
    };

    /// <summary>Blades crossed in front, ready to be flung apart.</summary>
    public static readonly Pose Coil = Tuck with
    {
        Shift = 0,
        Chest = (18, 0, 0),
        Head = (-10, 0, 0),
        Arms = new(0, 70, 60, (55, -70, 0), Sweep: 100),
        Legs = new(65, 12, 105),
    };

    /// <summary>Arms and blades flung wide.</summary>
    public static readonly Pose Burst = new()
    {
        Chest = (-12, 0, 0),
        Head = (-10, 0, 0),
        Arms = new(0, 95, 4, (80, 100, 0), Sweep: -18),
        Legs = new(-8, 26, 18),
        Cape = (70, 0, 0),
        Wings = -8,
        Stretch = 0.06f,
    };

    /// <summary>Both blades drawn back over the head.</summary>
    public static readonly Pose Overhead = new()
    {
        Tumble = (-18, 0, 0),
        Chest = (-16, 0, 0),
        Head = (10, 0, 0),
        Arms = new(20, 135, 30, (-55, 0, 18)),
        Legs = new(-18, 12, 80),
        Cape = (40, 0, 0),
        Stretch = 0.08f,
    };

    /// <summary>The end of a two-handed downward cut.</summary>
    public static readonly Pose Cleave = new()
    {
        Tumble = (26, 0, 0),
        Chest = (26, 0, 0),
        Head = (-30, 0, 0),
        Arms = new(55, 42, 8, (95, 38, 0)),
        RightLeg = new(72, 12, 60),
        LeftLeg = new(-5, 10, 50),
        Cape = (55, 0, 0),
        Wings = 35,
    };

    /// <summary>
    /// Only the height is still Stand's. The right blade is held up with the arm raised to 128, and
    /// the other arm stays low.
    /// </summary>
    public static readonly Pose Triumph = Stand with
    {
        Chest = (-8, 0, 8),
        Head = (-14, 0, 6),
        RightArm = new(8, 128, 12, (0, 0, 14)),
        LeftArm = new(-8, 48, 60, (25, 0, 62)),
        Legs = new(2, 17, 4, 20),
        Cape = (22, 0, 0),
        Wings = 0,
    };

    /// <summary>
    /// Running(0) is the joint at which many clips hand over to the run, so a change to the cycle's
    /// start shows in those clips too.
    /// </summary>
    public static Pose Running(float time) => Gait(time, Stride, effort: 1);

    /// <param name="effort">1 is a full run; less is a trot.</param>
    public static Pose Gait(float time, double stride, float effort)
    {
        // The step swings once a stride, but the bounce runs at half the period because the body
        // rises with both steps.
        float step = Wave(time, stride), bounce = Wave(time, stride / 2, lag: 0.25);
        // Each arm swings against the leg on its side, and the chest turns by 20 against the
        // body's -7, as in a real run. Effort scales the lean, chest, head and limbs, while the
        // side-to-side roll, the wings and the cape's flutter stay at full strength even in a
        // trot.
        return new Pose
        {
            Shift = (0, 0.05 + 0.09 * effort * bounce, 0),
            Tumble = (11 * effort, -7 * step, 3 * Wave(time, stride, lag: 0.25)),
            Chest = (7 * effort - 2 * bounce, 20 * effort * step, 0),
            Head = (-12 * effort + 3 * Wave(time, stride / 2, lag: 0.4), -11 * effort * step, 0),
            RightArm = Pumping(-step * effort, effort),
            LeftArm = Pumping(step * effort, effort),
            RightLeg = Striding(time, stride, lag: 0, effort),
            LeftLeg = Striding(time, stride, lag: 0.5, effort),
            Cape = (26 * effort + 9 * Wave(time, stride / 2, lag: 0.5), 0, 9 * Wave(time, stride, lag: 0.2)),
            Wings = 36 + 11 * Wave(time, stride, lag: 0.1),
        };
    }

    /// <summary>Brings a held pose to life, with one slow breath every <paramref name="period"/> seconds.</summary>
    public static Pose Breathing(this Pose pose, float time, double period, float depth = 1)
    {
        // The late wave trails by 0.14 of a breath. The chest moves first and the head, arms and
        // cape follow, which keeps the body from moving as one block. A depth of 0 leaves the pose
        // as it was.
        float breath = depth * Wave(time, period), late = depth * Wave(time, period, lag: 0.14);
        // Offsets are added to the pose's own values, so any held pose can breathe without losing
        // its form.
        return pose with
        {
            Shift = pose.Shift + new Vector3(0, 0.018f * breath, 0),
            Chest = pose.Chest + new Vector3(-2.5f * breath, 0, 0),
            Head = pose.Head + new Vector3(-2.5f * late, 0, 0),
            RightArm = Sway(pose.RightArm, late),
            LeftArm = Sway(pose.LeftArm, late),
            Cape = pose.Cape + new Vector3(4 * late, 0, 3 * breath),
            Wings = pose.Wings + 10 * late,
            Stretch = pose.Stretch + 0.014f * breath,
        };

        // The blade tips back by 4 as the arm lifts by 5, so it nearly keeps its angle.
        static Arm Sway(Arm arm, float by) =>
            arm with { Raise = arm.Raise + 5 * by, Blade = arm.Blade + new Vector3(0, 0, -4 * by) };
    }

    /// <summary>Sets the cape cracking in the wind.</summary>
    public static Pose Windswept(this Pose pose, float time) =>
        pose with { Cape = pose.Cape + new Vector3(9 * Wave(time, 0.125), 0, 7 * Wave(time, 0.25)) };

    /// <summary>Shuts the eyes for a moment around a given second.</summary>
    public static Pose Blinking(this Pose pose, float time, double at) =>
        pose with { Blink = Maths.Clamp01(1.4f - MathF.Abs(time - (float)at) * 16) };

    /// <summary>
    /// The swing arrives already multiplied by effort, so effort is used here only to lift the
    /// elbows: Raise is 50 in a full run and 43 at 0.75. At a swing of 1 and -1 the first value is
    /// 34 and -50.
    /// </summary>
    private static Arm Pumping(float swing, float effort) =>
        new(-8 + 42 * swing, 22 + 28 * effort, 62 + 18 * swing, (14 - 16 * swing, 0, 52 - 13 * swing));

    /// <summary>
    /// With a wave between -1 and 1 and full effort, the first value runs from -42 to 74 and the
    /// last from 10 to 106. The last stays positive because 58 exceeds 48, so the leg never bends
    /// the wrong way. Its smaller lag folds the leg about a third of a cycle before it swings
    /// forward.
    /// </summary>
    private static Leg Striding(float time, double stride, double lag, float effort) =>
        new(effort * (16 + 58 * Wave(time, stride, lag)), 5, effort * (58 + 48 * Wave(time, stride, lag - 0.36)));
}
