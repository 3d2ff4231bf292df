namespace Skarvo.Playtest;

/// <summary>Tells how long the game has not moved on: no new scene or phase, and the runner no further.</summary>
internal sealed class ProgressWatch(Session game)
{
    private const float Stride = 5;

    /// <summary>A runner that nothing has caught by this depth falls, and flies forward, for ever.</summary>
    private const float Abyss = -200;

    private (string Scene, BattleManager? Battle, E_GamePhase? Phase) _place;
    private float _farthest;
    private double _movedOnAt = Clock.RealTime;

    public double IdleSeconds
    {
        get
        {
            var battle = game.BattleOrNone;
            var place = (Scenes.ActiveName, battle, battle?.phase);
            var position = battle?.player.Transform.Position ?? Vector3.Zero;
            var z = position.Y > Abyss ? position.Z : _farthest;

            // A portal's exit takes the runner back, to go over the same distance again.
            if (place != _place || z > _farthest + Stride || z < _farthest - 10 * Stride)
                (_place, _farthest, _movedOnAt) = (place, z, Clock.RealTime);
            return Clock.RealTime - _movedOnAt;
        }
    }
}
