namespace Skarvo.Engine;

/// <summary>Cuts its children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    public Insets Padding { get; set; }

    internal Rect Window => Padding.Shrink(RectTransform.Rect);
}
