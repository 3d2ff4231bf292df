namespace Skarvo.Content;

/// <summary>A pose at a moment, written as <c>(seconds, pose[, ease])</c>.</summary>
internal readonly record struct PoseKey(float Time, Pose Pose, Ease Ease)
{
    public static implicit operator PoseKey((double Time, Pose Pose) key) =>
        new((float)key.Time, key.Pose, Ease.Smooth);

    public static implicit operator PoseKey((double Time, Pose Pose, Ease Ease) key) =>
        new((float)key.Time, key.Pose, key.Ease);
}
