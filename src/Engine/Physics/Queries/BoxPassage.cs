namespace Skarvo.Engine;

/// <summary>When a box on an endless straight line is inside another, found by the separating-axis test.</summary>
internal struct BoxPassage
{
    /// <summary>
    /// Boxes that sink into each other by less than this only graze: a runner on the floor it stands on.
    /// </summary>
    private const float Skin = 0.004f;

    private const float Tiny = 1e-6f;

    /// <summary>When it sinks in deeper than the skin. It never does unless this is before the leave time.</summary>
    public float EnterTime { get; private set; }

    public float LeaveTime { get; private set; }

    /// <summary>When the surfaces first meet.</summary>
    public float TouchTime { get; private set; }

    public Vector3 Normal { get; private set; }

    public static BoxPassage Of(in Volume mover, Vector3 move, in Volume other)
    {
        var passage = new BoxPassage
        {
            EnterTime = float.NegativeInfinity,
            TouchTime = float.NegativeInfinity,
            LeaveTime = float.PositiveInfinity,
        };
        ReadOnlySpan<Vector3> own = [mover.Axis(0), mover.Axis(1), mover.Axis(2)];
        ReadOnlySpan<Vector3> theirs = [other.Axis(0), other.Axis(1), other.Axis(2)];
        Span<Vector3> axes = stackalloc Vector3[15];
        own.CopyTo(axes);
        theirs.CopyTo(axes[3..]);
        for (int i = 0; i < 9; i++)
            axes[6 + i] = Vector3.Cross(own[i / 3], theirs[i % 3]);

        Vector3 offset = other.Center - mover.Center;
        foreach (Vector3 candidate in axes)
        {
            // Parallel edges give no axis of their own.
            if (candidate.LengthSquared() < Tiny)
                continue;
            Vector3 axis = Vector3.Normalize(candidate);
            float reach = Reach(own, mover.HalfSize, axis) + Reach(theirs, other.HalfSize, axis);
            passage.Narrow(axis, Vector3.Dot(offset, axis), reach, Vector3.Dot(move, axis));
        }

        return passage;
    }

    private static float Reach(ReadOnlySpan<Vector3> edges, Vector3 halfSize, Vector3 axis) => Vector3.Dot(
        halfSize,
        Vector3.Abs(new Vector3(
            Vector3.Dot(edges[0], axis), Vector3.Dot(edges[1], axis), Vector3.Dot(edges[2], axis))));

    private void Narrow(Vector3 axis, float offset, float reach, float speed)
    {
        if (MathF.Abs(speed) < Tiny)
        {
            if (MathF.Abs(offset) >= reach - Skin)
                LeaveTime = float.NegativeInfinity;
            return;
        }

        if (speed < 0)
            (axis, offset, speed) = (-axis, -offset, -speed);
        EnterTime = MathF.Max(EnterTime, (offset - reach + Skin) / speed);
        LeaveTime = MathF.Min(LeaveTime, (offset + reach - Skin) / speed);
        float touch = (offset - reach) / speed;
        if (touch > TouchTime)
            (TouchTime, Normal) = (touch, -axis);
    }
}
