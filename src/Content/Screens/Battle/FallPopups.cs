/*
 * Builds three views that start hidden: the revive offer, the wait with its steering hint, and the
 * offer to skip the stage. Each fills a helper object that its view already owns, along with the
 * view's own dim. Revive and SkipLevel share one pattern, an advert button above a plain text
 * button, and differ in texts and picture.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>What follows a fall: the offer to revive, the wait after it, and the offer to skip the stage.</summary>
internal static class FallPopups
{
    public static Element Revive() => View<ReviveView>(view =>
    {
        // The popup's field names are those of the skip offer too: here BTN_SkipAD is the button
        // that accepts the revival.
        var popup = view.CLS_Popup;
        return
        [
            Dim().Bind(out view.IMG_FullscreenDim),
            Popup(LocaleKey.REVIVE_TITLE,
                    Box(200, 200,
                        Rays(340, Palette.Cream),
                        Picture(Icons.Revive, 200).Bobbing().Bind(out popup.IMG_RevivePlayer)),
                    AdButton(LocaleKey.REVIVE_OK).Pulsing(0.04f).Bind(out popup.BTN_SkipAD, out popup.TMP_SkipAD),
                    TextButton(LocaleKey.RESULT_NOTHANKS).Bind(out popup.BTN_NoThanks, out popup.TMP_NoThanks))
                .Bind(popup).Bind(out popup.TMP_Title),
        ];
    }).Hidden();

    /// <summary>
    /// The dim is light, so that the track can still be seen behind the hint. The empty group comes
    /// last and serves just to carry the GameStartScreen component, which the view keeps.
    /// </summary>
    public static Element ReviveWait() => View<ReviveWaitView>(view =>
    [
        Dim(0.22f).Bind(out view.IMG_FullscreenDim),
        Box(400, 130,
                Caption(LocaleKey.LOBBY_TUTORIAL, 31).At(0, 28).Pulsing(),
                SteeringHint.Build().At(0, -14).Bind(out view.CLS_MoveTutorial.AMT_tutorial))
            .At(Anchor.Bottom, 0, 170).Entering().Bind(view.CLS_MoveTutorial),
        Group().Add<GameStartScreen>().Bind(out view._gameStartScreen),
    ]).Hidden();

    public static Element SkipLevel() => View<SkipThisLevelView>(view =>
    {
        // Here BTN_NoThanks is the button labelled with the try-again text, so declining the skip
        // means playing the stage again.
        var popup = view.CLS_Popup;
        return
        [
            Dim().Bind(out view.IMG_FullscreenDim),
            Popup(LocaleKey.SKIPLEVEL_TITLE2,
                    Prize(Icons.Skip, 160),
                    Caption(LocaleKey.SKIPLEVEL_CONTENT, 22).Wrapped(),
                    Space(0),
                    AdButton(LocaleKey.SKIPLEVEL_SKIP2).Pulsing(0.04f).Bind(out popup.BTN_SkipAD, out popup.TMP_SkipAD),
                    TextButton(LocaleKey.SKIPLEVEL_TRY_AGAIN).Bind(out popup.BTN_NoThanks, out popup.TMP_NoThanks))
                .Bind(popup).Bind(out popup.TMP_Title),
        ];
    }).Hidden();
}
