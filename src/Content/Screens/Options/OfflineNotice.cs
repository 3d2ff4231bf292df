/*
 * Builds the notice with its title, message and retry button for OfflineNotiView, on a canvas with
 * its own sort order.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The notice that the internet cannot be reached. Its view places the button.</summary>
internal static class OfflineNotice
{
    /// <summary>
    /// The dim stands outside the group that enters, so it covers the screen at once while the
    /// panel is still moving.
    /// </summary>
    public static Element Build() => View<OfflineNotiView>(view =>
    [
        Dim(0.85f),
        Group(
            Panel(430, 400).At(0, 36),
            Ribbon(LocaleKey.OFFLINENOTI_TITLE, width: 506).At(0, 232).Bind(out view.TMP_Title),
            Picture(Icons.NoSignal, 140).At(0, 116).Wobbling(),
            Caption(LocaleKey.OFFLINENOTI_MSG, 23).Wrapped().Size(370, 92).At(0, 2).Bind(out view.TMP_Message),
            CaptionButton(LocaleKey.OFFLINENOTI_TRYAGAIN)
                .Bind(out view.BTN_TryAgain, out view.TMP_TryAgain)).Entering(),
    ]).Add<Canvas>(canvas => canvas.SortOrder = ScreenOrder.OfflineNotice);
}
