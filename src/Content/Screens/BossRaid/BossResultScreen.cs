/*
 * Builds the result of a boss raid as two full panels, Victory and Defeat, over a shared backdrop
 * and coin counter. Title, Portrait, Damage and Continue supply the pieces common to both, while
 * each panel adds its own fields and texts. Damage also creates the chest objects and places them
 * along the health gauge. Neither panel is hidden here, so the view has to show the one that fits
 * the outcome.
 */
using static Skarvo.Content.BossRaidScreens;
using static Skarvo.Content.Widgets;
using static Skarvo.ResultView_Boss_Base;

namespace Skarvo.Content;

/// <summary>The boss, over a gauge that drains past three chests.</summary>
internal static class BossResultScreen
{
    /// <summary>
    /// Chest positions are derived from this width, so they stay at the quarter points when it
    /// changes.
    /// </summary>
    private const float GaugeWidth = 420;
    private const float PortraitSize = 240;

    /// <summary>
    /// The amount pops to 1.15 times its size in 0.25 s and keeps it while rising 44. It is opaque
    /// until 0.95 s and gone at 1.3 s.
    /// </summary>
    private static Clip Payout => field ??= Motion.Once(1.3)
        .Scale("", (0, 0.3), (0.25, 1.15, Ease.OutBack))
        .Offset("", (0, 0, 0, 0), (1.3, 0, 44, 0, Ease.Out))
        .Alpha("", (0.95, 1), (1.3, 0));

    /// <summary>
    /// The mark is fully opaque at 0.12 s, just before it shrinks to its smallest, 0.94, at 0.16 s,
    /// so the impact is seen.
    /// </summary>
    private static Clip Stamp => field ??= Motion.Once(0.3)
        .Scale("", (0, 2.6), (0.16, 0.94, Ease.In), (0.3, 1)).Alpha("", (0, 0), (0.12, 1));

    public static Element Build() => View<ResultView_Boss>(view =>
    [
        Gloom().FadingInOverWorld(),
        Victory(view.CLS_Title_Success),
        Defeat(view.CLS_Title_Defeated),
        CoinCounter.Build().Bind(out view._coinHud),
    ]);

    /// <summary>
    /// The cleared mark is bound into the stage node's fields although it is a sibling of the
    /// portrait, so hiding the node's own element does not hide the mark.
    /// </summary>
    private static Element Victory(Title_Success won) => Group(
        Rays(640, Palette.Gold.Light).At(0, 150),
        Title(won, Palette.Red).Bind(out won.GO_Title_Success, out won.IMG_TitleFrame),
        Portrait(won.CLS_BossStageNode, Palette.Gold),
        Damage(won),
        Card(330, 72, Palette.Green).At(0, -136).Turned(4).Faded(1).Playing(Stamp)
            .Bind(out won.CLS_BossStageNode.GO_ClearedMark)
            .With(Row(8, Picture(Icons.Check, 40), Writing("", 32).Bind(out won.CLS_BossStageNode.TMP_Completed))
                .Fill(16, 8, 16, 2)),
        Row(10,
                Writing("", 28).Bind(out won.TMP_Reward),
                Picture(Icons.Coin, 54),
                Writing("", 42).Lettered(Palette.Gold).Bind(out won.TMP_RewardAmount))
            .Add<ReadingOrder>().Size(460, 60).At(0, -232).Entering(0.2f).Bind(out won.GO_RewardText),
        Continue(Palette.Green)
            .Bind(out won.GO_Continue_Success, out won.BTN_Continue_Success, out won.TMP_Continue_Success))
        .Bind(won);

