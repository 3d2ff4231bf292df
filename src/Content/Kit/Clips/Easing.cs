namespace Skarvo.Content;

public static class Easing
{
    private const float Overshoot = 1.9f;

    /// <summary>The share of the way that is covered after a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -7 * t) * (1 - t) * MathF.Cos(t * 2.5f * MathF.Tau),
        Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 1.75f * MathF.Tau)),
        _ => 0,
    };

    /// <summary>The two keys that a moment lies between, and how far the value has come between them.</summary>
    public static (T From, T To, float Amount) Between<T>(this T[] keys, float time, Func<T, (float, Ease)> timing)
    {
        int next = Array.FindIndex(keys, key => timing(key).Item1 > time);
        if (next <= 0)
            return next == 0 ? (keys[0], keys[0], 0) : (keys[^1], keys[^1], 0);

        (float start, _) = timing(keys[next - 1]);
        (float end, Ease ease) = timing(keys[next]);
        return (keys[next - 1], keys[next], ease.At((time - start) / (end - start)));
    }
}
