/*
 * Exposes counts, upgrade levels and stages from the device preferences as static properties.
 * Reading comes in three ways: LoadOnce trusts its cached field after the first read, Reread looks
 * at the preferences each time and uses the field while the key is missing, and the arcade values
 * have no cache at all. Setters with a cache go through Store, which updates the field and the
 * preference together. Write through the properties, because a direct change to a key behind
 * LoadOnce goes unseen until the program restarts.
 */
namespace Skarvo.Common;

/// <summary>The game's own saved values. They live in the device preferences, apart from the user record.</summary>
public static partial class UserData
{
    /// <summary>
    /// Saved values are found by these strings, so changing one cuts players off from what they
    /// have stored under it.
    /// </summary>
    public const string KEY_SKIN_COLOR_ID = "ud_sci";
    public const string KEY_BOSSKILL_ID = "ud_bki";
    public const string KEY_UPGRADESTARTLEVEL = "UpgradeStartLevel";
    public const string KEY_UPGRADEOFFLINEREWARD = "UpgradeOfflineReward";
    public const string KEY_UPGRADEBOSSCRITICAL = "UpgradeBossCritical";
    public const string KEY_PlayerLevel = "PlayerLevel";
    public const string KEY_STARTLEVELAD = "StartLevelAd";
    public const string KEY_UPGRADEOfflineRewardAD = "UpgradeOfflineRewardAd";
    public const string KEY_UPGRADEBOSSCRITICALAD = "UpgradeBossCriticalAd";
    public const string KEY_BOSSTICKET = "bs_ticket";
    public const string KEY_HAS_FREE_START_BOOST = "ud_hfsb";
    public const string KEY_GOLDENKEY = "golden_key";
    public const string KEY_NumberOfEnteredArcadeIdle = "ud_noeai";
    public const string KEY_StackCount = "ai_sc";
    public const string ArcadeStage_Key = "ai_as";

    /// <summary>
    /// Lies below anything LoadOnce reads from the preferences, which starts at 0, so an empty
    /// cache cannot be mistaken for a loaded count.
    /// </summary>
    private const int NotLoaded = -1;
    /// <summary>
    /// What the advert stage properties return while their key has not been stored.
    /// </summary>
    private const int NeverUsed = -1;

    private static int _skinColorId = NotLoaded;
    private static int _bossKillCount = NotLoaded;
    private static int _bossTicket = NotLoaded;
    private static int _goldenKey = NotLoaded;
    /// <summary>
    /// The three levels start at 1, and that value holds until their key exists.
    /// </summary>
    private static int _upgradeStartLevel = 1;
    private static int _upgradeOfflineReward = 1;
    private static int _upgradebossCritical = 1;
    private static int _startLevelAdStage = NeverUsed;
    private static int _offlineRewardAdStage = NeverUsed;
    private static int _bossCriticalAdStage = NeverUsed;

    /// <summary>The colour row of the runner's body. An id without a row is refused.</summary>
    public static int SkinColorId
    {
        // The loaded id is cached but not written back, so a player without a stored colour gets
        // the remote value of the day at the next start.
        get => _skinColorId != NotLoaded ? _skinColorId : _skinColorId = LoadSkinColorId();
        set
        {
            // The check comes before Store, so a refused id changes neither the cache nor the
            // preference and the previous colour stays.
            if (DataBase.Get<CharacterColor>(value) is null)
                Log.Error($"[UserData.SkinColorId.Set] 지원하지 않는 캐릭터 컬러 입니다. id: {value}");
            else
                Store(out _skinColorId, KEY_SKIN_COLOR_ID, value);
        }
    }

    public static int BossKillCount
    {
        get => LoadOnce(ref _bossKillCount, KEY_BOSSKILL_ID);
        set => Store(out _bossKillCount, KEY_BOSSKILL_ID, value);
    }

    public static int BossTicket
    {
        get => LoadOnce(ref _bossTicket, KEY_BOSSTICKET);
        set => Store(out _bossTicket, KEY_BOSSTICKET, value);
    }

    public static int GoldenKey
    {
        get => LoadOnce(ref _goldenKey, KEY_GOLDENKEY);
        set => Store(out _goldenKey, KEY_GOLDENKEY, value);
    }

