/*
 * Declares the widgets of the cheat panel that ChatingView drives, split into the buttons outside
 * the box and the controls inside it.
 */
namespace Skarvo;

public abstract class ChatingView_Base : UIBase
{
    protected internal Button BTN_OnOffMenu = null!;
    protected internal Button BTN_PrevStage = null!;
    protected internal Button BTN_NextStage = null!;
    protected internal SceneObject GO_dimd = null!;
    protected internal Box CLS_Box = new();

    /// <summary>
    /// A group of its own, so that setting Visible once shows or hides the whole box.
    /// </summary>
    public sealed class Box : WidgetGroup
    {
        public Button BTN_Close = null!;
        public Button BTN_GotoStage = null!;
        public InputField TIF_Stage = null!;
        public Button BTN_ChangeOfflineMinute = null!;
        public InputField TIF_OfflineMinute = null!;
        public Button BTN_BgToBlack = null!;
        public Button BTN_BgToGreen = null!;
        public Button BTN_GetHugeCoin = null!;
        public Button BTN_DisableAds = null!;
        public Dropdown TDD_CharacterSkin = null!;
    }
}
