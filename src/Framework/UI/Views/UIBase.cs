namespace Nolvanta.UIv2;

/// <summary>
/// The root of every view. A class named after the view with the suffix _Base holds its widgets, in fields
/// whose prefix gives their kind (BTN_, TMP_, IMG_, GO_ ...); the view derives from that and handles the clicks.
/// </summary>
public class UIBase : Behaviour, IAssignable, IClickEventable
{
    /// <summary>
    /// Has the renderer ready the view's pictures, those that it hides included, for it shows them by itself; the
    /// views within it are left until they open in their turn.
    /// </summary>
    public void Foresee() => Graphics.Foresee(Transform, part => part.Get<UIBase>() is null);

    // A view that is open as its scene wakes is drawn at once behind the scene's cover; what it hides waits until it
    // shows, for a scene's every hidden picture on the device would cost more memory than it saves time.
    protected override void OnEnable()
    {
        if (!Scenes.IsWaking)
            Foresee();
    }

    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
