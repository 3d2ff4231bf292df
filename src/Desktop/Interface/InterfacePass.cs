using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>Draws the canvases, with one upload for each view and one call for each change of picture.</summary>
internal sealed class InterfacePass
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly TextShaper _shaper = new();
    private readonly GlyphSheet _glyphs;
    private readonly InterfaceProgram?[] _programs = new InterfaceProgram?[4];
    private readonly UiMesh _mesh = new();
    private readonly uint _array;
    private readonly uint _buffer;

    public InterfacePass(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _glyphs = new GlyphSheet(gl);
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.DescribeFloatAttributes(3, 2, 4, 1);
        World.Current.Ui.Shaper = _shaper;
    }

    /// <param name="onTop">The canvases that show through everything, or else those that need the depth.</param>
    public void DrawWorld(Camera camera, in Matrix4x4 viewProjection, bool onTop) =>
        Draw(camera, viewProjection, onTop);

    // Depth is flattened, so that no rectangle is lost to its z.
    public void DrawScreen(int width, int height) => Draw(
        null, Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), onTop: true);

    private void Draw(Camera? camera, in Matrix4x4 toClip, bool onTop)
    {
        Build(camera, onTop);
        if (_shaper.Atlas.IsFull)
        {
            _shaper.Atlas.Clear();
            Build(camera, onTop);
        }

        if (_mesh.Vertices.IsEmpty)
            return;
        _gl.SetBlended(true, testsDepth: !onTop);
        _glyphs.Bind(_shaper.Atlas);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.Vertices, BufferUsageARB.StreamDraw);

        // The first picture is uploaded while the others are still being painted.
        _textures.PaintAhead(_mesh.Batches);

        InterfaceProgram? current = null;
        foreach (var batch in _mesh.Batches)
        {
            if (ProgramFor(batch) is var program && program != current)
                (current = program).Use(toClip);
            if (batch.Texture is not null)
                _textures.Bind(batch.Texture);
            _gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        }
    }

    private void Build(Camera? camera, bool onTop)
    {
        if (camera is null)
            World.Current.Ui.BuildScreen(_mesh);
        else
            World.Current.Ui.BuildWorld(_mesh, camera, onTop);
    }

    // A software renderer pays for every sampler in a shader, used or not, and dims cover the whole window.
    private InterfaceProgram ProgramFor(in UiBatch batch) =>
        _programs[(batch.Texture is null ? 0 : 1) + (batch.HasGlyphs ? 2 : 0)] ??=
            new InterfaceProgram(_gl, batch.Texture is not null, batch.HasGlyphs);
}
