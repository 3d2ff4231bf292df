namespace Skarvo.Engine;

/// <summary>Frames laid out in a grid on a particle's texture, played over its life.</summary>
public sealed class TileSheet(int tilesX, int tilesY) : Asset
{
    public int TilesX { get; } = tilesX;
    public int TilesY { get; } = tilesY;

    /// <summary>The one row that is played; the whole sheet when there is none.</summary>
    public int? Row { get; init; }

    public int Cycles { get; init; } = 1;

    /// <summary>Progress through the frames by age; an even pace when there is none.</summary>
    public Curve? FrameOverTime { get; init; }

    public Rect UvAt(float age)
    {
        var progress = Maths.Repeat((FrameOverTime?.Evaluate(age) ?? age) * Cycles, 1);
        var count = TilesX * TilesY;
        var frame = Row is { } row ? (int)(progress * TilesX) + TilesX * row : (int)(progress * count);
        var (y, x) = Math.DivRem(frame % count, TilesX);
        return new Rect((float)x / TilesX, (float)y / TilesY, 1f / TilesX, 1f / TilesY);
    }
}
