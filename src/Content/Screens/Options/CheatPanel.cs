/*
 * Builds a small column of buttons at the right edge and the hidden cheat box. The column steps
 * through the stages and opens or closes the box; the box has fields, buttons and a list of skins,
 * whose work is done by the view. The dim and the box are bound apart from each other, so the view
 * has to show and hide both.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The cheats of development builds. Only developers read them, so they are not translated.</summary>
internal static class CheatPanel
{
    /// <summary>
    /// Two of these and the 14 between them make a row of 386, the width the skin list is given.
    /// </summary>
    private const float HalfWidth = 186;
    private const float LineHeight = 54;

    public static Element Build() => View<ChatingView>(view =>
    {
        var box = view.CLS_Box;
        // The list is the last line of the box, so it opens upward, over the rows, where there is
        // room for it.
        return
        [
            Column(12,
                IconButton(Icons.Next, Palette.Night, 44).Bind(out view.BTN_NextStage),
                IconButton(Icons.Hammer, Palette.Night, 44).Bind(out view.BTN_OnOffMenu),
                IconButton(Icons.Back, Palette.Night, 44).Bind(out view.BTN_PrevStage)).At(Anchor.Right, -40, -60),
            Dim().Hidden().Bind(out view.GO_dimd),
            Popup(LocaleKey.OPTION_SHOW_CHEATBOX,
                    Row(14, Number("Stage").Bind(out box.TIF_Stage), Cheat("Go to stage").Bind(out box.BTN_GotoStage)),
                    Row(14,
                        Number("Minutes").Bind(out box.TIF_OfflineMinute),
                        Cheat("Be away").Bind(out box.BTN_ChangeOfflineMinute)),
                    Row(14,
                        Cheat("Black sky").Bind(out box.BTN_BgToBlack),
                        Cheat("Green sky").Bind(out box.BTN_BgToGreen)),
                    Row(14,
                        Cheat("All coins").Bind(out box.BTN_GetHugeCoin),
                        Cheat("No ads").Bind(out box.BTN_DisableAds)),
                    DropList(2 * HalfWidth + 14, LineHeight, opensUpward: true).Bind(out box.TDD_CharacterSkin),
                    CloseButton().Floating().At(Anchor.Bottom, 0, -44).Bind(out box.BTN_Close))
                .Hidden().Bind(box),
        ];
    });

    private static Element Number(string hint) => Field(HalfWidth, LineHeight, hint);

    /// <summary>
    /// Takes the text itself, not a locale key, so it is drawn with Writing instead of Caption.
    /// </summary>
    private static Element Cheat(string caption) =>
        PushButton(Palette.Purple, HalfWidth, LineHeight, Writing(caption, 21).Fill(8, 2, 8, 2));
}
