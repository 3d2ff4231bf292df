/*
 * Declares the full-screen dim and the move tutorial's animator for ReviveWaitView, without any
 * behaviour.
 */
namespace Skarvo;

public abstract class ReviveWaitView_Base : UIBase
{
    protected internal Image IMG_FullscreenDim = null!;
    protected internal MoveTutorial CLS_MoveTutorial = new();

    public sealed class MoveTutorial : WidgetGroup
    {
        public Animator AMT_tutorial = null!;
    }
}
