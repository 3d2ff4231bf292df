using System.Globalization;

namespace Skarvo;

/// <summary>Pays rewards into the player's coins.</summary>
public static class Wallet
{
    /// <summary>The balance before a claimed reward and its amount, while the coins are being saved.</summary>
    public const string KEY_RECEIPT = "wlt_rcp";

    /// <summary>Adds the coins, stopping at the largest balance there is, and saves.</summary>
    public static void Earn(long coins)
    {
        User.Coin = int.CreateSaturating(User.Coin + coins);
        User.Save();
    }

    /// <summary>
    /// Pays a reward whose claim is kept in the preferences. The claim and the coins are two files, so a receipt is
    /// saved with the claim: whenever the program dies, the reward is paid once, now or at the next start.
    /// </summary>
    public static void Earn(long coins, Action claim)
    {
        // The receipt must hold the balance on disk, not one that coins still unsaved have raised.
        User.Save();
        claim();
        Preferences.SetString(KEY_RECEIPT, string.Create(CultureInfo.InvariantCulture, $"{User.Coin};{coins}"));
        Preferences.Save();
        Earn(coins);
        Preferences.Delete(KEY_RECEIPT);
        Preferences.Save();
    }

    /// <summary>Pays a claimed reward whose coins were not saved before the program died.</summary>
    public static void Settle()
    {
        if (!Preferences.HasKey(KEY_RECEIPT))
            return;

        // The coins are saved in one file: it holds either the balance of the receipt or the balance after it.
        var receipt = Preferences.GetString(KEY_RECEIPT).Split(';');
        if (receipt is [var before, var coins] && before.IntValue(-1) == User.Coin)
            Earn(coins.LongValue(0));
        Preferences.Delete(KEY_RECEIPT);
        Preferences.Save();
    }
}
