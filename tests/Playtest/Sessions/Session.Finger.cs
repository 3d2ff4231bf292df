using System.Diagnostics.CodeAnalysis;

namespace Skarvo.Playtest;

// Everything that a player does goes through the pointer, at points where a person could do it.
internal sealed partial class Session
{
    private const float StillPixelsPerSecond = 120;

    /// <summary>Where the finger is on the screen; none while it is lifted.</summary>
    public Vector2? Finger { get; private set; }

    /// <summary>The full-screen advert that holds the game, if there is one.</summary>
    public PlaceholderCard? Advert => World.Modal?.Get<PlaceholderCard>();

    /// <summary>Whether a widget is shown, enabled and not covered by another.</summary>
    public static bool CanTap([NotNullWhen(true)] Behaviour? widget) => widget.IsAlive() && Ui.CanPress(widget, out _);

    /// <summary>Puts the finger down, after lifting it if need be. Takes a frame or two.</summary>
    public void Press(Vector2 point)
    {
        Release();
        World.Input.PressPointer(point);
        Finger = point;
        Step();
    }

    /// <summary>Moves the finger that is down. Takes a frame.</summary>
    public void DragTo(Vector2 point)
    {
        World.Input.MovePointer(point);
        Finger = point;
        Step();
    }

    public void Release()
    {
        if (Finger is not { } point)
            return;

        World.Input.ReleasePointer(point);
        Finger = null;
        Step();
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until the widget can be pressed, and taps it.</summary>
    public void Tap(Behaviour widget) => Until(() => TryTap(widget), what: $"{widget} to be tappable");

    /// <summary>Taps the widget if that is possible right now.</summary>
    public bool TryTap(Behaviour? widget)
    {
        if (!widget.IsAlive() || !Ui.CanPress(widget, out var seenAt))
            return false;

        // It takes a frame to aim, and a widget that is still flying in would be missed.
        if (Finger is null)
            Step();
        Release();
        if (!widget.IsAlive() || !Ui.CanPress(widget, out var point))
            return false;
        if (Vector2.Distance(point, seenAt) > StillPixelsPerSecond * FrameSeconds)
            return false;

        TapAt(point);
        return true;
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Step();
        World.Input.ReleaseKey(key);
    }

    /// <summary>Waits for an advert, sits through it until it has paid, and closes it.</summary>
    public void WatchAdvert()
    {
        Until(() => Advert is not null);
        if (Advert!.CLS_Countdown is { } countdown)
            Until(() => countdown.GO_Earned.ActiveSelf);
        CloseAdvert();
    }

    /// <summary>Waits for an advert and closes it at once, for nothing.</summary>
    public void CloseAdvert()
    {
        Until(() => Advert is not null);
        var card = Advert!;
        Until(() => Advert != card || (TryTap(card.BTN_Close) && Advert != card));
        Step(2);
    }
}
