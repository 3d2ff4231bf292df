namespace Skarvo.Content;

/// <summary>Offers the skins, weapons, colours and bosses, and their pictures, at the paths that the tables name.</summary>
internal static class CharacterCatalog
{
    private static readonly Color Unknown = Color.Hex(0x3A3378);

    public static void Register()
    {
        Array.ForEach(SkinDesign.All, RegisterSkin);
        Array.ForEach(WeaponDesign.All, RegisterWeapon);
        Array.ForEach(BossDesign.All, RegisterBoss);
        foreach ((string name, Material material) in BodyColors.All)
            Resources.Register($"CharacterColor/{name}", () => material);
        Resources.Register(CharacterColorSettings.ResourcePath, BodyColors.Settings);
    }

    private static void RegisterSkin(SkinDesign design)
    {
        string path = $"Prefabs/Skins/{design.Name}";
        Resources.Register(path, () => SkinModels.Build(design));
        Resources.Register($"Thumbnails/Skins/{design.Name}", () => Thumbnail.Of(Model, new Portrait { Yaw = 165 }));

        SceneObject Model()
        {
            Common.CharacterSkin skin = Resources.Load<Common.CharacterSkin>(path)!.Instantiate(null);
            skin.SetGrade(skin.MinGrade);
            skin.Animator.Graph.ClipOf("Idle")!.Pose(skin.Object, seconds: 0);
            return skin.Object;
        }
    }

    private static void RegisterWeapon(WeaponDesign design)
    {
        Resources.Register($"Prefabs/Weapons/{design.Name}_L", () => WeaponModels.Build(design, isLeft: true));
        Resources.Register($"Prefabs/Weapons/{design.Name}_R", () => WeaponModels.Build(design, isLeft: false));
        Resources.Register(
            $"Thumbnails/Weapons/{design.Name}", () => Thumbnail.Of(() => WeaponModels.Pair(design), new Portrait { Yaw = 172 }));
    }

    private static void RegisterBoss(BossDesign design)
    {
        Resources.Register($"Prefabs/Bosses/{design.Name}", () => BossModels.Build(design));

        var bust = new Portrait { Size = 192, Yaw = 180, Pitch = 0, Zoom = 1.7f, Focus = new Vector3(0.5f, 0.68f, 0.5f) };
        var whole = new Portrait { Size = 512, Yaw = 168, Pitch = 4 };
        Picture("", bust);
        Picture("_big", whole);
        Picture("_locked", bust with { Silhouette = Unknown });
        Picture("_locked_big", whole with { Silhouette = Unknown });

        void Picture(string suffix, Portrait portrait) => Resources.Register(
            $"Thumbnails/Bosses/{design.Name}{suffix}",
            () => Thumbnail.Of(() => BossModels.Model(design).Posed("Idle").Object, portrait));
    }
}
