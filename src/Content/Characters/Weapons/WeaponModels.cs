namespace Skarvo.Content;

/// <summary>Builds a weapon's template from its design.</summary>
internal static class WeaponModels
{
    private const double Quality = 0.8;

    public static Common.CharacterWeapon Build(WeaponDesign design, bool isLeft)
    {
        var root = new SceneObject(design.Name);
        MeshRenderer model = Model(design, isLeft, root.Transform);
        model.Transform.LocalScale = new Vector3(SkinModels.Size);
        return root.Add<Common.CharacterWeapon>(weapon =>
        {
            // On its own it is the size of one in a skin's hand, whose bones already carry that scale.
            weapon._initLocalScale = new Vector3(1 / SkinModels.Size);
            weapon._shadowReward_Min = RewardStand.ShareOfWeapon(model.Mesh!.Bounds.Min.Y * SkinModels.Size);
            weapon._shadowReward_Max = RewardStand.ShareOfWeapon(model.Mesh.Bounds.Max.Y * SkinModels.Size);
        });
    }

    /// <summary>Both weapons, crossed, for a picture.</summary>
    public static SceneObject Pair(WeaponDesign design)
    {
        var root = new SceneObject(design.Name);
        foreach (int side in (int[])[1, -1])
        {
            Transform model = Model(design, isLeft: side < 0, root.Transform).Transform;
            model.LocalPosition = new Vector3(-0.38f, 0, 0.2f) * side;
            model.LocalEulerAngles = new Vector3(0, 0, -40 * side);
        }

        return root;
    }

    private static MeshRenderer Model(WeaponDesign design, bool isLeft, Transform parent)
    {
        Mesh mesh = new Shape(Quality).At(
            0, hand => design.Draw(hand, isLeft ? design.Left : design.Right), scale: (isLeft ? -1 : 1, 1, 1));
        return parent.AddModel("Model", mesh, Modelling.Outlined);
    }
}
