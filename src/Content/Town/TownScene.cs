/*
 * Assembles the manager that runs the town, attaching what it needs to the existing player and
 * camera and creating the rest under its own root. Build makes the pile's place first, then fills
 * the manager's fields, and ends with Screen, which layers the joystick and the top bar. The
 * camera's follower starts disabled and both widgets start hidden, so nothing of the town acts or
 * shows until other code turns it on.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>What the game scene holds for the town before the town itself is built.</summary>
internal static class TownScene
{
    public static readonly Shot View = new(Focus: (0, 0, 4), Distance: 37, Pitch: 43);

    // Above the shoulders: the camera is behind, and a pile that began lower would hide the runner.
    private static readonly Vector3 PileBase = new(0, 3.9f, -0.5f);

    public static ArcadeIdleManager Build(Player player, Camera camera)
    {
        var root = new SceneObject(nameof(ArcadeIdleManager));
        // This is a child of the player, so the pile moves with it. It must exist before the
        // manager is filled in, which reads it back from the player.
        player._stackPlace = player.Transform.AddChild(nameof(StackPlace), PileBase).Add<StackPlace>();
        return root.Add<ArcadeIdleManager>(town =>
        {
            (town._player, town._stackPlace) = (player, player._stackPlace);
            town._movementController = player.Object.Add<PlayerMovementController>();
            // The follower's offset and angles both come from View, so the shot is changed there.
            town._cam = camera.Object.Add<ArcadeIdleCamera>(follow =>
                (follow.offset, follow.rotation, follow.Enabled) = (View.Eye, View.Rotation.EulerAngles, false));
            // Separate parents keep the town and the spent gold apart, so one can be cleared
            // without the other.
            town._arcadeLayer = new SceneObject("Town", root.Transform).Transform;
            town._objectPoolLayer = new SceneObject("SpentGold", root.Transform).Transform;
            town._idleUIMain = Screen(out town._joystick);
        });
    }

    private static ArcadeIdleUIMain Screen(out Joystick joystick)
    {
        var screen = Layer(nameof(ArcadeIdleUIMain), ScreenOrder.Town, Stick().Hidden().Bind(out joystick));
        // The bar is added within the callback because its view is bound straight into the
        // component being created.
        return screen.Object.Add<ArcadeIdleUIMain>(main => screen.With(TopBar().Hidden().Bind(out main._topView)));
    }

    private static Element Stick()
    {
        var knob = Picture(Sprites.Medal(Palette.Paper, 64), 64);
        // The knob is a child of the ring, so it moves and fades with it, and comes last to lie
        // over the rim.
        var ring = Picture(Sprites.Disc, 150).Tinted(Palette.Ink.WithAlpha(0.25f))
            .With(Picture(Sprites.Ring(Palette.Paper, 150), 150), knob).Faded(0.8f);
        return Group(ring).Named(nameof(Joystick))
            .Add<Joystick>(stick => (stick.Base, stick.Knob, stick.Radius) = (ring.Rect, knob.Rect, 56));
    }

    /// <summary>
    /// The tutorial caption is hidden on its own, so showing the bar does not reveal it.
    /// </summary>
    private static Element TopBar() => View<ArcadeIdle.UI.TopView>(view =>
    [
        IconButton(Icons.Gear).At(Anchor.TopLeft, 44, -46).SlidingIn(0, 120).Bind(out view.BTN_Option),
        Counter(Icons.GoldBar).At(Anchor.TopRight, -78, -46).SlidingIn(0, 120)
            .Bind(out view.GO_GoldPanel, out view.TMP_Gold),
        Caption(LocaleKey.ARCADE_TUTORIAL_GUIDE, 32).Size(460, 110).At(Anchor.Bottom, 0, 170).Pulsing(0.04f)
            .Hidden().Bind(out view.TMP_Tutorial),
        PushButton(Palette.Green, 250, 72,
                Row(6, Caption(LocaleKey.ARCADE_NEXTLEVEL_BTN, 27), Picture(Icons.Next, 34)).Fill(16, 2, 12, 2))
            .At(Anchor.BottomRight, -143, 98).Entering().Bind(out view.BTN_NextLevel, out view.TMP_NextLevel),
    ]);
}
