/*
 * Offers stateless numeric helpers in which the generic Clamp does the limiting for the
 * interpolation, wrapping and percentage methods. Integer wrapping is carried out by the double
 * versions and cast back. The two floating-point DivRem overloads share FlooredDivRem, and so
 * differ from the integer one for negative input: -7 by 3 gives -2 and -1 in integers, but -3 and
 * 2 in floating point.
 */
namespace Nolvanta.Util;

/// <summary>Numeric helpers for integers and doubles, which the engine's float maths does not cover.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public static readonly double PHI = (1 + Math.Sqrt(5)) / 2;
    public static readonly double SQRT2 = Math.Sqrt(2);

    public static bool IsOdd<T>(T num)
        where T : IBinaryInteger<T> => T.IsOddInteger(num);

    /// <summary>Unlike the standard clamp this accepts reversed bounds, and tests the lower one first.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>
    /// The cast truncates toward zero, so 0 to 10 at 0.55 gives 5. The difference b - a is taken in
    /// integers first and has to fit in an int.
    /// </summary>
    public static int Lerp(int a, int b, float t) => (int)(a + Clamp(t, 0, 1) * (b - a));

    public static int Lerp(int a, int b, double t) => (int)(a + Clamp01(t) * (b - a));

    public static long Lerp(long a, long b, float t) => (long)(a + Clamp(t, 0, 1) * (b - a));

    public static long Lerp(long a, long b, double t) => (long)(a + Clamp01(t) * (b - a));

    public static double Lerp(double a, double b, double t) => (b - a) * Clamp01(t) + a;

    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    /// <summary>
    /// For length 5, point 7 repeats to 2 and mirrors to 3. Point 5 repeats to 0 but mirrors to 5,
    /// so only the mirrored form can return the length itself.
    /// </summary>
    public static long Repeat(long point, long length, bool isMirror) =>
        (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>
    /// Rounding down makes negative input wrap upward: -1 with length 5 gives -1 + 5 = 4. The clamp
    /// catches rounding errors at the edges. A length of 0 gives NaN.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    /// <summary>
    /// One full swing is twice the length: for 7 and length 5 this is 5 - |7 - 5| = 3.
    /// </summary>
    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    /// <summary>The quotient is truncated toward zero.</summary>
    public static T DivRem<T>(T a, T b, out T result)
        where T : IBinaryInteger<T>
    {
        (var quotient, result) = T.DivRem(a, b);
        return quotient;
    }

    /// <summary>The quotient is rounded down.</summary>
    public static float DivRem(float a, float b, out float result) => FlooredDivRem(a, b, out result);

    /// <summary>The quotient is rounded down.</summary>
    public static double DivRem(double a, double b, out double result) => FlooredDivRem(a, b, out result);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>
    /// A quadratic curve whose weights add up to 1; at 0.5 they are 0.25, 0.5 and 0.25. The factor
    /// is not clamped.
    /// </summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor)
    {
        float rest = 1 - factor;
        return start * (rest * rest) + middle * (2 * rest * factor) + end * (factor * factor);
    }

    /// <summary>Where the factor lies between two bounds, from 0 to 1; a step when the bounds meet.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        // The tolerance grows with the bounds. Its small fixed minimum keeps it above zero when
        // both are 0, so that case takes the step and does not divide by zero.
        float tolerance = Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
        if (Math.Abs(b - a) < tolerance)
            return factor < a ? 0 : 1;
        // Reversed bounds work too: from 10 to 0, a factor of 7.5 gives -2.5 / -10 = 0.25.
        return Clamp((factor - a) / (b - a), 0, 1);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    private static T FlooredDivRem<T>(T a, T b, out T remainder)
        where T : IFloatingPoint<T>
    {
        // For -7 and 2 the quotient is -4 and the remainder 1; the remainder takes the sign of b.
        var quotient = T.Floor(a / b);
        remainder = a - quotient * b;
        return quotient;
    }
}
