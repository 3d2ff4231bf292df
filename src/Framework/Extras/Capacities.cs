namespace Nolvanta.Util;

internal static class Capacities
{
    /// <summary>The smallest power of two that holds <paramref name="count"/>, from 4 up to the limit.</summary>
    public static int GetOptimalCapacity(int count, int limit = int.MaxValue) =>
        (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 4)), (uint)limit);
}
