namespace Skarvo;

/// <summary>
/// The clear reward and the chests of a won duel, owed from the winning blow until they are collected. They are kept in
/// the preferences, so that whatever ends the game in between, the next start pays them, and pays them once.
/// </summary>
public static class RaidClearReward
{
    /// <summary>The boss whose clear reward is owed.</summary>
    public const string KEY_BOSS = "rcr_b";

    /// <summary>Its kill count before the won duel, which tells whether the win itself was saved.</summary>
    public const string KEY_KILLS = "rcr_k";

    /// <summary>How many of the won duel's chests are still to be paid.</summary>
    public const string KEY_CHESTS = "rcr_c";

    private static bool IsOwed => Preferences.HasKey(KEY_BOSS);

    /// <summary>
    /// Saved at once, with the coins that the raid has brought so far: the result that saves the win comes seconds
    /// later, and the coins would otherwise wait for the reward.
    /// </summary>
    public static void Owe(Boss boss)
    {
        BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var fight);
        Preferences.SetInt(KEY_BOSS, boss.id);
        Preferences.SetInt(KEY_KILLS, fight.killCount);
        var before = (float)boss.SavedHp() / boss.HP_ABTest;
        Preferences.SetInt(KEY_CHESTS, ResultView_Boss.GetCheckUnlockCount(0) - ResultView_Boss.GetCheckUnlockCount(before));
        Preferences.Save();
        User.Save();
    }

    /// <summary>Pays one of the won duel's chests, which is then no longer owed.</summary>
    public static void PayChest(int coins) =>
        Wallet.Earn(coins, claim: () => Preferences.SetInt(KEY_CHESTS, Preferences.GetInt(KEY_CHESTS) - 1));

    /// <summary>Pays the reward owed, if any, with the chests that are still shut.</summary>
    public static void Collect()
    {
        if (IsOwed && BossRaidManager.Shared.GetBossData(Preferences.GetInt(KEY_BOSS)) is { } boss)
            Wallet.Earn(boss.clearRewardGem + (long)boss.interRewardGem * Preferences.GetInt(KEY_CHESTS), claim: Forget);
        else
            Forget();
    }

    /// <summary>At start: pays a reward left owed by the last run of the game, and saves its win if that was lost.</summary>
    public static void Settle()
    {
        if (!IsOwed)
            return;

        var id = Preferences.GetInt(KEY_BOSS);
        BossRaidManager.Shared.TryGetBossFightInfo(id, out var fight);
        if (fight.killCount == Preferences.GetInt(KEY_KILLS))
            BossRaidManager.Shared.SaveBossRaidCleared(id);
        Collect();
    }

    private static void Forget()
    {
        Preferences.Delete(KEY_BOSS);
        Preferences.Delete(KEY_KILLS);
        Preferences.Delete(KEY_CHESTS);
    }
}
