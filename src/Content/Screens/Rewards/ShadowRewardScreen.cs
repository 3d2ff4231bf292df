/*
 * Lays out the reward popup as one list of widgets and hands each control that the view drives to
 * it through Bind. The popup itself starts hidden, and so do the balloon and the three buttons
 * below it, so the code that runs the view has to reveal them.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The silhouette that fills with colour from the bottom up.</summary>
internal static class ShadowRewardScreen
{
    private const float Side = ShadowRewardView.MAX_HEIGHT;

    /// <summary>
    /// The same shot lies here twice: a dark tinted copy, and over it a coloured one inside a
    /// clipped box of zero height. The box has its pivot on its bottom edge, so raising its height
    /// uncovers colour from below while the picture, anchored to that edge, stays still.
    /// </summary>
    public static ShadowRewardView Build(Transform parent) => View<ShadowRewardView>(view =>
    [
        Backdrop(Palette.Teal).FadingInOverWorld(),
        RewardStand.Setting(Palette.Purple,
                RewardStand.Shot().Tinted(Color.Hex(0x191345)),
                Box(RewardStand.ShotWidth, 0, RewardStand.Shot().At(Anchor.Bottom, 0, Side / 2))
                    .Pivot(0.5f, 0).At(Anchor.Bottom, 0, 0).Clipped().Bind(out view.RTF_SkinMask))
            .At(0, 78).Entering(),
        Ribbon(LocaleKey.SR_TITLE, Palette.Purple).At(0, 362).SlidingIn(0, 120).Bind(out view.TMP_Title),
        Writing("", 54).Lettered(Palette.Gold).Size(480, 76).At(0, -238).Bind(out view.TMP_Percent),
        Group(AdButton(150, 60, Writing("", 26).Bind(out view.TMP_MorePercent)).Bobbing()
                .Bind(out view.BTN_MorePercent))
            .At(176, -238).Entering().Hidden().Bind(out view.GO_Balloon),
        Box(0, 0, AdButton(LocaleKey.SR_GETIT, 320, 80).Entering().Hidden()
                .Bind(out view.BTN_GetIt, out view.TMP_GetIt))
            .At(0, -332).Pulsing(0.03f),
        CaptionButton(LocaleKey.SR_NEXTLEVEL).At(0, -340).Entering().Hidden()
            .Bind(out view.BTN_NextLevel, out view.TMP_NextLevel),
        TextButton(LocaleKey.SR_NOTHANKS).At(0, -408).Hidden().Bind(out view.BTN_NoThanks, out view.TMP_NoThanks),
    ]).Hidden().Under(parent).Part<ShadowRewardView>();
}
