/*
 * Holds a value between two bounds and mirrors it in a fill image, a fill rectangle and a handle.
 * Min, Max, Value, Normalized and drags all end in Set, which clamps, redraws through Show and
 * only then raises Changed.
 */
namespace Skarvo.Engine;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a gauge.</summary>
public class Slider : Control, IDragHandler
{
    [Authored] private float _min;
    [Authored] private float _max = 1;
    [Authored] private float _value;

    public Signal<float> Changed { get; set; } = new();

    public bool WholeNumbers { get; set; }

    /// <summary>A rectangle that is stretched over the filled share of its parent.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    public RectTransform? Handle { get; set; }

    /// <summary>
    /// Moving a bound can move the value too: with a value of 0.2, a Min of 0.5 makes it 0.5 and
    /// raises Changed.
    /// </summary>
    public float Min { get => _min; set => Set(value, _max, _value); }

    public float Max { get => _max; set => Set(_min, value, _value); }

    public float Value { get => _value; set => Set(_min, _max, value); }

    public float Normalized
    {
        get => Maths.InverseLerp(_min, _max, _value);
        set => Value = Maths.Lerp(_min, _max, value);
    }

    bool IDragHandler.DragsAtOnce => true;

    public void OnBeginDrag(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        // Measured along the handle's parent, since the handle is anchored within it. On a track
        // 200 wide, a pointer 50 from the left gives 0.25, or 2.5 in a range of 0 to 10.
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        Normalized = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, Ui.LocalPointOf(track, e.Position).X);
    }

    public void OnEndDrag(PointerEvent e)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Authored values are fields that have not passed through Set, so they are shown here.
        Show();
    }

    private void Set(float min, float max, float value)
    {
        var before = _value;
        (_min, _max) = (min, max);
        // Rounding comes before clamping, so a fractional bound can still be the result. If min
        // exceeds max, min wins, where Math.Clamp would throw; the bounds can thus be set in
        // either order.
        _value = MathF.Max(min, MathF.Min(max, WholeNumbers ? MathF.Round(value) : value));
        Show();
        if (_value != before)
            Changed.Raise(_value);
    }

    private void Show()
    {
        FillImage?.FillAmount = Normalized;
        FillRect?.AnchorMin = Vector2.Zero;
        FillRect?.AnchorMax = new Vector2(Normalized, 1);
        Handle?.AnchorMin = Handle.AnchorMin with { X = Normalized };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Normalized };
    }
}
