namespace Skarvo.Content;

/// <summary>Turns poses into the tracks of a clip.</summary>
internal static class Choreography
{
    private const int Right = 1, Left = -1;

    /// <summary>From the hips up to the middle of the body, which the big head puts high.</summary>
    private static readonly Vector3 Middle = new(0, 0.5f, 0);

    /// <summary>What grows taller grows thinner, and keeps its volume.</summary>
    private static readonly Vector3 StretchAxes = new(-0.5f, 1, -0.5f);

    private static readonly ClipProperty Flash =
        ClipProperty.Of<MeshRenderer>(renderer => renderer.Flash, (renderer, flash) => renderer.Flash = flash);

    /// <summary>The pose at each second, passing through the keys.</summary>
    public static Func<float, Pose> Through(params PoseKey[] keys) => time =>
    {
        (PoseKey from, PoseKey to, float amount) = keys.Between(time, key => (key.Time, key.Ease));
        return Pose.Lerp(from.Pose, to.Pose, amount);
    };

    /// <summary>A sine that makes one round in <paramref name="period"/> seconds, late by a share of a round.</summary>
    public static float Wave(float time, double period, double lag = 0) =>
        (float)Math.Sin((time / period - lag) * Math.Tau);

    /// <summary>Keys every bone, the cape and the wings too.</summary>
    public static Motion Act(this Motion motion, params PoseKey[] keys) => motion.Act(Through(keys));

    public static Motion Act(this Motion motion, Func<float, Pose> poseAt) => motion.ActPlainly(poseAt)
        .Turn(Bone.Cape, time => Quaternion.Euler(poseAt(time).Cape))
        .Turn(Bone.RightWing, time => Quaternion.Euler(0, poseAt(time).Wings, 0))
        .Turn(Bone.LeftWing, time => Quaternion.Euler(0, -poseAt(time).Wings, 0));

    /// <summary>Keys the bones of a character without trappings.</summary>
    public static Motion ActPlainly(this Motion motion, params PoseKey[] keys) => motion.ActPlainly(Through(keys));

    public static Motion ActPlainly(this Motion motion, Func<float, Pose> poseAt)
    {
        string hips = Figure.PathOf(Bone.Hips), eyes = Figure.PathOf(Bone.Eyes);
        if (Uses(pose => pose.Stretch))
            motion.Curve(hips, ClipProperty.Scale, time => Vector3.One + StretchAxes * poseAt(time).Stretch);
        if (Uses(pose => pose.Leap))
            motion.Curve(Physique.RootName, ClipProperty.Position, time => Vector3.Up * poseAt(time).Leap);
        if (Uses(pose => pose.Blink))
            motion.Curve(eyes, ClipProperty.Scale, time => new Vector3(1, 1 - 0.85f * poseAt(time).Blink, 1));

        return motion.ActAboveTheWaist(poseAt)
            .Curve(hips, ClipProperty.Position, time => HipsPosition(poseAt(time)))
            .Turn(Bone.Hips, time => Quaternion.Euler(poseAt(time).Tumble))
            .Turn(Bone.RightThigh, time => poseAt(time).RightLeg.Hip(Right))
            .Turn(Bone.RightShin, time => poseAt(time).RightLeg.Knee)
            .Turn(Bone.LeftThigh, time => poseAt(time).LeftLeg.Hip(Left))
            .Turn(Bone.LeftShin, time => poseAt(time).LeftLeg.Knee);

        bool Uses(Func<Pose, float> feature) => Enumerable.Range(0, (int)(motion.Length * 30) + 1)
            .Any(frame => feature(poseAt(frame / 30f)) != 0);
    }

    /// <summary>Keys the chest, head and arms alone, for a layer that plays over any gait.</summary>
    public static Motion ActAboveTheWaist(this Motion motion, Func<float, Pose> poseAt) => motion
        .Turn(Bone.Chest, time => Quaternion.Euler(poseAt(time).Chest))
        .Turn(Bone.Head, time => Quaternion.Euler(poseAt(time).Head))
        .Turn(Bone.RightArm, time => poseAt(time).RightArm.Shoulder(Right))
        .Turn(Bone.RightForearm, time => poseAt(time).RightArm.Elbow)
        .Turn(Bone.RightGrip, time => poseAt(time).RightArm.Grip(Right))
        .Turn(Bone.LeftArm, time => poseAt(time).LeftArm.Shoulder(Left))
        .Turn(Bone.LeftForearm, time => poseAt(time).LeftArm.Elbow)
        .Turn(Bone.LeftGrip, time => poseAt(time).LeftArm.Grip(Left));

    /// <summary>Whitens the body at the start, as a hit does.</summary>
    public static Motion Flashing(this Motion motion, double strength, double seconds) =>
        motion.Keys(Figure.BodyName, Flash, (0, strength), (seconds, 0));

    /// <summary>Swaps the eyes for crosses.</summary>
    public static Motion Dazed(this Motion motion) => motion
        .Scale(Figure.PathOf(Bone.Eyes), (0, Figure.Hidden))
        .Scale(Figure.PathOf(Bone.Daze), (0, 1));

    private static Motion Turn(this Motion motion, Bone bone, Func<float, Quaternion> rotationAt) =>
        motion.Rotation(Figure.PathOf(bone), rotationAt);

    /// <summary>Keeps the middle of the body still in a tumble, and the feet down in a stretch.</summary>
    private static Vector3 HipsPosition(Pose pose) => pose.Shift + Vector3.Up * Physique.HipHeight * (1 + pose.Stretch)
        + Middle - Quaternion.Euler(pose.Tumble).Rotate(Middle);
}
