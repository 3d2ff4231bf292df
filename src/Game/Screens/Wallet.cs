namespace Skarvo;

/// <summary>Pays rewards into the player's coins.</summary>
public static class Wallet
{
    /// <summary>Adds the coins, stopping at the largest balance there is, and saves.</summary>
    public static void Earn(long coins)
    {
        User.Coin = int.CreateSaturating(User.Coin + coins);
        User.Save();
    }
}
