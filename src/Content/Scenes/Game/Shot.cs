namespace Skarvo.Content;

/// <summary>
/// A camera pose, as an orbit about a point in the rig's space, whose origin follows the runner's feet. Blending two
/// of them swings round the subject, where blending positions would cut through it.
/// </summary>
/// <param name="Focus">The point in the middle of the picture.</param>
/// <param name="Yaw">0 looks down the track; positive looks to the right, from the left.</param>
/// <param name="Pitch">Positive looks down.</param>
internal readonly record struct Shot(
    Xyz Focus, float Distance, float Pitch, float Yaw = 0, float Roll = 0, float FieldOfView = 62)
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, Roll);

    public Vector3 Eye => Focus.Vector - Vector3.Transform(Vector3.Forward, Rotation) * Distance;

    public Shot Mirrored => this with { Focus = Focus with { X = -Focus.X }, Yaw = -Yaw, Roll = -Roll };

    /// <summary>A clip for the camera's own object that goes through the shots, each at its second.</summary>
    public static Clip Through(params Key[] keys)
    {
        return Motion.Once(Math.Max(keys[^1].Time, 0.1))
            .Curve("", ClipProperty.Position, time => At(time).Eye)
            .Rotation("", time => At(time).Rotation)
            .Curve("", ClipProperty.FieldOfView, time => (double)At(time).FieldOfView);

        Shot At(float time)
        {
            var (from, to, amount) = keys.Between(time, key => (key.Time, key.Ease));
            return from.Shot.Towards(to.Shot, amount);
        }
    }

    public Clip Held() => Through((0, this));

    private Shot Towards(Shot other, float amount) => new(
        Vector3.Lerp(Focus, other.Focus, amount),
        float.Lerp(Distance, other.Distance, amount),
        float.Lerp(Pitch, other.Pitch, amount),
        float.Lerp(Yaw, other.Yaw, amount),
        float.Lerp(Roll, other.Roll, amount),
        float.Lerp(FieldOfView, other.FieldOfView, amount));

    /// <summary>A shot at a moment, written as a tuple. The ease shapes the way into it.</summary>
    internal readonly record struct Key(float Time, Shot Shot, Ease Ease)
    {
        public static implicit operator Key((double Time, Shot Shot) key) =>
            new((float)key.Time, key.Shot, Ease.Smooth);

        public static implicit operator Key((double Time, Shot Shot, Ease Ease) key) =>
            new((float)key.Time, key.Shot, key.Ease);
    }
}
