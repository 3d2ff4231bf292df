/*
 * Prepares the upgrade cards and supplies their data. Init sets the player's level, then either
 * hides the cards or loads the table, attaches the effects to the player and follows coin changes
 * until OnDestroy. Levels and prices are looked up in _upgradeStatics, which stays empty until
 * ReadyUpgradeSystem has run.
 */
namespace Skarvo.Lobby.UI;

/// <summary>The three permanent upgrades, bought with coins or, once a stage when those are short, an advert.</summary>
public sealed partial class BottomView : BottomView_Base
{
    internal SceneObject? _startLevelFx;
    internal SceneObject? _offlineRewardFx;
    internal SceneObject? _bossCriticalFx;

    private Upgrade[] _upgradeStatics = [];

    /// <summary>
    /// Shortens by thousands with up to three decimals: 999 stays whole, 1,500 gives 1.5K and
    /// 1,234,567 gives 1.235M.
    /// </summary>
    public static string GetCostString(long cost) => cost switch
    {
        < 1_000 => $"{cost:n0}",
        < 1_000_000 => $"{cost / 1e3:0.###}K",
        < 1_000_000_000 => $"{cost / 1e6:0.###}M",
        < 1_000_000_000_000 => $"{cost / 1e9:0.###}B",
        _ => $"{cost / 1e12:0.###}T",
    };

    public void Init()
    {
        // Comes before the stage check, so levels already bought count even while the cards are
        // hidden.
        BattleManager.Shared.player.SetLevel(Common.UserData.UpgradeStartLevel);
        if (User.Stage < Remote.Int(RemoteConfig.UPGRADE_OPEN_STAGE))
        {
            HideButtons();
            return;
        }

        LocaleHelper.Localize(TMP_StartLevelTitle, LocaleKey.UPGRADE_START_TITLE);
        LocaleHelper.Localize(TMP_OfflineRewardTitle, LocaleKey.UPGRADE_OFFLINE_TITLE);
        LocaleHelper.Localize(TMP_BossCriticalTitle, LocaleKey.UPGRADE_BOSS_CRITICAL);
        ReadyUpgradeSystem();
        User.OnChangedCoinEvent.Add(CheckButtons);
    }

    public void ReadyUpgradeSystem()
    {
        _upgradeStatics = DataBase.GetValues<Upgrade>(DataBase.TYPE_BY.ID);
        if (_upgradeStatics.Length == 0)
        {
            Log.Error("[LobbyUI.BottomView.Init] 스태틱 데이터를 찾을 수 없습니다.");
            return;
        }

        LevelUpEffectSet();
        CheckButtons(User.Coin);
    }

    public void HideButtons()
    {
        GO_Tray.SetActive(false);
        BTN_StartLevel.Object.SetActive(false);
        BTN_OfflineReward.Object.SetActive(false);
        BTN_BossCritical.Object.SetActive(false);
    }

    public void LevelUpEffectSet()
    {
        var player = BattleManager.Shared.player;
        if (!player.IsAlive())
        {
            Log.Error("[LobbyUIBottomView.LevelupEffectSet] Player is null.");
            return;
        }

        // OfType drops null entries, so an effect that was not assigned is skipped.
        foreach (var effect in new[] { _startLevelFx, _offlineRewardFx, _bossCriticalFx }.OfType<SceneObject>())
        {
            effect.SetActive(false);
            effect.Transform.SetParent(player.Transform);
            effect.Transform.Reset();
        }
    }

    /// <summary>
    /// Searches by the level column, not by position, and returns null when no row matches.
    /// </summary>
    public Upgrade? GetUpgradeData(int level) => Array.Find(_upgradeStatics, row => row.level == level);

    /// <summary>
    /// Strips the commas before reading the number, so "1,500" costs 1500. A missing row or cost
    /// gives 0, and a cost beyond the int range becomes 2,147,483,647.
    /// </summary>
    public int GetStringCost(int level) =>
        int.CreateSaturating(GetUpgradeData(level)?.cost?.Replace(",", "").LongValue() ?? 0);

    protected override void OnEnable()
    {
        // Catches up on coin changes that CheckButtons ignored while the view was inactive.
        CheckButtons(User.Coin);
        base.OnEnable();
    }

    protected override void OnDisable() => _upgradeCounter = 0;

    protected override void OnDestroy() => User.OnChangedCoinEvent.Remove(CheckButtons);
}
