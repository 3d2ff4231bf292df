namespace Skarvo;

public sealed class RotateOverTime : Behaviour
{
    /// <summary>Degrees a second about each of the object's own axes.</summary>
    public Vector3 rotationDirection;

    protected override void OnUpdate() => Transform.Rotate(rotationDirection * Clock.Delta);
}
