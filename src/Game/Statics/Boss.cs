namespace Nolvanta.Statics;

/// <summary>A boss, as met at the end of a stage and in the raid.</summary>
public sealed class Boss : Data
{
    private static List<Boss>? _sortedBosses;

    /// <summary>The stage from which it appears; -1 for a row that is no boss.</summary>
    public int appear_stage;
    public int atk;
    public string bossBattleWave = "";
    public int clearRewardGem;
    public int hp;
    public int hp_renewal;
    public int interRewardGem;
    public string name = "";
    public int raidLV;
    public int requirePlayerLevel;
    public string resource = "";

    /// <summary>Its number in the cycle of bosses; -1 marks the end of the list.</summary>
    public int stageNum;
    public string thumbnail_locked = "";
    public string thumbnail_unlocked = "";

    /// <summary>The locale key of its name.</summary>
    public string title = "";

    /// <summary>False for the row that only marks the end of the list.</summary>
    public bool Appears => appear_stage != -1;

    public int HP_ABTest => RemoteConfig.AB_BOSS.GetRemoteConfigValue().IntValue() != 0 ? hp_renewal : hp;

    /// <summary>
    /// The number of the boss met at a stage, or -1 before the first. After the last boss has held its
    /// stages the cycle begins again, and the numbers go on rising.
    /// </summary>
    public static int GetStageNum(int currentStage, int lastStageCount)
    {
        if (DataBase.GetCount<Boss>() == 0)
            return 0;

        var bosses = _sortedBosses ??=
            [.. DataBase.GetValues<Boss>().Where(boss => boss.Appears).OrderBy(boss => boss.appear_stage)];
        if (bosses.Count == 0)
            return 0;

        int period = lastStageCount + bosses[^1].appear_stage - 1;
        int cycle = period == 0 ? 0 : (currentStage - 1) / period;
        int position = currentStage - cycle * period;
        var met = bosses.FindLast(boss => boss.appear_stage <= position);
        int number = met is null || (met == bosses[^1] && position > period) ? -1 : met.stageNum;
        return number + bosses.Count * cycle;
    }
}
