namespace Skarvo.Desktop;

/// <summary>
/// Draws nothing with each kind of surface, one a frame after launch. A driver compiles a shader at its first draw,
/// which in the middle of a run would be felt.
/// </summary>
internal sealed class ShaderWarmer(WorldPass pass)
{
    private static readonly Mesh Nothing = new(new Vertex[3], [0, 1, 2]);
    private static readonly Texture Mipmapped = new(2, 2);

    private static readonly MeshDraw[] Kinds =
    [
        Plain(Shading.Lit) with { Outline = 1 },
        Plain(Shading.Lit) with { Outline = 1, Bones = [] },
        Plain(Shading.Lit) with { Reach = 0 },
        Plain(Shading.Lit) with { Bones = [], Reach = 0 },
        Plain(Shading.Track) with { Reach = 0 },
        Plain(Shading.Water) with { Reach = 0 },
        Plain(Shading.Track),
        Plain(Shading.City),
        Plain(Shading.Scenery),
        Plain(Shading.Water),
        Plain(Shading.Scenery, Mipmapped),
    ];

    // Each as a picture that is shrunk, with its sky left out, and as one that is not.
    private readonly Queue<(MeshDraw Draw, bool LeavesSkyOut)> _waiting =
        new(Kinds.SelectMany(draw => new[] { (draw, true), (draw, false) }));

    public bool IsDone => _waiting.Count == 0;

    /// <param name="surface">What the world is drawn on: a shader is compiled anew for each format.</param>
    public void WarmNext(Surface surface)
    {
        var (draw, leavesSkyOut) = _waiting.Dequeue();
        pass.Visible.Add(draw, distance: 0);
        pass.Draw(surface with { Width = 1, Height = 1 }, Color.Black, leavesSkyOut: leavesSkyOut);
    }

    private static MeshDraw Plain(Shading shading, Texture? texture = null) =>
        new(Nothing, new Material { Shading = shading, Texture = texture }, Matrix4x4.Identity);
}
