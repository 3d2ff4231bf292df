namespace Skarvo.Content;

public sealed partial class Element
{
    public Element Entering(float delay = 0) => Playing(Motions.Enter(delay));

    public Element SlidingIn(float fromX, float fromY, float delay = 0) => Playing(Motions.Slide(fromX, fromY, delay));

    public Element FadingIn(float delay = 0) => Faded(1).Playing(Motions.FadeIn(delay));

    /// <summary>Fades a backdrop in over the world, but not over another screen that hides it.</summary>
    public Element FadingInOverWorld()
    {
        Faded(1).Playing(Motions.FadeIn(), atOnce: false).Object.Add<FadeOverWorld>();
        return this;
    }

    public Element Pulsing(float amount = 0.05f) => Playing(Motions.Pulse(amount));

    public Element Bobbing(float height = 6) => Playing(Motions.Bob(height));

    public Element Spinning(float degreesPerSecond) => Playing(Motions.Spin(degreesPerSecond));

    public Element Wobbling() => Playing(Motions.Wobble);

    /// <summary>Plays a clip on real time whenever the element becomes active, or else only when code asks.</summary>
    public Element Playing(Clip clip, bool atOnce = true)
    {
        Object.Animate(clip, playOnEnable: atOnce).UseUnscaledTime = true;
        return this;
    }

    /// <summary>Gives the element an animator, on real time, for a view to drive.</summary>
    public Element Animated(AnimatorGraph graph)
    {
        Object.Animate(graph).UseUnscaledTime = true;
        return this;
    }

    /// <summary>Gives the element an animator that just plays one clip.</summary>
    public Element Animated(Clip clip) => Animated(new AnimatorGraph().State("Play", clip));
}
