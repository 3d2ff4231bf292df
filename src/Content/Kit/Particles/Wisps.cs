namespace Skarvo.Content;

/// <summary>Thin meshes that particles can be: blades of light, columns and whirls. All turn about y.</summary>
public static class Wisps
{
    private static readonly Vector2 SolidTexel = new(0.5f);

    /// <summary>An open tube of radius and height 1 that fades towards its top.</summary>
    public static readonly Mesh Column = Grid(20, 2, (u, row) =>
        (Around(u * 360, 1, row / 2f), Color.White.WithAlpha(row switch { 0 => 0.8f, 1 => 0.35f, _ => 0 })));

    /// <summary>The sweep of a blade, of radius 1, bulging towards +z: a white edge between two shades.</summary>
    public static Mesh Crescent(Color deep, Color bright, float degrees = 165, float thickness = 0.46f)
    {
        (float Across, Color Color)[] bands =
        [
            (0, deep.WithAlpha(0)), (0.16f, deep.WithAlpha(0.92f)), (0.62f, bright), (0.68f, Color.White),
            (0.92f, Color.White), (0.94f, deep), (1.04f, deep),
        ];
        return Grid(20, bands.Length - 1, (u, row) =>
        {
            var width = thickness * MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * MathF.Pow(u, 1.6f))), 0.8f);
            var (across, color) = bands[row];
            var position = Around((u - 0.5f) * degrees, 1 - width * (1 - across), 0);
            return (position, color.WithAlpha(color.A * Math.Min(1, u * 6)));
        });
    }

    /// <summary>A band that winds up a funnel of height 1, whose radius at the top is 1.</summary>
    public static Mesh Whirl(Color low, Color high, float turns = 2.5f) => Grid(40, 2, (u, row) =>
    {
        var height = u + (row - 1) * 0.1f * MathF.Sin(MathF.PI * u);
        var color = row == 2 ? Color.Lerp(high, Color.White, 0.7f) : Color.Lerp(low, high, row * 0.8f);
        return (Around(-u * turns * 360, 0.2f + 0.8f * height * MathF.Sqrt(Math.Abs(height)), height), color);
    });

    private static Vector3 Around(float degrees, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, height, cos * radius);
    }

    private static Mesh Grid(int columns, int rows, Func<float, int, (Vector3 Position, Color Color)> corner)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var (here, next) = (vertices.Count, vertices.Count + rows + 1);
                var (position, color) = corner((float)column / columns, row);
                vertices.Add(new Vertex(position, Vector3.Up, color) { Uv = SolidTexel });
                if (column < columns && row < rows)
                    indices.AddRange([here, here + 1, next + 1, here, next + 1, next]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
