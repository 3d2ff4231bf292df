/*
 * Carries the spatial settings of a play and writes them to a source in ApplyOption. An option
 * that equals Empty, with every field zero, is replaced by GenerateDefaultOption when an effect is
 * played. The operators tolerate a tiny shift in position, while Equals and GetHashCode are exact,
 * so that equal options share a hash.
 */
namespace Nolvanta.Core.Audio;

/// <summary>Where an effect sounds from, and how it fades with distance.</summary>
public struct PlayOption3D : IEquatable<PlayOption3D>
{
    /// <summary>
    /// Compared with a squared distance, so positions less than 0.00001 apart count as the same.
    /// </summary>
    private const float SamePlace = 1e-10f;

    public Vector3 WorldPosition;
    public float SpatialBlend;
    public float DopplerLevel;
    public int Spread;
    public AudioRolloff RolloffMode;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>Stands for the default option.</summary>
    public static PlayOption3D Empty => default;

    /// <summary>
    /// Both equalities and the hash rely on this, so a new setting belongs here as well as in
    /// ApplyOption.
    /// </summary>
    private readonly (float, float, int, AudioRolloff, float, float) Settings =>
        (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    public static PlayOption3D GenerateDefaultOption() =>
        new() { DopplerLevel = 1, MinDistance = 1, MaxDistance = 500 };

    /// <summary>Unlike <see cref="Equals(PlayOption3D)"/>, this forgives rounding in the position.</summary>
    public static bool operator ==(PlayOption3D a, PlayOption3D b) =>
        Vector3.DistanceSquared(a.WorldPosition, b.WorldPosition) < SamePlace && a.Settings == b.Settings;

    public static bool operator !=(PlayOption3D a, PlayOption3D b) => !(a == b);

    public readonly bool ApplyOption(AudioSource? source)
    {
        if (!source.IsAlive())
            return false;

        // Every setting is written, because a reused source still holds those of its last play.
        source.Transform.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0, 5);
        source.Spread = Math.Clamp(Spread, 0, 360);
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
        return true;
    }

    public readonly bool Equals(PlayOption3D other) =>
        WorldPosition == other.WorldPosition && Settings == other.Settings;

    public override readonly bool Equals(object? obj) => obj is PlayOption3D other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(WorldPosition, Settings);
}
