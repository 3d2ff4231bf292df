/*
 * Builds the shop's lower half out of nested templates: a tab button, a tab's contents, a page and
 * a tile are each laid out once, hidden, and bound to the view that holds them. Build uses
 * TabButton and Tab, Tab uses Page, and Page uses ShopTile. Texts start empty for the views to
 * fill. Heights are measured from the bottom edge of the screen through shared constants, so a
 * change to one of them can make neighbours overlap.
 */
using Skarvo.Shop.UI;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The shop's lower half: the tabs, their pages and the buttons under them.</summary>
internal static class ShopTabs
{
    private const float SheetHeight = 472;
    private const float PagesHeight = 304;
    private const float ButtonsHeight = 92;
    private const float TileGap = 12;
    private const float Rim = 4;

    public static Element Build() => View<Shop.UI.BottomView>(bottom =>
    {
        bottom._colors = [Color.Hex(0x5661E8), Color.Hex(0x9440DB)];
        return
        [
            // The sheet's outline lies behind the tab buttons, so that the tab of its colour runs on into it.
            Sheet(Rim).Tinted(Palette.Ink),
            View<TabBtnGroupView>(group => [Templates(TabButton().Bind(out group._orgTabBtnView))])
                .At(Anchor.Bottom, 0, SheetHeight + 12).Size(500, 76)
                .Add<RowLayout>(row => row.Spacing = 14).Bind(out bottom._tabBtnGroupView),
            View<TabContentsGroupView>(group => [Templates(Tab().Bind(out group._orgContentsView))])
                .Bind(out bottom._contentsGroupView),
        ];
    }).SlidingIn(0, -60);

    /// <summary>Keeps what a view copies out of sight, while the copies come out active.</summary>
    private static Element Templates(Element template) => Group(template).Named("Templates").Hidden();

    /// <summary>
    /// The picture is centred on the bottom edge, so only its upper half shows and the lower round
    /// corners stay off screen; hence the doubled height. Grown by 4, it is 952 high and reaches
    /// 476, which leaves a rim of 4 above the plain sheet.
    /// </summary>
    private static Element Sheet(float grownBy) =>
        Picture(Sprites.Round, 600, 2 * (SheetHeight + grownBy)).At(Anchor.Bottom, 0, 0);

    /// <summary>
    /// The row of tabs is centred 12 above the sheet's top, so a button 76 high dips 76 / 2 - 12 =
    /// 26 below it. The outline's bottom inset of 26 ends it exactly there, which keeps a dark line
    /// from crossing the join. Move or resize the tabs and this inset must follow.
    /// </summary>
    private static Element TabButton() => View<TabBtnView>(tab =>
    [
        Picture(Sprites.Round, 0, 0).Fill(-Rim, 26, -Rim, -Rim).Tinted(Palette.Ink),
        Picture(Sprites.Round, 0, 0).Fill().Bind(out tab.IMG_bg),
        Picture(Sprites.Round, 0, 0).Fill(6, 48, 6, 5).Tinted(Palette.White.WithAlpha(0.16f)),
        Group().Holding(Group()).Pressable().Silent().Bind(out tab.BTN_Self)
            .With(Writing("", 26).Fill(12, 28, 12, 4).Bind(out tab.TMP_TabTitle)),
    ]).At(0, 0).Size(216, 76);

    /// <summary>
    /// The offers and the special message occupy the same place, so a tab should show one or the
    /// other. The pages hang from a box of no size inside a clipped one, so moving that box slides
    /// them past the opening.
    /// </summary>
    private static Element Tab() => View<TabContentsView>(tab =>
    {
        // Maps progress from 0 to 1 onto a share of the way from 0 to 1.
        tab._moveContentsCurve = Curve.Smooth((0, 0), (1, 1));
        return
        [
            Sheet(0).Blocking().Bind(out tab.IMG_bg),
            Well(580, 2 * ShopTile.Side + TileGap + 28).At(Anchor.Bottom, 0, PagesHeight),
            // A maximised window is wide enough to show the neighbouring pages.
            Box(580, SheetHeight, Box(0, 0).Named("Pages").Bind(out tab.RTF_ContentsViewRoot))
                .At(Anchor.Bottom, 0, PagesHeight + 1).Clipped(),
            Arrow(Icons.Back, -246).Bind(out tab.BTN_ToBeforeList, out tab.IMG_ToBeforeList),
            Arrow(Icons.Next, 246).Bind(out tab.BTN_ToNextList, out tab.IMG_ToNextList),
            Offers(tab).At(Anchor.Bottom, 0, ButtonsHeight).Bind(out tab.GO_BuyRandomItemBtns),
            Pill(480, 76).At(Anchor.Bottom, 0, ButtonsHeight).Bind(out tab.GO_SpecialMessage).With(
                Picture(Icons.Advert, 50).At(Anchor.Left, 48, 0),
                Writing("", 21).Wrapped().Fill(84, 6, 24, 6).Bind(out tab.TMP_SpecialMessage)),
            Templates(Page().Bind(out tab._orgContentsView)),
        ];
    });

    /// <summary>
    /// Room for three columns and two rows: 3 * 136 + 2 * 12 = 432 wide and 2 * 136 + 12 = 284
    /// high. The well behind it is 28 higher, which leaves 14 above and below.
    /// </summary>
    private static Element Page() =>
        View<ContentsView>(page => [Templates(ShopTile.Build().Bind(out page._orgItemView))])
            .At(0, 0).Size(3 * ShopTile.Side + 2 * TileGap, 2 * ShopTile.Side + TileGap)
            .Add<GridLayout>(grid => (grid.Columns, grid.CellSize, grid.Spacing, grid.Align) =
                (3, new(ShopTile.Side), new(TileGap), TextAlign.TopLeft))
            .Set<ContentsView>(page => page._rtfSelf = (RectTransform)page.Transform);

    /// <summary>
    /// The arrows are centred 246 from the middle and 48 wide, so they begin at 222, just outside
    /// the page's half width of 216.
    /// </summary>
    private static Element Arrow(Sprite icon, float x) =>
        Box(48, 120).At(Anchor.Bottom, x, PagesHeight).Holding(Group()).Pressable().Silent().With(Picture(icon, 52));

    /// <summary>
    /// Two offers take 2 * 240 + 14 = 494, which fits the sheet's 600, but all three would need
    /// 748. The view therefore has to hide at least one.
    /// </summary>
    private static Element Offers(TabContentsView tab) => Row(14,
        Offer(Palette.Green, Icons.Dice, out tab.TMP_BuyRandom, out tab.TMP_BuyRandomCost).Bind(out tab.BTN_BuyRandom),
        Offer(Palette.Grey, Icons.Dice, out tab.TMP_BuyRandomLocked, out tab.TMP_BuyRandomCostLocked)
            .Bind(out tab.BTN_BuyRandomItemLocked),
        Offer(Palette.Gold, Icons.Advert, out tab.TMP_AdsMoreCoin, out tab.TMP_AdsMoreCoinValue)
            .Bind(out tab.BTN_AdsMoreCoin));

    /// <summary>
    /// The title's left edge lies at 28 - 82 = -54 from the middle and the icon's right edge at
    /// -120 + 38 + 27 = -55, so a wider title or icon would make them touch.
    /// </summary>
    private static Element Offer(Tone tone, Sprite icon, out Label title, out Label amount) =>
        PushButton(tone, 240, 84,
            Picture(icon, 54).At(Anchor.Left, 38, 0),
            Writing("", 19).Size(164, 28).At(28, 18).Bind(out title),
            Price(Icons.Coin, "", 26).At(28, -14).Bind(out amount)).Silent();
}
