/*
 * Reads scale and handedness from a matrix's first three rows, where the x, y and z axes land.
 */
namespace Skarvo.Desktop;

internal static class MatrixExtensions
{
    public static Vector3 Axis(this in Matrix4x4 matrix, int index) => matrix[index].AsVector3();

    public static float LargestScale(this in Matrix4x4 matrix) => MathF.Sqrt(Math.Max(
        matrix.Axis(0).LengthSquared(), Math.Max(matrix.Axis(1).LengthSquared(), matrix.Axis(2).LengthSquared())));

    /// <summary>
    /// Scale (-1, 1, 1) gives -1, so mirrored; two flipped axes give 1.
    /// </summary>
    public static bool IsMirrored(this in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.Axis(0), matrix.Axis(1)), matrix.Axis(2)) < 0;
}
