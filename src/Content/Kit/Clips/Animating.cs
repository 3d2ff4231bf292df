/*
 * Adds the component that plays an animator graph or a clip and returns it, so that callers can
 * set it up further, as Element does with UseUnscaledTime.
 */
namespace Skarvo.Content;

public static class Animating
{
    public static Animator Animate(this SceneObject owner, AnimatorGraph graph) =>
        owner.Add<Animator>(animator => animator.Graph = graph);

    public static ClipPlayer Animate(this SceneObject owner, Clip clip, bool playOnEnable = true) =>
        owner.Add<ClipPlayer>(player => (player.Clip, player.PlayOnEnable) = (clip, playOnEnable));
}
