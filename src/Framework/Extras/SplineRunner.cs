/*
 * Moves its object along a spline by the distance travelled. OnStart reads the length once, so
 * spline must be set before then, and adds three axis lines in development builds. OnUpdate places
 * the object each frame, while a Co_FollowAxis routine per line keeps the lines on it.
 */
namespace Nolvanta.Util;

/// <summary>Drives its object along a spline, shifted sideways by the arrow keys.</summary>
public sealed class SplineRunner : Behaviour
{
    private const float AxisLength = 5;

    internal Spline spline = null!;
    internal float speed = 10;
    internal float width = 12;

    private float length;
    private float nowLength;
    private float horizontal;

    protected override void OnStart()
    {
        length = spline.Length;
        if (!BuildSetting.IS_DEV)
            return;

        ShowAxis(Vector3.Right, Color.Red);
        ShowAxis(Vector3.Up, Color.Green);
        ShowAxis(Vector3.Forward, Color.Blue);
    }

    protected override void OnUpdate()
    {
        nowLength += speed * Clock.Delta;
        horizontal = Keyboard.Horizontal;
        // At speed 10 on a length of 50, two seconds give 0.4. A zero length gives 0 and avoids
        // the division.
        float fraction = length > 0 ? nowLength / length : 0;
        // Turned before it is placed, because Transform.Right depends on the rotation.
        Transform.Rotation = spline.RotationAt(fraction);
        Transform.Position = spline.PositionAt(fraction) + Transform.Right * horizontal * width;
    }

    private void ShowAxis(Vector3 axis, Color color) => new SceneObject("Axis", Transform).Add<LineRenderer>(line =>
    {
        line.Width = 0.1f;
        line.Tint = color;
        // Two points to begin with, so that SetPosition has indexes 0 and 1 to overwrite.
        line.Points.AddRange([Transform.Position, Transform.Position]);
        StartRoutine(Co_FollowAxis(line, axis));
    });

    private IEnumerator Co_FollowAxis(LineRenderer line, Vector3 axis)
    {
        while (true)
        {
            line.SetPosition(0, Transform.Position);
            line.SetPosition(1, Transform.Position + Transform.Rotation.Rotate(axis) * AxisLength);
            yield return null;
        }
    }
}
