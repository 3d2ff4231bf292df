/*
 * Loads the content in a booted game and checks it from two sides. The first test goes through the
 * resource paths and scenes, and collects unset references and animation tracks without a target
 * into one list of faults. The second starts from the database tables and the battle's settings,
 * and requires that the resources, states and texts they name exist. FaultsOf serves the first
 * test; Require and AssertStates serve the second and fail at once.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>
/// Builds everything that the game can load, and checks what the game's code takes for granted of it.
/// </summary>
public sealed class ContentCheck
{
    /// <summary>
    /// State names are separated by single spaces, because AssertStates splits on them; the space
    /// that ends each piece of the string keeps neighbouring names apart.
    /// </summary>
    private const string RunnerStates =
        "Idle Run Attack1 Attack2 SpinKick finish4 Change Jump Jump_Ilsum AxeThrow Dash Jump_Roll Jump_Roll_Short " +
        "GrindRail_Enter Enter_RopeSwing RopeSwing Hammer_Hit_L Hammer_Hit_R EndGame_Finish Victory BS_Ready " +
        "BS_Finish_Ready BS_Finish Shop_Skin Arcade_Idle Arcade_Run";

    private const string CameraStates =
        "StartToBack Action_Jump Action_Ilsum Action_Axe WallRide_Enter_L WallRide_Enter_R WallRide_Exit_L " +
        "WallRide_Exit_R RopeSwing_Enter RopeSwing_Exit HammerHitL HammerHitR Die_Fall Die_Fall_HammerL " +
        "Die_Fall_HammerR EndGame EndGame_Finish EndGame_Defeat Enter_Idle StartToBossPortal BossPortalToStart " +
        "BS_Ready BS_ReachToBoss BS_Fight BS_Finish_Ready BS_Finish";

    [Fact]
    public void EveryResourceAndSceneIsBuiltWithAllItsReferencesAndAnimatedParts() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var faults = new List<string>();

        foreach (var path in Resources.Paths.ToList())
        {
            // A path is tried as a scene object first, then as an asset. One that gives neither is
            // itself a fault.
            if (Resources.Load<SceneObject>(path) is { } template)
                faults.AddRange(FaultsOf(template).Select(fault => $"{path}: {fault}"));
            else if (Resources.Load<Asset>(path) is { } asset)
                faults.AddRange(AuthoredReferences.UnsetIn(asset, path));
            else
                faults.Add($"{path} builds nothing");
        }

        // Each scene is checked as it was authored, and taken down before it starts.
        Scenes.Loaded.Add(scene =>
        {
            faults.AddRange(Scenes.Roots.SelectMany(FaultsOf).Select(fault => $"{scene}: {fault}"));
            // The roots are copied before the loop because it switches them off as it goes.
            foreach (var root in Scenes.Roots.ToList())
                root.SetActive(false);
        });
        foreach (var scene in Scenes.Names.ToList())
        {
            var load = Scenes.Load(scene);
            // Each scene must finish loading before the next begins, since the check reads
            // whatever roots are present at that time.
            game.Until(() => load.IsDone);
        }

        // Faults that agree after their last slash are listed once: "A: Door/Hinge.axis" and "B:
        // Gate/Hinge.axis" both end in "Hinge.axis". This shortens only the message, which stops
        // at 40; a single fault fails the test.
        Assert.True(faults.Count == 0, string.Join('\n', faults.DistinctBy(fault => fault.Split('/')[^1]).Take(40)));
    });

    [Fact]
    public void EverythingThatATableOrTheBattleNamesExists() => Isolated.Run(() =>
    {
        using var game = Session.Boot();
        var config = game.Battle.data_StageConfig;
        AssertStates(game.Battle.camAni, CameraStates);

        foreach (var row in DataBase.GetValues<Statics.CharacterSkin>())
        {
            var skin = Require<Common.CharacterSkin>(row.resource_path);
            AssertStates(skin.Animator, RunnerStates);
            // The list needs an entry for each grade counted from 0, so a MaxGrade of 4 calls for
            // 5 entries.
            Assert.Equal(config.Player_Trans_BodyScaleMult.Count, skin.MaxGrade + 1);
            Assert.NotNull(skin.Animator.Get<Player_AnimEventCatcher>());
            Assert.NotNull(skin.Transform.Find("Quorvaled_bone/Hips"));
            Require<Sprite>(row.thumbnail);
        }

        foreach (var row in DataBase.GetValues<Statics.CharacterWeapon>())
        {
            Require<Common.CharacterWeapon>(row.resource_path_left);
            Require<Common.CharacterWeapon>(row.resource_path_right);
            Require<Sprite>(row.thumbnail);
        }

        // The effect is looked up by the name of the loaded material, not by its path, so renaming
        // a material also breaks the link to its effect.
        foreach (var row in DataBase.GetValues<CharacterColor>())
            Require<SceneObject>($"{BattleManager.EffectFolder}FX_Color/{Require<Material>(row.resource_path).Name}");

        // Rows whose appear_stage is 0 or less are left out, so their resources may be missing.
        foreach (var row in DataBase.GetValues<Boss>().Where(boss => boss.appear_stage > 0))
        {
            AssertStates(Require<BattleBossSkin>(row.resource).Animator, "Hit Die");
            Array.ForEach([row.thumbnail_locked, row.thumbnail_unlocked, row.thumbnail_unlocked + "_big"],
                path => Require<Sprite>(path));
            Assert.NotNull(DataBase.Get<Locale>(row.title));
        }

        foreach (var effect in BattleManager._effectInfos)
            Require<SceneObject>(effect.Path);
        foreach (var skill in "FX_Ilsum FX_IceAxeThrow FX_FireTornado FX_IceSpread FX_WaterTornado".Split(' '))
            Require<PlayerSkillObject>(BattleManager.EffectFolder + skill);

        // Waves are numbered from 1 up to and including the total, whereas the wave parts below
        // run from 0 to one less than their count.
        var waves = Enumerable.Range(1, config.totalWaveCount).Select(wave => $"{wave}");
        foreach (var wave in waves.Concat(["2_AA", "9_AA", "Boss_1", "Boss_Shorten"]))
            Require<WaveInfo>($"Prefabs/EnemyWave/Wave_{wave}");
        for (var part = 0; part < config.BSRaid_MaxWavePartsCount; part++)
            Require<SceneObject>($"Prefabs/EnemyWave/WaveParts/WaveParts_{part}");
    });

    /// <summary>
    /// Throws at the first missing resource, naming type and path, so later ones stay unreported
    /// until it is there.
    /// </summary>
    private static T Require<T>(string path) where T : class =>
        Resources.Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {path}.");

    private static void AssertStates(Animator animator, string states) =>
        Assert.All(
            states.Split(' '), state => Assert.True(animator.HasState(state), $"{animator.Name} lacks {state}."));

    private static IEnumerable<string> FaultsOf(SceneObject root) =>
        AuthoredReferences.UnsetIn(root)
            .Concat(root.GetAllInChildren<Animator>(includeInactive: true).SelectMany(FaultsOf));

    /// <summary>
    /// A state without a clip adds no tracks. An empty path means the animator's own object; any
    /// other must lead to a child, or the track would move nothing.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Animator animator) =>
        animator.Graph.StateNames.SelectMany(state => animator.Graph.ClipOf(state)?.Tracks ?? [])
            .Where(track => (track.Path == "" ? animator.Transform : animator.Transform.Find(track.Path)) is null)
            .Select(track => $"{animator.Name} animates '{track.Path}', which it lacks");
}
