/*
 * Checks when thumbnails announced through Graphics.Foresee are taken. Each test plays a few
 * frames, a world step followed by a captured screen, and notes after each which thumbnails are
 * current. The first follows one thumbnail and compares it with a twin that was not foreseen; the
 * second contrasts those foreseen during a scene's load with those foreseen later.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

/// <summary>Thumbnails that a screen foresees are taken before it shows them, on the real device, hidden.</summary>
[Collection(nameof(RealWindowScenario))]
public sealed class ThumbnailAheadTests
{
    [Fact]
    public void A_foreseen_thumbnail_is_taken_in_the_next_frame_once_and_as_it_would_be_when_shown()
    {
        using var world = new DeviceWorld();
        var renderer = world.Renderer;
        var builds = 0;
        // Counts how often its scene is built, while the twin below has the same content and is
        // never foreseen.
        var ahead = Picture(() => builds++);
        var whenShown = Picture(Nothing);

        Graphics.Foresee(ahead);
        List<(int Builds, bool IsTaken)> frames = [];
        for (var frame = 0; frame < 3; frame++)
        {
            world.Step();
            renderer.CaptureScreen();
            frames.Add((builds, renderer.IsCurrent(ahead)));
        }

        // The frame that foresees it is left alone.
        Assert.Equal([(0, false), (1, true), (1, true)], frames);
        // Reading the twin is the first request for it, so it shows what a thumbnail looks like
        // without foresight.
        var (taken, shown) = (renderer.Read(ahead).GetColors(), renderer.Read(whenShown).GetColors());
        // Two blank pictures would be equal too, so some pixel must be solid.
        Assert.Contains(taken, pixel => pixel.A > 0.5f);
        Assert.Equal(shown, taken);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void In_the_frame_that_loads_a_scene_every_foreseen_thumbnail_is_taken_at_once_and_later_one_a_frame()
    {
        using var world = new DeviceWorld();
        var renderer = world.Renderer;
        RenderTexture[] asItLoads = [Picture(Nothing), Picture(Nothing)];
        RenderTexture[] later = [Picture(Nothing), Picture(Nothing)];
        // The thumbnails are foreseen from OnStart, as the scene starts, and not from the test
        // itself.
        Scenes.Register("Next", () => new SceneObject("Opening").Add<Starter>(starter =>
            starter.OnStarted = () => Array.ForEach(asItLoads, Graphics.Foresee)));
        Scenes.Load("Next");

        List<int[]> taken = [];
        for (var frame = 0; frame < 5; frame++)
        {
            // Foreseen ahead of the second step, so the row at index 1 still shows none of them
            // taken.
            if (frame == 1)
                Array.ForEach(later, Graphics.Foresee);
            world.Step();
            renderer.CaptureScreen();
            // Each row holds how many of the load's thumbnails are current, then how many of the
            // later ones.
            taken.Add([asItLoads.Count(renderer.IsCurrent), later.Count(renderer.IsCurrent)]);
        }

        // Out of a load, the frame that foresees thumbnails is left alone, and each that follows takes one.
        Assert.Equal([[2, 0], [2, 0], [2, 1], [2, 2], [2, 2]], taken);
    }

    private sealed class Starter : Behaviour
    {
        /// <summary>
        /// Starts as an empty action, so OnStart can call it without a null check.
        /// </summary>
        public Action OnStarted { get; set; } = () => { };

        protected override void OnStart() => OnStarted();
    }

    private static void Nothing() { }

    /// <summary>A thumbnail of a tilted square whose corners differ in colour.</summary>
    private static RenderTexture Picture(Action onBuild) => (RenderTexture)Thumbnail.Of(() =>
    {
        onBuild();
        var square = new SceneObject("Square");
        square.Transform.LocalEulerAngles = new Vector3(20, 30, 10);
        // Only red differs between the corners: 0x20, 0x50, 0x80 and 0xB0. With the tilt, this
        // makes a turned or mirrored thumbnail differ from its twin.
        square.Add<MeshRenderer>(renderer => renderer.Mesh = new Mesh(
            [.. Enumerable.Range(0, 4).Select(i => new Vertex(
                new Vector3(i & 1, i >> 1, 0), -Vector3.UnitZ, Color.Hex(0x204080u + (uint)i * 0x300000u)))],
            [0, 2, 1, 1, 2, 3]));
        return square;
    }, new Portrait { Size = 64, Yaw = 0, Pitch = 0 }).Texture;
}
