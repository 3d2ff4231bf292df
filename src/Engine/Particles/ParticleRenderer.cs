namespace Skarvo.Engine;

/// <summary>Draws the particles of the system on its object, unlit and blended.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>The picture of each particle; the whole of the material's texture when there is none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in place of a quad, in the object's axes, turning about y. Its UVs span the picture.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>How far particles are drawn towards the eye, so that they show in front of what they are in.</summary>
    public float Lift { get; set; }

    public ParticleSystem? System { get; private set; }

    protected override void OnCreate() => System = Get<ParticleSystem>();
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with the picture's top along the particle's path.</summary>
    Velocity,

    /// <summary>Flat in the object's x-z plane.</summary>
    Ground,

    /// <summary>Towards the camera, turning over as paper does.</summary>
    Flutter,
}
