/*
 * Declares the dim and the popup widgets that SkipThisLevelView captions and compares presses
 * with; they must be assigned before its Init.
 */
namespace Skarvo;

public abstract class SkipThisLevelView_Base : UIBase
{
    protected internal Image IMG_FullscreenDim = null!;
    protected internal Popup CLS_Popup = new();

    public sealed class Popup : WidgetGroup
    {
        public Button BTN_SkipAD = null!;
        public Button BTN_NoThanks = null!;
        public Label TMP_Title = null!;
        public Label TMP_SkipAD = null!;
        public Label TMP_NoThanks = null!;
    }
}
