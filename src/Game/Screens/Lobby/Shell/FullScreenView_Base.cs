/*
 * Declares the start button and the hint's widgets, which FullScreenView switches on in Init.
 */
namespace Skarvo;

public abstract class FullScreenView_Base : UIBase
{
    protected internal Button BTN_StartGame = null!;
    protected internal Tutorial CLS_Tutorial = new();

    public sealed class Tutorial : WidgetGroup
    {
        public Animator AMT_tutorial = null!;
        public Label TMP_TutorialMessage = null!;
    }
}
