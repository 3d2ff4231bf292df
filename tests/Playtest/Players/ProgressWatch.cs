namespace Skarvo.Playtest;

/// <summary>Tells how long the game has not moved on: no new scene or phase, and the runner no further.</summary>
internal sealed class ProgressWatch(Session game)
{
    private const float Stride = 5;

    private (string Scene, BattleManager? Battle, E_GamePhase? Phase) _place;
    private float _farthest;
    private double _movedOnAt = Clock.RealTime;

    public double IdleSeconds
    {
        get
        {
            var battle = game.BattleOrNone;
            var place = (Scenes.ActiveName, battle, battle?.phase);
            var z = battle?.player.Transform.Position.Z ?? 0;

            // A portal's exit takes the runner back, to go over the same distance again.
            if (place != _place || z > _farthest + Stride || z < _farthest - 10 * Stride)
                (_place, _farthest, _movedOnAt) = (place, z, Clock.RealTime);
            return Clock.RealTime - _movedOnAt;
        }
    }
}
