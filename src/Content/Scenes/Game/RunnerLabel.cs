/*
 * Builds the canvas that floats over the runner and hands its parts to the Player through out
 * bindings. Build puts the level plate, the skull, two level changes and two pick-up notes into
 * one box, then lays that box on a world layer under the given parent. Change and PickUp make
 * notes that start hidden and carry their own short clips. Clips find their targets by name, with
 * an empty name for the animated object itself.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The level above the runner's head, and the changes that float up beside it.</summary>
internal static class RunnerLabel
{
    /// <summary>
    /// The canvas of 400 by 300 pixels thus measures 6.6 by 4.95 units in the world.
    /// </summary>
    private const float UnitsPerPixel = 0.0165f;
    /// <summary>
    /// The box's name and the swell's curves share this constant, because a clip that names another
    /// object would move nothing.
    /// </summary>
    private const string Content = "Content";

    // The game's texts carry large sizes in their markup, so they are set large and drawn small.
    private const float LevelTextScale = 0.28f;
    private const float ChangeTextScale = 0.5f;

    public static void Build(Player player, Transform parent)
    {
        // At 0.28 the text's 350 by 150 area is drawn as 98 by 42, which fits the plate of 116 by
        // 46.
        var level = Writing("<size=110>1</size> level", 58).Size(350, 150).Scaled(LevelTextScale);
        var plate = Bubble(116, 46, Palette.Blue)
            .With(level.Bind(out player.levelText))
            .Bind(out player.levelPlate)
            .At(0, 58);
        player.lvupTextBoingAnim = plate.Object.Animate(new AnimatorGraph().State("Boing", Motions.Pop));

        var content = Box(0, 0,
            plate,
            Picture(Icons.Skull, 64).At(0, 58).Entering().Hidden().Bind(out player.deadLevelIcon),
            Change(Palette.Green, side: 1).Bind(out player.addLevelText),
            Change(Palette.Red, side: -1).Bind(out player.minusLevelText),
            PickUp(Icons.Ticket).Bind(out player._GetBossTicketTextUI),
            PickUp(Icons.Key).Bind(out player._GetGoldenKeyTextUI)).Named(Content);

        var canvas = WorldLayer("Label", 400, 300, UnitsPerPixel, content).Under(parent).Bind(out player.playerCanvas);

        // Above the labels of the enemies that the runner is about to meet.
        player.playerCanvas.SortOrder = 1;
        player.playerCanvas.ReadableBeyond = 14;

        // Over 1.5 seconds the whole content rises by 60 and grows to one and a half times its
        // size. The graph begins with a state that has no clip, so the label rests until
        // Canvas_Float is played.
        var swell = Motion.Once(1.5).Offset(Content, (0, 0, 0, 0), (1.5, 0, 60, 0)).Scale(Content, (0, 1), (1.5, 1.5));
        canvas.Object.Animate(new AnimatorGraph().State("Still").State("Canvas_Float", swell));
    }

    /// <summary>
    /// The side mirrors both place and drift: 1 starts at x 118 and ends at 128, -1 starts at -118
    /// and ends at -128. The note is full size by 0.18 seconds and fades between 0.6 and 0.9.
    /// </summary>
    private static Element Change(Tone tone, int side)
    {
        var text = Writing("", 86).Size(400, 130).Scaled(ChangeTextScale).Lettered(tone).Tinted(tone.Light)
            .Add<KeptOnScreen>();
        var change = Box(0, 0, text).At(side * 118, 30).Faded(1).Hidden();
        var rise = Motion.Once(0.9)
            .Scale("", (0, 0.5), (0.18, 1, Ease.OutBack))
            .Offset("", (0, 0, 0, 0), (0.9, side * 10, 46, 0, Ease.Out))
            .Alpha("", (0.6, 1), (0.9, 0));
        var animator = change.Object.Animate(new AnimatorGraph().State("Rise", rise));
        return change.Add<UI_PlayerAddLevelText>(shown =>
            (shown.levelDeltaText, shown.animator) = (text.Part<Label>(), animator));
    }

    /// <summary>
    /// Solid until 0.8 seconds, then gone by 1.1, having risen 60 from its place on the left.
    /// </summary>
    private static Element PickUp(Sprite icon) => Price(icon, "+1", 44).At(-122, 40).Faded(1).Hidden().Playing(
        Motion.Once(1.1)
            .Scale("", (0, 0.3), (0.25, 1, Ease.OutBack))
            .Offset("", (0, 0, 0, 0), (1.1, 0, 60, 0, Ease.Out))
            .Alpha("", (0.8, 1), (1.1, 0)));
}
