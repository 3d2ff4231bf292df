using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Skarvo.Desktop;

/// <summary>
/// A glyph as the distance from each texel to its edge. One such picture gives a sharp face and a round
/// outline of any width at any size, so a changing number never needs a new texture.
/// </summary>
/// <param name="Texels">Bottom row first: 255 at <see cref="Inside"/> and 0 at <see cref="Outside"/>.</param>
/// <param name="Bounds">What the texels cover, in ems from the glyph's origin.</param>
internal sealed record DistanceField(byte[] Texels, int Width, int Height, Rect Bounds)
{
    /// <summary>How far the field reaches on either side of the edge, in ems.</summary>
    public const float Inside = 0.08f, Outside = 0.2f;

    public const int TexelsPerEm = 64;

    private const int Oversampling = 2;
    private const int PixelsPerEm = TexelsPerEm * Oversampling;

    /// <param name="weight">How far the glyph is thickened, in ems, which also rounds its corners.</param>
    public static DistanceField Of(SKPath outline, float weight)
    {
        const float toTexels = (float)TexelsPerEm / FontFace.UnitsPerEm;
        var margin = (Outside + weight) * FontFace.UnitsPerEm;
        var area = SKRect.Inflate(outline.Bounds, margin, margin);
        var (width, height) = ((int)MathF.Ceiling(area.Width * toTexels), (int)MathF.Ceiling(area.Height * toTexels));

        using var bitmap = new SKBitmap(
            width * Oversampling, height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(toTexels * Oversampling, -toTexels * Oversampling);
        canvas.Translate(-area.Left, -area.Bottom);
        canvas.DrawPath(outline, paint);

        var corner = new Vector2(area.Left, -area.Bottom) / FontFace.UnitsPerEm;
        var bounds = new Rect(corner, new Vector2(width, height) / TexelsPerEm);
        return new DistanceField(Measure(bitmap, width, height, weight), width, height, bounds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Measure(SKBitmap bitmap, int width, int height, float weight)
    {
        var coverage = bitmap.GetPixelSpan();
        var (stride, rows) = (bitmap.RowBytes, bitmap.Height);
        var toInk = ArrayPool<float>.Shared.Rent(stride * rows);
        var toPaper = ArrayPool<float>.Shared.Rent(stride * rows);
        DistanceTransform.Measure(coverage, stride, rows, toInk: true, toInk);
        DistanceTransform.Measure(coverage, stride, rows, toInk: false, toPaper);

        var texels = new byte[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            var first = (i / width * stride + i % width) * Oversampling;
            var sum = 0f;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                var at = first + sample / Oversampling * stride + sample % Oversampling;

                // Distances run between pixel centres, and an edge lies within a partly covered pixel.
                sum += coverage[at] switch
                {
                    0 => toInk[at] - 0.5f,
                    255 => 0.5f - toPaper[at],
                    var partly => 0.5f - partly / 255f,
                };
            }

            var distance = sum / (Oversampling * Oversampling * PixelsPerEm) - weight;
            texels[i] = (byte)(Maths.InverseLerp(Outside, -Inside, distance) * 255 + 0.5f);
        }

        ArrayPool<float>.Shared.Return(toInk);
        ArrayPool<float>.Shared.Return(toPaper);
        return texels;
    }
}
