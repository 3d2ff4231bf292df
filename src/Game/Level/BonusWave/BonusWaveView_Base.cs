/*
 * Groups the widgets of the bonus wave's screen into a coin counter and a popup.
 */
namespace Skarvo;

/// <summary>The controls of <see cref="BonusWaveView"/>.</summary>
public abstract class BonusWaveView_Base : UIBase
{
    /// <summary>
    /// The groups exist as soon as the view does, but their widgets start out null and must be
    /// assigned before use. The popup inherits a second set of the counter's widgets, separate from
    /// these.
    /// </summary>
    protected internal BonusCoinCounter CLS_BonusCoinCounter = new();
    protected internal BonusPopup CLS_BonusPopup = new();

    public class BonusCoinCounter : WidgetGroup
    {
        public ClipPlayer ANI_GemIcon = null!;
        public Animator AMT_BonusCoinCounter = null!;
        public Label TMP_EarningMsg = null!;
        public Label TMP_EarningCoinAmount = null!;
    }

    /// <summary>The popup holds a counter of its own above its buttons.</summary>
    public sealed class BonusPopup : BonusCoinCounter
    {
        public Animator AMT_BonusPopup = null!;
        public Button BTN_NoThanks = null!;
        public Button BTN_Ad = null!;
        public Label TMP_GetNothanks = null!;
        public Label TMP_MultipleAmount = null!;
        public Label TMP_GetAd = null!;
    }
}
