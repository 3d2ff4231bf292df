/*
 * Builds the poster boards beside the track, and paints the pictures for them. Build sets up a
 * board from two cached meshes: a flat sheet in the shared Paper material, and behind it a stand
 * in a material of its own, so that a new poster leaves the stand alone.
 */
namespace Skarvo.Content;

/// <summary>
/// The posters on poles beside the track. They share one material, so that one change re-papers them all.
/// </summary>
internal static class Billboards
{
    public const string ObjectName = "Board";

    private const float HalfWidth = 2.7f, HalfHeight = 1.8f;

    private static readonly Material Paper = new() { Name = "BG_Obj_All", Shading = Shading.Scenery };
    private static readonly Material Hazy = new() { Shading = Shading.Scenery };

    private static Mesh Sheet => field ??= new(
        [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// The frame is 0.5 larger than the sheet each way, which leaves a border of 0.25. Its front
    /// lies at z = 0.02, just behind the sheet at 0.
    /// </summary>
    private static Mesh Stand => field ??= new Shape(0.5)
        .Box((0, 0, 0.22), (HalfWidth * 2 + 0.5, HalfHeight * 2 + 0.5, 0.4), 0.2, 0xFFFFFF)
        .Box((0, -22, 0.6), (0.6, 44, 0.5), 0, 0xC9CEFF);

    public static void Build(Transform parent, Theme theme, int side, float z)
    {
        // The theme's picture is used only while the paper is bare; a texture that is already
        // there stays.
        Paper.Texture ??= theme.BoardTexture;
        var board = parent.AddModel(ObjectName, Sheet, Paper, (side * 11, 1.5, z)).Transform;
        board.LocalEulerAngles = new(0, side * 18, 0);
        board.AddModel("Stand", Stand, Hazy);
    }

    public static Texture Poster(Tone tone, Sprite icon) => Sketch.Paint(120, 80, poster => poster
        .Fill(Paths.Box(0, 0, 120, 80, 0), tone)
        .Around(10, ray => ray.Fill(Paths.Slice(90, 18), Palette.White.WithAlpha(0.25f)))
        .Stamp(icon, 70)).Texture;

    /// <summary>
    /// Maps 0 and 1 to opposite edges, so (0, 1) becomes x = -2.7, y = 1.8, and the same pair
    /// serves as the texture coordinate.
    /// </summary>
    private static Vertex Corner(int u, int v) =>
        new(new((u * 2 - 1) * HalfWidth, (v * 2 - 1) * HalfHeight, 0), Vector3.Back, Color.White)
        {
            Uv = new(u, v),
            Gloss = -1,
        };
}
