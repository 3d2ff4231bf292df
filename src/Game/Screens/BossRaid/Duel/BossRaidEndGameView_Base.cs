/*
 * Holds the widgets of the duel screen, which BossRaidEndGameView fills and switches.
 */
namespace Skarvo;

public abstract class BossRaidEndGameView_Base : UIBase
{
    protected internal BossUI CLS_BossUI = new();
    protected internal PlayerUI CLS_PlayerUI = new();
    protected internal SceneObject GO_PlayerUI = null!;
    protected internal Label TMP_PlayerLevel = null!;
    protected internal SceneObject GO_TapFast = null!;
    protected internal Label TMP_TapFast = null!;
    /// <summary>
    /// Used in turn, so a new blow takes over an old pop-up. Each entry must carry a BossRaidDMGFX,
    /// which the duel fetches without a null check.
    /// </summary>
    protected internal List<RectTransform> LIST_RTF_DMGUI = [];
    protected internal SceneObject GO_BossUI = null!;
    protected internal SceneObject GO_DMGFX = null!;

    public sealed class BossUI : WidgetGroup
    {
        public RectTransform RTF_HPGuageFrame = null!;
        public RectTransform RTF_HPGuage = null!;
        /// <summary>
        /// Follows RTF_HPGuage down slowly, to show the recent loss.
        /// </summary>
        public RectTransform RTF_HPGuage_Back = null!;
        public RectTransform RTF_TimeGuageFrame = null!;
        public RectTransform RTF_TimeGuage = null!;
    }

    public sealed class PlayerUI : WidgetGroup
    {
        public RectTransform RTF_HPGuageFrame = null!;
        public RectTransform RTF_HPGuage = null!;
        public Label TMP_AtkPower = null!;
    }
}
