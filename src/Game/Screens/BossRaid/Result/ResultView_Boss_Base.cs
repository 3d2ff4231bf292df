/*
 * Declares the widgets of the two result panels, one for a win and one for a defeat. Their common
 * base has what the count-down draws on, so that code works through Outcome whichever panel is up.
 * The widgets start as null and must be bound before Init sets the texts.
 */
namespace Skarvo;

public abstract class ResultView_Boss_Base : UIBase
{
    protected internal Title_Success CLS_Title_Success = new();
    protected internal Title_Defeated CLS_Title_Defeated = new();

    /// <summary>What the panels of both outcomes have.</summary>
    public abstract class Panel : WidgetGroup
    {
        /// <summary>The chests at 75, 50 and 25 per cent.</summary>
        public List<Chest> LIST_CLS_Chest = [];
        /// <summary>
        /// Hidden once the count-down of a win ends, when the cleared mark appears.
        /// </summary>
        public RectTransform RTF_HPGuageFrame = null!;
        public RectTransform RTF_HPGuage = null!;
        public RectTransform RTF_HPGuage_Yellow = null!;
        public Label TMP_ResultTitle = null!;
        public Label TMP_DamageDone = null!;
    }

    public sealed class Title_Success : Panel
    {
        public ClearedStageNode CLS_BossStageNode = new();
        public Button BTN_Continue_Success = null!;
        public SceneObject GO_Title_Success = null!;
        public SceneObject GO_RewardText = null!;
        public SceneObject GO_Continue_Success = null!;
        public Image IMG_TitleFrame = null!;
        public Label TMP_Reward = null!;
        public Label TMP_RewardAmount = null!;
        public Label TMP_Continue_Success = null!;
    }

    public sealed class Title_Defeated : Panel
    {
        public BossStageNode CLS_BossStageNode = new();
        public Button BTN_Continue_Defeat = null!;
        public SceneObject GO_Title_Defeated = null!;
        public SceneObject GO_Continue_Defeat = null!;
        public Label TMP_CheerUp = null!;
        public Label TMP_Continue_Defeat = null!;
    }

    /// <summary>
    /// Show gives both panels' nodes the same portrait, whatever the outcome.
    /// </summary>
    public class BossStageNode : WidgetGroup
    {
        public Image IMG_FrameCircle = null!;
        public Image IMG_Boss_Preview = null!;
    }

    public sealed class ClearedStageNode : BossStageNode
    {
        /// <summary>
        /// Switched off by Show, so a mark left from an earlier win does not appear before the
        /// count-down is over.
        /// </summary>
        public SceneObject GO_ClearedMark = null!;
        public Label TMP_Completed = null!;
    }

    /// <summary>
    /// Chests are opened by list index up to 2, so a panel needs at least three of them, in the
    /// order in which the thresholds are passed.
    /// </summary>
    public sealed class Chest : WidgetGroup
    {
        public Animator AMT_AddGenUI = null!;
        public SceneObject GO_AddGemUI = null!;
        public Image IMG_Chest = null!;
        public Image IMG_BottomLine = null!;
        public Image IMG_Check = null!;
        public Label TMP_AddGemAmount = null!;
    }
}
