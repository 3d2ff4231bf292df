/*
 * Models the lines across the track: the finish arch with its flags, the attack line and the point
 * bars. Each method hangs new objects under the given parent and returns what a caller needs to
 * animate or recolour them. The arch, flag, post and animator graphs are built on first use and
 * shared, whereas the attack line and the point bar draw their meshes at each call.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <summary>The flags wave harder in their state "Finish".</summary>
internal sealed record FinishModel(SceneObject Object, Animator LeftFlag, Animator RightFlag);

/// <param name="Cube">Takes its material's colour.</param>
/// <param name="Left">A side post that bounces in its state "Boing".</param>
internal sealed record BarModel(SceneObject Object, MeshRenderer Cube, Animator Left, Animator Right);

/// <summary>The lines and gates that the runner passes through.</summary>
internal static partial class GateModels
{
    private const uint White = 0xFFFFFF, Gold = 0xFFC62E, Ink = 0x3A3190, Red = 0xFF5A6E;

    // Above the camera's path, so that passing under the arch never blanks the screen.
    private const double ArchHeight = 15.7;

    /// <summary>
    /// The eight drums of a pillar fill 1.3 to 17.3, where the ball at ArchHeight + 1.6 caps them,
    /// so another height needs another number of drums. The chequers are two rows of ten, and
    /// adding the row to the index shifts the pattern: box 13 is column 3 of row 1, at x -1.35, and
    /// dark because 13 + 1 is even.
    /// </summary>
    private static Mesh Arch => field ??= new Shape(0.7)
        .With(Road.Chequers)
        .Mirrored(side => side.At((Road.KerbX + 0.2, 0, 0), pillar => pillar
            .Box((0, 0.4, 0), (1.3, 1.8, 1.3), 0.25, 0x6A55F0)
            .Repeat(8, (s, i) => s.Lathe((0, 1.3 + i * 2, 0), Shiny(i % 2 == 0 ? White : Red), (0.4, 0), (0.4, 2)))
            .Ball((0, ArchHeight + 1.6, 0), 0.62, Shiny(Gold))))
        .Box((0, ArchHeight, 0), (9.8, 2.2, 0.4), 0.2, Shiny(Gold))
        .Repeat(20, (s, i) => s.Box(
            (i % 10 * 0.9 - 4.05, ArchHeight + i / 10 * 0.9 - 0.45, 0), (0.9, 0.9, 0.5), 0,
            Glowing((i + i / 10) % 2 == 0 ? Ink : White, 0.7)))
        .At((0, ArchHeight - 1.1, 0), Road.Bunting);

    /// <summary>
    /// Twelve squares in three rows of four, where integer division gives the row. The cloth starts
    /// at x 0.1, the pole's surface, and the sine sets its columns slightly forward or back as a
    /// ripple.
    /// </summary>
    private static Mesh Flag => field ??= new Shape(0.6)
        .Cylinder(0, (0, 4.4, 0), 0.1, White)
        .Ball((0, 4.5, 0), 0.22, Shiny(Gold))
        .Repeat(12, (s, i) => s.Box(
            (0.35 + i % 4 * 0.5, 3 + i / 4 * 0.5, Math.Sin(i % 4 * 1.4) * 0.08), (0.5, 0.5, 0.14), 0,
            (i + i / 4) % 2 == 0 ? Ink : White));

    /// <summary>
    /// Both clips end in the pose they start from, so they loop without a jump.
    /// </summary>
    private static AnimatorGraph Waving => field ??= new AnimatorGraph()
        .State("Idle", Motion.Loop(1.6).Rotation("", (0, 0, -12, -8), (0.8, 0, 14, -12), (1.6, 0, -12, -8)))
        .State("Finish", Motion.Loop(0.4).Rotation("", (0, 0, -30, 14), (0.2, 0, 30, -42), (0.4, 0, -30, 14)),
            fade: 0.08f);

    private static Mesh BarPost => field ??= new Shape(0.5)
        .Box((0, 0.5, 0), (0.9, 1.6, 0.9), 0.2, White)
        .Star((0, 1.95, 0), 5, 0.72, 0.36, 0.34, Shiny(Gold));

    /// <summary>
    /// Squashed, then stretched, then back to exactly 1, so that a bounce leaves the post at its
    /// own size.
    /// </summary>
    private static AnimatorGraph Bouncing => field ??= new AnimatorGraph()
        .State("Boing", Motion.Once(0.6)
            .Scale("", (0, 1.4, 0.6, 1.4), (0.12, 0.85, 1.7, 0.85, Ease.Out), (0.6, 1, 1, 1, Ease.OutElastic)));

    public static FinishModel FinishLine(Transform parent)
    {
        var line = parent.AddModel("FinishLine", Arch);
        return new(line.Object, AddFlag(-1), AddFlag(1));

        Animator AddFlag(int side)
        {
            // The flag needs this holder because Waving writes the flag's own rotation and would
            // undo the half turn that points the left cloth outwards.
            var holder = line.Transform.AddChild("FlagHolder", (side * Road.KerbX, 0, -3)).Transform;
            holder.LocalEulerAngles = new(0, side < 0 ? 180 : 0, 0);
            return holder.AddModel("Flag", Flag, Modelling.Outlined).Object.Animate(Waving);
        }
    }

    /// <summary>
    /// Chevrons 0 to 3 form the gold row at z -0.6 and 4 to 7 the white one at 0.6. They lie at
    /// 0.04, clear of the strip's top at 0.025.
    /// </summary>
    public static SceneObject AttackLine(Transform parent) => parent.AddModel("AttackLine", new Shape()
        .Box((0, 0.01, 0), (Road.HalfWidth * 2, 0.03, 3), 0, Glowing(0xFF4558, 0.8))
        .Repeat(8, (s, i) => s.At((i % 4 * 2.2 - 3.3, 0.04, i / 4 * 1.2 - 0.6),
            arrow => Road.Chevron(arrow, Glowing(i < 4 ? Gold : White))))).Object;

    /// <summary>A coloured stretch of floor, centred on its origin, with a star post at each side.</summary>
    public static BarModel PointBar(Transform parent, float length)
    {
        var bar = parent.AddChild("PointBar").Transform;
        // The mesh depends on the length, which must exceed 0.4 for the strip to have any depth.
        // Bars laid end to end show a gap of 0.4. Both paints are tinted, so one material colour
        // recolours strip and chevron together.
        var cube = bar.AddModel("Cube", new Shape()
            .Box((0, -0.04, 0), (Road.HalfWidth * 2, 0.12, length - 0.4), 0, Tinted(Glowing(White, 0.8)))
            .At((0, 0.035, 0), arrow => Road.Chevron(arrow, Tinted(Glowing(0xE2E2F0, 0.8))),
                scale: (Road.HalfWidth, 1, length * 0.45)));
        return new(bar.Object, cube, AddPost(-1), AddPost(1));

        Animator AddPost(int side) =>
            bar.AddModel("Post", BarPost, at: (side * Road.KerbX, 0, 0)).Object.Animate(Bouncing);
    }
}
