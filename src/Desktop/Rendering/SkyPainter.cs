/*
 * Draws the sky of a world pass in two steps: the gradient after the solid meshes, then the clouds
 * once blending is on. The gradient goes straight to the device through its own program, while the
 * clouds go as quads into the batch shared with the other painters, which WorldPass flushes later.
 * One set of cloud shapes is repeated around the viewer and drifts with the clock.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>Fills what nothing has covered with the sky's gradient, and stands clouds around the horizon.</summary>
internal sealed class SkyPainter(GL gl, QuadBatch batch)
{
    private const int CloudWidth = 480;
    private const int CloudHeight = 180;
    private const int Repeats = 6;
    private const double DriftDegreesPerSecond = 0.12;

    // Bearing in degrees; the height of the middle and the width as seen from one unit away.
    private static readonly (float Bearing, float Height, float Width, float Opacity)[] Clouds =
    [
        (7.6f, 0.07f, 0.115f, 0.5f),
        (-7, -0.035f, 0.19f, 0.67f),
        (29, 0.11f, 0.14f, 0.55f),
        (-14.5f, 0.035f, 0.26f, 0.92f),
        (14.5f, 0.01f, 0.235f, 0.88f),
        (-29, -0.02f, 0.2f, 0.75f),
    ];

    private static readonly Texture UsualCloud = new(CloudWidth, CloudHeight, PaintCloud);

    private readonly GlProgram _program = new(gl, "screen.vert.glsl", "sky.frag.glsl");
    /// <summary>
    /// A core profile draws nothing without a bound vertex array, even when the shader takes no
    /// attributes.
    /// </summary>
    private readonly uint _noAttributes = gl.GenVertexArray();

    public void DrawGradient()
    {
        _program.Use();
        gl.BindVertexArray(_noAttributes);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void DrawClouds(Sky sky, Viewpoint view)
    {
        if (sky.CloudColor.A <= 0)
            return;

        var texture = sky.Clouds ?? UsualCloud;
        batch.Begin(texture, Material.Default);
        // Nine tenths of the far distance keeps the clouds inside the far plane. The drift is
        // reduced to one turn while still a double, so a large clock value costs little precision;
        // a turn takes 360 / 0.12 = 3000 seconds.
        var (distance, drift) = (view.Far * 0.9f, (float)(Clock.Time * DriftDegreesPerSecond % 360));
        for (var i = 0; i < Repeats * Clouds.Length; i++)
        {
            var cloud = Clouds[i % Clouds.Length];
            // The integer division comes first, so it counts whole sets: i = 8 is cloud 2 of set
            // 1, at 29 + 1 * 360 / 6 = 89 degrees plus the drift.
            var bearing = cloud.Bearing + drift + i / Clouds.Length * 360f / Repeats;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
            var center = view.Eye + new Vector3(sin, cloud.Height, cos) * distance;
            var half = cloud.Width * distance / 2;
            if (view.Sees(center, half))
            {
                batch.AddQuad(center, view.Right * half, view.Up * half * texture.Height / texture.Width,
                    new Rect(0, 0, 1, 1), sky.CloudColor with { A = sky.CloudColor.A * cloud.Opacity });
            }
        }
    }

    private static byte[] PaintCloud()
    {
        using var bitmap = new SKBitmap(CloudWidth, CloudHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        (int, int, int)[] lobes = [(68, 168, 48), (148, 136, 68), (248, 112, 92), (344, 144, 64), (416, 172, 44)];
        foreach (var (x, y, radius) in lobes)
            canvas.DrawCircle(x, y, radius, paint);

        // The underside turns blue and melts into the sky.
        paint.BlendMode = SKBlendMode.SrcIn;
        paint.Shader = SKShader.CreateLinearGradient(new(0, 40), new(0, CloudHeight - 4),
            [SKColors.White, new SKColor(0xFFE9F6FF), new SKColor(0x00CFEBFF)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        // SrcIn keeps the gradient only where the lobes left alpha, so the cleared surroundings
        // stay transparent.
        canvas.DrawPaint(paint);
        return bitmap.Bytes;
    }
}
