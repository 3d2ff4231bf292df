/*
 * Answers what the player has reached in the raids, from the boss table, the saved fights and the
 * test variant. The map and the selected page both ask here, so they agree on what is locked.
 * Reading a fight can also write: GetBossFightInfo saves hit points that it has rescaled.
 */
namespace Skarvo;

public sealed partial class BossRaidMenuView
{
    private static int TestVariant => Remote.Int(RemoteConfig.AB_BOSS);

    /// <summary>The boss's saved state, or a fresh one. Hit points from the other variant are rescaled.</summary>
    public static BossRaidManager.BossFightInfo GetBossFightInfo(Boss boss)
    {
        var fullHp = boss.HP_ABTest;
        if (!BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var info))
            return new(boss.id, fullHp, 0);
        // Only a value above the full hit points shows that it needs rescaling. With 500 saved of
        // 1000 and a new full value of 200, the result is 100; a saved 150 is left as it is.
        if (TestVariant != 1 || info.remainHP <= fullHp)
            return info;

        // Saving 0 would count as a kill.
        var rescaled = Math.Max(1, (int)(MathF.Min(1, (float)info.remainHP / boss.hp) * fullHp));
        // Saved at once, so the next read finds a value within range and does not rescale it
        // again.
        BossRaidManager.Shared.SaveBossRaidResult(boss.id, rescaled);
        return info with { remainHP = rescaled };
    }

    /// <summary>
    /// Variant 0 asks only for the stage; the others also ask for the earlier kills and the level.
    /// </summary>
    public static bool GetIsUnlocked(Boss boss) => IsBossUnlocked_StageCond(boss)
        && (TestVariant == 0 || (IsBossUnlocked_ClearedPrevStageCond(boss) && IsBossUnlocked_LevelCond(boss)));

    public static bool IsBossUnlocked_StageCond(Boss boss) => User.Stage >= boss.appear_stage;

    /// <summary>
    /// The first boss passes, as no row comes before it. Rows numbered 0 or below, such as the end
    /// marker, are left out.
    /// </summary>
    public static bool IsBossUnlocked_ClearedPrevStageCond(Boss boss) =>
        DataBase.GetValues<Boss>().Where(other => other.stageNum > 0 && other.stageNum < boss.stageNum).All(WasKilled);

    public static bool IsBossUnlocked_LevelCond(Boss boss) =>
        Common.UserData.UpgradeStartLevel >= boss.requirePlayerLevel;

    public static int FindLastStageNum() => TryGetBosses(out var rows) ? rows.Max(boss => boss.stageNum) : -1;

    /// <summary>The furthest unlocked boss; under the test variant the one after it, once it has been killed.</summary>
    public static int FindLastUnlockedStageNum()
    {
        if (!TryGetBosses(out var rows))
            return 1;
        var first = rows.LastOrDefault(boss => boss.stageNum == 1);
        if (first is null)
            Log.Error("StageNum == 1 인 보스스테이지가 없습니다!!");

        // The first boss is used when no later one is unlocked, whether or not it is unlocked
        // itself.
        var furthest = rows.Where(boss => boss.stageNum > 1 && GetIsUnlocked(boss)).MaxBy(boss => boss.stageNum)
            ?? first;
        var stageNum = furthest?.stageNum ?? 1;
        // If boss 3 is the furthest and has been killed, the answer is 4 even while 4 is locked,
        // provided that its row exists.
        var movesOn = TestVariant == 1 && furthest is not null && WasKilled(furthest)
            && rows.Any(boss => boss.stageNum == stageNum + 1);
        return movesOn ? stageNum + 1 : stageNum;
    }

    private static bool WasKilled(Boss boss) => GetBossFightInfo(boss).killCount > 0;

    private static bool TryGetBosses(out Boss[] rows)
    {
        rows = DataBase.GetValues<Boss>();
        if (rows.Length == 0)
            Log.Error("[BossRaidMenuView.ShowStage()] Boss가 없습니다.");
        return rows.Length > 0;
    }
}
