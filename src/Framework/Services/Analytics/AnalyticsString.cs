/*
 * Lists the currency, placement and item names that callers can hand to Analytics as text, and
 * holds no logic of its own.
 */
namespace Nolvanta.Core;

/// <summary>The shared vocabulary of placement and item names.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    public enum FB_Placement
    {
        flag, shopcoin, shopopen_cool_, levelend, unlock_cool_, levelend_ad3x, skinshop, levelend_play,
        skinshop_cute, random_unlock, app_start,
    }

    /// <summary>
    /// EVENT_AdReward looks for "shop" in the placement text to send the first shop reward token,
    /// so the spelling of names such as shopcoin, skinshop and shop_coin has an effect there.
    /// </summary>
    public enum AD_Placement
    {
        none, flag, shopcoin, shopopen_cool_, levelend, unlock_cool_, treasurebox, colorchange, levelend_ad3x,
        shop_coin, shop_item_, shadow_open, undo, redo, skinshop, ThemePurchase, special_enter, magic_mid, magic_end,
        bonus_enter, jump_daily, ThemeUnlock, ThemeAdCo,
    }

    public enum ItemType { buy, reward, holiday_item }

    public enum ItemID
    {
        LevelEnd, RoundEnd, LevelendAd3x, LevelendAd, Shop, SkinShop, LevelendPlay, RandomUnlock, TreasureShop,
        BonusGame,
    }
}
