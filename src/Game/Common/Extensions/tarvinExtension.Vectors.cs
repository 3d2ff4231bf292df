/*
 * Converts between 2D and 3D vectors, replaces or offsets components, and turns angles into
 * directions and back. The vectors are value types, so the methods hand back a result and leave
 * the caller's vector as it was; a call whose result is dropped has no effect. Rotate underlies
 * the methods that take degrees, and ToRad is the way back from a direction to an angle.
 */
namespace Skarvo;

public static partial class tarvinExtension
{
    public static Vector2 GetXY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 xy(this Vector3 v) => v.GetXY();

    public static Vector3 GetXY0(this Vector3 v) => v with { Z = 0 };

    public static Vector3 Copy(this Vector3 v) => v;

    public static Vector3 SetXY(this Vector3 v, Vector2 w) => new(w, v.Z);

    public static Vector3 AddXY(this Vector3 v, Vector2 w) => v + w.ToXY0();

    public static Vector3 SubXY(this Vector3 v, Vector2 w) => v - w.ToXY0();

    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    /// <summary>
    /// The array needs at least three elements, or the indexing throws; further ones are ignored.
    /// </summary>
    public static Vector3 SetXYZ(this Vector3 v, float[] a) => v with { X = a[0], Y = a[1], Z = a[2] };

    public static Vector3 MulEach(this Vector3 v, Vector3 w) => v * w;

    public static Vector3 MulEach(this Vector3 v, float s) => v * s;

    public static Vector2 Invert(this Vector2 v) => -v;

    public static Vector2 InvertX(this Vector2 v) => v with { X = -v.X };

    public static Vector2 InvertY(this Vector2 v) => v with { Y = -v.Y };

    public static Vector3 ToXY0(this Vector2 v) => new(v, 0);

    public static Vector3 ToXYN(this Vector2 v, float n) => new(v, n);

    /// <summary>Turns the vector counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 FromDegreeBasisRight(this float degrees) => Vector2.UnitX.Rotate(degrees);

    /// <summary>
    /// Measures from up, not from the right: 0 gives (0, 1) and 90 gives (-1, 0), up to rounding.
    /// </summary>
    public static Vector2 FromDegreeBasisUp(this float degrees) => Vector2.UnitY.Rotate(degrees);

    /// <summary>
    /// The point at the given distance from v, with 0 degrees to the right: (1, 1) with distance 2
    /// and 90 degrees gives about (1, 3).
    /// </summary>
    public static Vector2 Around(this Vector2 v, float distance, float degrees) =>
        v + new Vector2(distance, 0).Rotate(degrees);

    /// <summary>
    /// Atan2 keeps the quadrant and copes with an X of 0; the result lies between -pi and pi.
    /// </summary>
    public static float ToRad(this Vector2 v) => MathF.Atan2(v.Y, v.X);

    public static float ToDegree(this Vector2 v) => float.RadiansToDegrees(v.ToRad());

    public static float Dot(this Vector2 v, Vector2 w) => Vector2.Dot(v, w);

    /// <summary>
    /// Unsigned, from 0 to pi, so the order of the two vectors does not matter. Rounding can push
    /// the quotient a hair past 1, where Acos would return NaN, hence the clamp. Both vectors need
    /// a length, since 0 / 0 is NaN and passes through the clamp.
    /// </summary>
    public static float angleRadian(this Vector2 v, Vector2 w) =>
        MathF.Acos(Math.Clamp(v.Dot(w) / (v.Length() * w.Length()), -1, 1));

    public static float angleDegree(this Vector2 v, Vector2 w) => float.RadiansToDegrees(v.angleRadian(w));

    public static Vector2 MulEach(this Vector2 v, Vector2 w) => v * w;

    public static Vector2 DivEach(this Vector2 v, Vector2 w) => v / w;
}
