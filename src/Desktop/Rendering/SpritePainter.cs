/*
 * Works out the centre and two half-axes of a quad for a sprite or shadow and adds it to the
 * shared batch, which the caller flushes; the view must be aimed first, since camera-facing
 * sprites take their axes from it.
 */
namespace Skarvo.Desktop;

/// <summary>Turns sprites and blob shadows into quads of the batch.</summary>
internal sealed class SpritePainter(QuadBatch batch, Viewpoint view)
{
    private const int BlobSize = 64;
    private const float ShadowLift = 0.05f;

    private static readonly Texture Blob = new(BlobSize, BlobSize, PaintBlob);

    public void Draw(SpriteRenderer renderer, Sprite sprite, Color tint)
    {
        batch.Begin(sprite.Texture, renderer.Material);
        var matrix = renderer.Transform.WorldMatrix;
        // Facing the camera swaps the transform's directions for the view's but keeps its scale,
        // as the axis lengths.
        var right = (renderer.FacesCamera ? view.Right * matrix.Axis(0).Length() : matrix.Axis(0)) * renderer.Size.X;
        var up = (renderer.FacesCamera ? view.Up * matrix.Axis(1).Length() : matrix.Axis(1)) * renderer.Size.Y;
        // A pivot of 0.5 leaves the centre on the transform; a Y of 0 lifts it by half the height.
        var center = matrix.Translation + right * (0.5f - renderer.Pivot.X) + up * (0.5f - renderer.Pivot.Y);
        batch.AddQuad(center, right / 2, up / 2, sprite.Uv, tint);
    }

    public void Draw(BlobShadow shadow, Color tint)
    {
        batch.Begin(Blob, Material.Default);
        var matrix = shadow.Transform.WorldMatrix;
        var radius = shadow.Radius * matrix.LargestScale();
        batch.AddQuad(matrix.Translation + Vector3.UnitY * ShadowLift, Vector3.UnitX * radius * shadow.Stretch,
            Vector3.UnitZ * radius, new Rect(0, 0, 1, 1), shadow.Color * tint);
    }

    private static byte[] PaintBlob()
    {
        var pixels = new byte[BlobSize * BlobSize * Texture.BytesPerPixel];
        for (var i = 0; i < BlobSize * BlobSize; i++)
        {
            var fromCenter = (new Vector2(i % BlobSize, i / BlobSize) * 2 / (BlobSize - 1) - Vector2.One).Length();
            // The gentle slope holds out to about 0.61 of the radius, where alpha is 0.82; from
            // there the steeper one falls to 0 at the rim.
            var alpha = Math.Min(1 - 0.3f * fromCenter, Maths.InverseLerp(1, 0.52f, fromCenter));
            pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill((byte)(255 * alpha));
        }
        return pixels;
    }
}
