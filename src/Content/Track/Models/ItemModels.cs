/*
 * Draws the pick-ups and the stand for trial items. Each mesh is built on first use and shared by
 * later objects, so a caller may move or scale its object but must not alter the mesh. Both gems
 * come from CutGem and differ only in colours and size.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <summary>The pick-ups, each centred on its origin.</summary>
internal static class ItemModels
{
    private const uint Gold = 0xFFC62E;

    private static Mesh GemMesh => field ??= CutGem(0xF52CC0, 0xFF7BE4, 0xFFD0F6, size: 1.35);

    private static Mesh BigGemMesh => field ??= CutGem(0x1F9CFF, 0x5FDCFF, 0xDDFAFF, size: 2.1);

    /// <summary>
    /// The two teeth sit at the shaft's lower end, at -1.02 and -0.6, the upper one shorter: 0.48
    /// against 0.6.
    /// </summary>
    private static Mesh KeyMesh => field ??= new Shape(0.8).At(0, turn: (0, 0, -20), draw: key => key
        .At((0, 0.62, 0), bow => bow.Ring(0, 0.48, 0.2, Shiny(Gold)), turn: (90, 0, 0))
        .Ball((0, 0.62, 0), (0.3, 0.3, 0.16), Shiny(0xFF3B57))
        .Capsule((0, 0.1, 0), (0, -1.15, 0), 0.17, Shiny(Gold))
        .Ring(0, 0.2, 0.1, Shiny(0xFFE98A))
        .Repeat(2, (s, i) => s.Box((0.33, -1.02 + i * 0.42, 0), (0.6 - i * 0.12, 0.26, 0.24), 0.08, Shiny(Gold))));

    /// <summary>
    /// Outline, panel and star share a centre and grow in depth, 0.18, 0.22 and 0.34, so each shows
    /// on both faces of the one before.
    /// </summary>
    private static Mesh TicketMesh => field ??= new Shape(0.8).At(0, turn: (0, 0, 14), draw: ticket => ticket
        .Extrude(0, 0.18, Shiny(0xFA3E5E),
            (-1.1, -0.68), (1.1, -0.68), (1.1, -0.24), (0.88, 0), (1.1, 0.24), (1.1, 0.68),
            (-1.1, 0.68), (-1.1, 0.24), (-0.88, 0), (-1.1, -0.24))
        .Box(0, (1.5, 1.02, 0.22), 0.1, Glowing(0xFF8A8A, 0.6))
        .Star(0, 5, 0.46, 0.22, 0.34, Shiny(Gold)));

    private static Mesh StandMesh => field ??= new Shape(0.7)
        .Lathe(0, 0x6A55F0, (1.6, 0), (1.5, 0.28), (0, 0.28))
        .Disc((0, 0.3, 0), 1.25, Glowing(0xFFF3A8))
        .Ring((0, 0.28, 0), 1.42, 0.13, Shiny(Gold));

    public static SceneObject Gem(Transform parent) => parent.AddModel("Gem", GemMesh).Object;

    public static SceneObject BigGem(Transform parent) => parent.AddModel("BigGem", BigGemMesh).Object;

    public static SceneObject Key(Transform parent) => parent.AddModel("Key", KeyMesh, Modelling.Outlined).Object;

    public static SceneObject Ticket(Transform parent) =>
        parent.AddModel("Ticket", TicketMesh, Modelling.Outlined).Object;

    /// <summary>The dais of a trial item. It stands on its origin.</summary>
    public static SceneObject TrialStand(Transform parent) =>
        parent.AddModel("Stand", StandMesh, Modelling.Outlined).Object;

    /// <summary>
    /// The profile runs from the lower tip to the table, whose last two points share the height
    /// 0.34 and so make it flat. It is 0.96 high before scaling: about 1.3 for the small gem and 2
    /// for the big one.
    /// </summary>
    private static Mesh CutGem(uint below, uint above, uint table, double size) =>
        new Shape().At(0, scale: size, draw: gem => gem
            .Facets(0, 6, (0, -0.62, Glowing(below, 0.3)), (0.46, 0.1, Shiny(above)), (0.25, 0.34, Glowing(table, 0.3)),
                (0, 0.34, table)));
}