    public static int UpgradeStartLevel
    {
        // Never below 1: a stored 0 reads as 1, and a stored 4 as 4.
        get => RereadLevel(ref _upgradeStartLevel, KEY_UPGRADESTARTLEVEL);
        set => Store(out _upgradeStartLevel, KEY_UPGRADESTARTLEVEL, value);
    }

    public static int UpgradeOfflineReward
    {
        get => RereadLevel(ref _upgradeOfflineReward, KEY_UPGRADEOFFLINEREWARD);
        set => Store(out _upgradeOfflineReward, KEY_UPGRADEOFFLINEREWARD, value);
    }

    public static int UpgradeBossCrtical
    {
        get => RereadLevel(ref _upgradebossCritical, KEY_UPGRADEBOSSCRITICAL);
        set => Store(out _upgradebossCritical, KEY_UPGRADEBOSSCRITICAL, value);
    }

    /// <summary>The stage on which the start-level upgrade was last taken for an advert.</summary>
    public static int StartLevelAdStage
    {
        get => Reread(ref _startLevelAdStage, KEY_STARTLEVELAD);
        set => Store(out _startLevelAdStage, KEY_STARTLEVELAD, value);
    }

    public static int OfflineRewardAdStage
    {
        get => Reread(ref _offlineRewardAdStage, KEY_UPGRADEOfflineRewardAD);
        set => Store(out _offlineRewardAdStage, KEY_UPGRADEOfflineRewardAD, value);
    }

    public static int BossCriticalAdStage
    {
        get => Reread(ref _bossCriticalAdStage, KEY_UPGRADEBOSSCRITICALAD);
        set => Store(out _bossCriticalAdStage, KEY_UPGRADEBOSSCRITICALAD, value);
    }

    public static int NumberOfEnteredArcadeIdle
    {
        get => Preferences.GetInt(KEY_NumberOfEnteredArcadeIdle, 0);
        set => Preferences.SetInt(KEY_NumberOfEnteredArcadeIdle, value);
    }

    /// <summary>The gold carried in the town.</summary>
    public static int StackCount
    {
        get => Preferences.GetInt(KEY_StackCount, 0);
        set => Preferences.SetInt(KEY_StackCount, value);
    }

    public static int ArcadeStage
    {
        // Counts from 1 when nothing is stored, unlike the two values above, which begin at 0.
        get => Preferences.GetInt(ArcadeStage_Key, 1);
        set => Preferences.SetInt(ArcadeStage_Key, value);
    }

    /// <summary>The start boost is never free: it always takes an advert.</summary>
    public static bool HasFreeStartBoost => false;

    public static void UseFreeStartBoost() => Preferences.SetInt(KEY_HAS_FREE_START_BOOST, 0);

    // A save may name a colour that the table no longer has.
    private static int LoadSkinColorId() =>
        DataBase.Get<CharacterColor>(Preferences.GetInt(KEY_SKIN_COLOR_ID, NotLoaded))?.id
        ?? Remote.Int(RemoteConfig.STARTERPACK_COLOR);

    private static int LoadOnce(ref int count, string key)
    {
        // A negative number in the preferences, say -3, becomes 0. This also keeps the cache off
        // the NotLoaded mark, which would otherwise cause a new load on every read.
        if (count == NotLoaded)
            count = Math.Max(0, Preferences.GetInt(key));
        return count;
    }

    // Below 1 an upgrade has no price, and the runner would start with no level at all.
    private static int RereadLevel(ref int cache, string key) => Math.Max(1, Reread(ref cache, key));

    private static int Reread(ref int cache, string key)
    {
        // The key is tested first so that a missing one leaves the field's starting value, 1 for
        // levels and -1 for advert stages, instead of turning it into 0.
        if (Preferences.HasKey(key))
            cache = Preferences.GetInt(key, 0);
        return cache;
    }

    private static void Store(out int cache, string key, int value)
    {
        // Both copies must change here, because LoadOnce does not look at the preferences again
        // once the field is filled.
        cache = value;
        Preferences.SetInt(key, value);
    }
}
