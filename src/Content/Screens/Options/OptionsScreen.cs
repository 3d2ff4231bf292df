/*
 * Builds the options popup: the language list, three switches, the links and the version. Build
 * sets the view's button sound and takes the panel's size from a constant of OptionsView. Toggle
 * makes the data object of a switch, adds it to the view's list and binds its parts. The links,
 * the switches and the close button are made silent, as the view plays their sound.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The options popup. Its view plays the clicks, since they depend on the options themselves.</summary>
internal static class OptionsScreen
{
    private const float RowWidth = 440;
    private const float RowHeight = 112;
    private const float IconX = 52;

    public static Element Build() => View<OptionsView>(view =>
    {
        view._ac_button = Sounds.Button;
        // The size belongs to the view, and the panel is handed back as RTF_contents, so the view
        // can resize it. The column fills the panel with fixed margins and follows such a change.
        var size = OptionsView.CONTENTS_SIZE_SMALL;
        return
        [
            Dim(),
            Panel(size.X, size.Y).At(0, -6).Entering().Bind(out view.RTF_contents).With(
                Column(14,
                    OptionRow(
                        Picture(Icons.Globe, 60).At(Anchor.Left, IconX, 0),
                        DropList(320, 62, visibleRows: 12).At(Anchor.Right, -178, 0)
                            .Bind(out view.TDD_Language)),
                    Toggle(view, Icons.Vibration, LocaleKey.OPTION_VIBRATION),
                    Toggle(view, Icons.Sound, LocaleKey.OPTION_SOUND),
                    Toggle(view, Icons.Fancy, LocaleKey.OPTION_FANCY),
                    Picture(Sprites.Round, RowWidth, 3).Tinted(Palette.Ink.WithAlpha(0.25f)).Bind(out view.GO_line),
                    Caption(LocaleKey.OPTION_FOLLOWUS, 22).Bind(out view.TMP_FollowUs),
                    Row(22,
                        Link(Icons.Video, Palette.Red).Bind(out view.BTN_Youtube),
                        Link(Icons.Camera, Palette.Pink).Bind(out view.BTN_Instagram),
                        Link(Icons.Note, Palette.Night).Bind(out view.BTN_Tiktok))).Fill(20, 66, 20, 46),
                Row(8, Picture(Icons.Helmet, 44), Writing($"Skarvo {Device.AppVersion}", 19)).At(Anchor.Bottom, 0, 42),
                Ribbon(LocaleKey.OPTION_TITLE, width: 390).At(Anchor.Top, 0, -4).Bind(out view.TMP_Title),
                CloseButton().Silent().At(Anchor.TopRight, -18, -12).Bind(out view.BTN_Close)),
        ];
    }).Add<Canvas>(canvas => canvas.SortOrder = ScreenOrder.Options);

    /// <summary>
    /// The common frame of the language row and the switches, which keeps them equal in size.
    /// </summary>
    private static Element OptionRow(params Element[] content) => Well(RowWidth, RowHeight).With(content);

    private static Element Link(Sprite icon, Tone tone) => IconButton(icon, tone).Silent();

    /// <summary>
    /// Called in the order vibration, sound, fancy, and that is the order of the list: index 1 is
    /// sound. Code that goes by index depends on it.
    /// </summary>
    private static Element Toggle(OptionsView view, Sprite icon, string key)
    {
        OptionsView_Base.OptionToggle toggle = new();
        view.LIST_CLS_OptionToggle.Add(toggle);
        // The on and off versions of the icon, track and knob lie on the same spot. None is hidden
        // here, so the view has to show one of each pair before the row reads correctly. The
        // caption keeps 100 free on the left for the icon and 118 on the right for the switch,
        // which leaves it 222 of the 440.
        return OptionRow(
                Picture(icon, 60).At(Anchor.Left, IconX, 0).Playing(Motions.Pop).Bind(out toggle.GO_Icon_On),
                Picture(icon, 60).At(Anchor.Left, IconX, 0).Tinted(Palette.Grey.Main).Bind(out toggle.GO_Icon_Off),
                Caption(key, 27).Left().Fill(100, 20, 118, 20).Bind(out toggle.TMP_Caption),
                Box(88, 46,
                    SwitchTrack(isOn: true).Bind(out toggle.GO_Bg_On),
                    SwitchTrack(isOn: false).Bind(out toggle.GO_Bg_Off),
                    SwitchKnob(isOn: true).Bind(out toggle.GO_Toggle_On),
                    SwitchKnob(isOn: false).Bind(out toggle.GO_Toggle_Off)).At(Anchor.Right, -64, 0))
            .Pressable().Silent().Bind(toggle).Bind(out toggle.BTN_Toggle);
    }
}
