/*
 * Builds townspeople from a shared mesh, a shirt colour and one shared animator graph. Build picks
 * the mesh and the colour by remainders of the variant, while Look puts each kind of head on the
 * same body. In the graph, stand and walk loop until a trigger comes, and wave, cheer and bow play
 * once and go back to Stand. Every pose but the walk is a variation of AtEase, so a change there
 * reaches them all.
 */
using static Skarvo.Content.CastPaints;
using static Skarvo.Content.Choreography;

namespace Skarvo.Content;

/// <summary>
/// The people of the town. Their triggers are "walk", "stand" and "interact"; "interactionType" 0 to 2 chooses
/// between a wave, a cheer and a bow.
/// </summary>
public static class Townsfolk
{
    private static readonly Physique Slight = new() { Size = 0.8, HasTrappings = false };
    /// <summary>
    /// Five shirts against four looks: the counts share no factor, so a pairing returns only after
    /// 20 variants. A sixth shirt would cut that to 12.
    /// </summary>
    private static readonly uint[] Shirts = [0xFF8A4A, 0x43CFE8, 0xFF93C8, 0x63DB3C, 0xB48CFF];
    private static readonly Pose AtEase = RunnerPoses.Stand with { Arms = new(4, 22, 20, 0), Legs = new(3, 5, 5, 10) };

    /// <summary>
    /// A mesh is made when a figure first needs its look, and later figures with that look share
    /// it.
    /// </summary>
    private static readonly Lazy<Mesh>[] Looks =
    [
        Look(Peach, 0xC9803F, farmer => farmer
            .Lathe((0, 0.36, 0), 0xFFD982, (0, 0), (1.05, -0.04), (1.05, 0.02), (0.55, 0.12), (0.45, 0.45), (0, 0.52))
            .Ring((0, 0.52, 0), 0.52, 0.06, Scarlet)),
        Look(Tan, 0x4A2A3A, girl => girl.Mirrored(side => side
            .Ball((0.68, 0.48, -0.1), 0.3, 0x4A2A3A)
            .Ball((0.52, 0.46, 0.14), 0.1, Gold))),
        Look(Peach, 0x5A2E22, baker => baker
            .Cylinder((0, 0.42, -0.05), (0, 0.85, -0.05), 0.48, White)
            .At((0, 0.98, -0.05), top => top.Around(5, puff => puff.Ball((0, 0, 0.32), 0.33, White)))),
        Look(Tan, 0x23194A, builder => builder
            .Dome((0, 0.28, 0), (0.72, 0.56, 0.7), Gold)
            .Ball((0, 0.3, 0.2), (0.7, 0.06, 0.72), Gold)),
    ];

    /// <summary>
    /// Created on first use and then kept for all townsfolk. The gait's period of 0.7 has to equal
    /// the length of the Walk loop, or the stride would jump where the loop restarts.
    /// </summary>
    private static AnimatorGraph States => field ??= new AnimatorGraph()
        .State("Stand", Motion.Loop(3).ActPlainly(Standing), fade: 0.15f)
        .State("Walk", Motion.Loop(0.7).ActPlainly(time => RunnerPoses.Gait(time, 0.7, effort: 0.45f)), fade: 0.15f)
        .State("Wave", Motion.Once(1.4).ActPlainly(Waving), then: "Stand", fade: 0.15f)
        .State("Cheer", Motion.Once(1.35).ActPlainly(Cheering), then: "Stand", fade: 0.12f)
        .State("Bow", Bow(), then: "Stand", fade: 0.1f)
        .OnTrigger("walk", to: "Walk")
        .OnTrigger("stand", to: "Stand")
        .OnTrigger("interact", to: "Wave", when: ("interactionType", 0))
        .OnTrigger("interact", to: "Cheer", when: ("interactionType", 1))
        .OnTrigger("interact", to: "Bow", when: ("interactionType", 2));

    /// <param name="variant">Any number from 0 up; neighbours differ in both dress and colour.</param>
    public static Figure Build(Transform? parent, int variant) => new(
        "Model", parent, Slight, Looks[variant % Looks.Length].Value,
        Outlined(Color.Hex(Shirts[variant % Shirts.Length])), States);

    private static Lazy<Mesh> Look(Paint skin, Paint hair, Action<Shape> headwear) => new(() => new Shape(quality: 0.42)
        .Torso(Livery, Navy).Arms(Livery, skin).Legs(Navy, Leather).Belt(Leather, Gold).Visage(skin, hair, frown: -0.4)
        .OnHead(head => head.Grin().With(headwear)
            .At((0, 0.03, -0.02), cap => cap.Ball(0, (0.75, 0.68, 0.7), hair, cut: 0.56), turn: (-42, 0, 0))));

    private static Pose Standing(float time) => AtEase.Breathing(time, 1.5).Blinking(time, at: 2);

    private static Pose Waving(float time) => AtEase with
    {
        Chest = (-3, 0, 7),
        Head = (-14, 0, 9),
        RightArm = new(25, 122 + 22 * Wave(time, 0.35), 25, 0),
    };

    private static Pose Cheering(float time)
    {
        // Abs turns the downward half of the wave into another hop. At 0 the body is squashed by
        // 0.12 with the arms at 85; at 1 it is 0.6 up, stretched by 0.08, with the arms at 130.
        float hop = MathF.Abs(Wave(time, 0.9));
        return AtEase with
        {
            Shift = (0, 0.6 * hop, 0),
            Arms = new(10, 85 + 45 * hop, 20, 0),
            Legs = new(10 * hop, 14 * hop, 45 * hop),
            Stretch = 0.2f * hop - 0.12f,
        };
    }

    private static Motion Bow()
    {
        Pose bowed =
            AtEase with { Chest = (42, 0, 0), Head = (8, 0, 0), RightArm = new(45, 10, 85, 0, Sweep: 45), Blink = 1 };
        // The bowed pose is given twice to hold it from 0.45 to 0.85. The last key must stay at
        // 1.3, the length of the motion, and ends in AtEase, ready for Stand.
        return Motion.Once(1.3)
            .ActPlainly((0, AtEase), (0.45, bowed, Ease.InBack), (0.85, bowed), (1.3, AtEase, Ease.OutBack));
    }
}
