/*
 * Builds the battle's canvas with its BattleUIManager and binds two screens to it: the bonus wave
 * view and a result panel that starts hidden. The manager is bound first, because both screens are
 * written into its fields while the canvas is being filled.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The battle's own canvas: the bonus world's screen and the older result panel.</summary>
internal static class BattleScreens
{
    public static BattleUIManager Build()
    {
        var canvas = Layer(nameof(BattleUIManager), ScreenOrder.Battle)
            .Add<BattleUIManager>().Bind(out BattleUIManager ui);
        canvas.With(BonusWaveScreen.Build().Bind(out ui._bonusWaveView), ResultPanel(ui));
        return ui;
    }

    /// <summary>
    /// The dim, the popup and the next-level caption sit in one group, so showing resultPanel
    /// brings up all three. TallyLine's first output is discarded, as the manager is given just the
    /// amounts.
    /// </summary>
    private static Element ResultPanel(BattleUIManager ui) => Group(
            Dim(),
            Popup(LocaleKey.RESULT_COMPLETE,
                Writing("", 30).Bind(out ui.stageNumText),
                ResultScreen.TallyLine(Icons.Flag, LocaleKey.RESULT_BONUS_CAPTION, out _, out ui.bonusDiaCountText),
                ResultScreen.TallyLine(Icons.Boss, LocaleKey.RESULT_BOSS_CAPTION, out _, out ui.bossDiaCountText),
                Amount(Icons.Coin).Animated(Motions.Pop).Bind(out ui.totalDiaCountText, out ui.totalDiaCountAnim),
                Slot(AdButton(300, 76, Price(Icons.Coin, "0", 30)).Bind(out ui.BTN_Ads, out ui.TMP_AdsCoinAmount)),
                Slot(TextButton(LocaleKey.RESULT_NOTHANKS).Bind(out ui.BTN_NextStage))),
            Caption(LocaleKey.SR_NEXTLEVEL, 24).At(Anchor.Bottom, 0, 90).Bind(out ui.goToNextStageText))
        .Hidden().Bind(out ui.resultPanel);
}
