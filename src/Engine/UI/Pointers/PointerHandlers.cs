namespace Skarvo.Engine;

/// <summary>A behaviour whose rectangle takes the pointer, also on behalf of its children.</summary>
public interface IPointerHandler;

/// <summary>A handler of some part of a press. The nearest one above the hit owns the whole press.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler : IPressHandler
{
    /// <summary>The press ended: anywhere, or because it became another widget's drag.</summary>
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClickHandler : IPressHandler
{
    /// <summary>The press began and ended on this widget.</summary>
    void OnPointerClick(PointerEvent e);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether a drag begins with the press, and not only after some movement.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
