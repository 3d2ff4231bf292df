namespace Skarvo.Engine;

/// <summary>A stick that appears wherever its rectangle is pressed.</summary>
public sealed class Joystick : Widget, IDragHandler
{
    /// <summary>The ring, shown only during a press.</summary>
    public RectTransform? Base { get; set; }

    /// <summary>A child of the ring that follows the finger.</summary>
    public RectTransform? Knob { get; set; }

    public float Radius { get; set; } = 64;

    /// <summary>The share of the radius within which the stick reads as centred.</summary>
    public float DeadZone { get; set; } = 0.05f;

    /// <summary>The stick's deflection, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    bool IDragHandler.DragsAtOnce => true;

    public void OnBeginDrag(PointerEvent e)
    {
        Base?.Position = Transform.TransformPoint(new Vector3(Ui.LocalPointOf(RectTransform, e.PressPosition), 0));
        Base?.Object.SetActive(true);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var centre = Ui.LocalPointOf(RectTransform, e.PressPosition);
        var push = (Ui.LocalPointOf(RectTransform, e.Position) - centre) / Radius;
        push /= MathF.Max(1, push.Length());
        Direction = push.Length() > DeadZone ? push : Vector2.Zero;
        Knob?.AnchoredPosition = push * Radius;
    }

    public void OnEndDrag(PointerEvent e) => Recentre();

    protected override void OnEnable() => Recentre();

    protected override void OnDisable() => Direction = Vector2.Zero;

    private void Recentre()
    {
        Direction = Vector2.Zero;
        Base?.Object.SetActive(false);
    }
}
