/*
 * Declares the top bar's option button and stage label.
 */
namespace Skarvo;

public abstract class TopView_Base : UIBase
{
    protected internal Button BTN_Option = null!;
    protected internal Label TMP_Stage = null!;
}
