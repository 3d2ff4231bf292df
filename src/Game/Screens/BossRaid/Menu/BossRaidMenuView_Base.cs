/*
 * Holds the widget references of the boss menu, grouped by area of the screen, with no behaviour
 * of its own. The derived view reaches them through the CLS_ groups and compares the button passed
 * to OnButtonEvent with these fields to choose what to do. The groups are created with the view,
 * but the widgets inside them start as null and must be bound before Init, which already localizes
 * labels through them.
 */
namespace Skarvo;

public abstract class BossRaidMenuView_Base : UIBase
{
    protected internal TopView CLS_TopView = new();
    protected internal MiddleView CLS_MiddleView = new();
    protected internal BossMap CLS_BossMap = new();
    protected internal Image IMG_FullscreenDim = null!;

    public sealed class TopView : WidgetGroup
    {
        /// <summary>
        /// Leaves the whole menu and runs the callback given to Show, whereas the button of the
        /// same name in BossMap only closes the map.
        /// </summary>
        public Button BTN_Back = null!;
        public Label TMP_TicketAmount = null!;
    }

    public sealed class MiddleView : WidgetGroup
    {
        public Button BTN_BossMap = null!;
        public Label TMP_BossTitle = null!;
        public Label TMP_Map = null!;
        public BossImageArea CLS_BossImageArea = new();
        public UnlockConditionArea CLS_UnlockConditionArea = new();
        public BossHealthArea CLS_BossHealthArea = new();
        public ChallengeButtonArea CLS_ChallengeButtonArea = new();
    }

    public sealed class BossImageArea : WidgetGroup
    {
        /// <summary>
        /// Steps to the stage one lower and does nothing at stage 1; its counterpart below does
        /// nothing at the last stage.
        /// </summary>
        public Button BTN_ToBeforeList = null!;
        public Button BTN_ToNextList = null!;
        public Image IMG_ToBeforeList = null!;
        public Image IMG_ToNextList = null!;
        public Image IMG_Preview = null!;
        public Image IMG_BG_Locked = null!;
        public Image IMG_BG_Unlocked = null!;
        public Image IMG_FrameCircle_Locked = null!;
        public Image IMG_FrameCircle_Unlocked = null!;
        public Image IMG_FrameCircle_Cleared = null!;
        public Image IMG_Icon_lock = null!;
        public SceneObject GO_Clear = null!;
        public Image IMG_Clear = null!;
        public Label TMP_Clear = null!;
    }

    public sealed class UnlockConditionArea : WidgetGroup
    {
        public RectTransform RTF_ContidionFrame = null!;
        public Label TMP_ConditionStage = null!;
        public Label TMP_YouNeed = null!;
    }

    public sealed class BossHealthArea : WidgetGroup
    {
        public RectTransform RTF_HealthBar = null!;
        public Label TMP_BossHealth = null!;
    }

    public sealed class ChallengeButtonArea : WidgetGroup
    {
        public Button BTN_Challenge = null!;
        public Button BTN_Challenge_AD = null!;
        /// <summary>
        /// OnButtonEvent has no branch for this one, so a press on it starts nothing and spends no
        /// ticket.
        /// </summary>
        public Button BTN_Challenge_Unable = null!;
        public Label TMP_Challenge = null!;
        public Label TMP_Challenge_Ad = null!;
        public Label TMP_Challenge_Unable = null!;
        public Label TMP_TicketCost = null!;
    }

    public sealed class BossMap : WidgetGroup
    {
        public Button BTN_Back = null!;
    }
}
