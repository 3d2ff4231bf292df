namespace Nolvanta.UI;

/// <summary>A button that fires on touch-down instead of on release, at most twice a second.</summary>
public sealed class FastButton : Button
{
    private const double RestSeconds = 0.5;

    private double sec;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsPressed || Clock.RealTime - sec < RestSeconds)
            return;
        sec = Clock.RealTime;
        Activate();
    }

    public override void OnPointerClick(PointerEvent e) { }
}
