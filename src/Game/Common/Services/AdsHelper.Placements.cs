/*
 * Gives each advert spot in the game its own method, so that callers need not know the placement
 * names. The rewarded methods pass a name and the caller's callback to _ShowRewardedVideo. Two of
 * the interstitial methods do the same with _ShowInterstitial, while the other three give
 * ShowIfReady just a name, so their callers get no word back. The names are data passed on with
 * the request: keep them stable when renaming methods.
 */
namespace Skarvo;

public static partial class AdsHelper
{
    /// <summary>
    /// The member names become part of the placement, as level gives upgrade_ad_level, so renaming
    /// a member or changing its case changes the name that is sent.
    /// </summary>
    public enum EUpgradeType { level, offline, boss }

    public static void ShowRewardedVideo_IdleTreasureBox(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("arcade_chest", doneCallback);

    public static void ShowRewardedVideo_Upgrade(EUpgradeType upgradeType, Action<bool>? doneCallback) =>
        _ShowRewardedVideo($"upgrade_ad_{upgradeType}", doneCallback);

    /// <summary>
    /// The factor goes into the name and nowhere else: 3 gives levelend_ad3x. Multiplying the
    /// reward is left to the caller.
    /// </summary>
    public static void ShowRewardedVideo_IngameReward(int multiply, Action<bool>? doneCallback) =>
        _ShowRewardedVideo($"levelend_ad{multiply}x", doneCallback);

    /// <summary>
    /// Built like the level-end name but with its own prefix, so a factor of 5 gives ingame_gate5x
    /// and the two spots stay apart.
    /// </summary>
    public static void ShowRewardedVideo_IngameBonusReward(int multiply, Action<bool>? doneCallback) =>
        _ShowRewardedVideo($"ingame_gate{multiply}x", doneCallback);

    public static void ShowRewardedVideo_ChangeSkinColor(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("shop_color", doneCallback);

    public static void ShowRewardedVideo_ShopGetMoreCoin(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("shop_gem", doneCallback);

    /// <summary>
    /// The item name is inserted unchanged, so each distinct spelling makes a placement of its own.
    /// </summary>
    public static void ShowRewardedVideo_ShopAdsItem(string itemName, Action<bool>? doneCallback) =>
        _ShowRewardedVideo($"shop_ad_item_{itemName}", doneCallback);

    public static void ShowRewardedVideo_OfflineBonus(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("offline", doneCallback);

    public static void ShowRewardedVideo_SkipLevel(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("skip_level", doneCallback);

    public static void ShowRewardedVideo_Revive(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("revive_stronger", doneCallback);

    public static void ShowRewardedVideo_ShadowReward_GetIt(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("shadow_reward_getit", doneCallback);

    /// <summary>
    /// The percentage serves as a label here: 20 gives shadow_reward_plus20. Raising the reward is
    /// up to the caller.
    /// </summary>
    public static void ShowRewardedVideo_ShadowReward_MorePercent(int increasePercent, Action<bool>? doneCallback) =>
        _ShowRewardedVideo($"shadow_reward_plus{increasePercent}", doneCallback);

    public static void ShowRewardedVideo_LobbyAdditionalCoin(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("lobby_gem", doneCallback);

    public static void ShowRewardedVideo_TimeReward(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("time_reward", doneCallback);

    public static void ShowRewardedVideo_IngameStartBoost(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("start_boost", doneCallback);

    public static void ShowRewardedVideo_GetMoreGoldKey(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("more_key", doneCallback);

    public static void ShowRewardedVideo_BossBattleEnter_WithOutTicket(Action<bool>? doneCallback) =>
        _ShowRewardedVideo("boss_enter", doneCallback);

    /// <summary>
    /// The callback may be left out by callers that have nothing to do afterwards; null is then
    /// passed on.
    /// </summary>
    public static void ShowInterstitial_AfterIngameReward(Action? doneCallback = null) =>
        _ShowInterstitial("levelend", doneCallback);

    public static void ShowInterstitial_AfterBossBattle(Action? doneCallback = null) =>
        _ShowInterstitial("boss_end", doneCallback);

    /// <summary>
    /// Takes no callback, so nothing that must wait for the end of the advert can be hung on this
    /// call or the two below.
    /// </summary>
    public static void ShowInterstitial_OnExitShop() => ShowIfReady("shop_enter");

    public static void ShowInterstitial_AfterUpgrade() => ShowIfReady("upgrade_end_ad");

    public static void ShowInterstitial_OnLoadBuilding() => ShowIfReady("buliding_load_ad");
}
