/*
 * Registers five test scenes under a common prefix and holds the builder of each. Fonts and Haptic
 * are flat layers of widgets. The other three stand on a stage from the Stage helper, which
 * supplies a floor and a camera, and put their models and test component on it. Each builder gives
 * its test component the objects to work on, where it needs them.
 */
using Skarvo._LAB;
using Skarvo._LAB.Fonts;
using Skarvo._LAB.Haptic;
using Skarvo._LAB.RawImageEnemise;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The developers' test scenes. Nothing in the game leads to them.</summary>
internal static class LabScenes
{
    public const string Prefix = "_LAB_";

    /// <summary>
    /// The builders are handed over uncalled, so the scenes' objects are made by whoever runs them
    /// and not by this method.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(Prefix + "Fonts", Fonts);
        Scenes.Register(Prefix + "RawImageEnemise", DrawnEnemies);
        Scenes.Register(Prefix + "Batches", Batches);
        Scenes.Register(Prefix + "Haptic", Haptic);
        Scenes.Register(Prefix + "Spline", SplinePath);
    }

    private static void Fonts()
    {
        // A function and not a shared element, because each of the six fields needs a text of its
        // own. The texts start empty.
        static Element Line() => Writing("", 52).Size(480, 90);

        var screen = Layer("Fonts", order: 0);
        var main = screen.Object.Add<FontsMain>();
        screen.With(Widgets.Backdrop(Palette.Blue), Column(14,
            Line().Bind(out main._korean),
            Line().Bind(out main._english),
            Line().Bind(out main._japanese),
            Line().Bind(out main._chineseSimp),
            Line().Bind(out main._chineseTrad),
            Line().Bind(out main._arabic)));
    }

    private static void DrawnEnemies()
    {
        var stage = Stage(eye: (6, 7, 29), target: (0, 0, 12));
        // The enemy stands 3 units to one side of the point that the camera looks at, which leaves
        // the middle of the picture free.
        var original = EnemyModels.Plain(stage.AddChild("Original", (-3, 0, 12)).Transform);
        stage.Object.Add<RawImageEnemiseMain>(main => main._renderer = original.Renderer);
    }

    private static void Batches()
    {
        var stage = Stage(eye: (0, 9.5, -10.5), target: (0, 0, 15));
        var main = stage.Object.Add<_LAB_BatchesMain>();
        // The template must be set before the loop, which copies it for each board.
        main._boardPrefab = Template.Build(() => EnemyModels.Flat(null, () => EnemyModels.Plain(null)).Object);
        // Lays 200 boards in 5 columns and 40 rows. The whole-number division picks the row: board
        // 7 has column 2 and row 1, so it stands at x 0, z 2.5. The columns run from x -3.2 to 3.2
        // and the rows from z 0 to 97.5.
        for (int i = 0; i < 200; i++)
            main._boards.Add(
                main._boardPrefab.Instantiate(new(i % 5 * 1.6f - 3.2f, 0, i / 5 * 2.5f), Quaternion.Identity, stage));
    }

    private static void Haptic() => Layer("Haptic", order: 0,
        View<_LAB_HapticMain>(_ => [Widgets.Backdrop(Palette.Purple), Picture(Icons.Vibration, 200)]));

    private static void SplinePath()
    {
        var stage = Stage(eye: (0, 14, -16), target: (0, 0, 20));
        // The rail and the runner below share this one spline, so the figure follows the very line
        // that the rail is drawn along.
        var path = stage.Object.Add<Spline>(
            spline => spline.Points = [new(0, 1, 0), new(-3, 3, 20), new(3, 5, 45), new(0, 1, 90)]);
        Road.Rail(stage, Theme.All[0], path);
        EnemyModels.Plain(stage.AddChild("Runner").Add<SplineRunner>(runner => runner.spline = path).Transform);
    }

    /// <summary>
    /// The floor's range, -30 to 110, takes in the last row of boards and the spline's end at z 90.
    /// Widen it if a scene reaches further. The camera is placed at the eye before it turns to the
    /// target, since the direction depends on where it stands.
    /// </summary>
    private static Transform Stage(Xyz eye, Xyz target)
    {
        var stage = new SceneObject("Stage").Transform;
        Road.Floor(stage, Theme.All[0], -30, 110);
        stage.AddChild("Camera", eye).Add<Camera>(camera => camera.Sky = Theme.All[0].Sky).Transform.LookAt(target);
        return stage;
    }
}
