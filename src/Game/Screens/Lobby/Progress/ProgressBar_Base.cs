/*
 * Declares the strip's widgets, the points and the boss at either end, for ProgressBar to fill.
 */
namespace Skarvo;

public abstract class ProgressBar_Base : UIBase
{
    /// <summary>
    /// Must be in stage order, because SetStageNum turns the index into a stage number.
    /// </summary>
    protected internal List<Point> LIST_CLS_Point = [];
    protected internal CurrentBoss CLS_CurrentBoss = new();
    protected internal NextBoss CLS_NextBoss = new();

    /// <summary>
    /// TMP_Stage is blank on a cleared stage, which shows IMG_CheckIcon, and where a trial reward
    /// is marked.
    /// </summary>
    public sealed class Point : WidgetGroup
    {
        public SceneObject GO_Reward_Weapon = null!;
        public SceneObject GO_Reward_Skin = null!;
        public Image IMG_Stage = null!;
        public Image IMG_CheckIcon = null!;
        public Label TMP_Stage = null!;
    }

    public sealed class CurrentBoss : WidgetGroup
    {
        public Image IMG_CurrenttBossBackground = null!;
        public Image IMG_CurrenttBoss = null!;
    }

    public sealed class NextBoss : WidgetGroup
    {
        public Image IMG_NextBossBackground = null!;
        public Image IMG_NextBoss = null!;
        public Image IMG_NewSign = null!;
        public Label TMP_NewText = null!;
    }
}
