/*
 * Turns the screen's safe area into anchors, which are fractions of the parent's size. Fit runs at
 * creation and again in every late update, but rewrites the anchors only when the safe area
 * differs from the one it last used.
 */
namespace Nolvanta.UI.Util;

/// <summary>Keeps the chosen edges of a full-screen panel inside the screen's safe area.</summary>
public sealed class SafeAreaFitter : Behaviour
{
    internal AreaType type = AreaType.Vertical;

    private Rect lastSafeArea;

    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
        Vertical = Top | Bottom,
        Horizontal = Left | Right,
    }

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform rectTransform || Screen.SafeArea == lastSafeArea)
            return;

        lastSafeArea = Screen.SafeArea;
        var min = lastSafeArea.Min / Screen.Size;
        var max = lastSafeArea.Max / Screen.Size;
        // An edge that is not chosen stays at 0 or 1. On a screen 2000 high with a safe area from
        // 100 to 1900, Vertical gives 0.05 and 0.95.
        rectTransform.AnchorMin = new(Fits(AreaType.Left) ? min.X : 0, Fits(AreaType.Bottom) ? min.Y : 0);
        rectTransform.AnchorMax = new(Fits(AreaType.Right) ? max.X : 1, Fits(AreaType.Top) ? max.Y : 1);
    }

    private bool Fits(AreaType edge) => (type & edge) != 0;
}