    /// <summary>
    /// Sets no cleared mark and no completed label on its stage node, so code that handles the
    /// nodes of both panels must not count on those two fields here.
    /// </summary>
    private static Element Defeat(Title_Defeated lost) => Group(
        Glow(520, Palette.Purple.Main).At(0, 150),
        Title(lost, Palette.Indigo).Bind(out lost.GO_Title_Defeated),
        Portrait(lost.CLS_BossStageNode, Palette.Red),
        Damage(lost),
        Writing("", 24).Size(450, 64).Wrapped().At(0, -228).Tinted(Palette.Mist).Bind(out lost.TMP_CheerUp),
        Continue(Palette.Blue)
            .Bind(out lost.GO_Continue_Defeat, out lost.BTN_Continue_Defeat, out lost.TMP_Continue_Defeat))
        .Bind(lost);

    /// <summary>
    /// Takes the Panel base type, which lets both outcomes use it. Callers bind the returned ribbon
    /// to their own title field.
    /// </summary>
    private static Element Title(ResultView_Boss_Base.Panel panel, Tone tone) =>
        Picture(Sprites.Ribbon(tone), 470, 92).At(0, 330).SlidingIn(0, 220)
            .With(Writing("", 38).Size(370, 54).At(0, 10).Bind(out panel.TMP_ResultTitle));

    /// <summary>
    /// The preview has no sprite until one is set through the node. It comes last in the list,
    /// after the medal and the ring.
    /// </summary>
    private static Element Portrait(BossStageNode node, Tone frame) => Box(PortraitSize, PortraitSize,
        Picture(Sprites.Medal(Palette.Ice, PortraitSize), PortraitSize),
        Picture(Sprites.Ring(frame, PortraitSize + 8), PortraitSize + 8).Bind(out node.IMG_FrameCircle),
        Picture(null, PortraitSize).At(0, 4).Bind(out node.IMG_Boss_Preview))
        .At(0, 160).Entering().Bind(node);

    /// <summary>
    /// Select is lazy, so the chests are created when With walks the sequence. One walk gives the
    /// panel three chests in index order; a second would add three more.
    /// </summary>
    private static Element Damage(ResultView_Boss_Base.Panel panel) => Group(
        Writing("", 30).Size(470, 44).At(0, 4).Bind(out panel.TMP_DamageDone),
        HealthGauge(GaugeWidth, 38, out panel.RTF_HPGuage, out panel.RTF_HPGuage_Yellow)
            .At(0, -154).Bind(out panel.RTF_HPGuageFrame)
            .With(Enumerable.Range(0, 3).Select(index => ChestAt(index, panel.LIST_CLS_Chest))))
        .Entering(0.1f);

    /// <summary>
    /// Chests run from right to left: index 0 is at x 105, index 1 at 0 and index 2 at -105. On a
    /// gauge 420 wide, that is 75, 50 and 25 percent from its left end, so a bar that shrinks
    /// towards the left passes them in list order.
    /// </summary>
    private static Element ChestAt(int index, List<Chest> chests)
    {
        var chest = new Chest();
        chests.Add(chest);
        return Box(84, 84,
            Picture(Sprites.Bar(Palette.Paper, 5), 52, 5).Turned(90).At(0, -60).Bind(out chest.IMG_BottomLine),
            Picture(Icons.Chest(index), 84).Bind(out chest.IMG_Chest),
            Picture(Icons.Check, 50).At(0, -4).Tinted(Palette.Green.Light).Entering().Bind(out chest.IMG_Check),
            Price(Icons.Coin, "", 22).At(0, 12).Faded(1).Animated(Payout)
                .Bind(out chest.GO_AddGemUI, out chest.AMT_AddGenUI, out chest.TMP_AddGemAmount))
            .At((1 - index) * GaugeWidth / 4, 70).Bind(chest);
    }

    /// <summary>
    /// Gives both panels the same button in the same place; the caller binds the object, the button
    /// and its label to the fields of its own panel.
    /// </summary>
    private static Element Continue(Tone tone) =>
        PushButton(tone, 320, 84, Writing("", 33).Fill(18, 4, 18, 4)).Silent().At(0, -334).Entering(0.3f);
}
