/*
 * Builds a stretch of floor or water as one object holding flat tops, edge meshes and posts. Floor
 * and Water only choose the surface and material; both go through Lay, which cuts the stretch into
 * pieces, has DrawEdges draw each one's sides, and then sets the posts. Strip does the geometry:
 * it interpolates height along z and tells which sides get a kerb. Stripes and posts are placed by
 * z in the parent's space, so stretches laid end to end under one parent keep one rhythm.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <summary>The looks of what the runner runs on, given in the parent's space.</summary>
internal static partial class Road
{
    public const float HalfWidth = 4.5f;

    /// <summary>Where kerbs and posts stand.</summary>
    public const float KerbX = 4.8f;

    private const float Thickness = 1.3f;
    private const float StripeLength = 2.5f;
    private const float PostSpacing = 15;

    // Short enough for the camera to cull, long enough to keep the draws few.
    private const float PieceLength = 45;

    // Beyond this a kerb is a few pixels thick, where fewer sides look just as round.
    private const double EdgeQuality = 0.7, FarEdgeQuality = 0.35;
    private const float FarEdgeDistance = 80;

    private static readonly Material Ripples = new() { Shading = Shading.Water, PatternColor = Color.Hex(0xE0FCFF) };
    private static readonly Dictionary<(Theme, double Quality), Mesh> Posts = [];

    public static SceneObject Floor(
        Transform parent, Theme theme, float fromZ, float toZ, float fromY = 0, float toY = 0,
        float left = -HalfWidth, float right = HalfWidth) =>
        Lay(parent, "Floor", theme, new(fromZ, toZ, fromY, toY, left, right), theme.Floor.Surface, theme.FloorMaterial);

    public static SceneObject Water(
        Transform parent, Theme theme, float fromZ, float toZ, float y = 0, float left = -HalfWidth,
        float right = HalfWidth) =>
        Lay(parent, "Water", theme, new(fromZ, toZ, y, y, left, right), 0x2FB8FF, Ripples);

    private static SceneObject Lay(
        Transform parent, string name, Theme theme, Strip whole, uint surface, Material material)
    {
        var road = parent.AddChild(name);
        // From 0 to 100 this gives pieces 0 to 45, 45 to 90 and 90 to 100. If toZ is not above
        // fromZ, there is no piece at all.
        for (float z = whole.FromZ; z < whole.ToZ; z += PieceLength)
        {
            var piece = whole.Cut(z, MathF.Min(z + PieceLength, whole.ToZ));
            Xyz middle = (0, 0, (piece.FromZ + piece.ToZ) / 2);
            road.Transform.AddModel(
                "Top", Centred(top => top.Face(Vector3.Up, surface, piece.Corners)), material, middle);
            var edges = road.Transform.AddModel(
                "Edges", Centred(near => DrawEdges(near, theme, piece, whole)), at: middle);
            (edges.FarMesh, edges.FarDistance) =
                (Centred(far => DrawEdges(far, theme, piece, whole), FarEdgeQuality), FarEdgeDistance);

            // The drawing is shifted back by the piece's middle and the model placed at that
            // middle, so the two must change together. A piece from 45 to 90 is drawn 67.5 back
            // and placed at 67.5.
            Mesh Centred(Action<Shape> draw, double quality = EdgeQuality) =>
                new Shape(quality).At(-middle.Vector, draw);
        }

        // Posts fall on 5, 20, 35 and so on, wherever the stretch starts. Taking off 4 before
        // rounding up keeps the first at least 1 past the start: fromZ 4 gives 5, fromZ 10 gives
        // 20.
        float firstPost = MathF.Ceiling((whole.FromZ - 4) / PostSpacing) * PostSpacing + 5;
        for (float z = firstPost; z < whole.ToZ - 1; z += PostSpacing)
        {
            foreach (int side in whole.KerbedSides)
                AddPost(road.Transform, theme, (side * KerbX, whole.HeightAt(z), z));
        }

        return road;
    }

    private static void DrawEdges(Shape shape, Theme theme, Strip piece, Strip whole)
    {
        foreach (int side in (int[])[-1, 1])
        {
            bool hasKerb = whole.KerbedSides.Contains(side);
            float x = hasKerb ? side * KerbX : side < 0 ? piece.Left : piece.Right;
            // An open side is deepened by the height of the higher end: a ramp from 0 to 3 gets a
            // wall 4.3 deep, which still ends at -1.3 under its top.
            float depth = Thickness + MathF.Max(whole.FromY, whole.ToY) * (hasKerb ? 0 : 1);
            shape.Face((side, 0, 0), Matte(theme.Trim.Post),
                piece.At(x, piece.FromZ), piece.At(x, piece.ToZ), piece.At(x, piece.ToZ, -depth),
                piece.At(x, piece.FromZ, -depth));

            // An open edge gets a thin bright line where a closed one gets a kerb: both show where the floor ends.
            for (float z = piece.FromZ, next; z < piece.ToZ; z = next)
            {
                // The 0.01 counts a z that rounding left just under a boundary as the next stripe,
                // so no sliver is drawn: 7.4999 gives 3, not 2. Colours carry on across a cut, as
                // stripe 17 ends at 45 and 18 starts there.
                int stripe = (int)MathF.Floor(z / StripeLength + 0.01f);
                next = MathF.Min((stripe + 1) * StripeLength, piece.ToZ);
                Paint paint = new(Color.Hex(stripe % 2 == 0 ? theme.Trim.Stripe : 0xFFFFFF), Gloss: 0.4f);
                shape.Pipe([piece.At(x, z), piece.At(x, next)], hasKerb ? 0.38 : 0.12, paint);
            }

            foreach (float end in ((float[])[whole.FromZ, whole.ToZ]).Where(end => hasKerb && piece.Reaches(end)))
                shape.Ball(piece.At(x, end), 0.37, theme.Trim.Stripe);
        }

        // Set back under the surface, so that it shows only beyond a gap and never where two floors meet.
        float drop = Thickness + MathF.Max(whole.FromY, 0);
        foreach (var (z, facing) in new[] { (whole.FromZ, -1), (whole.ToZ, 1) }.Where(end => piece.Reaches(end.Item1)))
        {
            shape.Face((0, 0, facing), Matte(theme.Trim.Post),
                piece.At(piece.Left, z, -0.02f), piece.At(piece.Right, z, -0.02f), piece.At(piece.Right, z, -drop),
                piece.At(piece.Left, z, -drop));
        }
    }

    private static void AddPost(Transform parent, Theme theme, Xyz at)
    {
        var post = parent.AddModel("Post", PostMesh(theme, 0.85), at: at);
        (post.FarMesh, post.FarDistance) = (PostMesh(theme, 0.35), 36);
    }

    /// <summary>
    /// Made once per theme and quality, then shared by the posts. Themes are compared by reference,
    /// so a second instance with the same colours would get meshes of its own.
    /// </summary>
    private static Mesh PostMesh(Theme theme, double quality) => Posts.TryGetValue((theme, quality), out var mesh)
        ? mesh
        : Posts[(theme, quality)] = new Shape(quality)
            .Box((0, 0.25, 0), (0.88, 1.4, 0.88), quality > 0.5 ? 0.2 : 0, theme.Trim.Post)
            .Ball((0, 1.25, 0), 0.38, Shiny(theme.Trim.Knob));

    private readonly record struct Strip(float FromZ, float ToZ, float FromY, float ToY, float Left, float Right)
    {
        public Xyz[] Corners => [At(Left, FromZ), At(Left, ToZ), At(Right, ToZ), At(Right, FromZ)];

        /// <summary>
        /// Left -4.5 with right 0 gives only -1: the right edge stops short of the full half width
        /// and stays open.
        /// </summary>
        public int[] KerbedSides => [.. Left <= -HalfWidth ? (int[])[-1] : [], .. Right >= HalfWidth ? (int[])[1] : []];

        public float HeightAt(float z) => Maths.Lerp(FromY, ToY, Maths.InverseLerp(FromZ, ToZ, z));

        public Vector3 At(float x, float z, float rise = 0) => new(x, HeightAt(z) + rise, z);

        /// <summary>
        /// Exact comparison works because Lay passes the whole strip's own ends into the first and
        /// last Cut, unchanged.
        /// </summary>
        public bool Reaches(float z) => z == FromZ || z == ToZ;

        public Strip Cut(float from, float to) => new(from, to, HeightAt(from), HeightAt(to), Left, Right);
    }
}
