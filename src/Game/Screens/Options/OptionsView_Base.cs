/*
 * Declares the widgets of the options popup, which OptionsView fills and answers.
 */
namespace Skarvo;

public abstract class OptionsView_Base : UIBase
{
    protected internal RectTransform RTF_contents = null!;
    protected internal Label TMP_Title = null!;
    protected internal SceneObject GO_line = null!;
    protected internal Label TMP_FollowUs = null!;
    protected internal Dropdown TDD_Language = null!;
    protected internal Button BTN_Close = null!;
    protected internal Button BTN_Youtube = null!;
    protected internal Button BTN_Instagram = null!;
    protected internal Button BTN_Tiktok = null!;
    /// <summary>
    /// Indexed by OptionsView.EToggleType, so it needs at least three entries, in the order Haptic,
    /// Sound, Fancy.
    /// </summary>
    protected internal List<OptionToggle> LIST_CLS_OptionToggle = [];

    /// <summary>
    /// Each part of a toggle's look is a pair of objects, of which RefreshToggle shows one and
    /// hides the other.
    /// </summary>
    public sealed class OptionToggle : WidgetGroup
    {
        public Button BTN_Toggle = null!;
        public Label TMP_Caption = null!;
        public SceneObject GO_Icon_On = null!;
        public SceneObject GO_Icon_Off = null!;
        public SceneObject GO_Toggle_On = null!;
        public SceneObject GO_Toggle_Off = null!;
        public SceneObject GO_Bg_On = null!;
        public SceneObject GO_Bg_Off = null!;
    }
}
