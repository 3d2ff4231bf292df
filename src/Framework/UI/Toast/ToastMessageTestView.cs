namespace NolvantaAssets.ToastMessageTest.UI;

public class ToastMessageTestView_Base : UIBase
{
    protected internal List<Button> LIST_BTN_ShowMessage = [];
    protected internal List<Label> LIST_TMP_Message = [];
}

/// <summary>A developer's view: each button shows its own caption as a toast.</summary>
public sealed class ToastMessageTestView : ToastMessageTestView_Base
{
    public override void OnButtonEvent(Button button)
    {
        if (LIST_BTN_ShowMessage.IndexOf(button) is >= 0 and var index)
            ToastMessage.Show(LIST_TMP_Message[index].Text);
    }
}
