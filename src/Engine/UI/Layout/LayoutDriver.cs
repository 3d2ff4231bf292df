namespace Skarvo.Engine;

/// <summary>A widget that sets the size or place of rectangles every frame.</summary>
public abstract class LayoutDriver : Widget
{
    /// <summary>False when rebuilding some other driver's rectangle covers this one too.</summary>
    internal bool IsOutermost
    {
        get
        {
            for (var step = Transform; step is RectTransform; step = step.Parent)
            {
                if (step.Get<LayoutDriver>() is { Enabled: true } driver && driver != this)
                    return false;
            }

            return true;
        }
    }

    protected override void OnEnable() => World.Current.Ui.LayoutDrivers.Add(this);

    protected override void OnDisable() => World.Current.Ui.LayoutDrivers.Remove(this);
}
