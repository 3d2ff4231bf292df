/*
 * Simulates a particle system itself and turns its particles into quads in a widget mesh. OnCreate
 * finds the system and its renderer, switches the renderer off and borrows its material; OnUpdate
 * then advances the simulation, and Build reads the resulting particles. Without a system, nothing
 * is drawn.
 */
namespace Nolvanta.UI;

/// <summary>Draws the particle system on its object among the widgets, in place of its own renderer.</summary>
public sealed class UIParticle : Graphic
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public bool WithChildren { get; set; } = true;

    public ParticleSystem? Particle { get; private set; }

    public ParticleRenderer? ParticleRenderer { get; private set; }

    public Texture mainTexture => ParticleRenderer?.Sprite?.Texture ?? Material?.Texture ?? Texture.White;

    public override Texture? Picture => mainTexture;

    public void Replay() => Particle?.Restart(WithChildren);

    public override void Build(UiMesh mesh)
    {
        // A transform squashed to zero scale has no inverse, so it draws nothing.
        if (Particle is null || !Matrix4x4.Invert(Transform.WorldMatrix, out var fromWorld))
            return;

        // The left matrix applies first: particle space to world, then world to this widget.
        var toLocal = Particle.ToWorld * fromWorld;
        // With Shape scaling the centres are divided by the canvas scale, while the particle's
        // size is used as it is.
        float scale = Particle.Scaling == ParticleScaling.Shape ? Canvas?.ScaleFactor ?? 1 : 1;
        foreach (ref readonly var particle in Particle.Particles)
        {
            var center = Vector3.Transform(particle.Position, toLocal).XY / scale;
            var half = particle.Size.XY / 2;
            // The minus sign makes a positive rotation turn clockwise with Y up: for a 10 by 10
            // particle at 90 degrees, right becomes (0, -5) and up (5, 0).
            var (sin, cos) = MathF.SinCos(-particle.Rotation * Maths.DegreesToRadians);
            var right = half * new Vector2(cos, sin);
            var up = half * new Vector2(-sin, cos);
            var uv = Particle.Sheet?.UvAt(particle.Age) ?? ParticleRenderer?.Sprite?.Uv ?? WholeTexture;
            mesh.AddQuad(
                mainTexture,
                new(center - right - up, uv.Min, particle.Color),
                new(center - right + up, new(uv.Min.X, uv.Max.Y), particle.Color),
                new(center + right + up, uv.Max, particle.Color),
                new(center + right - up, new(uv.Max.X, uv.Min.Y), particle.Color));
        }
    }

    protected override void OnCreate()
    {
        Particle = Get<ParticleSystem>();
        ParticleRenderer = Get<ParticleRenderer>();
        if (ParticleRenderer is null)
            return;
        // Left enabled, the renderer would draw the same particles a second time.
        ParticleRenderer.Enabled = false;
        Material = ParticleRenderer.Material;
    }

    protected override void OnUpdate() =>
        Particle?.Simulate(Particle.UnscaledTime ? Clock.UnscaledDelta : Clock.Delta, WithChildren);

    protected override void OnDestroy() => (Particle, ParticleRenderer) = (null, null);
}
