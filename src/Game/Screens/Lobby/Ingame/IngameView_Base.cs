/*
 * Groups the widgets that IngameView switches, moves and fills during a run. The nested groups are
 * created with the view, but the widgets inside them start as null and must be assigned before
 * IngameView's OnStart, which already reaches into several of them. Lists start empty, and
 * IngameView copes with that by showing nothing.
 */
namespace Skarvo;

public abstract class IngameView_Base : UIBase
{
    protected internal Button BTN_StartBoost = null!;
    protected internal SceneObject GO_ForFree = null!;
    protected internal SceneObject GO_ForAds = null!;
    protected internal RectTransform RTF_BoostAlign = null!;
    protected internal Label TMP_Title = null!;
    protected internal Label TMP_EffectValue = null!;
    protected internal Label TMP_LevelCaption = null!;

    /// <summary>
    /// The flying icon's local position is moved to that of the counter, so both have to share one
    /// parent for the flight to end on it.
    /// </summary>
    protected internal RectTransform RTF_TicketHud = null!;
    protected internal RectTransform RTF_Partial_TicketIcon = null!;
    protected internal Label TMP_TicketAmount = null!;
    protected internal Animator AMT_TicketIcon = null!;

    protected internal StartBoostDurationTimer CLS_StartBoostDurationTimer = new();
    protected internal AxeSkill CLS_AxeSkill = new();
    protected internal GoldKey CLS_GoldKey = new();
    protected internal MoveTutorial CLS_MoveTutorial = new();
    protected internal Praise CLS_Praise = new();

    public sealed class StartBoostDurationTimer : WidgetGroup
    {
        /// <summary>
        /// Its size at start counts as a full gauge, and later values scale its width.
        /// </summary>
        public RectTransform RTF_Gauge = null!;
    }

    public sealed class AxeSkill : WidgetGroup
    {
        public Button BTN_SkillBtnBg = null!;
        public RectTransform RTF_AxeSkill = null!;
    }

    public sealed class GoldKey : WidgetGroup
    {
        /// <summary>
        /// Order matters: boxes fill from the first one up to the number of keys held.
        /// </summary>
        public List<KeyBox> LIST_CLS_KeyBox = [];
        public Animator AMT_Contents = null!;
    }

    public sealed class KeyBox : WidgetGroup
    {
        public SceneObject GO_On = null!;
        public SceneObject GO_Off = null!;
    }

    public sealed class MoveTutorial : WidgetGroup
    {
        public Animator AMT_tutorial = null!;
    }

    public sealed class Praise : WidgetGroup
    {
        /// <summary>
        /// A praise is drawn at random from one of these two lists, and both are hidden first so
        /// that one shows at a time.
        /// </summary>
        public List<PraiseNormal> LIST_CLS_PraiseNormal = [];
        public List<PraiseSpecial> LIST_CLS_PraiseSpecial = [];
    }

    public sealed class PraiseNormal : WidgetGroup
    {
        public Image IMG_PraiseNormal = null!;
    }

    public sealed class PraiseSpecial : WidgetGroup
    {
        public Image IMG_PraiseSpecial = null!;
    }
}
