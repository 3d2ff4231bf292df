namespace Skarvo.Engine;

/// <summary>All that a world has to draw, for the host's renderer to read.</summary>
public sealed class GraphicsState
{
    public IGraphicsDevice? Device { get; set; }
    public Roster<Camera> Cameras { get; } = new();
    public Roster<Renderer> Renderers { get; } = new();
    public List<LooseMesh> LooseMeshes { get; } = [];

    /// <summary>Pictures that are likely to show soon, for the renderer to ready and take out.</summary>
    public List<Texture> Foreseen { get; } = [];

    internal void BeginFrame() => LooseMeshes.Clear();
}

/// <summary>A mesh that is drawn for one frame without a renderer.</summary>
public readonly record struct LooseMesh(Mesh Mesh, Matrix4x4 Matrix, Material Material, int Layer);
