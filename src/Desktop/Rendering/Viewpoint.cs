namespace Skarvo.Desktop;

/// <summary>Where a picture is taken from, and what can be in it.</summary>
internal sealed class Viewpoint
{
    // The engine's projections give depths from 0 to 1; OpenGL's run from -1.
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Plane[] _frustum = new Plane[6];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Half the picture's width and height at a distance of one unit.</summary>
    public Vector2 HalfSpan { get; private set; }

    public float Far { get; private set; }

    public void Aim(Vector3 eye, Quaternion rotation, Matrix4x4 projection, float far)
    {
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        (Eye, Far, HalfSpan) = (eye, far, new Vector2(1 / projection.M11, 1 / projection.M22));
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection * ToGlDepth;

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var i = 0; i < _frustum.Length; i++)
            _frustum[i] = Plane.Normalize(new Plane(columns[3] + columns[i / 2] * (i % 2 == 0 ? 1 : -1)));
    }

    public bool Sees(Vector3 center, float radius)
    {
        foreach (var plane in _frustum)
        {
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        }
        return true;
    }

    /// <summary>Whether any of an axis-aligned box may be in the picture.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        foreach (var plane in _frustum)
        {
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }
        return true;
    }
}
