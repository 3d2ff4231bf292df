namespace Skarvo.Content;

public static class Ragdoll
{
    /// <summary>Each limb after the one it hangs from; the middle is its height along the bone.</summary>
    private static readonly (Bone Bone, Bone? Parent, float Middle, float Radius, float Mass, float Swing)[] Limbs =
    [
        (Bone.Hips, null, 0, 0.34f, 5, 0),
        (Bone.Chest, Bone.Hips, 0.42f, 0.44f, 2.5f, 25),
        (Bone.Head, Bone.Chest, Physique.HeadCentre, 0.66f, 2, 30),
        (Bone.RightArm, Bone.Chest, -0.15f, 0.17f, 0.6f, 85),
        (Bone.RightForearm, Bone.RightArm, -0.32f, 0.21f, 0.6f, 45),
        (Bone.LeftArm, Bone.Chest, -0.15f, 0.17f, 0.6f, 85),
        (Bone.LeftForearm, Bone.LeftArm, -0.32f, 0.21f, 0.6f, 45),
        (Bone.RightThigh, Bone.Hips, -0.18f, 0.2f, 0.8f, 60),
        (Bone.RightShin, Bone.RightThigh, -0.3f, 0.23f, 0.8f, 40),
        (Bone.LeftThigh, Bone.Hips, -0.18f, 0.2f, 0.8f, 60),
        (Bone.LeftShin, Bone.LeftThigh, -0.3f, 0.23f, 0.8f, 40),
    ];

    /// <summary>Gives the limbs jointed bodies, the hips' first, which follow the animation until released.</summary>
    /// <param name="weight">Multiplies the masses, which come to about 15.</param>
    public static List<RigidBody> AddRagdoll(this Figure figure, float weight = 1) => [.. Limbs.Select(limb =>
    {
        SceneObject bone = figure[limb.Bone].Object;
        bone.Add<SphereCollider>(ball => (ball.Center, ball.Radius) = (Vector3.Up * limb.Middle, limb.Radius));
        RigidBody body = bone.Add<RigidBody>(body =>
            (body.IsDebris, body.IsKinematic, body.Mass, body.Damping) = (true, true, limb.Mass * weight, 0.4f));
        RigidBody? upper = limb.Parent is { } parent ? figure[parent].Get<RigidBody>() : null;
        if (upper is not null)
            bone.Add<Joint>(joint => (joint.Connected, joint.SwingLimit) = (upper, limb.Swing));
        return body;
    })];
}
