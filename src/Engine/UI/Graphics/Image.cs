/*
 * Turns a sprite or a plain colour into mesh geometry for one rectangle. Build settles the
 * rectangle first, then Mode and Fill choose the route: one quad, nine slices, a radial sector, or
 * nine slices cut to a straight part. The sprite, its size and its texture are all read through
 * Shown, so an override changes them together.
 */
namespace Skarvo.Engine;

/// <summary>Draws a sprite, or without one a rectangle of plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageMode Mode { get; set; }

    public float BorderScale { get; set; } = 1;

    public bool KeepsAspect { get; set; }

    public FillDirection Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public Vector2 NativeSize => Shown?.Size ?? Vector2.Zero;

    public override Vector2 PreferredSize => NativeSize;

    public override Texture? Picture => Shown?.Texture;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    public void SetNativeSize()
    {
        if (Shown is null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = NativeSize;
    }

    public override void Build(UiMesh mesh)
    {
        var rect = DrawnRect();
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (Mode == ImageMode.Simple)
            mesh.AddQuad(Shown?.Texture, rect, Shown?.Uv ?? default, Color);
        else if (Mode == ImageMode.Sliced)
            SlicedSprite.Build(mesh, Shown, BorderScale, rect, rect, Color);
        else if (Fill is FillDirection.Clockwise or FillDirection.CounterClockwise)
            RadialFill.Build(mesh, Shown, rect, FillAmount, Fill == FillDirection.Clockwise, Color);
        else
            SlicedSprite.Build(mesh, Shown, BorderScale, rect, FilledPart(rect), Color);
    }

    private Rect DrawnRect()
    {
        var rect = RectTransform.Rect;
        if (!KeepsAspect || Shown is null)
            return rect;
        // The smaller ratio keeps the whole sprite inside: 100 by 50 in a 200 by 200 rectangle
        // scales by min(2, 4) = 2, giving 200 by 100, centred.
        var size = NativeSize * MathF.Min(rect.Width / NativeSize.X, rect.Height / NativeSize.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private Rect FilledPart(Rect rect)
    {
        // With FillAmount 0.25 and a width of 200, 150 is empty; LeftToRight trims it from the
        // right edge. Build sends the round directions elsewhere, so the last case below means
        // TopToBottom.
        var empty = rect.Size * (1 - FillAmount);
        var margin = Fill switch
        {
            FillDirection.LeftToRight => new Insets(0, 0, empty.X, 0),
            FillDirection.RightToLeft => new Insets(empty.X, 0, 0, 0),
            FillDirection.BottomToTop => new Insets(0, 0, 0, empty.Y),
            _ => new Insets(0, empty.Y, 0, 0),
        };
        return margin.Shrink(rect);
    }
}
