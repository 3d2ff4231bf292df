/*
 * Holds one row of the settings table together with the keys by which rows are found. A key is
 * passed to GetRemoteConfigValue, which asks DataBase for the row of that name and hands back its
 * value field. The text comes back as it is stored, so turning it into a number or a switch is up
 * to the caller. A row that is missing and a row whose value is empty both give an empty string,
 * so the caller cannot tell them apart.
 */
namespace Nolvanta.Statics;

/// <summary>A setting whose default ships in the table and which the remote configuration may override.</summary>
public sealed class RemoteConfig : Data
{
    /// <summary>
    /// Each key is its own identifier as text, because nameof yields the bare name: IS_ON is
    /// "IS_ON". Renaming a constant therefore changes the key that is looked up, and the lookup
    /// comes back empty unless the table's row is renamed too.
    /// </summary>
    public const string IS_ON = nameof(IS_ON);
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);
    public const string IS_START_LV = nameof(IS_START_LV);
    public const string IS_INTERVAL = nameof(IS_INTERVAL);
    public const string INAPP_REVIEW_APPEAR_LEVEL = nameof(INAPP_REVIEW_APPEAR_LEVEL);
    public const string STARTERPACK_SKIN = nameof(STARTERPACK_SKIN);
    public const string STARTERPACK_WEAPON = nameof(STARTERPACK_WEAPON);
    public const string STARTERPACK_COLOR = nameof(STARTERPACK_COLOR);
    public const string BATTLECONFIG_ENDGAME_CONST_VALUE = nameof(BATTLECONFIG_ENDGAME_CONST_VALUE);
    public const string SHOP_SKIN_ADS_REWARDCOIN = nameof(SHOP_SKIN_ADS_REWARDCOIN);
    public const string SHOP_WEAPON_ADS_REWARDCOIN = nameof(SHOP_WEAPON_ADS_REWARDCOIN);
    public const string UPGRADE_OPEN_STAGE = nameof(UPGRADE_OPEN_STAGE);
    public const string IS_P_SHOP = nameof(IS_P_SHOP);
    public const string IS_P_UPGRADE = nameof(IS_P_UPGRADE);
    public const string IS_C_UPGRADE = nameof(IS_C_UPGRADE);
    public const string SR_INC_VAL = nameof(SR_INC_VAL);
    public const string SR_MORE_PER = nameof(SR_MORE_PER);
    public const string BOSS_LAST_STAGE_COUNT = nameof(BOSS_LAST_STAGE_COUNT);
    public const string BOSS_LEVEL_MIN = nameof(BOSS_LEVEL_MIN);
    public const string BOSS_LEVEL_INCREASE = nameof(BOSS_LEVEL_INCREASE);
    public const string START_BOOST_STAGE_MIN = nameof(START_BOOST_STAGE_MIN);
    public const string START_BOOST_WAIT = nameof(START_BOOST_WAIT);
    public const string START_BOOST_DURATION = nameof(START_BOOST_DURATION);
    public const string START_BOOST_SPEED_UP = nameof(START_BOOST_SPEED_UP);
    public const string TRANSCEND_LEVEL_INTERVAL = nameof(TRANSCEND_LEVEL_INTERVAL);
    public const string IR_START_STAGE = nameof(IR_START_STAGE);
    public const string IR_STAGE_INTERVAL = nameof(IR_STAGE_INTERVAL);
    public const string KR_BOSSTICKET_AMOUNT = nameof(KR_BOSSTICKET_AMOUNT);
    public const string BOSS_TUTORIAL_OPEN_STAGE = nameof(BOSS_TUTORIAL_OPEN_STAGE);
    public const string AB_BOSS = nameof(AB_BOSS);
    public const string TIME_REWARD_SECONDS = nameof(TIME_REWARD_SECONDS);
    public const string TIME_REWARD_COUNT = nameof(TIME_REWARD_COUNT);
    /// <summary>
    /// The spelling is part of the key. Correcting it here alone would make the lookup ask for a
    /// row of another name.
    /// </summary>
    public const string TIME_REWRAD_COIN_MULTIPLE = nameof(TIME_REWRAD_COIN_MULTIPLE);
    public const string BOSS_CRITICAL_COIN = nameof(BOSS_CRITICAL_COIN);
    public const string AB_HARD = nameof(AB_HARD);
    public const string IDLE_COIN_AD_REWARD = nameof(IDLE_COIN_AD_REWARD);
    public const string AB_STARTLV = nameof(AB_STARTLV);

    // Known to the service, but read by nothing.
    public const string ENABLE_INTERSTITIAL = nameof(ENABLE_INTERSTITIAL);
    /// <summary>
    /// This spelling, too, is the text of the key, and it differs from that of ENABLE_INTERSTITIAL.
    /// </summary>
    public const string INTERSTIAL_N_SEC_N_SHOW = nameof(INTERSTIAL_N_SEC_N_SHOW);
    public const string INTERSTIAL_START_LEVEL = nameof(INTERSTIAL_START_LEVEL);
    public const string INTERSTIAL_INTERVAL = nameof(INTERSTIAL_INTERVAL);
    public const string AB_MOBILE_PUSH = nameof(AB_MOBILE_PUSH);
    public const string ENABLE_SOUND = nameof(ENABLE_SOUND);
    public const string ENABLE_SNS_POPUP = nameof(ENABLE_SNS_POPUP);
    public const string BATTLECONFIG_ENDGAME_MAX_MUL = nameof(BATTLECONFIG_ENDGAME_MAX_MUL);
    public const string BATTLECONFIG_BOSSKILL_BONUS_DIA = nameof(BATTLECONFIG_BOSSKILL_BONUS_DIA);
    public const string SHOP_COST_GROUP_BASIC = nameof(SHOP_COST_GROUP_BASIC);
    public const string BOSS_STAGE_MAX = nameof(BOSS_STAGE_MAX);
    public const string WARMSTART = nameof(WARMSTART);

    /// <summary>
    /// Starts as an empty string rather than null, so a row that brings no value reads the same as
    /// a missing row.
    /// </summary>
    public string value = "";
}
