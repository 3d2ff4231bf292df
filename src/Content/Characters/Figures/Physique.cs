namespace Skarvo.Content;

/// <summary>Where a character's joints are. All are modelled about 3 high, and brought to <see cref="Size"/>.</summary>
internal sealed record Physique
{
    public const string RootName = "Quorvaled_bone";
    public const float HipHeight = 0.92f;
    public const float HeadCentre = 0.56f;

    public static readonly Physique Standard = new();

    public double Size { get; init; } = 1;

    public Xyz Shoulder { get; init; } = (0.47, 0.6, 0);

    public Xyz Neck { get; init; } = (0, 0.8, 0);

    public double Stance { get; init; } = 0.23;

    /// <summary>The length of the upper arm and of the forearm.</summary>
    public double Reach { get; init; } = 0.37;

    /// <summary>Where a cape or a tail hangs from the chest.</summary>
    public Xyz Back { get; init; } = (0, 0.76, -0.3);

    public Xyz Wing { get; init; } = (0.2, 0.55, -0.42);

    /// <summary>False leaves out the cape and wing bones, which a crowd has no use for.</summary>
    public bool HasTrappings { get; init; } = true;

    public Rig Rig()
    {
        (string Name, Bone? Parent, Xyz Offset)[] bones =
        [
            ("Hips", null, (0, HipHeight, 0)),
            ("Chest", Bone.Hips, 0),
            ("Head", Bone.Chest, Neck),
            ("ArmR", Bone.Chest, Shoulder),
            ("ForearmR", Bone.RightArm, (0, -Reach, 0)),
            ("WeaponR_Anchor", Bone.RightForearm, (0, -Reach, 0)),
            ("ArmL", Bone.Chest, Shoulder with { X = -Shoulder.X }),
            ("ForearmL", Bone.LeftArm, (0, -Reach, 0)),
            ("WeaponL_Anchor", Bone.LeftForearm, (0, -Reach, 0)),
            ("ThighR", Bone.Hips, (Stance, -0.05, 0)),
            ("ShinR", Bone.RightThigh, (0, -0.36, 0)),
            ("ThighL", Bone.Hips, (-Stance, -0.05, 0)),
            ("ShinL", Bone.LeftThigh, (0, -0.36, 0)),
            ("Eyes", Bone.Head, (0, HeadCentre, 0)),
            ("Daze", Bone.Head, (0, HeadCentre, 0)),
            ("Cape", Bone.Chest, Back),
            ("WingR", Bone.Chest, Wing),
            ("WingL", Bone.Chest, Wing with { X = -Wing.X }),
        ];
        return new Rig([.. bones.Take(HasTrappings ? bones.Length : (int)Bone.Cape)
            .Select(bone => (bone.Name, (int?)bone.Parent ?? -1, bone.Offset))]);
    }
}
