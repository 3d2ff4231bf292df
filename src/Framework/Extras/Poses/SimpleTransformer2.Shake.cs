namespace Nolvanta.Util;

public sealed partial class SimpleTransformer2
{
    public static float CalcShakeToLargeRange(float range, float ratio, int count) =>
        range * MathF.Pow(ratio, Math.Max(count, 0));

    /// <summary>
    /// Jerks the target about on the level, each time by <paramref name="rangeRatio"/> less (or, unless
    /// <paramref name="toSmall"/>, more). The way home is one more jerk, on top of the duration.
    /// </summary>
    public void Shake(
        Transform? target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        if (shakingCount != 0 && target.IsAlive())
            StartRoutine(Co_Shake(target, duration / shakingCount, shakingCount, maxRange, rangeRatio, toSmall));
    }

    private static IEnumerator Co_Shake(
        Transform target, float interval, int count, float maxRange, float ratio, bool toSmall)
    {
        var home = target.Position;
        for (int i = 0; i <= count; i++)
        {
            Vector3 begin = target.Position, end = home;
            if (i < count)
            {
                float range = CalcShakeToLargeRange(maxRange, ratio, toSmall ? i : count - i);
                end += Quaternion.Euler(0, Chance.Range(0f, 360f), 0).Rotate(Vector3.Right) * range;
            }

            for (float timer = 0; timer < interval; timer += Clock.Delta)
            {
                target.Position = Vector3.Lerp(begin, end, timer / interval);
                yield return null;
            }
        }

        target.Position = home;
    }
}
