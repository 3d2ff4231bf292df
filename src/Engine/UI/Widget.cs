namespace Skarvo.Engine;

/// <summary>A behaviour that lives on a rectangle of the interface.</summary>
public abstract class Widget : Behaviour
{
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"The {GetType().Name} on '{Name}' needs a RectTransform.");

    /// <summary>The outermost canvas above this widget, which decides its scale and its space.</summary>
    public Canvas? Canvas => Canvas.RootOf(Transform);
}
