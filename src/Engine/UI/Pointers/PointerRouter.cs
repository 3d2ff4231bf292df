/*
 * Step drives a small state machine: it moves a press already under way, then ends it, then starts
 * a new one. Press takes two separate targets from one hit, the nearest press handler and the
 * nearest drag handler. Calls to widgets go through Send, which passes the shared _event, so that
 * must be up to date first.
 */
namespace Skarvo.Engine;

/// <summary>Turns the raw pointer into presses, clicks and drags on widgets.</summary>
internal sealed class PointerRouter
{
    // As a share of the window's height, so that it feels the same at any size.
    private const float DragThreshold = 0.01f;

    private Behaviour? _pressed;
    private Behaviour? _dragged;
    private bool _isDown;
    private bool _isDragging;
    private bool _mayClick;
    private PointerEvent _event;

    public bool Enabled { get; set; } = true;

    public void Step(UiState ui)
    {
        // The real pointer, since polling finds it idle under a modal object.
        var pointer = World.Current.Input.Pointer;
        // Moving comes first so that Release tests for a click at the final position. A press that
        // is over within a frame still counts: Press runs in one step and Release in the next.
        if (_isDown)
            Move(pointer.Position);
        if (_isDown && !pointer.IsHeld)
            Release(ui);
        if (pointer.WasPressed && Enabled)
            Press(ui, pointer.Position);
    }

    /// <summary>The present press will end without a click, since it is not the player who ends it.</summary>
    public void CancelClick() => _mayClick = false;

    private void Press(UiState ui, Vector2 position)
    {
        var hit = HitTest.Topmost(ui, position);
        _event = new PointerEvent(position, position, Vector2.Zero);
        _isDown = _mayClick = true;
        _pressed = Handlers.Nearest<IPressHandler>(hit);
        _dragged = Handlers.Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(_pressed, static (handler, e) => handler.OnPointerDown(e));
        if (_dragged is IDragHandler { DragsAtOnce: true } && (_pressed is null || _pressed.Object == _dragged.Object))
            BeginDrag();
    }

    private void Move(Vector2 position)
    {
        _event = _event with { Position = position, Delta = position - _event.Position };
        // A target that is disabled or held loses the drag for the rest of this press.
        if (!CanHear(_dragged))
        {
            EndDrag();
            return;
        }

        // Distance counts from where the press began, so slow movement adds up: at a height of
        // 1080 the drag starts beyond 10.8 pixels.
        if (!_isDragging && Vector2.Distance(_event.Position, _event.PressPosition) > DragThreshold * Screen.Height)
            BeginDrag();
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, e) => handler.OnDrag(e));
    }

    private void BeginDrag()
    {
        // A drag on another object ends the press, and clearing _pressed rules out a click. On the
        // same object a drag may still end in a click.
        if (_pressed?.Object != _dragged!.Object)
            EndPress();
        _isDragging = true;
        Send<IDragHandler>(_dragged, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Release(UiState ui)
    {
        // Settled before EndPress clears _pressed and before the up handler can change what lies
        // under the pointer.
        var clicked = _mayClick && CanHear(_pressed)
            && Handlers.Nearest<IPressHandler>(HitTest.Topmost(ui, _event.Position)) == _pressed
                ? _pressed
                : null;
        _isDown = false;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, e) => handler.OnPointerClick(e));
        EndDrag();
    }

    private void EndPress()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, e) => handler.OnPointerUp(e));
        _pressed = null;
    }

    private void EndDrag()
    {
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (handler, e) => handler.OnEndDrag(e));
        (_dragged, _isDragging) = (null, false);
    }

    private bool CanHear(Behaviour? target) =>
        Enabled && target.IsAlive() && target.IsActiveAndEnabled && !World.Current.Holds(target);

    private void Send<T>(Behaviour? target, Action<T, PointerEvent> call)
    {
        // CanHear is not asked here, so a disabled or held widget still gets its up and end-drag
        // calls.
        if (!target.IsAlive() || target is not T handler)
            return;
        try
        {
            call(handler, _event);
        }
        catch (Exception exception)
        {
            // Going on after a handler throws lets the caller finish resetting its state.
            Log.Exception(exception);
        }
    }
}
