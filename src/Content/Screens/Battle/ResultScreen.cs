/*
 * Assembles the end-of-level view and fills the fields of ResultView with the parts it has to
 * drive. Build lists the backdrop, the tally, the earnings, one title for success and one for
 * failure, the reward group and the coin counter. Small builders make these parts, and each binds
 * its elements into the view or the tally it is given. The pieces that belong to one phase start
 * hidden, and so does the whole view, so what appears and when is decided through the bound
 * fields.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The end of a level: its coins counted up over the scene, then the chest and the roulette.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// The number of chest pictures made in Earnings. Icons.Chest must accept grades 0 to 2.
    /// </summary>
    private const int ChestGrades = 3;
    private const float GaugeHeight = 58;

    /// <summary>
    /// Paired in order with ResultView.Sections; Zip stops at the shorter of the two, so a section
    /// without a width would not be drawn. The sum, 432, is the width of the gauge area.
    /// </summary>
    private static readonly float[] SectionWidths = [96, 84, 72, 84, 96];
    /// <summary>
    /// Indexed by a section's Chest, which must therefore be 0, 1 or 2; a higher value throws.
    /// </summary>
    private static readonly Tone[] SectionTones = [Palette.Green, Palette.Blue, Palette.Pink];

    public static Element Build() => View<ResultView>(view =>
    {
        // The counter has to be built before the next line, because this Bind is what sets
        // view._coinHud, and the view's own two coin labels are then taken out of it.
        var counter = CoinCounter.Build().Bind(out view._coinHud);
        (view.TMP_Coin, view.TMP_FXCoin) = (view._coinHud[CoinHud.TMP.Coin], view._coinHud[CoinHud.TMP.FXCoin]);
        return
        [
            Backdrop(Palette.Night).FadingInOverWorld().Hidden().Bind(out view.GO_ResultView_Image_Dim),
            Tally(view.CLS_IncreaseCoin),
            Earnings(view).Hidden().Bind(out view.GO_MiddleResult),
            Title(LocaleKey.RESULT_COMPLETE, Palette.Red, Stars())
                .Bind(out view.GO_TitleComplete, out view.TMP_ResultTitle),
            Title(LocaleKey.RESULT_FAIL, Palette.Grey, Picture(Icons.Skull, 84).At(0, 66).Wobbling())
                .Bind(out view.GO_TitleFail, out view.TMP_TitleFail),
            Group(Roulette(view).At(0, -150), AdvertButton(view).At(0, -258))
                .SlidingIn(0, -420, 0.1f).Hidden().Bind(out view.GO_RewardInfoGroup),
            TextButton(LocaleKey.RESULT_NOTHANKS).At(0, -352)
                .Bind(out view.BTN_NextStage, out view.TMP_NextStageCaption),
            counter,
        ];
    }).Hidden();

    /// <summary>A line of a tally: what the coins are for, and how many.</summary>
    public static Element TallyLine(Sprite icon, string key, out Label caption, out Label value) => Well(380, 72).With(
        Picture(icon, 56).At(Anchor.Left, 40, 0),
        Caption(key, 26).Left().Size(130, 44).At(-48, 0).Bind(out caption),
        Writing("0", 34).Right().Lettered(Palette.Gold).Size(112, 52).At(78, 0).Bind(out value),
        Picture(Icons.Coin, 40).At(Anchor.Right, -30, 0));

    /// <summary>
    /// The two lines are 72 high with centres 82 apart, which leaves a gap of 10 between them.
    /// </summary>
    private static Element Tally(ResultView_Base.IncreaseCoin tally) => Panel(420, 202).With(
            TallyLine(Icons.Flag, LocaleKey.RESULT_BONUS_CAPTION,
                out tally.TMP_BonusCaption, out tally.TMP_BonusValue).At(0, 45),
            TallyLine(Icons.Boss, LocaleKey.RESULT_BOSS_CAPTION,
                out tally.TMP_BossCaption, out tally.TMP_BossValue).At(0, -37))
        .At(0, 210).Entering().Hidden().Bind(tally);

    /// <summary>
    /// Both outcomes share this place and shape and differ in key, tone and crest. Both start
    /// hidden, since showing the two together would overlap them.
    /// </summary>
    private static Element Title(string key, Tone tone, Element crest) =>
        Box(0, 0, crest, Ribbon(key, tone, 470)).At(0, 286).Entering().Hidden();

    /// <summary>
    /// The values given to Entering rise from left to right, 0.2, 0.35 and 0.5, although the large
    /// middle star comes last in the list.
    /// </summary>
    private static Element Stars() => Box(0, 0,
        Picture(Icons.Star, 74).Turned(16).At(-82, 62).Entering(0.2f),
        Picture(Icons.Star, 74).Turned(-16).At(82, 62).Entering(0.5f),
        Picture(Icons.Star, 100).At(0, 78).Entering(0.35f));

    /// <summary>
    /// The chests lie on one spot and grow with their grade, 190, 204 and 218 wide. BindInto adds
    /// them to LIST_IMG_Chest in that order, so the list index equals the grade.
    /// </summary>
    private static Element Earnings(ResultView view) => Group(
        Rays(520, Palette.Cream).At(0, 130),
        Picture(Icons.Sparkle, 54).At(-150, 180).Pulsing(0.4f),
        Picture(Icons.Sparkle, 34).At(-128, 76).Pulsing(-0.5f),
        Picture(Icons.Sparkle, 44).At(146, 110).Pulsing(0.5f),
        Picture(Icons.Sparkle, 30).At(136, 206).Pulsing(-0.4f),
        Box(0, 0, Enumerable.Range(0, ChestGrades).Select(grade =>
                Picture(Icons.Chest(grade), 190 + 14 * grade).Playing(Motions.Pop).BindInto(view.LIST_IMG_Chest)))
            .At(0, 130).Animated(Motions.Bob(8)).Bind(out view.AMT_ChestGroup),
        Caption(LocaleKey.RESULT_EARNEDMSG, 25).At(0, 14).Bind(out view.TMP_EarnedMsg),
        Price(Icons.Coin, "0", 50).Lettered(Palette.Gold).Size(440, 70).At(0, -40)
            .Bind(out view.RTF_EarnedCoinAlign, out view.TMP_EarnedCoinAmount)).Entering();

    /// <summary>
    /// Sections are laid edge to edge from the left of an area exactly as wide as their sum, so a
    /// position measured along the area tells which section lies there.
    /// </summary>
    private static Element Roulette(ResultView view)
    {
        var area = Box(SectionWidths.Sum(), GaugeHeight).Bind(out view.RTF_GaugePointArea);
        // Running left edge of the next section. With the widths above, the centres fall at 48,
        // 138, 216, 294 and 384.
        var left = 0f;
        foreach (var (width, section) in SectionWidths.Zip(ResultView.Sections))
        {
            // The card is 4 narrower than its section, which shows as a gap while the bound
            // section boxes still touch. The text grows with the chest: 26, 29 or 32.
            var face = Card(width - 4, GaugeHeight, SectionTones[section.Chest])
                .With(Writing($"x{section.Multiplier}", 26 + 3 * section.Chest).Fill(2, 5, 2, 0));
            area.With(Box(width, GaugeHeight, face).At(Anchor.Left, left + width / 2, 0)
                .BindInto(view.LIST_RTF_GaugeSection));
            left += width;
        }

        // Anchored to the area's left edge at x 0, so the pointer's x is measured from the same
        // origin as the sections.
        area.With(Picture(Icons.Pointer, 46).At(Anchor.Left, 0, 40).Bind(out view.IMG_GaugePoint));
        // The loop has left the full width in this variable: 432 + 36 gives a panel 468 wide.
        return Panel(left + 36, GaugeHeight + 40, Palette.Night).With(area.At(0, 4)).Bind(out view.TF_Gauge);
    }

    private static Element AdvertButton(ResultView view) => PushButton(Palette.Gold, 370, 88,
            Picture(Icons.Advert, 54).At(-140, 0),
            Writing("x2", 38).Size(70, 56).At(-72, 0).Bind(out view.TMP_RewardAdd),
            Well(196, 56).At(72, 0).With(Price(Icons.Coin, "0", 32).Fill(6).Bind(out view.TMP_RewardAddGemValue)))
        .Pulsing(0.04f).Bind(out view.BTN_Ads);
}
