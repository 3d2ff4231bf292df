/*
 * Packs one mesh draw's colours, scroll, outline and softness into vectors laid out in field
 * order, so the fields, VectorCount and the shader's array must change together.
 */
using System.Runtime.InteropServices;

namespace Skarvo.Desktop;

/// <summary>The array of surface.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct SurfaceUniforms
{
    public const uint VectorCount = 6;

    private readonly Color _teamColor;
    private readonly Color _tint;
    private readonly Color _wash;
    private readonly Color _patternAndGrayscale;
    private readonly Vector4 _uvOutlineAndSoftness;
    private readonly Vector4 _coverage;

    public SurfaceUniforms(in MeshDraw draw)
    {
        var material = draw.Material;
        (_teamColor, _tint, _wash) = (material.Color, draw.Tint, draw.Wash);
        _patternAndGrayscale = material.PatternColor with { A = material.Grayscale };
        // The scroll wraps to one repeat before the cast to float, so a large clock value does not
        // coarsen it; -0.3 at 5 seconds gives -0.5.
        _uvOutlineAndSoftness = new Vector4(
            (float)(material.Scroll.X * Clock.Time % 1), (float)(material.Scroll.Y * Clock.Time % 1),
            draw.Outline, Math.Max(material.SoftDepth, 0.001f));
        _coverage = new Vector4(material.Shading == Shading.Additive ? 0 : 1);
    }
}
