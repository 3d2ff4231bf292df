namespace Skarvo.Content;

/// <summary>The skyline on both sides of a track, tiled from a few blocks that all levels of a theme share.</summary>
internal static class Backdrop
{
    private const int Rows = 4;
    private const int Variants = 3;

    // Multiples of a window's width, so that no wall shows half a window.
    private const float RowLength = 12;
    private const float ColumnWidth = 10.5f;
    private const float FirstColumn = 13.5f;

    // Past this the haze has taken most of a block's colour, and rounder curves would no longer show.
    private const float FarDistance = 90;
    private const double FarDetail = 0.6;

    // Past this the haze leaves little but the outline against the sky, and half of a skyline's triangles lie there.
    private const float FarthestDistance = 130;
    private const double FarthestDetail = 0.35;

    private static readonly Material Hazy = new() { Shading = Shading.City };
    private static readonly Dictionary<(Theme, int Side, bool IsOuter, int Variant, double Detail), Mesh> Blocks = [];

    /// <param name="clearFromZ">From here on the inner columns sink, to make room for something wide.</param>
    public static SceneObject Build(
        Transform parent, Theme theme, float fromZ, float toZ, float clearFromZ = float.MaxValue)
    {
        const float BlockLength = Rows * RowLength;
        var backdrop = parent.AddChild("Backdrop");
        for (int block = (int)MathF.Floor(fromZ / BlockLength); block * BlockLength < toZ; block++)
        {
            float z = block * BlockLength, sunk = z + BlockLength > clearFromZ ? -6.6f : 0;
            foreach (int side in (int[])[-1, 1])
            {
                AddBlock(backdrop.Transform, "Inner", theme, side, isOuter: false, block, (0, sunk, z));
                AddBlock(backdrop.Transform, "Outer", theme, side, isOuter: true, block, (0, sunk, z));
            }

            if (block > 0 && block % 2 == 0 && sunk == 0)
                Billboards.Build(backdrop.Transform, theme, side: block % 4 == 0 ? -1 : 1, z);
        }

        return backdrop;
    }

    public static List<SceneObject> Boards(SceneObject backdrop) =>
        [.. backdrop.Transform.Children.Where(child => child.Name == Billboards.ObjectName)
            .Select(child => child.Object)];

    private static void AddBlock(Transform parent, string name, Theme theme, int side, bool isOuter, int block, Xyz at)
    {
        var model = parent.AddModel(name, Block(theme, side, isOuter, block, detail: 1), Hazy, at);
        (model.FarMesh, model.FarDistance) = (Block(theme, side, isOuter, block, FarDetail), FarDistance);
        (model.FarthestMesh, model.FarthestDistance) =
            (Block(theme, side, isOuter, block, FarthestDetail), FarthestDistance);
    }

    private static Mesh Block(Theme theme, int side, bool isOuter, int block, double detail)
    {
        var key = (theme, side, isOuter, Variant: Math.Abs(block) % Variants, detail);
        if (Blocks.TryGetValue(key, out var mesh))
            return mesh;

        // A farther block is the same plot, so that only its curves change as it comes near.
        var plot = new Plot(theme, new Random(key.Variant * 4 + (isOuter ? 2 : 0) + (side + 1) / 2 + 11));
        var shape = new Shape((isOuter ? 0.17 : 0.27) * detail);
        foreach (int column in isOuter ? (int[])[2, 3, 4] : [0, 1])
        {
            for (int row = 0; row < Rows; row++)
            {
                // Low beside the track and rising outwards, so that it frames the run and never hides it.
                double top = plot.Between(-15, -8) + column * 2.9;
                double z = (row + (column + (side > 0 ? 1 : 0)) % 2 * 0.5) * RowLength;
                shape.At((side * (FirstColumn + column * ColumnWidth), top, z), s => theme.Skyline(s, plot));
            }
        }

        return Blocks[key] = shape;
    }
}
