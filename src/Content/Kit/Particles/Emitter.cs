/*
 * Builds one particle layer as a child object of an effect and tunes it through chained calls. The
 * constructor gives that object a ParticleSystem, which holds how particles are born and move, and
 * a ParticleRenderer, which holds how they are drawn. The chained methods all end in With, which
 * applies a change at once and returns the same emitter, so no closing call is needed. Methods
 * that write the same property replace one another and the last one wins: Life after Steady, for
 * example, ends the lasting particle.
 */
namespace Skarvo.Content;

/// <summary>Describes one layer of an effect. Later layers are drawn over earlier ones.</summary>
public sealed class Emitter
{
    /// <summary>
    /// One instance serves all glowing layers, so it must not be altered for the sake of one of
    /// them.
    /// </summary>
    private static readonly Material Light = new() { Shading = Shading.Additive };

    private readonly ParticleRenderer _renderer;

    internal Emitter(SceneObject effect, Sprite speck, Color[] palette)
    {
        var layer = new SceneObject("Layer", effect.Transform);
        // Duration starts at 0 until Stream or Pulse sets it. The cap of 256 has no chained method
        // here; a layer that needs another sets it through System.
        System = layer.Add<ParticleSystem>(system =>
        {
            (system.Duration, system.MaxParticles) = (0, 256);
            // An empty palette keeps the colours the system already has.
            system.Palette = palette.Length > 0 ? palette : system.Palette;
        });
        _renderer = layer.Add<ParticleRenderer>(renderer => renderer.Sprite = speck);
    }

    public ParticleSystem System { get; }

    /// <summary>So many at once, once.</summary>
    public Emitter Burst(int count = 1) => With(() => System.Burst = count);

    /// <summary>So many a second: for ever, or for the given time.</summary>
    public Emitter Stream(double rate, double? seconds = null) => With(() =>
        (System.Rate, System.Duration, System.Loops) = ((float)rate, (float)(seconds ?? 1), seconds is null));

    /// <summary>A burst again and again.</summary>
    public Emitter Pulse(double every, int count = 1) =>
        With(() => (System.Burst, System.Duration, System.Loops) = (count, (float)every, true));

    /// <summary>One particle that stays.</summary>
    public Emitter Steady() => Burst().Life(float.MaxValue);

    public Emitter After(double seconds) => With(() => System.Delay = (float)seconds);

    public Emitter Life(double min, double? max = null) => With(() => System.Lifetime = Between(min, max));

    public Emitter Size(double min, double? max = null) => With(() => System.Size = Between(min, max));

    /// <summary>
    /// The width x also serves as the depth: Streaking passes 0.22 and 1, which gives (0.22, 1,
    /// 0.22).
    /// </summary>
    public Emitter Stretch(double x, double y) => With(() => System.Proportions = new((float)x, (float)y, (float)x));

    /// <summary>
    /// Shape and speed are written together, so a later call without speeds sets the speed back to
    /// 0.
    /// </summary>
    public Emitter From(EmitterShape shape, double minSpeed = 0, double? maxSpeed = null) =>
        With(() => (System.Shape, System.Speed) = (shape, Between(minSpeed, maxSpeed)));

    public Emitter Drift(double x, double y, double z) => With(() => System.Drift = new((float)x, (float)y, (float)z));

    public Emitter Gravity(double pull) => With(() => System.Gravity = (float)pull);

    public Emitter Drag(double rate) => With(() => System.Drag = (float)rate);

    public Emitter Orbit(double degreesPerSecond) => With(() => System.Orbit = (float)degreesPerSecond);

    public Emitter Turn(double min, double? max = null) => With(() => System.Rotation = Between(min, max));

    public Emitter Spin(double min, double? max = null) => With(() => System.Spin = Between(min, max));

    /// <summary>Any way up, turning either way.</summary>
    public Emitter Tumble(double degreesPerSecond = 0) => Turn(0, 360).Spin(-degreesPerSecond, degreesPerSecond);

    public Emitter Sizing(Curve overLife) => With(() => System.SizeOverLife = overLife);

    public Emitter Fading(Curve overLife) => With(() => System.AlphaOverLife = overLife);

    public Emitter Facing(ParticleFacing facing) => With(() => _renderer.Facing = facing);

    /// <summary>Drawn long and thin along its path.</summary>
    public Emitter Streaking(double width = 0.22) => Facing(ParticleFacing.Velocity).Stretch(width, 1);

    /// <summary>
    /// Shares one property with Streaking, so whichever is called later decides the facing.
    /// </summary>
    public Emitter Flat() => Facing(ParticleFacing.Ground);

    public Emitter Glowing() => With(() => _renderer.Material = Light);

    public Emitter Lift(double towardsEye) => With(() => _renderer.Lift = (float)towardsEye);

    /// <summary>Left behind when the effect moves on.</summary>
    public Emitter InWorld() => With(() => System.Space = ParticleSpace.World);

    public Emitter As(Mesh mesh) => With(() => _renderer.Mesh = mesh);

    /// <summary>
    /// The position is local to the effect's object, so the layer keeps this offset from it.
    /// </summary>
    public Emitter At(double x, double y, double z) =>
        With(() => System.Transform.LocalPosition = new((float)x, (float)y, (float)z));

    /// <summary>Turns the layer's axes: a pitch of 90 points its y forward.</summary>
    public Emitter Tilt(double pitch, double roll = 0) =>
        With(() => System.Transform.LocalEulerAngles = new((float)pitch, 0, (float)roll));

    /// <summary>
    /// Without a maximum both ends are equal: Life(2) gives a spread from 2 to 2, a fixed value.
    /// </summary>
    private static Spread Between(double min, double? max) => new((float)min, (float)(max ?? min));

    private Emitter With(Action change)
    {
        change();
        return this;
    }
}
