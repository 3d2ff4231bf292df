/*
 * Builds the boss menu: a dimmed backdrop, the current boss with its controls, a top bar with the
 * ticket count, and the hidden map from BossMapScreen. The work is split by area, and each builder
 * fills the fields of the area object it receives. Alternatives for different states are built
 * together and not hidden here, so the view has to choose which to show. The map shares this same
 * BossRaidMenuView and is therefore given the whole view, not just an area.
 */
using static Skarvo.BossRaidMenuView_Base;
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>One boss at a time on a medallion, over its hit points and the way in.</summary>
internal static class BossMenuScreen
{
    /// <summary>
    /// The ring, preview and lock positions derive from this size, but the clear marks and arrows
    /// in Medallion have fixed offsets and must be moved by hand if it changes.
    /// </summary>
    private const float MedallionSize = 330;
    /// <summary>
    /// Shared by the three entry buttons, so that switching between them does not shift the layout.
    /// </summary>
    private const float EntryWidth = 340;
    private const float EntryHeight = 88;

    /// <summary>
    /// The area objects are read from the view while the tree is built, so they must exist by then;
    /// writing a field through a null one would throw.
    /// </summary>
    public static Element Build() => View<BossRaidMenuView>(view =>
    [
        BossRaidScreens.Gloom().Bind(out view.IMG_FullscreenDim),
        Middle(view.CLS_MiddleView),
        Group(
            BackButton().Bind(out view.CLS_TopView.BTN_Back),
            Counter(Icons.Ticket, 104).At(Anchor.TopRight, -66, -44).Bind(out view.CLS_TopView.TMP_TicketAmount))
            .Bind(view.CLS_TopView).SlidingIn(0, 100),
        BossMapScreen.Build(view),
    ]);

    /// <summary>
    /// Health and Condition are given the same place, (0, -150), so only one of them can be
    /// readable at a time. The groups below the medallion slide in together because they share one
    /// parent.
    /// </summary>
    private static Element Middle(BossRaidMenuView_Base.MiddleView middle) => Group(
        Medallion(middle.CLS_BossImageArea).At(0, 85).Entering(),
        Picture(Sprites.Ribbon(Palette.Red), 470, 92).At(0, 320).SlidingIn(0, 220)
            .With(Writing("", 34).Size(370, 52).At(0, 10).Bind(out middle.TMP_BossTitle)),
        Group(
            Health(middle.CLS_BossHealthArea).At(0, -150),
            Condition(middle.CLS_UnlockConditionArea).At(0, -150),
            Entry(middle.CLS_ChallengeButtonArea).At(0, -262),
            PushButton(Palette.Blue, 240, 62, Row(8, Picture(Icons.Map, 42), Writing("", 24)).Fill(14, 2, 14, 2))
                .At(0, -366).Bind(out middle.BTN_BossMap, out middle.TMP_Map))
            .SlidingIn(0, -300))
        .Bind(middle);

    /// <summary>
    /// Stacks the locked, unlocked and cleared looks on one spot. The rays and ice medal are
    /// children of the unlocked glow, and the lock is a child of the locked frame, so each follows
    /// its parent when that is switched. The box is 540 wide to take in the arrows: each is 58 wide
    /// at 224 from the centre, so it reaches 253 of the 270 on its side.
    /// </summary>
    private static Element Medallion(BossImageArea area) => Box(540, MedallionSize,
        Picture(Sprites.Medal(Palette.Indigo, MedallionSize), MedallionSize).Bind(out area.IMG_BG_Locked),
        Glow(640, Palette.Pink.Main).Bind(out area.IMG_BG_Unlocked).With(
            Rays(660, Palette.Pink.Light),
            Picture(Sprites.Medal(Palette.Ice, MedallionSize), MedallionSize)),
        Frame(Palette.Gold).Bind(out area.IMG_FrameCircle_Unlocked),
        Frame(Palette.Green).Bind(out area.IMG_FrameCircle_Cleared),
        Picture(null, MedallionSize + 10).At(0, 6).Bobbing(7).Bind(out area.IMG_Preview),
        Frame(Palette.Grey).Bind(out area.IMG_FrameCircle_Locked)
            .With(Picture(Icons.Lock, 96).At(0, -MedallionSize / 2 + 22).Bind(out area.IMG_Icon_lock)),
        Card(190, 50, Palette.Green).At(112, -138).Turned(8).Bind(out area.GO_Clear)
            .With(Writing("", 23).Fill(12, 8, 12, 2).Bind(out area.TMP_Clear)),
        Picture(Sprites.Medal(Palette.Green, 84), 84).At(118, -118).Bind(out area.IMG_Clear)
            .With(Picture(Icons.Check, 56)),
        Arrow(Icons.Back, out area.IMG_ToBeforeList).At(-224, 0).Bind(out area.BTN_ToBeforeList),
        Arrow(Icons.Next, out area.IMG_ToNextList).At(224, 0).Bind(out area.BTN_ToNextList))
        .Bind(area);

