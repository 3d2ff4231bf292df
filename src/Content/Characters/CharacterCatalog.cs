/*
 * Registers a builder function for each path under which the game loads character content.
 * Register goes through the design lists and the body colours, and the helpers add the paths for
 * one design each. Models and pictures are built when their function is called and not here.
 * Register has to run before anything loads these paths, including the skin pictures, which load
 * their own skin prefab.
 */
namespace Skarvo.Content;

/// <summary>Offers the skins, weapons, colours, bosses and their pictures at the paths that the tables name.</summary>
internal static class CharacterCatalog
{
    public static void Register()
    {
        Array.ForEach(SkinDesign.All, RegisterSkin);
        Array.ForEach(WeaponDesign.All, RegisterWeapon);
        Array.ForEach(BossDesign.All, RegisterBoss);
        // The loop variables are new on each turn, so each function keeps its own material. That
        // one material is handed out on every call.
        foreach ((string name, Material material) in BodyColors.All)
            Resources.Register($"CharacterColor/{name}", () => material);
        Resources.Register(CharacterColorSettings.ResourcePath, BodyColors.Settings);
    }

    private static void RegisterSkin(SkinDesign design)
    {
        string path = $"Prefabs/Skins/{design.Name}";
        Resources.Register(path, () => SkinModels.Build(design));
        // The last argument reads the chosen colour anew at each call, because the picture depends
        // on it.
        Resources.Register(
            $"Thumbnails/Skins/{design.Name}",
            () => Thumbnail.Of(Model, new Portrait { Yaw = 168, Pitch = 12 }, () => Common.UserData.SkinColorId));

        SceneObject Model()
        {
            // Loads through the path registered above, so the picture shows the same prefab as the
            // game. A missing skin would fail here.
            Common.CharacterSkin skin = Resources.Load<Common.CharacterSkin>(path)!.Instantiate(null);
            skin.SetGrade(skin.MinGrade);
            // WithId clamps the id, so 0 gives the first colour and a number past the end gives
            // the last.
            skin.SetBodyColor(BodyColors.WithId(Common.UserData.SkinColorId));
            skin.Animator.Graph.ClipOf("Idle")!.Pose(skin.Object, seconds: 0);
            return skin.Object;
        }
    }

    private static void RegisterWeapon(WeaponDesign design)
    {
        Resources.Register($"Prefabs/Weapons/{design.Name}_L", () => WeaponModels.Build(design, isLeft: true));
        Resources.Register($"Prefabs/Weapons/{design.Name}_R", () => WeaponModels.Build(design, isLeft: false));
        Resources.Register(
            $"Thumbnails/Weapons/{design.Name}",
            () => Thumbnail.Of(() => WeaponModels.Pair(design), new Portrait { Yaw = 172 }));
    }

    /// <summary>
    /// The paths use design.Name, which is the name of the class, so renaming a boss class also
    /// changes its paths.
    /// </summary>
    private static void RegisterBoss(BossDesign design)
    {
        Resources.Register($"Prefabs/Bosses/{design.Name}", () => BossModels.Build(design));
        Picture("", isWhole: false, isLocked: false);
        Picture("_big", isWhole: true, isLocked: false);
        Picture("_locked", isWhole: false, isLocked: true);
        Picture("_locked_big", isWhole: true, isLocked: true);

        // The suffix must agree with the two flags: "_locked_big" is the whole boss as a
        // silhouette, and an empty suffix is the plain head.
        void Picture(string suffix, bool isWhole, bool isLocked) => Resources.Register(
            $"Thumbnails/Bosses/{design.Name}{suffix}", () => BossModels.Picture(design, isWhole, isLocked));
    }
}
