namespace Skarvo.Engine;

/// <summary>Shows a sector of a rectangle, as a clock's hand sweeps it from twelve.</summary>
internal static class RadialFill
{
    // With eight steps every corner of the rectangle is the end of one.
    private const int Steps = 8;

    public static void Build(UiMesh mesh, Sprite? sprite, Rect rect, float amount, bool clockwise, Color color)
    {
        var uv = sprite?.Uv ?? default;
        var center = At(Vector2.Zero);
        for (var step = 0; step < amount * Steps; step++)
        {
            var (from, to) = ((float)step / Steps, MathF.Min(amount, (step + 1f) / Steps));
            mesh.AddTriangle(sprite?.Texture, center, OnEdge(from), OnEdge(to));
        }

        UiVertex OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * (clockwise ? MathF.Tau : -MathF.Tau));
            return At(new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        UiVertex At(Vector2 offset) => new(rect.Center + rect.Size * offset, uv.Center + uv.Size * offset, color);
    }
}
