namespace Skarvo.Content;

/// <summary>The clips that give the interface its spring. Each moves the object that plays it.</summary>
public static class Motions
{
    private const string Self = "";

    /// <summary>A quick swell that settles, for a counter that has changed.</summary>
    public static Clip Pop => field ??= Motion.Once(0.22).Scale(Self, (0, 1), (0.06, 1.22, Ease.Out), (0.22, 1));

    /// <summary>A shake, then a rest, for ever.</summary>
    public static Clip Wobble => field ??= Motion.Loop(1.8).Rotation(Self,
        (0, 0, 0, 0), (0.1, 0, 0, 10), (0.22, 0, 0, -9), (0.34, 0, 0, 6), (0.46, 0, 0, -3), (0.56, 0, 0, 0));

    /// <summary>A hop, then a rest, for ever.</summary>
    public static Clip Hop => field ??= Motion.Loop(1.3)
        .Offset(Self, (0, 0, 0, 0), (0.18, 0, 8, 0, Ease.Out), (0.6, 0, 0, 0, Ease.OutBounce))
        .Scale(Self, (0, 1), (0.18, 1.15), (0.5, 1));

    /// <summary>Rests until its trigger "Pressed" makes it spring up.</summary>
    public static AnimatorGraph EnterWhenPressed =>
        field ??= new AnimatorGraph().State("Rest").State("Enter", Enter()).OnTrigger("Pressed", to: "Enter");

    public static Clip Enter(float delay = 0) => Motion.Once(delay + 0.34)
        .Scale(Self, (delay, delay > 0 ? 0 : 0.55), (delay + 0.34, 1, Ease.OutBack));

    public static Clip Slide(float fromX, float fromY, float delay = 0) => Motion.Once(delay + 0.38)
        .Offset(Self, (delay, fromX, fromY, 0), (delay + 0.38, 0, 0, 0, Ease.OutBack));

    public static Clip FadeIn(float delay = 0) => Motion.Once(delay + 0.2).Alpha(Self, (delay, 0), (delay + 0.2, 1));

    public static Clip Pulse(float amount) => Motion.Loop(1.1).Scale(Self, (0, 1), (0.55, 1 + amount), (1.1, 1));

    public static Clip Bob(float height) =>
        Motion.Loop(1.8).Offset(Self, (0, 0, 0, 0), (0.9, 0, height, 0), (1.8, 0, 0, 0));

    /// <param name="degreesPerSecond">Clockwise when positive.</param>
    public static Clip Spin(float degreesPerSecond)
    {
        var period = 360 / MathF.Abs(degreesPerSecond);
        return Motion.Loop(period)
            .Rotation(Self, (0, 0, 0, 0), (period, 0, 0, -degreesPerSecond * period, Ease.Linear));
    }
}
