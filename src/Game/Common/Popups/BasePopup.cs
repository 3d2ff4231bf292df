namespace Skarvo;

/// <summary>A popup on the stack of <see cref="PopupManager"/>.</summary>
public class BasePopup : Behaviour
{
    public bool disappearWhenClose = true;

    /// <summary>Raised by the next <see cref="Close"/>, and then emptied.</summary>
    public Signal OnClose { get; } = new();

    public virtual void Pop()
    {
        PopupManager.RegistPopup(this, isOverlay: true);
        Object.SetActive(true);
    }

    public virtual void Close()
    {
        SoundManager.Shared.PlaySfx("UI_Click_Negative2", 1);
        PopupManager.UnregistLastPopup(this);
        OnClose.Raise();
        OnClose.Clear();
        Object.SetActive(!disappearWhenClose);
    }
}
