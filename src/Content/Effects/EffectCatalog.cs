namespace Skarvo.Content;

/// <summary>The effects that the game loads by path.</summary>
internal static class EffectCatalog
{
    public const string Folder = BattleManager.EffectFolder;

    public static void Register()
    {
        OneShot("FX_slash_01", Hits.Slash, pace: 1);
        OneShot("FX_hit_01", Hits.Light, pace: 0.9f);
        OneShot("FX_hit_10", Hits.Heavy, pace: 0.8f);
        OneShot("FX_hit_Ilsum", Hits.Cut, pace: 0.4f);
        OneShot("FX_hit_07", Hits.Smash, pace: 0.85f);
        OneShot("FX_hit_Boss", Hits.Giant);
        OneShot("FX_EndGameAttack", Hits.Finisher);
        OneShot("FX_LightningStrike", Hits.Lightning);
        OneShot("FX_FallEmo", Hits.Fright);

        OneShot("FX_Lvup_Small", Gains.SmallLevel);
        OneShot("FX_Lvup_Big", Gains.BigLevel);
        OneShot("FX_Change", Gains.Transcend);
        OneShot("FX_StartBoost", Gains.Boost, pace: 1);
        OneShot("FX_Dash", Gains.Dash, pace: 0.6f);
        foreach (var (name, material) in BodyColors.All)
            OneShot($"FX_Color/{name}", fx => Gains.Recolor(fx, material.Color));
        OneShot("FX_Upgrade_StartLevel", fx => Gains.Upgrade(fx, Hues.Lime));
        OneShot("FX_Upgrade_OfflineReward", fx => Gains.Upgrade(fx, Hues.Gold));
        OneShot("FX_Upgrade_BossCritical", fx => Gains.Upgrade(fx, Hues.Scarlet));

        // The sweep starts at the runner's chest in mid-jump and the axe is thrown from above: both reach down.
        Skill("FX_Ilsum", Skills.Sweep, new(new(0, -2, 6), new(18, 12, 16)), fx => fx.Add<BulletAI_Ilsum>());
        Skill("FX_IceAxeThrow", Skills.IceAxe, new(new(0, -3, 0), new(4.4f, 10, 4)), fx => fx.Add<BulletAI_IceAxe>());
        Skill("FX_IceSpread", Skills.IceSpread, new(new(0, 1.5f, 0), new(6, 3, 2)));
        Skill("FX_WaterTornado", Skills.WaterTornado, new(new(0, 4, 0), new(7, 8, 4)));

        // The duel decides what happens to the boss, so this one touches nothing.
        Skill("FX_FireTornado", Skills.FireTornado, reach: null);
    }

    private static void Skill(string name, Action<SceneObject> look, Bounds? reach, Action<SceneObject>? arm = null) =>
        Add(name, fx =>
        {
            look(fx);
            fx.Layer = Layers.Of("AllyBullet");
            fx.Add<PlayerSkillObject>();
            arm?.Invoke(fx);
            if (reach is not { } box)
                return;

            fx.Add<RigidBody>(body => body.IsKinematic = true);
            fx.Add<BoxCollider>(trigger =>
                (trigger.IsTrigger, trigger.Center, trigger.Size) = (true, box.Center, box.Size));
        });

    /// <param name="pace">For an effect that is left on the track: how much of the camera's travel it follows.</param>
    private static void OneShot(string name, Action<SceneObject> look, float pace = 0) => Add(name, fx =>
    {
        look(fx);
        fx.EndWithParticles();
        if (pace > 0)
            fx.Add<KeepPace>(keep => keep.Share = pace);
    });

    private static void Add(string name, Action<SceneObject> build) =>
        Resources.Register(Folder + name, () => Emitting.Effect(name, null, build));
}
