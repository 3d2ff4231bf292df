/*
 * Builds a treasure chest as a small tree of objects and wires it to a TreasureBox component. The
 * site carries the animator and an unseen block; under it stand the chest with its hinged lid, the
 * pad, two hidden labels and two hidden effects. Build fills the component's fields through the
 * Bind calls, while States holds the clips that move the chest and lid by their paths.
 */
using static Skarvo.Content.TownProps;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>A chest behind its pad, with the offer that floats above it and the clock of its refill.</summary>
internal static class TownTreasure
{
    private const string Chest = "Chest";
    /// <summary>
    /// The clips find their parts by these paths, so the names and nesting of the models in Build
    /// must match them.
    /// </summary>
    private const string Lid = "Chest/Lid";
    /// <summary>
    /// The pad's plate reaches 2.3 from its centre, so its far edge stops 1.5 short of the chest's
    /// centre, clear of the block, whose face is at 1.
    /// </summary>
    private const float PadDistance = 3.8f;

    private static readonly Paint Lacquer = 0xE8503F;

    /// <summary>
    /// Built on first use and then shared by the chests. Open swings the lid and shuts it again
    /// before Idle, whereas Coin_Out holds the lid near 100 degrees for as long as it loops. Close
    /// starts from those same 100 degrees, so it follows Coin_Out without a jump.
    /// </summary>
    private static AnimatorGraph States => field ??= new AnimatorGraph()
        .State("Idle", Motion.Loop(2.4)
            .Rotation(Lid, (1.7, 0, 0, 0), (1.85, 14, 0, 0), (2, 0, 0, 0), (2.15, 9, 0, 0), (2.3, 0, 0, 0)))
        .State("Open", Motion.Once(1.3)
            .Scale(Chest, (0, 1), (0.1, 1.15, 0.82, 1.15), (0.5, 1, Ease.OutElastic))
            .Rotation(Lid, (0.08, 0, 0, 0), (0.35, 55, 0, 0, Ease.OutBack), (0.9, 50, 0, 0),
                (1.3, 0, 0, 0, Ease.OutBounce)), then: "Idle")
        .State("Coin_Out", Motion.Loop(0.24)
            .Rotation(Lid, (0, 100, 0, 0), (0.12, 112, 0, 0), (0.24, 100, 0, 0))
            .Scale(Chest, (0, 1), (0.12, 1.08, 0.92, 1.08), (0.24, 1)), fade: 0.12f)
        .State("Close", Motion.Once(0.5).Rotation(Lid, (0, 100, 0, 0), (0.5, 0, 0, 0, Ease.OutBounce)));

    /// <param name="spot">Where its pad lies.</param>
    public static TreasureBox Build(Transform town, Vector3 spot)
    {
        var site = town.AddChild("TreasureBox", spot + Vector3.Forward * PadDistance);
        var root = site.Transform;
        TownModel.Block(root, (0, 2, 0), (3, 4, 2));
        root.AddShadow(2.3);
        // The lid's origin is the body's top back edge, which makes it the hinge: a turn about x
        // swings the lid open. DrawLid shifts its shapes by -1 in z to centre them over the body
        // again.
        TownModel.Solid("Lid", TownModel.Solid(Chest, root, DrawBody).Transform, DrawLid, (0, 1.4, 1));
        site.Animate(States);
        return site.Add<TreasureBox>(box =>
        {
            box.foothold = TownPads.Marked(root, (0, 0, -PadDistance), Palette.Purple, Icons.GoldBar);
            TownPads.Label(root, (0, 7.5, 0.5), Offer().Bind(out box._treasureView)).Hidden().Bind(out box._Popup);
            TownPads.Label(root, (0, 3.8, 0), Refill(out box._timerImage)).Hidden().Bind(out box._timer);
            (box._boxOpenFx, box._rewardGetFx) = (Fx.ChestGlow(root).Hidden(), Fx.RewardBurst(root).Hidden());
            (box._getRewardSfx, box._popupOpenSfx) = (Sounds.Coins, Sounds.PopupOpen);
        });
    }

    private static Element Offer() => View<TreasureBoxView>(view =>
    [
        Card(196, 146, Palette.Purple).With(
            Picture(Sprites.BubbleTip(Palette.Purple.Shaded), 32).At(Anchor.Bottom, 0, -2),
            Price(Icons.GoldBar, "", 32).At(0, 38).Bind(out view.TMP_RewardAmount),
            AdButton(LocaleKey.ARCADE_REWARD_GET, 168, 62).At(0, -26).Bind(out view.BTN_Get, out view.TMP_GET))
            .Entering(),
    ]);

    /// <summary>
    /// The gold disc is 14 smaller than the medal, which leaves a dark rim of 7 around it. The
    /// disc's image is handed out so that its owner can drive the fill.
    /// </summary>
    private static Element Refill(out Image fill) => Picture(Sprites.Medal(Palette.Night, 56), 56).With(
        Picture(Sprites.Disc, 42).Tinted(Palette.Gold.Light)
            .Set<Image>(image => (image.Mode, image.Fill) = (ImageMode.Filled, FillDirection.CounterClockwise))
            .Bind(out fill));

    private static void DrawBody(Shape s) => s.Box((0, 0.7, 0), (2.9, 1.4, 2), 0.18, Lacquer)
        .Ball((0, 1.35, 0), (1.2, 0.4, 0.8), Paint.Glowing(0xFFD83C, 0.6))
        .Mirrored(side => side.Box((1, 0.7, 0), (0.4, 1.46, 2.1), 0.1, Brass));

    private static void DrawLid(Shape s) => s.At((0, 0, -1), lid => lid
        .Box((0, 0.45, 0), (3, 0.95, 2.1), 0.45, Lacquer).Box((0, 0.1, 0), (3.1, 0.26, 2.2), 0.1, Brass)
        .Mirrored(side => side.Box((1, 0.5, 0), (0.42, 1, 2.2), 0.2, Brass))
        .Box((0, 0.05, -1.12), (0.6, 0.7, 0.2), 0.1, Brass).Ball((0, 0.05, -1.22), 0.16, Paint.Shiny(0x3FE0F0)));
}
