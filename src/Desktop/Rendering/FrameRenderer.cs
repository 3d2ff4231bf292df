using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>Draws the current world: its render textures, its main picture, and the interface over that.</summary>
internal sealed class FrameRenderer : IGraphicsDevice
{
    // The world is drawn larger and then shrunk, but dense screens gain nothing beyond this height. A frame costs
    // about the square of the factor, and edges that are shrunk exactly gain little from more than this.
    private const float MaxSupersampling = 1.75f;
    private const float MinSupersampling = 1.25f;

    // A burst of large blended effects may leave the world drawn at the screen's own size for a moment, since what
    // costs most is the glow that covers the screen, not the edges under it.
    private const float LeastPacedSupersampling = 1;
    private const float FinestHeight = 1920;

    // Thumbnails are drawn once each, so they take the finest; and the world's textures keep the detail that it gives.
    private const float FinestSupersampling = 2;

    private static readonly Color BarColor = Color.Hex(0x140F38);

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly WorldPass _world;
    private readonly ShaderWarmer _warmer;
    private readonly EdgeSmoother _smoother;
    private readonly PictureShrinker _shrinker;
    private readonly FramePace _pace = new();
    private readonly InterfacePass _interface;
    private readonly ScratchTarget _worldTarget;

    // The pictures of cameras have a target of their own: a reward's is wider than the screen's, and the world's
    // target, grown to hold it, was cleared whole in every frame after it.
    private readonly ScratchTarget _cameraTarget;
    private readonly ScratchTarget _offscreen;
    private readonly uint _textureFramebuffer;
    private readonly Queue<RenderTexture> _targetsAhead = [];
    private readonly Queue<(Thumbnail Thumbnail, long Frame)> _thumbnailsAhead = [];
    private RenderTexture? _targetToMakeRoomFor;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureCache(gl);
        _world = new WorldPass(gl, _textures);
        _warmer = new ShaderWarmer(_world);
        _smoother = new EdgeSmoother(gl);
        _shrinker = new PictureShrinker(gl);
        _interface = new InterfacePass(gl, _textures);
        (_worldTarget, _cameraTarget, _offscreen) = (new(gl), new(gl), new(gl));
        _textureFramebuffer = gl.GenFramebuffer();
    }

    /// <summary>The triangles of meshes in the last frame, outlines included.</summary>
    public int Triangles => _world.Meshes.Triangles;

    private static bool IsFancy => Common.UserData.Option.Fancy;

    /// <summary>Whether the device holds the texture as it is now.</summary>
    public bool IsCurrent(Texture texture) => _textures.IsCurrent(texture);

    public void DrawToWindow(Letterbox place = default)
    {
        if (!place.HasBars)
        {
            Draw(new Surface(0, Screen.Width, Screen.Height), isPaced: true);
            return;
        }

        var picture = _offscreen.Take(Screen.Width, Screen.Height);
        Draw(picture, isPaced: true);
        picture.ShowInWindow(_gl, place, BarColor);
    }

    public Texture CaptureScreen()
    {
        var surface = _offscreen.Take(Screen.Width, Screen.Height);
        Draw(surface, isPaced: false);
        return surface.Read(_gl);
    }

    public void Render(Camera camera)
    {
        if (camera.Target is not { } target)
            return;

        var large = _cameraTarget.Take(target.Width, target.Height, SupersamplingOf(target));
        DrawCamera(camera, large);
        large.StretchOnto(_gl, SurfaceOf(target));
        _interface.DrawWorld(camera, _world.View.ViewProjection, onTop: true);
    }

    public Texture Read(RenderTexture texture)
    {
        _textures.Bind(texture);
        TakeThumbnails();
        return SurfaceOf(texture).Read(_gl);
    }

    public void GiveBackMemory()
    {
        _textures.FreeOrphans();
        _world.Meshes.FreeOrphans();
        NativeHeap.GiveBackFreedMemory();
    }

    private static float SupersamplingFor(int height) =>
        IsFancy && FinestHeight / height is var factor and >= MinSupersampling
            ? Math.Min(factor, MaxSupersampling)
            : 1;

    /// <summary>
    /// A camera's picture that the screen shows smaller than it is already has more than one pixel for each that is
    /// seen, and is drawn larger only as far as that falls short of the supersampling of its own size: a reward's model
    /// shown at half size cost a third of a frame so. It is never drawn at its own size, for a copy of equal size takes
    /// a path of its own on a device that shades on the processor, compiled at its first use, in a screen's first frame.
    /// </summary>
    private float SupersamplingOf(RenderTexture target)
    {
        var finest = SupersamplingFor(target.Height);
        if (finest < MinSupersampling || _interface.ShownHeight(target) is not (> 0 and var shown))
            return finest;
        return Math.Clamp(finest * shown / target.Height, MinSupersampling, finest);
    }

    private static float FinestFor(int height) => Math.Min(FinestHeight / height, FinestSupersampling);

    /// <param name="isPaced">
    /// Whether the frame is one of many shown in a row, which <see cref="FramePace"/> keeps even. A picture that is kept
    /// is always drawn at the finest.
    /// </param>
    private void Draw(Surface screen, bool isPaced)
    {
        _textures.FreeOrphans();
        _world.Meshes.FreeOrphans();

        // Not in the very first frame, which the player is waiting for.
        if (!_warmer.IsDone && Clock.Frame > 1)
            _warmer.WarmNext(_worldTarget.Take(1, 1));

        // What is foreseen is readied a step a frame, and all at once behind the cover of a scene that loads.
        var isHidden = Scenes.HasLoadedThisFrame;
        ReadyTargets(World.Current.Graphics.Foreseen);
        _textures.Foresee(World.Current.Graphics.Foreseen);
        _textures.UploadForeseen(isHidden);

        // The screen's pictures are laid out while the world is drawn, and its thumbnails are taken before it. Those
        // of labels in the world are found only in the middle of a frame, which must then be drawn again.
        _interface.BuildScreen();
        _textures.LayOutAhead(_interface.ScreenBatches);
        TakeThumbnails();
        TakeThumbnailsAhead(isHidden);
        do
            DrawOnce(screen, isPaced);
        while (TakeThumbnails());
    }

    private void DrawOnce(Surface screen, bool isPaced)
    {
        _world.Meshes.Triangles = 0;
        Camera? front = null;
        foreach (var camera in World.Current.Graphics.Cameras)
        {
            if (camera.Target is not null)
                Render(camera);
            else if (front is null || camera.Depth >= front.Depth)
                front = camera;
        }

        // Behind an opaque screen the world would be drawn for nobody. Cameras that draw into textures still draw, for
        // the screen may show their pictures.
        if (front is not null && _interface.CoversScreen)
        {
            Prepare(front, screen);
            front = null;
        }

        if (front is null)
        {
            _world.Draw(screen, Color.Black);
        }
        else if (SupersamplingFor(screen.Height) is > 1 and var finest)
        {
            // Through a cover that fades in or out, edges a little rougher do not show, and a screen that comes in has
            // work enough of its own: the first frame of a reward over the town took twice the usual.
            var most = _interface.VeilsScreen ? MinSupersampling : finest;
            var factor = isPaced ? _pace.Factor(finest, LeastPacedSupersampling, most) : finest;
            // The sky shows no edges to smooth, so it is shaded once the world is shrunk: behind it, and in its haze.
            var large = _worldTarget.Take(screen.Width, screen.Height, factor);
            // Textures choose the level that the finest drawing would, so that a smaller factor blurs none of them.
            _textures.FinerLevels = MathF.Log2(FinestFor(screen.Height) / factor);
            DrawCamera(front, large, leavesSkyOut: true);
            _textures.FinerLevels = 0;
            if (isPaced)
                _pace.Shrinking();
            _shrinker.Shrink(_worldTarget, large, screen);
            if (isPaced)
                _pace.Shrunk();
        }
        else
        {
            DrawCamera(front, _worldTarget.Take(screen.Width, screen.Height));
            _smoother.Copy(_worldTarget, screen);
        }

        if (front is not null)
        {
            // A software device fills pixels only once it is flushed: the world's picture is laid onto the screen
            // while the interface is still being built and sent, not after it. A lobby's frames took 7% less so.
            _gl.Flush();

            // Labels smooth their own edges, so they are spared the supersampling.
            _interface.DrawWorld(front, _world.View.ViewProjection, onTop: true);
        }
        _interface.DrawScreen(screen.Width, screen.Height);
    }

    private void DrawCamera(Camera camera, Surface surface, bool leavesSkyOut = false)
    {
        var (eye, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        if (camera.Get<CameraShake>() is { } shake)
            eye += Vector3.Transform(new Vector3(shake.Offset, 0), rotation);
        _world.View.Aim(eye, rotation, camera.Projection, camera.Far);
        _world.Visible.Gather(camera);
        var background = camera.Target is null ? camera.Background with { A = 1 } : camera.Background;
        _world.Draw(surface, background, camera.Sky, camera.Get<CameraFog>(), leavesSkyOut: leavesSkyOut);
        _interface.DrawWorld(camera, _world.View.ViewProjection, onTop: false);
    }

    /// <summary>
    /// Brings what the camera sees onto the device, if any of it is not there yet, by drawing it onto one pixel, and
    /// grows the world's target to the size that the camera will be drawn at. A screen that hides a scene while it
    /// loads would otherwise leave all of that to the first frame that shows it. Its labels are laid out and drawn
    /// there too, which places their glyphs and brings their pictures: 4.5 ms in the first frame of a lobby.
    /// </summary>
    private void Prepare(Camera camera, Surface screen)
    {
        var pixel = _worldTarget.Take(screen.Width, screen.Height, SupersamplingFor(screen.Height)) with
        {
            Width = 1,
            Height = 1,
        };
        _world.View.Aim(camera.Transform.Position, camera.Transform.Rotation, camera.Projection, camera.Far);
        _world.Visible.Gather(camera);
        if (_world.HasNewMeshes())
        {
            _world.Draw(pixel, Color.Black, camera.Sky, camera.Get<CameraFog>());
        }
        else
        {
            _world.Visible.Clear();
            pixel.Bind(_gl);
        }
        _interface.DrawWorld(camera, _world.View.ViewProjection, onTop: false);
        _interface.DrawWorld(camera, _world.View.ViewProjection, onTop: true);
    }

    /// <summary>
    /// Brings the pictures of cameras that are about to show onto the device, and grows the cameras' target to the size
    /// that they are drawn at, which the frame that first shows one would otherwise do. Each takes a step a frame, the
    /// first in the frame after the one that foresaw it, which is often one that opens a screen and has work enough.
    /// Foreseen thumbnails are queued to be taken ahead.
    /// </summary>
    private void ReadyTargets(List<Texture> foreseen)
    {
        if (_targetToMakeRoomFor is { } waiting)
        {
            _cameraTarget.Take(waiting.Width, waiting.Height, SupersamplingFor(waiting.Height));
            _targetToMakeRoomFor = null;
        }
        else if (_targetsAhead.TryDequeue(out var next) && !_textures.IsCurrent(next))
        {
            _textures.Bind(next);
            _targetToMakeRoomFor = next;
        }

        foreach (var texture in foreseen)
        {
            if (_textures.IsCurrent(texture))
                continue;
            if (texture is Thumbnail thumbnail)
                _thumbnailsAhead.Enqueue((thumbnail, Clock.Frame));
            else if (texture is RenderTexture target)
                _targetsAhead.Enqueue(target);
        }
    }

    /// <summary>
    /// Takes the thumbnails that were foreseen before a screen shows them: all at once in the frame that loads a scene,
    /// behind its cover, and otherwise one a frame, from the frame after the one that foresaw it, which often opens a
    /// screen and has work enough.
    /// </summary>
    private void TakeThumbnailsAhead(bool isHidden)
    {
        while (_thumbnailsAhead.TryPeek(out var ahead) && (isHidden || ahead.Frame < Clock.Frame))
        {
            _thumbnailsAhead.Dequeue();
            if (_textures.IsCurrent(ahead.Thumbnail))
                continue;
            // Binding leaves it to be taken.
            _textures.Bind(ahead.Thumbnail);
            TakeThumbnails();
            if (!isHidden)
                return;
        }
    }

    private bool TakeThumbnails()
    {
        var tookAny = _textures.Untaken.Count > 0;
        while (_textures.Untaken.TryDequeue(out var thumbnail))
        {
            var large = _worldTarget.Take(thumbnail.Width, thumbnail.Height, FinestSupersampling);
            ThumbnailStage.Set(thumbnail, _world);
            _world.Draw(large, background: default, isHazy: false);
            large.StretchOnto(_gl, SurfaceOf(thumbnail));
            _textures.Bind(thumbnail).BuildMipmaps();
        }
        return tookAny;
    }

    private Surface SurfaceOf(RenderTexture texture)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _textureFramebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, _textures.Bind(texture).Handle, 0);
        return new Surface(_textureFramebuffer, texture.Width, texture.Height);
    }
}
