/*
 * Builds the screen where keys open chests, and returns its view, hidden, under the given parent.
 * Build lays out the best prize, the grid of chests, the keys and the buttons; Chest and Key make
 * small views of their own, which are collected in the lists of GoldKeyView. Rewards are built as
 * alternatives on one spot, and it is for the views to pick which is seen.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The room of nine chests.</summary>
internal static class GoldKeyScreen
{
    private const int Chests = 9;
    /// <summary>
    /// Three cells and two gaps of 10 make 404, which leaves 22 on either side in the panel of 448.
    /// </summary>
    private const float Cell = 128;

    /// <summary>
    /// Made on first use and then shared by the nine chests. Its states have no triggers or
    /// transitions, so code has to start them by name. The first rocks from 9 degrees through -8, 5
    /// and -2 back to rest; the second squashes the chest to 0.88 of its height, then lets it hop
    /// by 12 and bounce.
    /// </summary>
    private static AnimatorGraph Fidget => field ??= new AnimatorGraph()
        .State("Still")
        .State("ChestBox_Fx1", Motion.Once(0.5).Rotation("",
            (0, 0, 0, 0), (0.08, 0, 0, 9), (0.2, 0, 0, -8), (0.32, 0, 0, 5), (0.42, 0, 0, -2), (0.5, 0, 0, 0)))
        .State("ChestBox_Fx2", Motion.Once(0.6)
            .Scale("", (0, 1, 1, 1), (0.1, 1.1, 0.88, 1), (0.22, 0.94, 1.08, 1), (0.45, 1, 1, 1))
            .Offset("", (0.1, 0, 0, 0), (0.26, 0, 12, 0, Ease.Out), (0.6, 0, 0, 0, Ease.OutBounce)));

    /// <summary>
    /// BindInto adds chests and keys to the view's lists as the sequences are gone through, so the
    /// index in a list is the position on screen. The number of keys comes from GoldKeyManager, so
    /// the row follows a change there. The button for more keys enters inside a box of no size that
    /// pulses, which gives the two motions an element each.
    /// </summary>
    public static GoldKeyView Build(Transform parent) => View<GoldKeyView>(view =>
    [
        Backdrop(Palette.Purple).FadingInOverWorld(),
        BestPrize(view).At(0, 252).Entering(0.1f),
        Ribbon(LocaleKey.KR_TITLE, Palette.Gold, 360).At(0, 358).SlidingIn(0, 120).Bind(out view.TMP_Title),
        Panel(448, 456, Palette.Night).At(0, -58).With(
            Grid(3, Cell, Cell, 10, Enumerable.Range(0, Chests).Select(_ => Chest().BindInto(view._chestItemViews)))
                .At(0, 4)).Entering(),
        Caption(LocaleKey.KR_TAPCHOOSETOOPEN, 26).Size(480, 40).At(0, -322).Pulsing(0.03f)
            .Bind(out view.TMP_TapchooseToOpen),
        Pill(250, 64).At(0, -386).Bind(out view.GO_keys).With(
            Row(6, Enumerable.Range(0, GoldKeyManager.KeysPerRound).Select(_ => Key().BindInto(view._keyItemViews)))),
        Box(0, 0, AdButton(340, 76, Caption(LocaleKey.KR_GETMOREKEY, 29), Picture(Icons.Key, 46)).Entering().Hidden()
            .Bind(out view.BTN_GetMoreKeys, out view.TMP_GetMoreKeysCaption)).At(0, -346).Pulsing(0.03f),
        TextButton(LocaleKey.KR_NOTHANKS).At(0, -416).Hidden()
            .Bind(out view.BTN_NoThanks, out view.TMP_NoThanksCaption),
        CoinCounter.Build().Bind(out view._coinHud),
    ]).Hidden().Under(parent).Part<GoldKeyView>();

    /// <summary>
    /// The weapon and the tickets bob on the same spot, and neither is hidden here. The view shows
    /// the one that fits the prize.
    /// </summary>
    private static Element BestPrize(GoldKeyView view) => Box(150, 150,
        Rays(400, Palette.Cream),
        Glow(230, Palette.White),
        Group(Picture(null, 160).Bind(out view.CLS_BestPrizeWeapon.IMG_WeaponIcon))
            .Bobbing().Bind(view.CLS_BestPrizeWeapon),
        Tickets(130).Bobbing().Bind(view.CLS_BossTicket).Bind(out view.CLS_BossTicket.TMP_TicketAmount));

    /// <summary>
    /// The closed chest and the reward card fill the same cell. The card starts hidden and, coming
    /// later, covers the chest once shown. In it the coins, the weapon and the tickets overlap, so
    /// the view has to leave just one of them visible.
    /// </summary>
    private static Element Chest() => View<ChestItemView>(chest =>
    [
        Well(Cell, Cell),
        Group().Holding(Group()).Pressable().Bind(out chest.BTN_Self).With(
            Picture(Icons.Chest(0), 112).Animated(Fidget).Bind(out chest.IMG_LockIcon, out chest._chestBoxAnimator)),
        Card(Cell - 6, Cell - 6, Palette.Ice).Faded(1).Entering().Hidden()
            .Bind(chest.CLS_Unlock).Bind(out chest._rewardCanvasGroup).With(
                Glow(Cell, Palette.White.WithAlpha(0.7f)),
                Group(
                    Picture(Icons.CoinPile, 84).At(0, 16),
                    Writing("", 28).Size(110, 36).At(0, -34).Bind(out chest.CLS_Unlock.TMP_RewardAmount))
                    .Bind(out chest.CLS_Unlock.GO_RewardCoin),
                Picture(null, 112).At(0, 3).Bind(out chest.CLS_Unlock.IMG_WeaponIcon),
                Tickets(92).Bind(out chest.CLS_Unlock.GO_BossTicket, out chest.CLS_Unlock.TMP_BossTicketAmount)),
    ]);

    /// <summary>
    /// Picture and amount scale with the size. At 92 the picture sits about 13 above the middle and
    /// the text, about 28 high, some 31 below it.
    /// </summary>
    private static Element Tickets(float size) => Group(
        Picture(Icons.Ticket, size).At(0, size * 0.14f),
        Writing("", size * 0.3f).Size(size, size * 0.4f).At(0, size * -0.34f));

    /// <summary>
    /// The lit key lies over the dark one at the same size, so hiding the lit one is enough to show
    /// the key as used.
    /// </summary>
    private static Element Key() => View<KeyItemView>(key =>
    [
        Picture(Icons.KeyOff, 66).Playing(Motions.Pop).Bind(out key.IMG_iconOff),
        Picture(Icons.Key, 66).Wobbling().Bind(out key.IMG_iconOn),
    ]).At(0, 0).Size(66);
}
