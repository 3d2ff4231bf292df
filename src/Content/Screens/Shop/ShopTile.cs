/*
 * Builds a shop tile as a stack of all the looks it can have: faces, locks, price box, selection
 * mark and focus frame. None of them is hidden here, so the view must switch off those that do not
 * apply to its item. The whole stack sits inside the button, so the press animation moves it as
 * one.
 */
using Skarvo.Shop.UI;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>One item's tile, with every state that it can show.</summary>
internal static class ShopTile
{
    public const float Side = 136;

    private static readonly Tone Unowned = Tone.Hex(0xB4BAEE, 0x8C93D6, 0x565CA6);
    private static readonly Tone UnownedSpecial = Tone.Hex(0xD2B4F0, 0xAE88DA, 0x734CA6);

    /// <summary>
    /// Built once and shared by the tiles. On "Pressed" the tile shrinks to 0.88, swells to 1.2 at
    /// 0.22 seconds and settles at 1, then returns to "Normal". The burst fades in by 0.1 seconds
    /// and is clear again at the end, so it leaves nothing behind. It is found by its name, which
    /// must match the one given in Build.
    /// </summary>
    private static AnimatorGraph Opening => field ??= new AnimatorGraph()
        .State("Normal")
        .State("Opened", Motion.Once(0.6)
            .Scale("", (0, 1), (0.08, 0.88), (0.22, 1.2, Ease.Out), (0.6, 1, Ease.OutElastic))
            .Scale("Burst", (0.08, 0.4), (0.6, 1.7, Ease.Out))
            .Alpha("Burst", (0, 0), (0.1, 1), (0.6, 0)), then: "Normal")
        .OnTrigger("Pressed", to: "Opened");

    /// <summary>
    /// Both locks share one spot, as do the five faces, so one of each is enough. The icon has no
    /// sprite until the view supplies it.
    /// </summary>
    public static Element Build() => View<ShopItemView>(tile =>
    [
        Group(Picture(Sprites.Burst, Side * 1.2f).Named("Burst").Tinted(Palette.Cream.WithAlpha(0)))
            .Holding(Group()).Pressable().Silent().Animated(Opening).Bind(out tile.BTN_Self).With(
                Face(Unowned).Bind(out tile.GO_BG_NotBuyStyleA),
                Face(UnownedSpecial).Bind(out tile.GO_BG_NotBuyStyleB),
                LitFace(Palette.Ice).Bind(out tile.GO_BG_StyleA),
                LitFace(Palette.Gold).Bind(out tile.GO_BG_StyleB),
                LitFace(Palette.Pink).Bind(out tile.GO_BG_StyleB_2),
                Picture(null, Side - 12).At(0, 3).Bind(out tile.IMG_Icon),
                Picture(Icons.Lock, 54).At(34, -30).Bind(out tile.IMG_LockedStyleA),
                Picture(Icons.Lock, 54).At(34, -30).Bind(out tile.IMG_LockedStyleB),
                Writing("", 22).Wrapped().Fill(14).Bind(out tile.TMP_ComingSoon),
                Card(108, 36, Palette.Gold).At(Anchor.Bottom, 0, 22).Bind(out tile.GO_AdsCostBox).With(
                    Row(4, Picture(Icons.Advert, 26), Writing("", 19).Bind(out tile.TMP_AdsCost)).Fill(6, 5, 6, 0)),
                Group(
                    Frame().Tinted(Palette.Green.Light),
                    Picture(Sprites.Medal(Palette.Green, 38), 38).At(Anchor.TopRight, -10, -10).Entering()
                        .With(Picture(Icons.Check, 26))).Bind(out tile.GO_Selected),
                Frame().Bind(out tile.IMG_Focus)),
    ]);

    private static Element Face(Tone tone) => Card(Side - 4, Side - 4, tone);

    private static Element LitFace(Tone tone) => Face(tone).With(Glow(Side, Palette.White.WithAlpha(0.75f)));

    /// <summary>
    /// The inset shrinks as the sprite's overhang grows, which pushes the frame outwards to make up
    /// for the margin in its picture.
    /// </summary>
    private static Element Frame() => Picture(Sprites.Frame, 0, 0).Fill(1 - Sprites.Overhang);
}
