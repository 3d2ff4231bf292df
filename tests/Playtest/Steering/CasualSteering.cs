namespace Skarvo.Playtest;

/// <summary>
/// Steers as a person on a sofa does: looks two seconds ahead, overlooks some things, misjudges what moves, acts on
/// what it saw a quarter of a second ago, and follows its line late and unsteadily. Levels are balanced against it.
/// </summary>
internal sealed class CasualSteering
{
    private const double ReactionSeconds = 0.25;
    private const double OverlookedShare = 0.12;

    /// <summary>Things are overlooked by the patch, which is about one row.</summary>
    private const float PatchLength = 25;

    // The mean of the hand's lag, and the standard deviation of each error.
    private const float LagSeconds = 0.1f;
    private const float LagError = 0.08f;
    private const float AimError = 0.5f;
    private const float PaceError = 0.1f;

    private readonly Queue<(double Due, Route Route)> _decisions = [];
    private readonly Dictionary<int, bool> _overlooked = [];
    private readonly RoutePlanner _planner;
    private readonly Random _random;
    private BattleManager? _battle;
    private Route? _route;
    private (float Lag, float Aim, float Pace) _errors;

    public CasualSteering(int seed) =>
        (_random, _planner) = (new(seed), new() { Overlooks = IsOverlooked, KeepsToItsLine = true });

    public float TargetX(BattleManager battle)
    {
        if (battle != _battle)
            _overlooked.Clear();
        _battle = battle;
        _errors = (Wander(_errors.Lag), Wander(_errors.Aim), Wander(_errors.Pace));
        _planner.Judgement = new(Foresight: 56, Caution: 0.45f, Pace: 1 + _errors.Pace * PaceError);

        _decisions.Enqueue((Clock.Time + ReactionSeconds, _planner.Plan(battle)));
        while (_decisions.Peek().Due <= Clock.Time)
            _route = _decisions.Dequeue().Route;

        Vector3 position = battle.player.Transform.Position;
        float late = (LagSeconds + _errors.Lag * LagError) * battle.player.moveSpeed;
        return _route?.Covers(position) == true ? _route.XAt(position.Z - late) + _errors.Aim * AimError : position.X;
    }

    private bool IsOverlooked(Sight sight)
    {
        int patch = (int)(sight.Position.Z / PatchLength);
        _overlooked.TryAdd(patch, _random.NextDouble() < OverlookedShare);
        return _overlooked[patch] && !sight.IsHammer;
    }

    /// <summary>The next value of an error with a deviation of 1, which forgets its past in half a second.</summary>
    private float Wander(float error)
    {
        float kept = MathF.Exp(-Clock.Delta / 0.5f);
        return error * kept + MathF.Sqrt(3 * (1 - kept * kept)) * (2 * _random.NextSingle() - 1);
    }
}
