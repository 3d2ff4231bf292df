namespace Nolvanta.UIv2;

/// <summary>
/// The root of every view. A class named after the view with the suffix _Base holds its widgets, in fields
/// whose prefix gives their kind (BTN_, TMP_, IMG_, GO_ ...); the view derives from that and handles the clicks.
/// </summary>
public class UIBase : Behaviour, IAssignable, IClickEventable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
