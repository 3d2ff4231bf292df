using System.Runtime.CompilerServices;

namespace Skarvo.Playtest;

/// <summary>
/// A player who wants to get on: runs each stage, and answers every screen by its <see cref="Habit"/>.
/// </summary>
internal sealed class Pilot(Session game)
{
    /// <summary>After this long without progress, the pilot tries whatever can be pressed.</summary>
    private const double PuzzledSeconds = 15;

    private readonly List<Habit> _habits = Discovery.All<Habit>();
    private readonly Thumb _thumb = new(game);
    private readonly Random _random = new(game.World.Host.Seed);

    /// <summary>The world x to steer for in this frame; none never to steer.</summary>
    public Func<BattleManager, float>? Route { get; set; } = new RoutePlanner().TargetX;

    public bool BuysUpgrades { get; set; } = true;

    /// <summary>Whether a fall is answered by an advert, for a revive or a skip, or by giving up.</summary>
    public bool TakesOffers { get; set; } = true;

    /// <summary>Plays with a person's limits from now on: see <see cref="CasualSteering"/>.</summary>
    public Pilot Casually()
    {
        (Route, _thumb.ScreenWidthsPerSecond) = (new CasualSteering(game.World.Host.Seed).TargetX, 0.7f);
        return this;
    }

    /// <summary>
    /// Plays until the condition holds, which is asked before every action. The finger may stay down.
    /// </summary>
    /// <exception cref="StuckException">Nothing moved on for <see cref="Session.Patience"/> seconds.</exception>
    public void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var progress = new ProgressWatch(game);
        while (!condition())
        {
            if (progress.IdleSeconds > Session.Patience)
                throw game.Stuck($"playing until {what}");
            if (!_habits.Exists(habit => habit.TryAct(this, game)))
                Carry(progress.IdleSeconds);
        }
    }

    public void PlayUntil(E_GamePhase phase) => PlayUntil(() => game.BattleOrNone?.phase == phase, $"{phase}");

    /// <summary>Plays the loaded level to its end, and on to the moment that the next lobby is there.</summary>
    public void PlayStage()
    {
        var battle = game.Battle;
        PlayUntil(() => game.BattleOrNone is { } next && next != battle && game.Advert is null);
        game.Release();
        game.Wait(0.3);
    }

    private void Carry(double idleSeconds)
    {
        if (game.BattleOrNone is { phase: E_GamePhase.RUNNING, player.isAlive: true } battle && Route is not null
            && idleSeconds < PuzzledSeconds)
        {
            _thumb.SteerTo(Route(battle));
        }
        else if (idleSeconds > PuzzledSeconds && Monkey.TryTapAnything(game, _random))
        {
            game.Wait(0.5);
        }
        else
        {
            game.Step();
        }
    }
}
