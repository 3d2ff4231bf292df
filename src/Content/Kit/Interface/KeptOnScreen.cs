namespace Skarvo.Content;

/// <summary>Nudges a text of a world canvas sideways, as far as it takes for all of its writing to stay on screen.</summary>
public sealed class KeptOnScreen : Behaviour
{
    private const float Margin = 6;

    private Label _label = null!;
    private float _nudge;

    protected override void OnCreate() => _label = Get<Label>()!;

    protected override void OnLateUpdate()
    {
        var rect = _label.RectTransform;
        rect.AnchoredPosition -= new Vector2(_nudge, 0);
        _nudge = 0;

        // The writing, not its box, is what must show; it stands in the middle of the box.
        var half = MathF.Min(_label.PreferredWidth, rect.Rect.Width) / 2;
        var centre = rect.Rect.Center;
        var left = Ui.ScreenPointOf(rect, centre - new Vector2(half, 0)).X;
        var right = Ui.ScreenPointOf(rect, centre + new Vector2(half, 0)).X;
        if (!(right - left > 0))
            return;

        var area = Screen.SafeArea;
        var push = MathF.Max(0, area.Min.X + Margin - left) - MathF.Max(0, right - (area.Max.X - Margin));
        _nudge = push / (right - left) * 2 * half * rect.LocalScale.X;
        rect.AnchoredPosition += new Vector2(_nudge, 0);
    }
}
