namespace Skarvo;

/// <summary>
/// A pendulum that knocks the runner off the track. It swings on through the game's stop and slow motion.
/// </summary>
public sealed class AI_Hammer : BaseTrackAI
{
    /// <summary>
    /// Reshapes the swing: from how far out a plain pendulum would be, 0 to 1, to how far out this one is.
    /// </summary>
    public Curve? motion;

    /// <summary>Degrees to either side.</summary>
    internal float _range = 60;

    internal float _cycleTime = 1;
    internal float _timeOffset;

    private double _startTime;

    /// <summary>Seconds since it began to swing.</summary>
    internal float Age => (float)(Clock.Time - _startTime);

    public float CalculateAngle(float time)
    {
        float swing = MathF.Sin(PhaseAt(time));
        if (motion is not null)
            swing = (swing < 0 ? -1 : 1) * motion.Evaluate(MathF.Abs(swing));
        return swing * _range;
    }

    public int CalculateDirection(float time) => MathF.Sign(MathF.Cos(PhaseAt(time)));

    public override void CollisionProc() => Player.HammerHit(CalculateDirection(Age));

    protected override void OnStart() => _startTime = Clock.Time;

    protected override void OnUpdate() => Transform.LocalRotation = Quaternion.Euler(0, 0, CalculateAngle(Age));

    private float PhaseAt(float time) => (_timeOffset + time) * MathF.Tau / _cycleTime;
}
