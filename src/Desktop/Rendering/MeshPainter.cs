using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>Draws meshes, with a program for each kind of surface that is compiled at its first use.</summary>
internal sealed unsafe class MeshPainter(GL gl, TextureCache textures)
{
    // Where the haze of mesh.frag.glsl begins.
    private const float HazeStart = 40;

    // A software device may begin to fill pixels only once it is flushed, and until then the thread that sends the
    // draws shades their vertices alone while the threads that fill wait. Sent in parts, a frame is filled in while
    // the rest of it is still being sent, which took over a fifth off the frames of the busiest stage.
    private const int TrianglesPerFlush = 15_000;

    private readonly DeviceCache<Mesh, GlMesh> _meshes = new(mesh => new GlMesh(gl, mesh));
    private readonly Dictionary<(string Kind, bool HasBones, bool IsTextured, Haze Haze), Variant> _variants = [];
    private readonly Matrix4x4[] _pose = new Matrix4x4[MeshRenderer.MaxBones];
    private int _unflushed;

    /// <summary>How the haze that distance brings reaches a fragment.</summary>
    private enum Haze
    {
        /// <summary>None can: see <see cref="IsClear"/>.</summary>
        None,

        /// <summary>The fragment mixes the sky's colour into its own.</summary>
        Sky,

        /// <summary>The fragment keeps in its alpha how much of it shows through the haze, and adds no sky.</summary>
        Alpha,
    }

    /// <summary>How many triangles have been drawn since this was last set to 0.</summary>
    public int Triangles { get; set; }

    /// <summary>
    /// Whether surfaces leave the sky out of their haze, for <see cref="PictureShrinker"/> to add once a pixel of the
    /// screen rather than once a pixel of the large picture.
    /// </summary>
    public bool LeavesSkyOut { get; set; }

    public void Draw(in MeshDraw draw)
    {
        var texture = draw.Material.Texture;
        if (texture is not null)
            textures.Bind(texture);
        var haze = IsClear(draw) ? Haze.None : LeavesSkyOut && !draw.Material.IsBlended ? Haze.Alpha : Haze.Sky;
        Draw(draw, KindOf(draw.Material.Shading), texture is not null, haze, insideOut: false);
    }

    /// <summary>
    /// Whether no haze can reach any of it. Fragments pay for the haze and the sky behind it even where the haze is
    /// none, since a shader's branches are not skipped on every driver, so such draws have shaders without either.
    /// </summary>
    public static bool IsClear(in MeshDraw draw) =>
        draw.Reach <= HazeStart && draw.Material.Shading is not (Shading.City or Shading.Scenery)
        && !draw.Material.IsBlended;

    /// <summary>Whether the device already holds the draw's mesh and its texture as they are now.</summary>
    public bool IsOnDevice(in MeshDraw draw) =>
        _meshes.Holds(draw.Mesh) && (draw.Material.Texture is not { } texture || textures.IsCurrent(texture));

    /// <summary>Draws the back of a slightly swollen copy, which shows only around the mesh itself.</summary>
    public void DrawOutline(in MeshDraw draw) =>
        Draw(draw, "OUTLINE", isTextured: false, Haze.None, insideOut: true);

    public void FreeOrphans() => _meshes.FreeOrphans();

    private static string KindOf(Shading shading) => shading switch
    {
        Shading.Lit => "LIT",
        Shading.Track => "TRACK",
        Shading.City => "CITY",
        Shading.Scenery => "SCENERY",
        Shading.Unlit => "UNLIT",
        Shading.Water => "WATER",
        _ => "BLENDED",
    };

    private void Draw(in MeshDraw draw, string kind, bool isTextured, Haze haze, bool insideOut)
    {
        var key = (kind, draw.Bones is not null || draw.Copies.Count > 0, isTextured, haze);
        if (!_variants.TryGetValue(key, out var variant))
            _variants[key] = variant = Compile(key);
        variant.Program.Use();

        var surface = new SurfaceUniforms(draw);
        gl.Uniform4(variant.Surface, SurfaceUniforms.VectorCount, (float*)&surface);
        var count = Pose(draw);
        fixed (Matrix4x4* pose = _pose)
            gl.UniformMatrix4(variant.Pose, (uint)count, false, (float*)pose);

        // The world is left-handed, so a front face turns clockwise on screen.
        gl.FrontFace(insideOut != draw.Matrix.IsMirrored() ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes[draw.Mesh].Draw();
        Triangles += draw.Mesh.TriangleCount;
        _unflushed += draw.Mesh.TriangleCount;
        if (_unflushed >= TrianglesPerFlush)
        {
            gl.Flush();
            _unflushed = 0;
        }
    }

    private int Pose(in MeshDraw draw)
    {
        if (draw.Copies.Count > 0)
        {
            draw.Copies.CopyTo(_pose);
            return draw.Copies.Count;
        }

        _pose[0] = draw.Matrix;
        if (draw.Bones is not { } bones)
            return 1;

        for (var i = 0; i < bones.Length; i++)
            _pose[i] = bones[i].WorldMatrix;
        return bones.Length;
    }

    private Variant Compile((string Kind, bool HasBones, bool IsTextured, Haze Haze) key)
    {
        var (kind, hasBones, isTextured, haze) = key;
        List<string> defines = [kind];
        if (hasBones)
            defines.Add($"BONES {MeshRenderer.MaxBones}");
        if (isTextured)
            defines.Add("TEXTURED");
        if (haze == Haze.None)
            defines.Add("CLEAR");
        else if (haze == Haze.Alpha)
            defines.Add("SKY_LEFT_OUT");
        var fragmentFile = kind == "OUTLINE" ? "outline.frag.glsl" : "mesh.frag.glsl";
        var program = new GlProgram(gl, "mesh.vert.glsl", fragmentFile, [.. defines]);
        return new Variant(program, program.Uniform("surface"), program.Uniform("pose"));
    }

    private sealed record Variant(GlProgram Program, int Surface, int Pose);
}
