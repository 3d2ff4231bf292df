/*
 * Builds the layer shown over a run and hands each piece to the part of IngameView that controls
 * it. Pieces are kept out of sight in different ways: some are hidden, the key pill has zero
 * alpha, and the boost offer waits past the right edge. The ticket display and the vibration
 * button are not hidden here. The private builders only create and bind; movement and visibility
 * are driven afterwards through the bound fields.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>What lies over the track during a run. Each piece stays hidden until the battle calls for it.</summary>
internal static class RunDisplay
{
    /// <summary>
    /// Also fixes the layout in Keys, where i - 1 centres the row for three boxes only.
    /// </summary>
    private const int KeysForChests = 3;

    public static Element Build() => View<IngameView>(view =>
    {
        // Fast at first, then slowing: 0.3 of the way in it has reached 0.62, and at 0.6 it has
        // reached 0.92.
        view._curve = Curve.Linear((0, 0), (0.3f, 0.62f), (0.6f, 0.92f), (1, 1));
        return
        [
            Praises.Build(view.CLS_Praise),
            BoostGauge(view.CLS_StartBoostDurationTimer),
            Keys(view.CLS_GoldKey),
            Tickets(view),
            BoostOffer(view),
            SteeringHint.Build().At(0, -260).Hidden()
                .Bind(view.CLS_MoveTutorial).Bind(out view.CLS_MoveTutorial.AMT_tutorial),
            Group(IconButton(Icons.Axe, Palette.Orange, 92).At(Anchor.BottomRight, -76, 130)
                    .Bind(out view.CLS_AxeSkill.BTN_SkillBtnBg, out view.CLS_AxeSkill.RTF_AxeSkill))
                .Hidden().Bind(view.CLS_AxeSkill),
            IconButton(Icons.Vibration, Palette.Night, 40).At(Anchor.TopLeft, 104, -46).Add<_GotoHapticButton>(),
        ];
    });

    /// <summary>
    /// The outer box sits 250 to the right of the right edge. The button's left side is then at 250
    /// - 108 - 93 = 49, still outside, so the offer comes into view only when RTF_BoostAlign is
    /// moved left. The advert icon is shown and the free badge hidden until the view changes them.
    /// </summary>
    private static Element BoostOffer(IngameView view) =>
        Box(0, 0,
                PushButton(Palette.Purple, 186, 112,
                        Caption(LocaleKey.START_BOOST_TITLE, 27).Lettered(Palette.Gold).Size(116, 38).At(28, 27)
                            .Bind(out view.TMP_Title),
                        Caption(LocaleKey.START_BOOST_FX_VALUE, 16).Size(116, 24).At(28, -4)
                            .Bind(out view.TMP_EffectValue),
                        Caption(LocaleKey.START_BOOST_LEVEL_CAP, 16).Size(116, 24).At(28, -27)
                            .Bind(out view.TMP_LevelCaption),
                        Glow(110, Palette.Cream).At(-58, 0),
                        Picture(Icons.Boost, 78).At(-58, 0).Wobbling(),
                        Picture(Icons.Advert, 44).Turned(10).At(Anchor.TopLeft, 6, -2).Bind(out view.GO_ForAds),
                        Card(84, 30, Palette.Green).At(Anchor.TopLeft, 36, 4).Hidden().Bind(out view.GO_ForFree)
                            .With(Caption(LocaleKey.START_BOOST_FREE, 16).Fill(4, 4, 4, 0)))
                    .At(-108, 0).Pulsing().Bind(out view.BTN_StartBoost))
            .At(Anchor.Right, 250, -330).Bind(out view.RTF_BoostAlign);

    private static Element BoostGauge(IngameView_Base.StartBoostDurationTimer timer)
    {
        var gauge = Gauge(240, 24, Palette.Gold, out var fill)
            .With(Picture(Icons.Boost, 52).At(Anchor.Left, -4, 0).Pulsing(0.15f));
        // The timer gets the rectangle of the inner bar, not that of the frame, so resizing it
        // leaves the frame alone.
        timer.RTF_Gauge = fill.Rect;
        return gauge.At(Anchor.Top, 8, -100).Entering().Hidden().Bind(timer);
    }

    /// <summary>
    /// The pill starts at zero alpha in the empty state Away. Playing GoldKeyCount_Show brings it
    /// in by 0.12 s, holds it to 1.9 s and fades it out at 2.2 s. The state is found by its name,
    /// so the string must match its caller's.
    /// </summary>
    private static Element Keys(IngameView_Base.GoldKey keys)
    {
        Clip show = Motion.Once(2.2)
            .Alpha("", (0, 0), (0.12, 1), (1.9, 1), (2.2, 0))
            .Scale("", (0, 0.5), (0.32, 1, Ease.OutBack));
        // Select runs only when With walks the sequence, and each pass adds boxes to
        // LIST_CLS_KeyBox, so it must be walked just once. The boxes land at x -56, 0 and 56.
        var boxes = Enumerable.Range(0, KeysForChests).Select(i =>
        {
            IngameView_Base.KeyBox box = new();
            keys.LIST_CLS_KeyBox.Add(box);
            return Box(54, 54,
                Picture(Icons.KeyOff, 54).Bind(out box.GO_Off),
                Picture(Icons.Key, 54).Hidden().Bind(out box.GO_On)).At((i - 1) * 56, 0).Bind(box);
        });
        return Pill(196, 64).With(boxes).At(Anchor.TopRight, -112, -160).Faded(0)
            .Animated(new AnimatorGraph().State("Away").State("GoldKeyCount_Show", show))
            .Bind(keys).Bind(out keys.AMT_Contents);
    }

    private static Element Tickets(IngameView view)
    {
        var counter = Counter(Icons.Ticket, 96).Entering().Bind(out view.RTF_TicketHud, out view.TMP_TicketAmount);
        // Relies on Counter placing its icon as the first child.
        var icon = counter.Rect.Children[0].Object;
        view.AMT_TicketIcon = icon.Animate(new AnimatorGraph().State("Rest").State("TicketIconBoing", Motions.Pop));
        // The parent box stands at TicketOrigin, so subtracting it here keeps the counter at (206,
        // 380) whatever the origin is. With an origin of (50, 100) the offset is (156, 280), and
        // the two add up to (206, 380) again. The loose ticket icon starts at the origin itself.
        var place = new Vector2(206, 380) - IngameView.TicketOrigin;
        return Box(0, 0, counter.At(place.X, place.Y), Picture(Icons.Ticket, 56).Bind(out view.RTF_Partial_TicketIcon))
            .At(IngameView.TicketOrigin.X, IngameView.TicketOrigin.Y);
    }
}
