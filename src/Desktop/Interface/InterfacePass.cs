using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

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
    private readonly UiMesh _screen = new();
    private readonly uint _array;
    private readonly uint _buffer;

    // How often the glyph sheet was emptied, and how often when the screen's canvases were last laid out.
    private int _atlasClears;
    private int _screenAtlasClears;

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

    /// <summary>What the screen's canvases, as last built, draw.</summary>
    public ReadOnlySpan<UiBatch> ScreenBatches => _screen.Batches;

    /// <summary>How many pixels tall the screen's canvases, as last built, show the texture; 0 where they do not.</summary>
    public float ShownHeight(Texture texture) => _screen.ShownHeight(texture);

    /// <summary>Whether the screen's canvases, as last built, hide everything that is drawn before them.</summary>
    public bool CoversScreen => _screen.IsCovered;

    /// <summary>Whether a cover over the whole screen, as last built, fades in or out, and the world shows through it.</summary>
    public bool VeilsScreen => _screen.CoverOpacity is > 0 and < 1;

    /// <param name="onTop">The canvases that show through everything, or else those that need the depth.</param>
    public void DrawWorld(Camera camera, in Matrix4x4 viewProjection, bool onTop)
    {
        Build(_mesh, camera, onTop);
        Draw(_mesh, viewProjection, onTop, firstVertex: 0);
    }

    /// <summary>Lays out the screen's canvases before anything is drawn, so that the frame knows what they hide.</summary>
    public void BuildScreen()
    {
        Build(_screen, camera: null, onTop: true);
        _screenAtlasClears = _atlasClears;

        // Nothing is queued yet that reads the sheet. Once the world is, and labels in it, a change to the sheet would
        // wait for all of that to be drawn: a new screen's glyphs took up to 5 ms so.
        _glyphs.Bind(_shaper.Atlas);
    }

    // Depth is flattened, so that no rectangle is lost to its z.
    public void DrawScreen(int width, int height)
    {
        // Labels in the world emptied the glyph sheet since, and with it the glyphs that the screen had placed.
        if (_screenAtlasClears != _atlasClears)
            BuildScreen();
        var toClip = Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Draw(_screen, toClip, onTop: true, _screen.FirstShownVertex);
    }

    private void Draw(UiMesh mesh, in Matrix4x4 toClip, bool onTop, int firstVertex)
    {
        if (mesh.Vertices.Length <= firstVertex)
            return;
        _gl.SetBlended(true, testsDepth: !onTop);
        _glyphs.Bind(_shaper.Atlas);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StreamDraw);

        // The first picture is uploaded while the others are still being laid out.
        _textures.LayOutAhead(mesh.Batches);

        InterfaceProgram? current = null;
        foreach (var batch in mesh.Batches)
        {
            // What is hidden is not drawn, but its pictures are still brought onto the device, to be ready once it shows.
            var (first, end) = (Math.Max(batch.FirstVertex, firstVertex), batch.FirstVertex + batch.VertexCount);
            if (first >= end)
            {
                if (batch.Texture is not null)
                    _textures.Bind(batch.Texture);
                continue;
            }
            if (ProgramFor(batch) is var program && program != current)
                (current = program).Use(toClip);
            if (batch.Texture is not null)
                _textures.Bind(batch.Texture);
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        }
    }

    private void Build(UiMesh mesh, Camera? camera, bool onTop)
    {
        Fill(mesh, camera, onTop);
        if (_shaper.Atlas.IsFull)
        {
            _shaper.Atlas.Clear();
            _atlasClears++;
            Fill(mesh, camera, onTop);
        }
    }

    private static void Fill(UiMesh mesh, Camera? camera, bool onTop)
    {
        if (camera is null)
            World.Current.Ui.BuildScreen(mesh);
        else
            World.Current.Ui.BuildWorld(mesh, camera, onTop);
    }

    // A software renderer pays for every sampler in a shader, used or not, and dims cover the whole window.
    private InterfaceProgram ProgramFor(in UiBatch batch) =>
        _programs[(batch.Texture is null ? 0 : 1) + (batch.HasGlyphs ? 2 : 0)] ??=
            new InterfaceProgram(_gl, batch.Texture is not null, batch.HasGlyphs);
}
