/*
 * Keeps the live particles packed at the front of one array and steps them along. Each late
 * update, or each call to Simulate, runs Advance, which moves the particles, drops the dead and
 * then lets Emit add new ones. Playing, stopping, clearing and simulating go through Visit, which
 * can apply them to the systems on all descendants as well. Disabling clears the state, and
 * enabling begins a new round if PlaysOnEnable is set.
 */
namespace Skarvo.Engine;

/// <summary>Emits and moves particles. It starts afresh each time its object is activated.</summary>
public sealed partial class ParticleSystem : Behaviour
{
    private Particle[] _particles = [];
    /// <summary>
    /// Entries from this index on are leftovers, so setting it to 0 is enough to clear the system.
    /// </summary>
    private int _count;
    /// <summary>
    /// Set by Simulate and not reset by Play, Restart or disabling.
    /// </summary>
    private bool _isDrivenByHand;

    /// <summary>Whether it is still emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Stays true through the delay, when nothing has been born yet, so that OnLateUpdate keeps the
    /// clock running.
    /// </summary>
    public bool IsAlive => IsPlaying || _count > 0;

    /// <summary>
    /// A view of the live array, not a copy: the next Advance reorders it, and growth replaces the
    /// array behind it.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>From the simulation space to the world.</summary>
    public Matrix4x4 ToWorld => Space switch
    {
        ParticleSpace.World => Matrix4x4.Identity,
        ParticleSpace.Custom when CustomSpace.IsAlive() => CustomSpace!.WorldMatrix,
        _ => Transform.WorldMatrix,
    };

    /// <summary>Emits from the beginning, keeping the particles that are alive.</summary>
    public void Play(bool withChildren = true) => Visit(withChildren, 0, static (each, _) => each.BeginEmitting());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Visit(withChildren, 0, static (each, _) => each.IsPlaying = false);

    public void Clear(bool withChildren = true) => Visit(withChildren, 0, static (each, _) => each._count = 0);

    public void Restart(bool withChildren = true)
    {
        Clear(withChildren);
        Play(withChildren);
    }

    /// <summary>Advances the system, which from then on no longer advances with the frame.</summary>
    public void Simulate(float seconds, bool withChildren = true) =>
        Visit(withChildren, seconds, static (each, step) =>
        {
            each._isDrivenByHand = true;
            // The whole time is taken as one step, so a long one moves particles more coarsely
            // than several short ones.
            each.Advance(step);
        });

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            BeginEmitting();
    }

    protected override void OnDisable() => (IsPlaying, _count) = (false, 0);

    protected override void OnLateUpdate()
    {
        if (IsAlive && !_isDrivenByHand)
            Advance(UnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }

    private void Visit(bool withChildren, float seconds, Action<ParticleSystem, float> action)
    {
        if (withChildren)
            VisitTree(Transform, seconds, action);
        else
            action(this, seconds);
    }

    /// <summary>
    /// An object without a system does not end the walk; its children are still visited.
    /// </summary>
    private static void VisitTree(Transform root, float seconds, Action<ParticleSystem, float> action)
    {
        if (root.Get<ParticleSystem>() is { } system)
            action(system, seconds);
        for (var i = 0; i < root.Children.Count; i++)
            VisitTree(root.Children[i], seconds, action);
    }

    private void Advance(float seconds)
    {
        // Packs the survivors in place and in order: if the second of four dies, the others end up
        // at 0, 1 and 2. kept never passes i, so no particle is overwritten before it has been
        // moved.
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (Move(ref _particles[i], seconds))
                _particles[kept++] = _particles[i];
        }
        _count = kept;

        // Emission comes after the move because Spawn already ages each newborn by its share of
        // the step; the other way round it would be moved twice.
        if (IsPlaying)
            Emit(seconds);
    }

    /// <summary>
    /// Returns false once the life has run out, and the caller must then drop the particle. This
    /// check also keeps a lifetime of zero from reaching the division in Age.
    /// </summary>
    private bool Move(ref Particle particle, float seconds)
    {
        particle.Remaining -= seconds;
        if (particle.Remaining <= 0)
            return false;

        particle.Velocity.Y -= Gravity * seconds;
        // Dividing slows the particle without ever turning it back, however long the step: a Drag
        // of 2 over half a second halves the velocity.
        particle.Velocity /= 1 + Drag * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Rotation += particle.Spin * seconds;
        if (Orbit != 0)
        {
            // The turn is about the origin of the simulation space, and velocity turns along so
            // that the particle keeps its heading relative to its orbit.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit) * seconds);
            particle.Position = Vector3.Transform(particle.Position, turn);
            particle.Velocity = Vector3.Transform(particle.Velocity, turn);
        }

        var age = particle.Age;
        // Colour and size are worked out from their starting values each time, so the curves do
        // not compound from step to step.
        particle.Color = particle.StartColor with { A = particle.StartColor.A * (AlphaOverLife?.Evaluate(age) ?? 1) };
        particle.Size = particle.StartSize * (SizeOverLife?.Evaluate(age) ?? 1);
        return true;
    }
}