    /// <summary>
    /// At 338 across, the ring reaches 4 beyond the 330 medal on each side.
    /// </summary>
    private static Element Frame(Tone tone) => Picture(Sprites.Ring(tone, MedallionSize + 8), MedallionSize + 8);

    /// <summary>
    /// Passes the icon's image out separately, so that the picture and its button can be changed
    /// independently.
    /// </summary>
    private static Element Arrow(Sprite icon, out Image picture) =>
        PushButton(Palette.Indigo, 58, 76, Picture(icon, 44).Bind(out picture))
            .Set<Button>(button => (button.HitPadding, button.DisabledTint) = (14, Palette.Grey.Light));

    /// <summary>
    /// Gauge sets fill before the arguments of With are evaluated, which is why fill can be bound
    /// inside that call.
    /// </summary>
    private static Element Health(BossHealthArea area) => Gauge(400, 46, Palette.Red, out var fill).Bind(area).With(
        fill.Bind(out area.RTF_HealthBar),
        Picture(Icons.Heart, 68).At(Anchor.Left, 2, 0),
        Writing("", 24).Fill(44, 4, 20, 4).Bind(out area.TMP_BossHealth));

    /// <summary>
    /// Takes the place of the health bar. The condition text sits in a row whose rectangle is bound
    /// as well, so the line can be laid out apart from the caption above it.
    /// </summary>
    private static Element Condition(UnlockConditionArea area) => Pill(440, 84).Bind(area).With(
        Writing("", 19).Size(360, 26).At(0, 21).Tinted(Palette.Mist).Bind(out area.TMP_YouNeed),
        Row(0, Writing("", 26).Lettered(Palette.Gold).Bind(out area.TMP_ConditionStage))
            .Size(390, 40).At(0, -13).Bind(out area.RTF_ContidionFrame));

    /// <summary>
    /// Holds three buttons of equal size on top of each other: pay with tickets, watch an advert,
    /// or locked. Exactly one should be shown, or they cover one another. The ticket cost reads 1
    /// until the bound label is changed.
    /// </summary>
    private static Element Entry(ChallengeButtonArea area) => Box(EntryWidth, EntryHeight,
        PushButton(Palette.Green, EntryWidth, EntryHeight, Row(6,
                Writing("", 33).Bind(out area.TMP_Challenge),
                Space(4),
                Picture(Icons.Ticket, 54),
                Writing("1", 30).Bind(out area.TMP_TicketCost)).Add<ReadingOrder>().Fill(18, 2, 18, 2))
            .Pulsing(0.04f).Bind(out area.BTN_Challenge),
        AdButton(EntryWidth, EntryHeight, Writing("", 33).Bind(out area.TMP_Challenge_Ad))
            .Pulsing(0.04f).Bind(out area.BTN_Challenge_AD),
        PushButton(Palette.Grey, EntryWidth, EntryHeight, Row(8,
                Picture(Icons.Lock, 48),
                Writing("", 31).Bind(out area.TMP_Challenge_Unable)).Fill(18, 2, 18, 2))
            .Bind(out area.BTN_Challenge_Unable))
        .Bind(area);
}
