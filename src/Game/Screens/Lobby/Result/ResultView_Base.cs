/*
 * Declares the widgets that ResultView drives, apart from its logic. The fields set to null! hold
 * nothing until they are assigned, which must happen before ResultView uses them.
 */
namespace Skarvo;

public abstract class ResultView_Base : UIBase
{
    protected internal Label TMP_ResultTitle = null!;
    protected internal Label TMP_TitleFail = null!;
    protected internal Label TMP_EarnedMsg = null!;
    protected internal Label TMP_NextStageCaption = null!;
    /// <summary>
    /// Receives the whole total as soon as Show has computed it.
    /// </summary>
    protected internal Label TMP_EarnedCoinAmount = null!;
    protected internal Label TMP_RewardAdd = null!;
    protected internal Label TMP_RewardAddGemValue = null!;
    protected internal Label TMP_Coin = null!;
    protected internal Label TMP_FXCoin = null!;

    protected internal SceneObject GO_MiddleResult = null!;
    protected internal SceneObject GO_TitleComplete = null!;
    protected internal SceneObject GO_TitleFail = null!;
    protected internal SceneObject GO_ResultView_Image_Dim = null!;
    protected internal SceneObject GO_RewardInfoGroup = null!;
    protected internal RectTransform RTF_EarnedCoinAlign = null!;

    protected internal Image IMG_GaugePoint = null!;
    protected internal RectTransform RTF_GaugePointArea = null!;
    protected internal Transform TF_Gauge = null!;
    /// <summary>
    /// Starts as an empty list, so looping over it before it is filled does nothing instead of
    /// failing.
    /// </summary>
    protected internal List<RectTransform> LIST_RTF_GaugeSection = [];
    protected internal List<Image> LIST_IMG_Chest = [];
    protected internal Animator AMT_ChestGroup = null!;

    /// <summary>
    /// ResultView tells its two buttons apart by comparing references, and spreads the coins from
    /// the position of the one that led to the payment.
    /// </summary>
    protected internal Button BTN_Ads = null!;
    protected internal Button BTN_NextStage = null!;
    protected internal IncreaseCoin CLS_IncreaseCoin = new();

    public sealed class IncreaseCoin : WidgetGroup
    {
        public Label TMP_BonusCaption = null!;
        public Label TMP_BonusValue = null!;
        public Label TMP_BossCaption = null!;
        public Label TMP_BossValue = null!;
    }
}
