/*
 * Declares the widgets that ShadowRewardView fills, shows and hides, from the masked picture to
 * the buttons that follow it.
 */
namespace Skarvo;

public abstract class ShadowRewardView_Base : UIBase
{
    protected internal Label TMP_Title = null!;
    protected internal Label TMP_Percent = null!;
    protected internal RectTransform RTF_SkinMask = null!;
    /// <summary>
    /// Shown in place of BTN_GetIt while the reward is not full, to offer an extra share.
    /// </summary>
    protected internal SceneObject GO_Balloon = null!;
    protected internal Button BTN_MorePercent = null!;
    protected internal Label TMP_MorePercent = null!;
    protected internal Button BTN_GetIt = null!;
    protected internal Label TMP_GetIt = null!;
    protected internal Button BTN_NextLevel = null!;
    protected internal Label TMP_NextLevel = null!;
    protected internal Button BTN_NoThanks = null!;
    protected internal Label TMP_NoThanks = null!;
}
