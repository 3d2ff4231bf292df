namespace NolvantaAssets.UI;

public class ToastMessageView_Base : UIBase
{
    protected internal Label TMP_Message = null!;
}

/// <summary>The toast's widgets. Its coming and going is an animation of its template.</summary>
public sealed class ToastMessageView : ToastMessageView_Base
{
    public const string SHOW_TRIGGER = "show";

    internal Animator _animator = null!;

    private bool _isPlayedAnyOne;

    public void Show(string message)
    {
        TMP_Message.Text = message;
        if (_isPlayedAnyOne)
            _animator.ResetTrigger(SHOW_TRIGGER);
        _animator.SetTrigger(SHOW_TRIGGER);
        _isPlayedAnyOne = true;
    }
}
