namespace Skarvo;

/// <summary>What a run has earned, and the formulas that turn it into coins on the result screen.</summary>
public static class DiaHelper
{
    private const float CoinsPerRootOfStage = 156;
    private const float CoinsPerLevel = 0.2f;

    /// <summary>The bars passed in this run.</summary>
    public static int EarnedDiaCount { get; set; }

    /// <summary>The runner's level at the finish line.</summary>
    public static int PlayerLevel { get; set; }

    /// <summary>The coins that the last result screen paid.</summary>
    public static int LastIncreaseDiaCount { get; set; }

    /// <summary>The multiplier of the best bar passed.</summary>
    public static float EndGameMultiplyValue { get; set; }

    /// <summary>The coins for the stage just cleared.</summary>
    public static int BonusDiaCount
    {
        get
        {
            var stageBonus = MathF.Sqrt(Math.Max(0, ClearedStage)) * CoinsPerRootOfStage;
            var endLevelBonus = EndGameMultiplyValue * Remote.Float(RemoteConfig.BATTLECONFIG_ENDGAME_CONST_VALUE);
            Log.Info($"stageBonus: {stageBonus},  multiply: {EndGameMultiplyValue},  endLevelBonus: {endLevelBonus}");
            return (int)MathF.Floor(stageBonus + endLevelBonus);
        }
    }

    /// <summary>The extra coins for the stage's boss: a share of its level, and of the runner's lead over it.</summary>
    public static int BonusKillBoss
    {
        get
        {
            var bossLevel = BossLevelOf(ClearedStage);
            return (int)MathF.Floor(bossLevel * CoinsPerLevel + ((long)PlayerLevel - bossLevel) * CoinsPerLevel);
        }
    }

    // The finish line has already raised the stage number.
    private static int ClearedStage => User.Stage - 1;

    /// <summary>The level that it takes to reach the boss of a stage.</summary>
    public static int BossLevelOf(int stage)
    {
        long bossNumber = Boss.GetStageNum(stage, Remote.Int(RemoteConfig.BOSS_LAST_STAGE_COUNT));
        var increase = Remote.Int(RemoteConfig.BOSS_LEVEL_INCREASE) * (bossNumber - 1);
        return Remote.Int(RemoteConfig.BOSS_LEVEL_MIN).SaturatingAdd(increase);
    }

    public static void ClearDiaHelper()
    {
        EarnedDiaCount = 0;
        EndGameMultiplyValue = 1;
    }

    public static void SetPlayerLevel(int playerLevel) => PlayerLevel = playerLevel;

    public static void IncreaseEarnedDiaCount(int amount) => EarnedDiaCount += amount;
}
