namespace Nolvanta.Util;

/// <summary>The way that one property of a transform takes from a start value to an end value.</summary>
/// <param name="Write">Sets the value at an amount: 0 is the start, 1 the end, and beyond those it carries on.</param>
/// <param name="Finish">Sets exactly the start or the end.</param>
internal sealed record TweenPath(Transform Target, Action<float> Write, TweenPath.Landing Finish)
{
    public delegate void Landing(bool atStart);

    public static TweenPath Position(Transform to, Vector3? start, Vector3 end) =>
        Straight(to, start ?? to.Position, end, value => to.Position = value);

    public static TweenPath LocalPosition(Transform to, Vector3? start, Vector3 end) =>
        Straight(to, start ?? to.LocalPosition, end, value => to.LocalPosition = value);

    public static TweenPath Scale(Transform to, Vector3? start, Vector3 end) =>
        Straight(to, start ?? to.LocalScale, end, value => to.LocalScale = value);

    public static TweenPath Rotation(Transform to, Quaternion? start, Quaternion end) =>
        Turn(to, start ?? to.Rotation, end, value => to.Rotation = value);

    public static TweenPath LocalRotation(Transform to, Quaternion? start, Quaternion end) =>
        Turn(to, start ?? to.LocalRotation, end, value => to.LocalRotation = value);

    public static TweenPath LookAt(Transform to, Vector3 point) =>
        Rotation(to, null, Quaternion.Look(point - to.Position));

    public static TweenPath LocalLookAt(Transform to, Vector3 point) =>
        LocalRotation(to, null, Quaternion.Look(point - to.LocalPosition));

    private static TweenPath Straight(Transform to, Vector3 start, Vector3 end, Action<Vector3> set) =>
        new(to, amount => set(start + (end - start) * amount), atStart => set(atStart ? start : end));

    // By the difference of the Euler angles, not the shortest way: from 350 to 10 degrees it turns back by 340.
    private static TweenPath Turn(Transform to, Quaternion start, Quaternion end, Action<Quaternion> set)
    {
        var length = end.EulerAngles - start.EulerAngles;
        return new(to, amount => set(start * Quaternion.Euler(length * amount)), atStart => set(atStart ? start : end));
    }
}
