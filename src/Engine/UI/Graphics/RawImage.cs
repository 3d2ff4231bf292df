namespace Skarvo.Engine;

/// <summary>Draws a whole texture or a part of it, such as what a camera renders.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown. A negative width or height mirrors it.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override Texture? Picture => Texture ?? Material?.Texture;

    public override void Build(UiMesh mesh) =>
        mesh.AddQuad(Texture ?? Material?.Texture, RectTransform.Rect, UvRect, Color);
}
