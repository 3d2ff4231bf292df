namespace Skarvo.Playtest;

/// <summary>
/// A player who presses and drags at random, on every screen, and whose adverts and window misbehave.
/// </summary>
internal sealed class Monkey(Session game)
{
    private readonly Random _random = new(game.World.Host.Seed);

    private Vector2 AnyPoint => new(_random.Range(0, Screen.Width), _random.Range(0, Screen.Height));

    /// <summary>Taps one of the controls that can be tapped, if there is any.</summary>
    public static bool TryTapAnything(Session game, Random random) => game.TryTap(AnyControl(random));

    /// <summary>
    /// Plays for a time. Dawdling is no fault of the game's, so when nothing has moved on for a long while a
    /// <see cref="Pilot"/> has to show that there is a way on.
    /// </summary>
    public void PlayFor(double seconds)
    {
        var progress = new ProgressWatch(game);
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            if (progress.IdleSeconds > Session.Patience)
                new Pilot(game).PlayUntil(() => progress.IdleSeconds < Session.Patience);
            else
                Act();
        }
    }

    private static Control? AnyControl(Random random) =>
        Ui.Controls.Where(Session.CanTap).ToArray() is { Length: > 0 } controls
            ? controls[random.Next(controls.Length)]
            : null;

    private void Act()
    {
        switch (_random.Next(100))
        {
            case < 25: TryTapAnything(game, _random); break;
            case < 32: DoubleTap(); break;
            case < 45: game.TapAt(AnyPoint); break;
            case < 75: Drag(); break;
            case < 78: game.PressKey(Key.Back); break;
            case < 80: Pause(); break;
            case < 84: AdvertWeather.Change(_random); break;
            case < 92 when game.Advert is not null: game.WatchAdvert(); break;
        }

        game.Wait(_random.Range(0, 0.5f));
    }

    private void DoubleTap()
    {
        if (AnyControl(_random) is not { } control || !Ui.CanPress(control, out var point)) return;

        game.TapAt(point);
        game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        var frames = Math.Max(1, (int)(_random.Range(0.05f, 1.5f) / game.FrameSeconds));
        game.Press(from);
        for (var frame = 1; frame <= frames; frame++) game.DragTo(Vector2.Lerp(from, to, (float)frame / frames));
        game.Release();
    }

    /// <summary>The window loses the focus, now and then for long enough to earn an advert on return.</summary>
    private void Pause()
    {
        game.World.SetPaused(true);
        game.WallClock.Advance(TimeSpan.FromSeconds(_random.Next(4) == 0 ? 200 : 2));
        game.Step();
        game.World.SetPaused(false);
    }
}
