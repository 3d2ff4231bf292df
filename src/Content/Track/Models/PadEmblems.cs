/*
 * Draws the emblems for pads as plain meshes, which the caller has to place in the scene. Each is
 * built when first read and the same mesh is returned from then on, so it must not be altered for
 * one pad.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <summary>What floats over a pad to say which move it grants.</summary>
internal static class PadEmblems
{
    private const uint Gold = 0xFFC62E, Wood = 0x9A5A30;

    /// <summary>
    /// The bright core is deeper than the blade, 0.28 against 0.22, so it stands out on both sides.
    /// </summary>
    public static Mesh Sword => field ??= new Shape(0.7).At(0, turn: (0, 0, -35), draw: sword => sword
        .Extrude(0, 0.22, Glowing(0xFF6A4A, 0.5), (-0.26, -0.4), (0.26, -0.4), (0.38, 1), (0, 1.6), (-0.38, 1))
        .Extrude(0, 0.28, Glowing(0xFFE98A), (-0.08, -0.4), (0.08, -0.4), (0.12, 0.95), (0, 1.2), (-0.12, 0.95))
        .Capsule((-0.55, -0.45, 0), (0.55, -0.45, 0), 0.16, Shiny(Gold))
        .Cylinder((0, -1.05, 0), (0, -0.5, 0), 0.13, Wood)
        .Ball((0, -1.12, 0), 0.2, Shiny(Gold)));

    /// <summary>
    /// One blade is drawn on the +x side and mirrored to make the axe double.
    /// </summary>
    public static Mesh Axe => field ??= new Shape(0.7).At(0, turn: (0, 0, -22), draw: axe => axe
        .Capsule((0, -1.15, 0), (0, 1.15, 0), 0.13, Wood)
        .Box((0, 0.5, 0), (0.42, 0.6, 0.38), 0.1, Shiny(Gold))
        .Mirrored(blade => blade.Extrude((0, 0.5, 0), 0.2, Glowing(0x8FE8FF, 0.5),
            (0.15, -0.22), (0.55, -0.32), (0.82, -0.75), (1.12, -0.3), (1.12, 0.3), (0.82, 0.75), (0.55, 0.32),
            (0.15, 0.22))));

    /// <summary>
    /// The rope's four balls are 0.28 apart but 0.38 high, so they overlap without gaps.
    /// </summary>
    public static Mesh Hook => field ??= new Shape(0.7)
        .At((0, -0.3, 0), ring => ring.Ring(0, 0.6, 0.18, Shiny(Gold)), turn: (90, 0, 0))
        .Repeat(4, (s, i) => s.Ball((0, 0.4 + i * 0.28, 0), (0.21, 0.19, 0.21), i % 2 == 0 ? 0xE8B47Cu : 0xC8864Au));

    /// <summary>Points up and to +x.</summary>
    public static Mesh Arrow => field ??= new Shape(0.7).At(0, turn: (0, 0, -50), draw: arrow => arrow.Extrude(
        0, 0.36, Shiny(Gold), (-0.34, -1), (0.34, -1), (0.34, 0.1), (0.85, 0.1), (0, 1.15), (-0.85, 0.1),
        (-0.34, 0.1)));
}
