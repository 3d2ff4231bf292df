namespace Skarvo.Playtest;

/// <summary>A line along the track: one world x for every <see cref="Stride"/> of z.</summary>
internal sealed record Route(float FromZ, float[] Xs)
{
    public const float Stride = 2;

    /// <summary>False after a portal or a revive has put the runner elsewhere.</summary>
    public bool Covers(Vector3 position) =>
        position.Z > FromZ - 4 * Stride && position.Z < FromZ + 12 * Stride && MathF.Abs(position.X - Xs[0]) < 20;

    public float XAt(float z)
    {
        float place = Math.Clamp((z - FromZ) / Stride, 0, Xs.Length - 1);
        return Maths.Lerp(Xs[(int)place], Xs[Math.Min((int)place + 1, Xs.Length - 1)], place % 1);
    }
}
