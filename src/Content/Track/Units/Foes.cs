namespace Skarvo.Content;

/// <summary>The enemies that the runner fights by level.</summary>
internal static class Foes
{
    private const int BruteLevel = 5;
    private const float BruteHeight = 3.4f;
    private const float BruteLabelDistance = 62;
    private const float ThrownLimbMass = 3.2f;

    private static readonly (float Near, float Far) GuardLabelRange = (27, 49);

    public static Enemy Grunt(Transform? parent) => Plain("Grunt", parent, level: 1, Breed.Grunt);

    /// <summary>The richer enemy at the end of a row.</summary>
    public static Enemy Brute(Transform? parent)
    {
        Enemy brute = Plain("Brute", parent, BruteLevel, Breed.Brute);
        brute.isSpecialKillSound = true;
        // From far off it would only hide the label of an elite or a wall, which matters more.
        Label(brute, BruteHeight, scale: 0.62f).Get<Canvas>()!.MaxDistance = BruteLabelDistance;
        brute.Object.Add<EnemyGiveDiaWhenDie>();
        return brute;
    }

    public static Enemy Elite(Transform? parent, int level)
    {
        Enemy elite = Big("Elite", parent, E_UnitType.E_ELITE, level, Breed.Elite, out _);
        elite.Object.Add<AI_Elite>();
        return elite;
    }

    /// <summary>An elite that is kicked away as a ragdoll, and counts twice.</summary>
    public static Enemy Thrown(Transform? parent, int level)
    {
        Enemy elite = Big("ThrownElite", parent, E_UnitType.E_ELITE_THROW, level, Breed.Thrown, out Figure figure);
        elite.isDieFlying = false;
        List<RigidBody> limbs = figure.AddRagdoll();
        // Every limb gets the same kick, so like weights keep them flying together.
        limbs.ForEach(limb => limb.Mass = ThrownLimbMass);
        elite.Object.Add<AI_Elite_Throw>(thrown =>
        {
            (thrown._pieces, thrown._hipRigid) = (limbs, limbs[0]);
            thrown._hpGuageUI = elite.GetInChildren<EnemyAddOn_ShowLevelBox>(includeInactive: true);
            thrown._strongFX = elite._strongFx;
        });
        return elite;
    }

    /// <summary>Stands between two multiplier bars, and ends the run of a weaker runner.</summary>
    public static Enemy Guard(Transform? parent, int level)
    {
        Enemy guard = ForEndZone(Plain("Guard", parent, level, Breed.Brute), BruteHeight, scale: 0.85f);
        // Only the next two show: nine in a line would hide one another, and the nearest meets the runner's own.
        Canvas label = guard.GetInChildren<Canvas>(includeInactive: true)!;
        (label.MinDistance, label.MaxDistance) = GuardLabelRange;
        return guard;
    }

    /// <summary>The last of the guards, as strong as the boss behind it.</summary>
    public static Enemy Champion(Transform? parent, int level)
    {
        Enemy champion = Hosts.Enemy("Champion", parent, E_UnitType.E_BASIC, new Vector3(3, 5, 1.4f), level);
        Figure figure = Dress(champion, Breed.Champion, Breed.Champion.Scale);
        return ForEndZone(champion, figure.Height * Breed.Champion.Scale, scale: 1.3f);
    }

    /// <summary>It has no collider: the runner's finishing clip, not a touch, is what fells it.</summary>
    public static BossEnemy Boss(Transform parent)
    {
        var host = new SceneObject("Boss", parent) { Layer = Layers.Of("Enemy") };
        BossEnemy boss = host.Add<BossEnemy>(boss =>
        {
            (boss.objectType, boss.unitType) = (BattleObjectType.ENEMY, E_UnitType.E_BOSS);
            boss.IsTurnGrayWhenDie = false;
        });
        host.Add<AI_Boss>();
        return boss;
    }

    private static Enemy Plain(string name, Transform? parent, int level, Breed breed)
    {
        Enemy enemy = Hosts.Enemy(name, parent, E_UnitType.E_BASIC, new Vector3(1.5f, 2.2f, 0.9f) * breed.Scale, level);
        Dress(enemy, breed, breed.Scale);
        return enemy;
    }

    private static Enemy Big(string name, Transform? parent, E_UnitType type, int level, Breed breed, out Figure figure)
    {
        // Its size tells its strength from further off than its label can.
        float scale = breed.Scale * Maths.Lerp(0.88f, 1.2f, level / 180f);
        Enemy enemy = Hosts.Enemy(name, parent, type, new Vector3(1.45f, 3, 0.9f) * scale, level)
            .Starting(start => start.isPlayerCanTranscendWhenKillThis = start.isSpecialKillMotion = true);
        figure = Dress(enemy, breed, scale);
        Label(enemy, figure.Height * scale, scale: 1);
        AddAura(enemy, scale);
        enemy.Object.Add<EnemyGiveDiaWhenDie>(purse => purse._rewardDiaAmount = 5);
        return enemy;
    }

    private static Figure Dress(Enemy enemy, Breed breed, float scale)
    {
        Figure figure = breed.Model(enemy.Transform);
        figure.Object.Scaled(scale).Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        enemy._modelRoot = figure.Object;
        enemy._planeEnemyType = breed.Flat;
        enemy._shadow = enemy.Transform.AddShadow(0.85f * scale).Object;
        enemy.Object.Add<FallenLook>(look => look.Hidden.Add(enemy._shadow));
        enemy.Starting(start =>
            (start.animator, start.model, start.t_body) = (figure.Animator, figure.Renderer.Object, figure.Body));
        return figure;
    }

    private static EnemyAddOn_ShowLevelBox Label(Enemy enemy, float height, float scale)
    {
        EnemyAddOn_ShowLevelBox box = LevelLabels.Box(enemy, height, scale);
        enemy.Get<FallenLook>()!.Hidden.Add(box.Object);
        return box;
    }

    private static void AddAura(Enemy enemy, float scale)
    {
        SceneObject holder = new SceneObject("Aura", enemy.Transform).Scaled(scale);
        enemy._strongFx = holder.Add<EnemyAddOn_ShowStrongFX>(aura => aura.fx_strong = Fx.StrongAura(holder.Transform));
        enemy._strongFx_NoFancy = Fx.StrongAuraPlain(holder.Transform).Hidden();
        enemy.Get<FallenLook>()!.Hidden.Add(holder);
    }

    private static Enemy ForEndZone(Enemy enemy, float height, float scale)
    {
        enemy.isSpecialKillSound = true;
        EnemyAddOn_ShowLevelBox box = Label(enemy, height, scale);
        // The battle rewrites an end-zone level through the plain label; the box only colours it.
        box.Object.Add<EnemyAddOn_ShowLevel>(label => label.levelText = box.levelText);
        return enemy.Starting(start =>
        {
            start.isEndLevelEnemy = start.isThisKillsMeWhenMyLevelIsLow = true;
            start.isCanGetExp = false;
        });
    }
}
