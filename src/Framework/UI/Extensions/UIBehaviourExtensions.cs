/*
 * Empties the assets out of labels and pictures, mirrors a raw picture through its UV rectangle,
 * and narrows what a mask shows to a share of its size. SetFill turns an origin into a pivot and a
 * ratio per axis, then leaves the arithmetic to SetPadding, which can also be called directly.
 */
namespace Nolvanta.Util;

/// <summary>Shortcuts for pictures and masks.</summary>
public static partial class UIBehaviourExtensions
{
    public static readonly Rect UVNormal = new(0, 0, 1, 1);
    /// <summary>
    /// Start 1 with extent -1 makes the horizontal coordinate run from 1 back to 0, which mirrors
    /// the picture.
    /// </summary>
    public static readonly Rect UVFlipX = new(1, 0, -1, 1);
    public static readonly Rect UVFlipY = new(0, 1, 1, -1);
    public static readonly Rect UVFlipXY = new(1, 1, -1, -1);

    public static void ClearAsset(this Label? src, bool fontOnly = false)
    {
        if (!src.IsAlive())
            return;
        src.Font = null;
        if (!fontOnly)
            src.Style = null;
    }

    public static void ClearAsset(this Image src, bool spriteOnly = false)
    {
        src.Sprite = src.OverrideSprite = null;
        if (!spriteOnly)
            src.Material = null;
    }

    public static void ClearAsset(this RawImage src, bool textureOnly = false)
    {
        src.Texture = null;
        if (!textureOnly)
            src.Material = null;
    }

    /// <summary>
    /// Replaces the whole rectangle, so flips do not add up: FlipX followed by FlipY leaves the
    /// vertical flip alone.
    /// </summary>
    public static void SetUV(this RawImage src, UVType type) => src.UvRect = type switch
    {
        UVType.FlipX => UVFlipX,
        UVType.FlipY => UVFlipY,
        UVType.FlipXY => UVFlipXY,
        _ => UVNormal,
    };

    public static void SetFill(this Mask src, FillOrigin type, float ratio)
    {
        var pivot = type switch
        {
            FillOrigin.Left or FillOrigin.LeftCenter => TransformExtensions.ZeroHalf,
            FillOrigin.Top or FillOrigin.CenterTop => TransformExtensions.HalfOne,
            FillOrigin.Right or FillOrigin.RightCenter => TransformExtensions.OneHalf,
            FillOrigin.Bottom or FillOrigin.CenterBottom => TransformExtensions.HalfZero,
            FillOrigin.LeftTop => Vector2.UnitY,
            FillOrigin.LeftBottom => Vector2.Zero,
            FillOrigin.RightTop => Vector2.One,
            FillOrigin.RightBottom => Vector2.UnitX,
            _ => TransformExtensions.Half,
        };
        // Plain sides shrink one axis and hold the other at 1; corners and centred sides shrink
        // both.
        src.SetPadding(pivot, type switch
        {
            FillOrigin.Left or FillOrigin.Right or FillOrigin.Horizontal => new Vector2(ratio, 1),
            FillOrigin.Top or FillOrigin.Bottom or FillOrigin.Vertical => new Vector2(1, ratio),
            _ => new Vector2(ratio),
        });
    }

    /// <summary>Leaves a window of the given share of the mask's size, placed by the pivot.</summary>
    public static void SetPadding(this Mask src, Vector2 pivot, Vector2 ratio)
    {
        // Size (200, 100), pivot (0, 1) and ratio (0.25, 0.25) hide (150, 75), with (0, 75) of it
        // before the window, so the insets are 0, 75, 150, 0.
        var hidden = src.RectTransform.Size * (Vector2.One - Vector2.Clamp(ratio, Vector2.Zero, Vector2.One));
        var before = hidden * Vector2.Clamp(pivot, Vector2.Zero, Vector2.One);
        src.Padding = new Insets(before.X, before.Y, hidden.X - before.X, hidden.Y - before.Y);
    }
}
