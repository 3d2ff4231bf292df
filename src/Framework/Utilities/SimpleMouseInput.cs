namespace Nolvanta.Util;

/// <summary>Follows one press of the pointer. Its owner steps it once a frame.</summary>
public sealed class SimpleMouseInput
{
    private Action<Vector3>? _onMouseDown;
    private Action<Vector3>? _onMouseMove;
    private Action<Vector3>? _onMouseUp;

    public Vector3 FirstDownPosition { get; set; }

    public Vector3 LastMousePosition { get; set; }

    /// <summary>How far the pointer moved during the last step.</summary>
    public Vector3 Delta { get; set; }

    public bool IsPressed { get; set; }

    public Vector3 MoveDistance => LastMousePosition - FirstDownPosition;

    public void Init(Action<Vector3>? onMouseDown, Action<Vector3>? onMouseMove, Action<Vector3>? onMouseUp)
    {
        _onMouseDown = onMouseDown;
        _onMouseMove = onMouseMove;
        _onMouseUp = onMouseUp;
        IsPressed = false;
    }

    public void Update()
    {
        var position = new Vector3(Pointer.Position, 0);
        if (IsPressed)
        {
            Delta = position - LastMousePosition;
            LastMousePosition = position;
            IsPressed = Pointer.IsHeld;
            (IsPressed ? _onMouseMove : _onMouseUp)?.Invoke(position);
        }
        else if (Pointer.WasPressed)
        {
            IsPressed = true;
            FirstDownPosition = LastMousePosition = position;
            Delta = Vector3.Zero;
            _onMouseDown?.Invoke(position);
        }
    }

    /// <summary>Forgets the current press without reporting a release.</summary>
    public void ReleaseMouse() => IsPressed = false;
}
