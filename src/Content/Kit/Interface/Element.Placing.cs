namespace Skarvo.Content;

public sealed partial class Element
{
    /// <summary>Places the element from its parent's centre.</summary>
    public Element At(float x, float y) => At(Anchor.Center, x, y);

    /// <summary>Puts the element's pivot, at first its centre, at an offset from a point of its parent.</summary>
    public Element At(Vector2 anchor, float x, float y)
    {
        Rect.Place(anchor, new Vector2(x, y), Rect.SizeDelta);
        return this;
    }

    public Element Size(float side) => Size(side, side);

    public Element Size(float width, float height)
    {
        StopFitting();
        Rect.SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Follows the parent's rectangle, less a margin on every side.</summary>
    public Element Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public Element Fill(float left, float bottom, float right, float top)
    {
        StopFitting();
        Rect.Stretch();
        Rect.OffsetMin = new Vector2(left, bottom);
        Rect.OffsetMax = new Vector2(-right, -top);
        return this;
    }

    public Element Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    public Element Scaled(float scale)
    {
        Rect.LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Turns the element anticlockwise.</summary>
    public Element Turned(float degrees)
    {
        Rect.LocalEulerAngles = new Vector3(0, 0, degrees);
        return this;
    }

    /// <summary>Keeps its own place inside a row, column or popup.</summary>
    public Element Floating() => Add<LayoutItem>(item => item.Ignored = true);

    public Element Clipped() => Add<Mask>();

    private void StopFitting()
    {
        if (Object.Get<SizeFitter>() is { } fitter)
            fitter.FitsWidth = fitter.FitsHeight = false;
    }
}
