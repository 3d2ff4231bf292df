using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skarvo.Engine;

/// <summary>
/// Exact tests of one moving volume against one at rest. Times are fractions of the move. Everything is worked out
/// relative to the mover, so that precision does not suffer far from the origin.
/// </summary>
internal static class Sweep
{
    public static bool Overlaps(in Volume first, in Volume second) => Touches(first, Vector3.Zero, second, out _);

    /// <summary>Whether the two meet at any moment of the move, its start included, and when they first do.</summary>
    public static bool Touches(in Volume mover, Vector3 move, in Volume other, out float time)
    {
        if (!mover.IsBox || !other.IsBox)
            return SweepRounded(mover, move, other, out time, out _);

        var passage = BoxPassage.Of(mover, move, other);
        time = MathF.Max(0, passage.TouchTime);
        return passage.EnterTime < passage.LeaveTime && passage.EnterTime <= 1 && passage.LeaveTime >= 0;
    }

    /// <summary>Whether the mover runs into the other from outside.</summary>
    public static bool Blocks(in Volume mover, Vector3 move, in Volume other, out float time, out Vector3 normal)
    {
        if (!mover.IsBox || !other.IsBox)
            return SweepRounded(mover, move, other, out time, out normal) && time > 0;

        var passage = BoxPassage.Of(mover, move, other);
        time = MathF.Max(0, passage.TouchTime);
        normal = passage.Normal;
        return passage.EnterTime < passage.LeaveTime && passage.EnterTime >= 0 && passage.TouchTime <= 1;
    }

    private static bool SweepRounded(in Volume mover, Vector3 move, in Volume other, out float time, out Vector3 normal)
    {
        JVector offset = other.Center - mover.Center;
        (time, normal) = (0, Vector3.Zero);
        if (NarrowPhase.Overlap(mover, other, mover.Rotation, other.Rotation, JVector.Zero, offset))
            return true;
        if (move == Vector3.Zero)
            return false;

        bool meets = NarrowPhase.Sweep(
            mover, other, mover.Rotation, other.Rotation, JVector.Zero, offset, move, JVector.Zero,
            out _, out _, out JVector towardsOther, out time);
        normal = -(Vector3)towardsOther;
        return meets && time <= 1;
    }
}
