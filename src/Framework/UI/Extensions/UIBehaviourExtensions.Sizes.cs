/*
 * Sizes graphics by their picture or by their layout sizes. The SetNativeOr methods read the
 * picture's size, let CalcMinSize or CalcMaxSize scale it, and apply it with SetSize; without a
 * picture they change nothing. The last three setters go through CopySize, which writes only the
 * chosen axes and leaves the anchors alone.
 */
namespace Nolvanta.Util;

public static partial class UIBehaviourExtensions
{
    /// <summary>The size of an image's or raw image's picture; false when it shows none.</summary>
    public static bool GetNativeSize(this Graphic src, out Vector2 result)
    {
        // An override sprite wins over the image's own. A raw image counts only the part its
        // UvRect shows: a 256 by 128 texture at half width gives 128 by 128.
        Vector2? size = src switch
        {
            Image image => (image.OverrideSprite ?? image.Sprite)?.Size,
            RawImage { Texture: { } texture } raw =>
                Vector2.Round(new Vector2(texture.Width, texture.Height) * raw.UvRect.Size),
            _ => null,
        };
        result = size ?? Vector2.Zero;
        return size is not null;
    }

    /// <summary>
    /// A 50 by 200 picture with a minimum of 100 by 100 doubles to 100 by 400; one that already
    /// covers the minimum keeps its size.
    /// </summary>
    public static void SetNativeOrMinSize(this Graphic src, Vector2 size)
    {
        if (!src.GetNativeSize(out var native))
            return;
        CalcMinSize(size, ref native);
        src.SetSize(native);
    }

    /// <summary>
    /// A 50 by 200 picture with a maximum of 100 by 100 halves to 25 by 100; one that already fits
    /// is not enlarged.
    /// </summary>
    public static void SetNativeOrMaxSize(this Graphic src, Vector2 size)
    {
        if (!src.GetNativeSize(out var native))
            return;
        CalcMaxSize(size, ref native);
        src.SetSize(native);
    }

    /// <summary>Grows a size, keeping its shape, until it covers the minimum.</summary>
    public static void CalcMinSize(Vector2 min, ref Vector2 value)
    {
        // A negative minimum counts as zero. An empty value has no shape to keep and cannot be
        // divided by, so it becomes the minimum itself.
        min = Vector2.Max(min, Vector2.Zero);
        value = IsEmpty(value) ? min : value * Math.Max(1, Math.Max(min.X / value.X, min.Y / value.Y));
    }

    /// <summary>Shrinks a size, keeping its shape, until it fits the maximum.</summary>
    public static void CalcMaxSize(Vector2 max, ref Vector2 value) => value = IsEmpty(max) || IsEmpty(value)
        ? Vector2.Zero
        : value * Math.Min(1, Math.Min(max.X / value.X, max.Y / value.Y));

    /// <summary>Joins the anchors, so that the size no longer depends on the parent's.</summary>
    public static void SetSize(this Graphic src, Vector2 size)
    {
        // The upper anchor moves onto the lower one, so a stretched graphic stops stretching.
        src.RectTransform.AnchorMax = src.RectTransform.AnchorMin;
        src.RectTransform.SizeDelta = size;
    }

    public static void SetMinSize(this Graphic src, bool horizontal, bool vertical) =>
        CopySize(src, src.MinSize, horizontal, vertical);

    public static void SetPreferredSize(this Graphic src, bool horizontal, bool vertical) =>
        CopySize(src, src.PreferredSize, horizontal, vertical);

    public static void SetFlexibleSize(this Graphic src, bool horizontal, bool vertical) =>
        CopySize(src, src.FlexibleSize, horizontal, vertical);

    /// <summary>
    /// One side at zero or below is enough, which keeps the divisions above from meeting a zero.
    /// </summary>
    private static bool IsEmpty(Vector2 size) => size.X <= 0 || size.Y <= 0;

    private static void CopySize(Graphic src, Vector2 size, bool horizontal, bool vertical)
    {
        var current = src.RectTransform.SizeDelta;
        // An axis that is not chosen is written back with its current value.
        src.RectTransform.SizeDelta = new Vector2(horizontal ? size.X : current.X, vertical ? size.Y : current.Y);
    }
}
