/*
 * Declares the widgets of the lobby menu, one nested group per button or popup, and holds no
 * behaviour of its own. The groups are created with the object, but the widgets inside them start
 * as null, so they must be assigned before MiddleView.Init touches them.
 */
namespace Skarvo;

public abstract class MiddleView_Base : UIBase
{
    /// <summary>
    /// SetBossTutorial switches it together with CLS_BossRaid.AMT_BossTutorial; keep the two in the
    /// same state.
    /// </summary>
    protected internal Image IMG_BossTutorialDimd = null!;
    protected internal GetCoin CLS_GetCoin = new();
    protected internal TimeRerward CLS_TimeRerward = new();
    protected internal Skin CLS_Skin = new();
    protected internal Weapon CLS_Weapon = new();
    protected internal ChangeColor CLS_ChangeColor = new();
    protected internal BossRaid CLS_BossRaid = new();
    protected internal TimeRewardPopupDone CLS_TimeRewardPopupDone = new();
    protected internal TimeRewardPopupWait CLS_TimeRewardPopupWait = new();

    /// <summary>
    /// Hidden again as soon as an advert has paid the extra coins of the stage.
    /// </summary>
    public sealed class GetCoin : WidgetGroup
    {
        public Button BTN_Self = null!;
        public Label TMP_GetCoinValue = null!;
    }

    /// <summary>
    /// BTN_Self opens one of the two popup groups below, chosen by TimeReward.IsTimeup.
    /// </summary>
    public sealed class TimeRerward : WidgetGroup
    {
        public Animator AMT_Alert = null!;
        public Button BTN_Self = null!;
        public Image IMG_TimeBg = null!;
        public Label TMP_LeftTime = null!;
    }

    public sealed class Skin : WidgetGroup
    {
        public Animator AMT_Alert = null!;
        public Button BTN_Self = null!;
        public Label TMP_Caption = null!;
    }

    public sealed class Weapon : WidgetGroup
    {
        public Animator AMT_Alert = null!;
        public Button BTN_Self = null!;
        public Label TMP_Caption = null!;
    }

    public sealed class ChangeColor : WidgetGroup
    {
        public Button BTN_Self = null!;
        public RectTransform RTF_ColorTable = null!;
        public Label TMP_Caption = null!;
        public List<Image> LIST_IMG_ColorPiece = [];
    }

    /// <summary>
    /// AMT_Alert follows the ticket count and AMT_BossTutorial the tutorial; below the remote
    /// opening stage the whole group is hidden.
    /// </summary>
    public sealed class BossRaid : WidgetGroup
    {
        public Animator AMT_Alert = null!;
        public Animator AMT_BossTutorial = null!;
        public Button BTN_Self = null!;
        public Label TMP_Caption = null!;
    }

    /// <summary>
    /// Shown once the countdown has run out. BTN_X2Get pays double after an advert, BTN_Claim the
    /// plain amount.
    /// </summary>
    public sealed class TimeRewardPopupDone : WidgetGroup
    {
        public Button BTN_X2Get = null!;
        public Button BTN_Claim = null!;
        public Image IMG_Dimd = null!;
        public Label TMP_Title = null!;
        public Label TMP_TimeReward = null!;
        public Label TMP_X2Get = null!;
        public Label TMP_Claim = null!;
    }

    /// <summary>
    /// BTN_Continue only closes it and leaves the countdown alone.
    /// </summary>
    public sealed class TimeRewardPopupWait : WidgetGroup
    {
        public Button BTN_Continue = null!;
        public Image IMG_Dimd = null!;
        public Label TMP_Title = null!;
        public Label TMP_Time = null!;
        public Label TMP_Description = null!;
        public Label TMP_Continue = null!;
    }
}
