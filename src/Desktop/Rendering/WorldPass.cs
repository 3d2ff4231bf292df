using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>Draws a visible set: solid things, outlines, the sky, shadows, then all that is blended.</summary>
internal sealed class WorldPass
{
    // What is blended cannot take the sky's colour, so it fades out over these distances.
    private const float FadeStart = 110;
    private const float FadeEnd = 260;

    private readonly GL _gl;
    private readonly uint _frameBlock;
    private readonly QuadBatch _batch;
    private readonly SkyPainter _sky;
    private readonly SpritePainter _sprites;
    private readonly ParticlePainter _particles;
    private readonly RibbonPainter _ribbons;
    private readonly Repeats _repeats = new();

    public WorldPass(GL gl, TextureCache textures)
    {
        _gl = gl;
        _frameBlock = gl.GenBuffer();
        _batch = new QuadBatch(gl, textures);
        _sky = new SkyPainter(gl, _batch);
        _sprites = new SpritePainter(_batch, View);
        _particles = new ParticlePainter(_batch, View, textures);
        _ribbons = new RibbonPainter(_batch, View);
        Meshes = new MeshPainter(gl, textures);
        Visible = new VisibleSet(View);
    }

    public Viewpoint View { get; } = new();
    public VisibleSet Visible { get; }
    public MeshPainter Meshes { get; }

    /// <summary>Draws <see cref="Visible"/> from <see cref="View"/>, and empties it.</summary>
    /// <param name="leavesSkyOut">
    /// The sky is left for <see cref="PictureShrinker"/> to fill in: where nothing is drawn, the surface is left clear,
    /// and surfaces in the haze leave out the sky that it would mix in.
    /// </param>
    public void Draw(Surface surface, Color background, Sky? sky = null, CameraFog? fog = null, bool isHazy = true,
        bool leavesSkyOut = false)
    {
        var uniforms = new FrameUniforms(View, surface, sky, fog, isHazy);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _frameBlock);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);

        if (leavesSkyOut && sky is not null)
            background = default;
        Meshes.LeavesSkyOut = leavesSkyOut;
        _particles.PixelSize = new Vector2(surface.Width, surface.Height);
        surface.Bind(_gl);
        _gl.SetBlended(false);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ClearColor(
            background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        // Nearest first and the sky last, so that few pixels are shaded twice.
        DrawSolid();
        if (sky is not null && !leavesSkyOut)
            _sky.DrawGradient();

        _gl.SetBlended(true);
        if (sky is not null)
            _sky.DrawClouds(sky, View);
        foreach (var shadow in Visible.Shadows)
            _sprites.Draw(shadow, TintOf(shadow));
        DrawBlended();
        Visible.Clear();
    }

    /// <summary>Whether a mesh of <see cref="Visible"/>, or its texture, is not yet on the device.</summary>
    public bool HasNewMeshes()
    {
        // A mesh that is repeated goes to the device only in its copies.
        _repeats.Gather(Visible.Solid);
        var solid = _repeats.Draws;
        for (var i = 0; i < solid.Count; i++)
        {
            if (!Meshes.IsOnDevice(solid[i]))
                return true;
        }
        for (var i = 0; i < Visible.Blended.Count; i++)
        {
            if (Visible.Blended[i] is { Other: null, Mesh: var mesh } && !Meshes.IsOnDevice(mesh))
                return true;
        }
        return false;
    }

    private void DrawSolid()
    {
        Visible.Solid.Sort();
        // The bars of a pile or the posts of a fence go as a few draws, not one each.
        _repeats.Gather(Visible.Solid);
        var solid = _repeats.Draws;
        for (var i = 0; i < solid.Count; i++)
            Meshes.Draw(solid[i]);
        for (var i = 0; i < solid.Count; i++)
        {
            if (solid[i].Outline > 0)
                Meshes.DrawOutline(solid[i]);
        }
    }

    private void DrawBlended()
    {
        var blended = Visible.Blended;
        blended.Sort();
        for (var i = blended.Count - 1; i >= 0; i--)
        {
            switch (blended[i].Other)
            {
                case ParticleRenderer particles:
                    _particles.Draw(particles, particles.System!, TintOf(particles));
                    break;
                case SpriteRenderer sprite:
                    _sprites.Draw(sprite, sprite.Sprite!, TintOf(sprite));
                    break;
                case LineRenderer line:
                    _ribbons.Draw(line, TintOf(line));
                    break;
                case TrailRenderer trail:
                    _ribbons.Draw(trail, TintOf(trail));
                    break;
                default:
                    _batch.Flush();
                    Meshes.Draw(blended[i].Mesh);
                    break;
            }
        }
        _batch.Flush();
    }

    private Color TintOf(Renderer renderer)
    {
        var color = renderer.Tint * renderer.Material.Color;
        var distance = Vector3.Distance(renderer.Transform.Position, View.Eye);
        return color with { A = color.A * Maths.InverseLerp(FadeEnd, FadeStart, distance) };
    }
}
