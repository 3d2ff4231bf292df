namespace Skarvo;

/// <summary>
/// The plain coins of a cleared stage's result, owed from the finish line until the result screen pays them. The
/// finish line raises the stage in the user record, and any save before the result (a chest, the town, a raid) writes
/// it to disk: a game that ends in between would otherwise be on the next stage with the result never paid.
/// </summary>
public static class StageClearReward
{
    /// <summary>The stage whose result is owed.</summary>
    public const string KEY_STAGE = "scr_s";

    /// <summary>The coins that its result pays without an advert or the roulette, which need the screen.</summary>
    public const string KEY_COINS = "scr_c";

    private static bool IsOwed => Preferences.HasKey(KEY_STAGE);

    /// <summary>Saved at the finish line, where the stage alone is owed: the bars and the boss come after it.</summary>
    public static void Owe() => Owe(isBossDefeated: false);

    /// <summary>Saved again when the end zone is over, with what its bars and its boss have added.</summary>
    public static void Reckon(bool isBossDefeated)
    {
        if (IsOwed)
            Owe(isBossDefeated);
    }

    private static void Owe(bool isBossDefeated)
    {
        var coins = DiaHelper.BonusDiaCount.SaturatingAdd(isBossDefeated ? DiaHelper.BonusKillBoss : 0);
        Preferences.SetInt(KEY_STAGE, User.Stage - 1);
        Preferences.SetInt(KEY_COINS, coins);
        Preferences.Save();
    }

    /// <summary>Pays a result, which settles the stage's debt, if any, with it.</summary>
    public static void Pay(int coins) => Wallet.Earn(coins, claim: Forget);

    /// <summary>
    /// At start: pays a result left owed by the last run of the game. It is owed only if the raised stage reached the
    /// disk; otherwise the stage is played again and its result is still to come.
    /// </summary>
    public static void Settle()
    {
        if (!IsOwed)
            return;

        if (User.Stage > Preferences.GetInt(KEY_STAGE))
            Pay(Preferences.GetInt(KEY_COINS));
        else
        {
            Forget();
            Preferences.Save();
        }
    }

    private static void Forget()
    {
        Preferences.Delete(KEY_STAGE);
        Preferences.Delete(KEY_COINS);
    }
}
