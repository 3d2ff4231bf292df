/*
 * Moves the content's anchored position by drag, wheel, momentum or a set position. During a drag
 * the pointer handlers place the content and OnLateUpdate measures its velocity; after release
 * Glide spends that velocity and pulls the content back by WayBack. Hidden and Overhang are the
 * shared measures behind both the ends and the normalised position. Movement runs on unscaled
 * time, so a time scale of 0 does not stop it.
 */
namespace Skarvo.Engine;

/// <summary>Content that is dragged behind a viewport, glides on, and springs back from beyond its ends.</summary>
public class ScrollView : Widget, IDragHandler
{
    private const float SpeedLeftAfterOneSecond = 0.1f;
    private const float RestingSpeed = 1;
    private const float SpringRate = 14;
    private const float GiveBeyondEnd = 0.35f;
    private const float WheelStep = 80;

    private bool _isDragging;
    private Vector2 _grip;
    private Vector2 _lastPosition;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The content's parent, through which it is seen; null for the view's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Raised with the normalised position after a frame in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; set; } = new();

    [Transient] public Vector2 Velocity { get; set; }

    /// <summary>0 where the content's left or bottom end shows, 1 at the other.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(PositionOn(0), PositionOn(1));
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => PositionOn(0); set => ScrollTo(0, value); }

    public float VerticalPosition { get => PositionOn(1); set => ScrollTo(1, value); }

    private RectTransform View => Viewport ?? RectTransform;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>
    /// Negative on an axis where the content is shorter than the view.
    /// </summary>
    private Vector2 Overhang => Content.Size - View.Size;

    /// <summary>How much content lies left of and below the viewport.</summary>
    private Vector2 Hidden => View.Rect.Min - Content.Rect.Min - Content.LocalPosition.AsVector2();

    /// <summary>The move that would bring the content back within its ends. Short content rests by its pivot.</summary>
    private Vector2 WayBack
    {
        get
        {
            // For content of 60 in a view of 100, Overhang is -40; a pivot of 1 rests it at Hidden
            // -40, against the top, and a pivot of 0 against the bottom.
            var rest = Vector2.Min(Overhang, Vector2.Zero) * Content.Pivot;
            return (Hidden - Vector2.Clamp(Hidden, rest, rest + Vector2.Max(Overhang, Vector2.Zero))) * Axes;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        _isDragging = true;
        // The offset between content and finger at the press, which keeps the grabbed point under
        // the finger.
        _grip = Content.AnchoredPosition - Ui.LocalPointOf(View, e.PressPosition);
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!_isDragging)
            return;
        Content.AnchoredPosition += (_grip + Ui.LocalPointOf(View, e.Position) - Content.AnchoredPosition) * Axes;
        // The line above sets the full target anew, so the give does not add up over events: 100
        // beyond the end always shows as 35.
        Content.AnchoredPosition += WayBack * (1 - GiveBeyondEnd);
    }

    public virtual void OnEndDrag(PointerEvent e) => _isDragging = false;

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var delta = Clock.UnscaledDelta;
        // Blending makes a finger held still bleed off speed before release. A delta of 0 is left
        // out because it would divide by zero.
        if (!_isDragging)
            Glide(delta);
        else if (delta > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / delta, 0.4f);

        if (Content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    private void Glide(float delta)
    {
        var wheel = World.Current.Input.Scroll;
        // The wheel belongs to the nearest drag handler under the pointer, so an inner view or
        // slider keeps it from this one.
        if (wheel != 0 && Handlers.Nearest<IDragHandler>(Ui.HitAt(Pointer.Position)?.Transform) == this)
        {
            Content.AnchoredPosition += Axes * new Vector2(1, -1) * (wheel * WheelStep);
            // Taken back in full, so the wheel itself never pushes past an end.
            Content.AnchoredPosition += WayBack;
        }

        Content.AnchoredPosition += Velocity * delta;
        // The power makes the decay independent of frame rate: a speed of 1000 is 100 after one
        // second.
        Velocity *= MathF.Pow(SpeedLeftAfterOneSecond, delta);
        var back = WayBack;
        if (back != Vector2.Zero)
        {
            // At 60 frames a second this closes about a fifth of the gap per frame; the last 0.1
            // is closed at once so that the spring ends.
            var pull = 1 - MathF.Exp(-SpringRate * delta);
            Content.AnchoredPosition += back.Length() < 0.1f ? back : back * pull;
            Velocity *= (1 - pull) * (1 - pull);
        }

        if (Velocity.Length() < RestingSpeed)
            StopMovement();
    }

    private float PositionOn(int axis) => Overhang[axis] > 0 ? Hidden[axis] / Overhang[axis] : 0;

    private void ScrollTo(int axis, float position)
    {
        if (Overhang[axis] <= 0)
            return;
        // Raising the position lowers the content: with Overhang 200 and Hidden 50, position 1
        // moves it by -150. Positions outside 0 to 1 are not clamped here.
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, Hidden[axis] - position * Overhang[axis]);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
