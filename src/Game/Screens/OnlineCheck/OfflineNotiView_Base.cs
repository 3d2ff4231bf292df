/*
 * Declares the widgets that OfflineNotiView localizes and whose button it answers.
 */
namespace Skarvo;

public abstract class OfflineNotiView_Base : UIBase
{
    protected internal Label TMP_Title = null!;
    protected internal Label TMP_Message = null!;
    protected internal Label TMP_TryAgain = null!;
    protected internal Button BTN_TryAgain = null!;
}
