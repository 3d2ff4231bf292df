namespace Skarvo.Playtest;

/// <summary>Presses and drags at random, on every screen, while its adverts and its window misbehave.</summary>
internal sealed class Monkey(Session game)
{
    private readonly Random _random = new(game.World.Host.Seed);
    private readonly Dictionary<(string View, string Place), int> _presses = [];
    private readonly RoutePlanner _planner = new();
    private readonly Thumb _thumb = new(game);

    // Any stray touch starts a run, so the lobby's menus are only found in spells of keeping to the controls.
    private bool _isBrowsing;

    // The town lies beyond a beaten boss, where no random run gets to. So in some levels it keeps to the best line.
    private (BattleManager? Battle, bool IsSober) _level;

    /// <summary>The views in which it has aimed at a control and pressed it.</summary>
    public IEnumerable<string> Views => _presses.Keys.Select(key => key.View).Distinct().Order();

    private bool IsInterrupted => game.Advert is not null || Clock.Delta == 0;

    private Vector2 AnyPoint => new(_random.Range(0, Screen.Width), _random.Range(0, Screen.Height));

    /// <summary>Taps one of the controls that can be tapped, if there is any.</summary>
    public static bool TryTapAnything(Session game, Random random) => game.TryTap(Shuffled(random).FirstOrDefault());

    /// <summary>
    /// Plays for a time. Dawdling is no fault of the game's, so when nothing has moved on for a long while a
    /// <see cref="Pilot"/> has to show that there is a way on, and one that needs no advert to work.
    /// </summary>
    public void PlayFor(double seconds)
    {
        var (progress, guide) = (new ProgressWatch(game), new Pilot(game) { TakesOffers = false });
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            if (progress.IdleSeconds > Session.Patience)
                guide.PlayUntil(() => progress.IdleSeconds < Session.Patience);
            else
                Act();
        }
    }

    private static Control[] Shuffled(Random random)
    {
        Control[] controls = [.. Ui.Controls.Where(Session.CanTap)];
        random.Shuffle(controls);
        return controls;
    }

    /// <summary>Knows a control again, in any later copy of its view, by its place there.</summary>
    private static (string View, string Place) KeyOf(Control control)
    {
        var (view, place) = (control.GetInParent<UIBase>(), "");
        for (var step = control.Transform; step.Parent is { } parent && step != view?.Transform; step = parent)
            place += $"/{step.SiblingIndex}";
        return (view?.GetType().FullName ?? "", place);
    }

    private void Act()
    {
        switch (_random.Next(100))
        {
            case < 73 when IsSoberRun():
                Steer();
                return;
            case < 10 when game.IsWalking:
                Stroll();
                break;
            case < 25:
                PressControl(times: 1);
                break;
            case < 32:
                PressControl(times: 2);
                break;
            case < 73 when _isBrowsing:
                PressControl(times: 1);
                break;
            case < 45:
                game.TapAt(AnyPoint);
                break;
            case < 73:
                Drag();
                break;
            case < 75:
                _isBrowsing = !_isBrowsing;
                break;
            case < 78:
                game.PressKey(Key.Back);
                break;
            case < 80:
                Pause();
                break;
            case < 84:
                AdvertWeather.Change(_random);
                break;
            case < 92 when game.Advert is not null:
                game.WatchAdvert();
                break;
        }

        game.Wait(IsSoberRun() ? 0 : _random.Range(0, 0.5f));
    }

    private bool IsSoberRun()
    {
        if (game.BattleOrNone is not { phase: E_GamePhase.RUNNING, player.isAlive: true } battle)
            return false;

        if (_level.Battle != battle)
            _level = (battle, _random.Next(2) == 0);
        return _level.IsSober && !IsInterrupted;
    }

    private void Steer()
    {
        for (var end = Clock.RealTime + 0.5; Clock.RealTime < end && IsSoberRun();)
            _thumb.SteerTo(_planner.TargetX(game.Battle));
    }

    /// <summary>Sets out for one of the town's pads, and gives up if that takes long.</summary>
    private void Stroll()
    {
        if (Scenes.FindAll<AI_Foothold>().ToArray() is not { Length: > 0 } pads)
            return;

        var (goal, end) = (pads[_random.Next(pads.Length)].Transform.Position, Clock.RealTime + 10);
        game.Until(() => !game.IsWalking || IsInterrupted || Clock.RealTime > end || game.StepTowards(goal));
    }

    /// <summary>Half of the time it goes for what it knows least, which takes it into the corners.</summary>
    private void PressControl(int times)
    {
        var controls = Shuffled(_random);
        var control = _random.Next(2) == 0
            ? controls.MinBy(each => _presses.GetValueOrDefault(KeyOf(each)))
            : controls.FirstOrDefault();
        if (control is null || !Ui.CanPress(control, out var point))
            return;

        var key = KeyOf(control);
        _presses[key] = _presses.GetValueOrDefault(key) + 1;
        for (var tap = 0; tap < times; tap++)
            game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        var frames = Math.Max(1, (int)(_random.Range(0.05f, 1.5f) / game.FrameSeconds));
        game.Press(from);
        for (var frame = 1; frame <= frames; frame++)
            game.DragTo(Vector2.Lerp(from, to, (float)frame / frames));
        if (_random.Next(20) == 0)
            Pause();
        game.Release();
    }

    /// <summary>The window loses the focus: for a moment, for long enough to earn an advert, or for a day.</summary>
    private void Pause()
    {
        game.World.SetPaused(true);
        game.WallClock.Advance(TimeSpan.FromSeconds(_random.Next(20) switch { 0 => 86_400, < 5 => 200, _ => 2 }));
        game.Step();
        game.World.SetPaused(false);
    }
}
