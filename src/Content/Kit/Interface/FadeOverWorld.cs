namespace Skarvo.Content;

/// <summary>
/// Fades a backdrop in as it becomes active. Over a screen that already hides the world it is there at once: a fade
/// would show the world between the two screens for as long as it lasts.
/// </summary>
public sealed class FadeOverWorld : Behaviour
{
    protected override void OnEnable() => Get<ClipPlayer>()!.Play(Ui.IsScreenCovered ? 1 : 0);
}
