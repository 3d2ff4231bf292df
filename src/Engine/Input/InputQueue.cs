namespace Skarvo.Engine;

/// <summary>The pointer during one frame, in pixels from the bottom-left corner.</summary>
public readonly record struct PointerState(Vector2 Position, int TouchCount, bool WasPressed, bool WasReleased)
{
    public bool IsHeld => TouchCount > 0;
}

/// <summary>
/// Turns the host's events into per-frame state. Each frame takes at most one press or release, so that a click
/// shorter than a frame is still seen as a press, and then as a release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, int TouchCount)> _touchChanges = [];
    private Vector2 _latestPosition;
    private ulong _pendingKeys;
    private string _pendingText = "";
    private float _pendingScroll;

    /// <summary>The real state, also under a modal object. The game reads <see cref="Engine.Pointer"/>.</summary>
    public PointerState Pointer { get; private set; }

    /// <summary>Wheel notches this frame; positive is away from the user.</summary>
    public float Scroll { get; private set; }

    internal ulong HeldKeys { get; private set; }
    internal ulong PressedKeys { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 position) => _latestPosition = position;

    public void PressPointer(Vector2 position, int fingers = 1) =>
        _touchChanges.Enqueue((_latestPosition = position, fingers));

    public void ReleasePointer(Vector2 position) => PressPointer(position, fingers: 0);

    public void TurnWheel(float notches) => _pendingScroll += notches;

    public void PressKey(Key key)
    {
        _pendingKeys |= Bit(key) & ~HeldKeys;
        HeldKeys |= Bit(key);
    }

    public void ReleaseKey(Key key) => HeldKeys &= ~Bit(key);

    public void Type(string text) => _pendingText += text;

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void ReleaseAll()
    {
        _touchChanges.Clear();
        ReleasePointer(_latestPosition);
        HeldKeys = 0;
    }

    internal void BeginFrame()
    {
        var (position, touches) = _touchChanges.TryDequeue(out var change) ? change
            : (_latestPosition, Pointer.TouchCount);
        Pointer = new(
            position, touches, WasPressed: touches > 0 && !Pointer.IsHeld, WasReleased: touches == 0 && Pointer.IsHeld);
        (PressedKeys, _pendingKeys) = (_pendingKeys, 0);
        (TypedText, _pendingText) = (_pendingText, "");
        (Scroll, _pendingScroll) = (_pendingScroll, 0);
    }
}
