namespace Skarvo.Playtest;

/// <summary>
/// Tells a careful player where to be. A few times a second it looks as far ahead as a person can, and picks the
/// richest line that a thumb could follow.
/// </summary>
internal sealed class RoutePlanner
{
    public const float RunnerHeight = 3.2f;

    private const double ReplanSeconds = 0.2;

    private Survey? _survey;
    private Route? _route;
    private Move? _move;
    private double _plannedAt;

    /// <summary>What is worth a detour; by default everything that does the runner good.</summary>
    public Func<Sight, bool> Wants { get; init; } = _ => true;

    /// <summary>Asked once a level about each thing in it.</summary>
    public Predicate<Sight> Overlooks { get; init; } = _ => false;

    /// <summary>Whether it plans on from where it meant to be, and not from where the runner has strayed.</summary>
    public bool KeepsToItsLine { get; init; }

    public Judgement Judgement { get; set; } = new();

    /// <summary>The world x to steer for in this frame.</summary>
    public float TargetX(BattleManager battle) => Plan(battle)
        .XAt(battle.player.Transform.Position.Z + (_move?.Speed ?? battle.player.moveSpeed) * Clock.Delta);

    /// <summary>The line that it has in mind in this frame.</summary>
    public Route Plan(BattleManager battle)
    {
        Player runner = battle.player;
        Vector3 position = runner.Transform.Position;
        if (_survey?.Battle != battle)
        {
            (_survey, _route, _move) = (new Survey(battle), null, null);
            _survey.Sights.RemoveAll(Overlooks);
        }

        Move? move = CurrentMove(runner, _survey);
        if (_route is null || move != _move || !_route.Covers(position) || Clock.Time - _plannedAt > ReplanSeconds)
        {
            if (KeepsToItsLine && _route?.Covers(position) == true)
                position.X = _route.XAt(position.Z);
            _route = new RouteSearch(_survey, runner, position, move, Wants, Judgement).Run();
            _plannedAt = Clock.Time;
        }

        _move = move;
        return _route;
    }

    private Move? CurrentMove(Player runner, Survey survey)
    {
        if (runner.Phase == E_PlayerPhase.RUNNING)
            return null;

        Vector3 position = runner.Transform.Position;
        return _move is not null && position.Z < _move.ToZ
            ? _move
            : survey.Moves
                .Where(move => MathF.Abs(position.Z - move.Pad.Z) < 8 && MathF.Abs(position.X - move.Pad.X) < 10)
                .MinBy(move => Vector3.Distance(move.Pad, position));
    }
}
