using static Skarvo.E_PlayerPhase;

namespace Skarvo;

public sealed partial class Player
{
    private const float _hammerFallStartTime = 0.1f;
    private const float _hammerFallSpeed = 20;
    private const float _hammerPushEndTime = 0.3f;
    private const float _hammerPushDistance = 10;

    /// <summary>Knocks the runner off the track. It falls until a deadly zone takes it.</summary>
    /// <param name="direction">The way that the hammer swings: -1, 0 or 1.</param>
    public void HammerHit(int direction)
    {
        if (_phase is DEAD or HAMMER_HIT_L or HAMMER_HIT_R)
            return;

        // A move that ran on would put the runner back into a phase in which it can be steered.
        StopAllMoves();
        var isLeft = direction < 0;
        _phase = isLeft ? HAMMER_HIT_L : HAMMER_HIT_R;
        PlayAtSpeed(isLeft ? "Hammer_Hit_L" : "Hammer_Hit_R");
        Battle.camAni.Play(isLeft ? "HammerHitL" : "HammerHitR");
        SoundManager.Shared.PlaySfx(Battle.deadSFX, volume: 0.2f);
        ShowDeathHitEffect();
        StartRoutine(Co_KnockOff(direction));
    }

    private IEnumerator Co_KnockOff(int direction)
    {
        var startTime = Clock.Time;
        var start = Transform.Position;
        while (_phase != DEAD)
        {
            var time = (float)(Clock.Time - startTime);
            var pushed = direction * _hammerPushDistance * MathF.Sqrt(Maths.Clamp01(time / _hammerPushEndTime));
            var falling = MathF.Max(0, time - _hammerFallStartTime);
            var offset = new Vector2(pushed, -_hammerFallSpeed * falling * falling);
            Transform.Position = Transform.Position.SetXY(start.GetXY() + offset);
            yield return null;
        }
    }
}
