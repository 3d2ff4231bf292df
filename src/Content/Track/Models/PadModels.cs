/*
 * Builds the pads that the runner steps on, each as a still base, a moving top and sometimes a
 * floating emblem. The public factories choose a name and colours, then call Round for a pad that
 * springs upwards or Ramp for one that surges forwards. Both pass an animator graph and a mesh
 * builder to Assemble, which builds the meshes once for each name and puts a new set of scene
 * objects under the parent. The graphs move the child called "Top", so that name must be the same
 * in the clips and in Assemble.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <param name="Animator">Idles, and springs in its state "Jump".</param>
/// <param name="Icon">The floating emblem of a pad that grants a move.</param>
internal sealed record PadModel(SceneObject Object, Animator Animator, SceneObject? Icon);

/// <summary>The pads. Round ones throw the runner up, square ones forward, and each move has its own colour.</summary>
internal static class PadModels
{
    private const uint White = 0xFFFFFF, Gold = 0xFFC62E, Steel = 0x4A41A8;

    /// <summary>
    /// The name alone is the key, so whatever shapes a mesh (colours, columns) must be fixed for a
    /// name. Two factories that shared a name would both get the meshes of whichever ran first.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Base, Mesh Top)> Meshes = [];

    /// <summary>
    /// The jump starts squashed to half height, is stretched to 1.6 and lifted by 1.3 at 0.1 s, and
    /// is back at rest by 0.7 s. Idle begins in that same rest pose, so the handover shows no jolt.
    /// </summary>
    private static AnimatorGraph Springing => field ??= new AnimatorGraph()
        .State("Idle", Motion.Loop(0.9).Offset("Top", (0, 0, 0, 0), (0.45, 0, 0.1, 0), (0.9, 0, 0, 0)))
        .State("Jump", then: "Idle", clip: Motion.Once(0.7)
            .Offset("Top", (0, 0, -0.2, 0), (0.1, 0, 1.3, 0, Ease.Out), (0.7, 0, 0, 0, Ease.OutBounce))
            .Scale("Top", (0, 1.25, 0.5, 1.25), (0.1, 0.85, 1.6, 0.85), (0.7, 1, 1, 1, Ease.OutElastic)));

    /// <summary>
    /// The top creeps from -0.18 to 0.18 along z in 0.4 s and slips back in the last 0.1 s, which
    /// reads as a push forwards.
    /// </summary>
    private static AnimatorGraph Surging => field ??= new AnimatorGraph()
        .State("Idle",
            Motion.Loop(0.5).Offset("Top", (0, 0, 0, -0.18), (0.4, 0, 0, 0.18, Ease.Out), (0.5, 0, 0, -0.18)))
        .State("Jump", Motion.Once(0.4).Scale("Top", (0, 1.3, 1, 1.6), (0.4, 1, 1, 1, Ease.OutBack)), then: "Idle");

    /// <summary>
    /// It bobs twice, peaking at 0.5 s and 1.5 s, during one swing from -35 to 35 degrees and back.
    /// The first and last keys agree, so the loop has no seam.
    /// </summary>
    private static Clip Hovering => field ??= Motion.Loop(2)
        .Offset("", (0, 0, 0, 0), (0.5, 0, 0.3, 0), (1, 0, 0, 0), (1.5, 0, 0.3, 0), (2, 0, 0, 0))
        .Rotation("", (0, 0, -35, 0), (1, 0, 35, 0), (2, 0, -35, 0));

    public static PadModel Jump(Transform parent) => Round(parent, nameof(Jump), 0x35D04F);

    public static PadModel Skill(Transform parent) => Round(parent, nameof(Skill), 0xFF4558, PadEmblems.Sword);

    public static PadModel Axe(Transform parent) => Round(parent, nameof(Axe), 0x22C8F0, PadEmblems.Axe);

    public static PadModel Rope(Transform parent) => Round(parent, nameof(Rope), 0xFF8A2E, PadEmblems.Hook);

    public static PadModel Rail(Transform parent) => Round(parent, nameof(Rail), 0xA05CFF);

    public static PadModel WallRide(Transform parent, int side)
    {
        var pad = Round(parent, nameof(WallRide), 0x2F7BFF, PadEmblems.Arrow);
        // A side of -1 mirrors the arrow and 1 leaves it as drawn. Icon is set here because an
        // emblem was passed, and Hovering has no scale keys that would undo the flip.
        pad.Icon!.Transform.LocalScale = new(side, 1, 1);
        return pad;
    }

    public static PadModel Dash(Transform parent) => Ramp(parent, nameof(Dash), Gold, 0x1F6BF0, columns: 1);

    public static PadModel WaterDash(Transform parent) => Ramp(parent, nameof(WaterDash), White, 0x0FB8C8, columns: 1);

    public static PadModel Finish(Transform parent) => Ramp(parent, nameof(Finish), Gold, 0x22B848, columns: 3);

    /// <summary>
    /// The shaft belongs to the top and starts at -1.2, so that it stays sunk in the base during a
    /// jump: stretched by 1.6 and lifted by 1.3, its foot is still at -0.62.
    /// </summary>
    private static PadModel Round(Transform parent, string name, uint color, Mesh? emblem = null) => Assemble(
        parent, name, Springing, emblem, () => (
            new Shape(0.6)
                .Lathe(0, Steel, (1.6, 0), (1.5, 0.24), (0, 0.24))
                .Ring((0, 0.2, 0), 1.55, 0.15, Shiny(Gold)),
            new Shape(0.6)
                .Cylinder((0, -1.2, 0), (0, 0.4, 0), 0.45, Shiny(0xDDE2FF))
                .Lathe(0, Shiny(color), (1.1, 0.3), (1.38, 0.45), (1.3, 0.64), (0, 0.66))
                .Repeat(2, (s, i) => s.At(
                    (0, 0.68, i * 0.75 - 0.35), arrow => Road.Chevron(arrow, Glowing(White)), scale: (0.72, 1, 0.9)))));

    private static PadModel Ramp(Transform parent, string name, uint rim, uint face, int columns)
    {
        double width = columns * 3;
        uint[] arrows = [0x45E0FF, 0xA8FAFF, White];
        // Base and top go through the same lift and tilt, which keeps the arrows flush with the
        // sloping face.
        static Shape Tilted(Action<Shape> draw) => new Shape(0.8).At((0, 0.2, 0), draw, turn: (-9, 0, 0));

        // Arrows are numbered column by column, three to a column. With 3 columns, arrow 5 is in
        // column 1 and row 2, so it lies at x = 0, z = 0.9 and is white.
        return Assemble(parent, name, Surging, emblem: null, () => (
            Tilted(ramp => ramp
                .Box(0, (width, 0.5, 3.9), 0.2, Shiny(rim))
                .Box((0, 0.1, 0), (width - 0.5, 0.42, 3.4), 0.1, Glowing(face, 0.5))),
            Tilted(ramp => ramp.Repeat(3 * columns, (s, i) => s.At(
                ((i / 3 - (columns - 1) / 2.0) * 2.7, 0.38, i % 3 * 0.9 - 0.9),
                arrow => Road.Chevron(arrow, Glowing(arrows[i % 3])))))));
    }

    private static PadModel Assemble(
        Transform parent, string name, AnimatorGraph graph, Mesh? emblem, Func<(Mesh, Mesh)> build)
    {
        // The builder runs only on the first request for a name; later pads share the meshes but
        // get their own objects and animator.
        if (!Meshes.TryGetValue(name, out var meshes))
            Meshes[name] = meshes = build();

        var pad = parent.AddModel($"{name}Pad", meshes.Base, Modelling.Outlined);
        // Springing hands out one cached graph, so comparing references is enough to tell round
        // pads from ramps.
        pad.Transform.AddModel("Top", meshes.Top, graph == Springing ? Modelling.Outlined : null);
        // The icon hangs from the pad and not from "Top", so a jump does not fling it about. It
        // runs its own hover clip, and stays null when there is no emblem.
        var icon = emblem is null ? null
            : pad.Transform.AddModel("Icon", emblem, Modelling.Outlined, (0, 2.5, 0)).Object;
        icon?.Animate(Hovering);
        return new(pad.Object, pad.Object.Animate(graph), icon);
    }
}
