/*
 * Declares the widgets of the three upgrade cards in three parallel blocks: start level, offline
 * reward and boss critical. Each block has a button and the parts that BottomView passes to an
 * UpgradeCard, so a new part needs adding to all three and to the card's constructor calls.
 */
namespace Skarvo.Lobby.UI;

public abstract class BottomView_Base : UIBase
{
    /// <summary>
    /// Hidden together with the three buttons while the upgrades are not yet open.
    /// </summary>
    protected internal SceneObject GO_Tray = null!;

    protected internal Button BTN_StartLevel = null!;
    protected internal Image IMG_StartLevelBg = null!;
    /// <summary>
    /// Localized in Init, and only once the player has reached the opening stage.
    /// </summary>
    protected internal Label TMP_StartLevelTitle = null!;
    /// <summary>
    /// Shows the upgrade's current value, while the cost label below shows the price or MAX.
    /// </summary>
    protected internal Label TMP_StartLevel = null!;
    protected internal Label TMP_StartLevelCost = null!;
    protected internal Image IMG_StartGemIcon = null!;
    protected internal RectTransform RTF_StartLevelAlign = null!;
    /// <summary>
    /// The four groups of a card are passed in a fixed order: coin, advert, no money, complete.
    /// Keep that order in all three cards.
    /// </summary>
    protected internal StartLevelCoin CLS_StartLevelCoin = new();
    protected internal StartLevelAd CLS_StartLevelAd = new();
    protected internal StartLevelNomoney CLS_StartLevelNomoney = new();
    protected internal StartLevelComplete CLS_StartLevelComplete = new();

    protected internal Button BTN_OfflineReward = null!;
    protected internal Image IMG_OfflineRewardBg = null!;
    protected internal Label TMP_OfflineRewardTitle = null!;
    protected internal Label TMP_OfflineReward = null!;
    protected internal Label TMP_OfflineRewardCost = null!;
    protected internal Image IMG_OfflineGemIcon = null!;
    protected internal RectTransform RTF_OfflineRewardAlign = null!;
    protected internal OfflineRewardCoin CLS_OfflineRewardCoin = new();
    protected internal OfflineRewardAd CLS_OfflineRewardAd = new();
    protected internal OfflineRewardNomoney CLS_OfflineRewardNomoney = new();
    protected internal OfflineRewardComplete CLS_OfflineRewardComplete = new();

    protected internal Button BTN_BossCritical = null!;
    protected internal Image IMG_BossCriticalBg = null!;
    protected internal Label TMP_BossCriticalTitle = null!;
    /// <summary>
    /// Shows a percentage, such as 12% for level 4 when one level is worth 3.
    /// </summary>
    protected internal Label TMP_BossCriticalProbability = null!;
    protected internal Label TMP_BossCriticalCost = null!;
    protected internal Image IMG_BossCriticalGemIcon = null!;
    protected internal RectTransform RTF_BossCriticalAlign = null!;
    protected internal BossCriticalCoin CLS_BossCriticalCoin = new();
    protected internal BossCriticalAd CLS_BossCriticalAd = new();
    protected internal BossCriticalNomoney CLS_BossCriticalNomoney = new();
    protected internal BossCriticalComplete CLS_BossCriticalComplete = new();

    /// <summary>
    /// Has no widgets of its own, but gives the card a separate group for this state.
    /// </summary>
    public sealed class StartLevelCoin : WidgetGroup;

    public sealed class StartLevelAd : WidgetGroup
    {
        /// <summary>
        /// Null until assigned, although the group that holds it is created with the view.
        /// </summary>
        public Label TMP_StartAdText = null!;
    }

    public sealed class StartLevelNomoney : WidgetGroup;

    public sealed class StartLevelComplete : WidgetGroup;

    public sealed class OfflineRewardCoin : WidgetGroup;

    public sealed class OfflineRewardAd : WidgetGroup
    {
        public Label TMP_OfflineAdText = null!;
    }

    public sealed class OfflineRewardNomoney : WidgetGroup;

    public sealed class OfflineRewardComplete : WidgetGroup;

    public sealed class BossCriticalCoin : WidgetGroup;

    public sealed class BossCriticalAd : WidgetGroup
    {
        public Label TMP_BossCriticalAdText = null!;
    }

    public sealed class BossCriticalNomoney : WidgetGroup;

    public sealed class BossCriticalComplete : WidgetGroup;
}
