namespace Skarvo.Content;

/// <summary>
/// Builds a mesh out of rounded solids. Each call adds one, in the current frame, and returns the shape. Angles are
/// in degrees.
/// </summary>
/// <param name="quality">Scales how finely curves are cut; the triangle count goes with its square.</param>
public sealed partial class Shape(double quality = 1)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private Matrix4x4 _normalFrame = Matrix4x4.Identity;
    private int _bone;

    public static implicit operator Mesh(Shape shape) => shape.Build();

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Draws in a frame that is scaled, turned (pitch, yaw, roll) and then moved.</summary>
    public Shape At(Xyz position, Action<Shape> draw, Xyz turn = default, Xyz? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? 1)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn.Vector))
        * Matrix4x4.CreateTranslation(position),
        draw);

    /// <summary>Draws as written, and again flipped in x.</summary>
    public Shape Mirrored(Action<Shape> draw) => With(draw).Flipped(draw);

    public Shape Flipped(Action<Shape> draw) => At(0, draw, scale: (-1, 1, 1));

    /// <summary>Draws several times, evenly turned about y.</summary>
    public Shape Around(int count, Action<Shape> draw) =>
        Repeat(count, (shape, index) => shape.At(0, draw, turn: (0, 360.0 * index / count, 0)));

    public Shape Repeat(int count, Action<Shape, int> draw)
    {
        for (int index = 0; index < count; index++)
            draw(this, index);
        return this;
    }

    /// <summary>Draws a part that is written elsewhere, without breaking the chain.</summary>
    public Shape With(Action<Shape> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Draws on a bone of a rig, in that bone's own space.</summary>
    public Shape On(int bone, Action<Shape> draw)
    {
        (int outer, _bone) = (_bone, bone);
        draw(this);
        _bone = outer;
        return this;
    }

    private Shape Within(Matrix4x4 frame, Action<Shape> draw)
    {
        (Matrix4x4 outer, Matrix4x4 outerNormals) = (_frame, _normalFrame);
        _frame = frame * outer;
        Matrix4x4.Invert(_frame, out Matrix4x4 inverse);
        _normalFrame = Matrix4x4.Transpose(inverse);
        draw(this);
        (_frame, _normalFrame) = (outer, outerNormals);
        return this;
    }

    /// <summary>Draws in a frame at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    private Shape Along(Vector3 from, Vector3 to, Action<float> drawWithLength)
    {
        float length = Vector3.Distance(from, to);
        Vector3 y = length > 0 ? (to - from) / length : Vector3.UnitY;
        Vector3 x = Perpendicular(y), z = Vector3.Cross(x, y);
        var frame = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
        return Within(frame, _ => drawWithLength(length));
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) > 0.99f ? Vector3.UnitY : Vector3.UnitZ));

    private int Cuts(double atFullQuality, int least = 3) => Math.Max(least, (int)Math.Round(atFullQuality * quality));

    /// <summary>How many sides a circle needs to look round at the size that the current frame shrinks it to.</summary>
    private int Sides(double radius)
    {
        double shrink = Math.Min(1, Math.Cbrt(Math.Abs(_frame.GetDeterminant())));
        return Cuts(Math.Clamp(4 + 24 * Math.Sqrt(radius * shrink), 8, 48), least: 4);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Paint paint)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, _normalFrame));
        _vertices.Add(new Vertex(Vector3.Transform(position, _frame), normal, paint.Color)
        {
            Bone = _bone,
            Gloss = paint.Gloss,
            Team = paint.IsTinted,
        });
        return _vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so no solid and no mirror has to care.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        (Vertex first, Vertex second, Vertex third) = (_vertices[a], _vertices[b], _vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-13f)
            return;

        bool isOutward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange(a, isOutward ? b : c, isOutward ? c : b);
    }

    private Shape Grid(int rows, int columns, Paint paint, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        int first = _vertices.Count, stride = columns + 1;
        for (int index = 0; index < (rows + 1) * stride; index++)
        {
            (Vector3 position, Vector3 normal) = pointAt(index / stride, index % stride);
            AddVertex(position, normal, paint);
        }

        for (int cell = 0; cell < rows * columns; cell++)
        {
            int corner = first + cell / columns * stride + cell % columns;
            AddTriangle(corner, corner + 1, corner + stride);
            AddTriangle(corner + 1, corner + stride + 1, corner + stride);
        }

        return this;
    }

    /// <summary>The point of the unit sphere at an angle down from the top and a share of a turn about y.</summary>
    private static Vector3 OnSphere(float down, float turn) =>
        OnCircle(turn) * MathF.Sin(down) + Vector3.UnitY * MathF.Cos(down);

    private static Vector3 OnCircle(float turn) => new(MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau));
}
