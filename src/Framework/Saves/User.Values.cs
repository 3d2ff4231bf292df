namespace Nolvanta.Core;

public static partial class User
{
    /// <summary>Every set raises <see cref="OnChangedCoinEvent"/>, also one that changes nothing.</summary>
    public static int Coin
    {
        get => Record.coin;
        set
        {
            Changed.coin = Math.Max(value, 0);
            OnChangedCoinEvent.Raise(Record.coin);
        }
    }

    public static int RoundCoin { get => Record.roundCoin; set => Changed.roundCoin = Math.Max(value, 0); }

    public static int Key { get => Record.key; set => Changed.key = Math.Max(value, 0); }

    /// <summary>The stage to be played next.</summary>
    public static int Stage { get => Record.stage; set => Changed.stage = value; }

    /// <summary>The equipped skin; -1 until one is chosen.</summary>
    public static int Skin { get => Record.skin; set => Changed.skin = value; }

    /// <summary>The equipped weapon; -1 until one is chosen.</summary>
    public static int Item { get => Record.item; set => Changed.item = value; }

    public static int Color { get => Record.color; set => Changed.color = value; }

    public static string NickName { get => Record.nick_name; set => Changed.nick_name = value; }

    public static string Country { get => Record.country; set => Changed.country = value; }

    public static string RemoteId { get => Record.fb_id; set => Changed.fb_id = value; }

    public static bool IsCountryUnlocked
    {
        get => Record.is_country_unlocked;
        set => Changed.is_country_unlocked = value;
    }

    public static int AdImpressionCount { get => Record.adimpressionCount; set => Changed.adimpressionCount = value; }

    /// <summary>Interstitial impressions.</summary>
    public static int IsImpressionCount { get => Record.isimpressionCount; set => Changed.isimpressionCount = value; }

    /// <summary>Rewarded-advert impressions.</summary>
    public static int RvImpressionCount { get => Record.rvimpressionCount; set => Changed.rvimpressionCount = value; }

    public static int Score { get => Record.score; set => Changed.score = value; }

    public static int LastRanking { get => Record.last_ranking; set => Changed.last_ranking = value; }

    /// <summary>A rewarded advert has been watched to its end at least once.</summary>
    public static bool IsRewardShown { get => Record.is_reward_shown; set => Changed.is_reward_shown = value; }

    public static bool NoAds
    {
        get => Record.no_ads;
        set
        {
            if (value == Record.no_ads)
                return;
            Changed.no_ads = value;
            RefreshNoAds?.Invoke();
        }
    }

    /// <summary>App-open adverts may show even before the first stage is cleared.</summary>
    public static bool IsOnOpenAppAds
    {
        get => Record.isOnOpenAppAds;
        set
        {
            if (value != Record.isOnOpenAppAds)
                Changed.isOnOpenAppAds = value;
        }
    }
}
