/*
 * Decides when particles are born and fills them in. While the system plays, Advance calls Emit
 * once a step, which goes through the delay, the burst, the steady rate and the end of the round,
 * and calls Spawn for each birth. _time is negative during the delay, and _owed carries the
 * unfinished part of a birth over to the next step.
 */
namespace Skarvo.Engine;

public sealed partial class ParticleSystem
{
    private float _time;
    private float _owed;
    private bool _hasBurst;
    private Vector3? _lastOrigin;

    private void BeginEmitting() => (IsPlaying, _time, _owed, _hasBurst, _lastOrigin) = (true, -Delay, 0, false, null);

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        // Takes the object's axes to the simulation space. It stays the identity in Local space or
        // when ToWorld has no inverse, and travelled is then zero.
        var toSpace = Matrix4x4.Identity;
        if (Space != ParticleSpace.Local && Matrix4x4.Invert(ToWorld, out var fromWorld))
            toSpace = Transform.WorldMatrix * fromWorld;
        var travelled = toSpace.Translation - (_lastOrigin ?? toSpace.Translation);
        _lastOrigin = toSpace.Translation;

        for (var i = 0; !_hasBurst && i < Burst; i++)
            Spawn(toSpace, Vector3.Zero, 0);
        _hasBurst = true;

        // Births are spread over the frame and the path, or a fast emitter would leave clumps.
        for (_owed += Rate * Math.Min(seconds, _time); _owed >= 1; _owed--)
        {
            // At a Rate of 100 with 3.5 owed, the ages are 0.025, 0.015 and 0.005 seconds, and 0.5
            // stays owed.
            var age = (_owed - 1) / Rate;
            Spawn(toSpace, seconds > 0 ? -travelled * (age / seconds) : Vector3.Zero, age);
        }

        // The overshoot counts towards the next round, whose burst comes with the next call.
        if (_time >= Duration)
            (IsPlaying, _time, _hasBurst) = (Loops, _time - Duration, false);
    }

    private void Spawn(in Matrix4x4 toSpace, Vector3 offset, float age)
    {
        if (_count >= MaxParticles)
            return;
        if (_count == _particles.Length)
        {
            // A Burst of 10 and a Rate of 20 over 1.5 seconds make room for 41 at once; later
            // growth doubles, up to MaxParticles.
            var expected = Burst + (int)(Rate * Lifetime.Max) + 1;
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(expected, _count * 2)));
        }

        var (position, direction) = Shape.Pick();
        var lifetime = Lifetime.Pick();
        var particle = new Particle
        {
            Position = Vector3.Transform(position, toSpace) + offset,
            Velocity = Vector3.TransformNormal(direction * Speed.Pick() + Drift, toSpace),
            Rotation = Rotation.Pick(),
            Spin = Spin.Pick(),
            StartSize = Proportions * Size.Pick(),
            StartColor = Palette[Chance.Cosmetic.Next(Palette.Length)],
            Lifetime = lifetime,
            Remaining = lifetime,
        };
        // Move also sets Color and Size, so even a particle of age 0 must pass through it. One
        // that has already outlived its lifetime is not stored.
        if (Move(ref particle, age))
            _particles[_count++] = particle;
    }
}
