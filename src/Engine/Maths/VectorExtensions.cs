/*
 * Adds the axis directions to the Vector3 type, and helpers for normalizing, blending and moving
 * to the numerics vectors. Normalized turns a vector too short to divide by into zero, so a caller
 * can compare with zero instead of looking for NaN, as Quaternion.Look does. Nothing here holds
 * state: the velocity that SmoothDamp works on belongs to the caller.
 */
namespace Skarvo.Engine;

/// <summary>The engine's axes (+x right, +y up, +z forward) and vector helpers.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// A length must be greater than this to be divided by. A NaN length fails that comparison too,
    /// and so gives zero.
    /// </summary>
    private const float ShortestLength = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Unit length, or zero where <see cref="Vector3.Normalize"/> would give NaN.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : default;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        // A target within reach is returned exactly, so repeated calls arrive without
        // overshooting: from 0 to 10 in steps of 3 goes 3, 6, 9, 10.
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        // Each axis is damped by itself and updates its own part of velocity, so the caller must
        // keep that variable from one call to the next.
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));
    }

    extension(Vector2 vector)
    {
        /// <summary>Unit length, or zero where <see cref="Vector2.Normalize"/> would give NaN.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : default;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));
    }
}
