namespace Skarvo.Engine;

public sealed partial class ParticleSystem
{
    public bool PlaysOnEnable { get; set; } = true;
    public bool UnscaledTime { get; set; }
    public int MaxParticles { get; set; } = 64;

    public ParticleSpace Space { get; set; }
    public Transform? CustomSpace { get; set; }
    public ParticleScaling Scaling { get; set; }

    /// <summary>Seconds before anything is emitted.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> applies, and between the bursts of a loop.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles emitted at once, at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere(0);
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }
    public Spread Size { get; set; } = 1;

    /// <summary>Multiplies the size along each axis.</summary>
    public Vector3 Proportions { get; set; } = Vector3.One;

    /// <summary>In degrees.</summary>
    public Spread Rotation { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>Added to each particle's velocity at birth, in the object's axes.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which velocity dies away.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second around the y axis of the simulation space.</summary>
    public float Orbit { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Curve? AlphaOverLife { get; set; }
    public TileSheet? Sheet { get; set; }
}

/// <summary>What particles move with once they are born.</summary>
public enum ParticleSpace
{
    Local,
    World,
    Custom,
}

/// <summary>What the object's scale applies to.</summary>
public enum ParticleScaling
{
    Everything,

    /// <summary>Positions only: the particles keep their size.</summary>
    Shape,
}
