/*
 * Decides what each of the three upgrade cards shows. CheckButtons runs one check per upgrade;
 * each check sends a finished upgrade to ShowComplete and any other to ShowOffer, which picks the
 * state from the price, the coins and the stage of the last advert. That state also decides what a
 * press does, because Buy reads it back from the same card.
 */
using Skarvo.Common;

namespace Skarvo.Lobby.UI;

public sealed partial class BottomView
{
    /// <summary>
    /// Caps the boss upgrade at 100 levels even if the table has more rows.
    /// </summary>
    private const int MaxBossCritical = 100;

    internal Sprite _normalBackground = null!;
    internal Sprite _adBackground = null!;
    internal Sprite _noMoneyBackground = null!;
    internal Sprite _completeBackground = null!;
    internal Sprite _GemIcon = null!;
    internal Sprite _offGemIcon = null!;

    /// <summary>
    /// Created on first use and then kept, so the state stored by Show is the one that Buy reads
    /// later.
    /// </summary>
    private UpgradeCard StartLevelCard => field ??= new(
        IMG_StartLevelBg, TMP_StartLevel, TMP_StartLevelCost, IMG_StartGemIcon, RTF_StartLevelAlign,
        [CLS_StartLevelCoin, CLS_StartLevelAd, CLS_StartLevelNomoney, CLS_StartLevelComplete]);

    private UpgradeCard OfflineRewardCard => field ??= new(
        IMG_OfflineRewardBg, TMP_OfflineReward, TMP_OfflineRewardCost, IMG_OfflineGemIcon, RTF_OfflineRewardAlign,
        [CLS_OfflineRewardCoin, CLS_OfflineRewardAd, CLS_OfflineRewardNomoney, CLS_OfflineRewardComplete]);

    private UpgradeCard BossCriticalCard => field ??= new(
        IMG_BossCriticalBg, TMP_BossCriticalProbability, TMP_BossCriticalCost, IMG_BossCriticalGemIcon,
        RTF_BossCriticalAlign,
        [CLS_BossCriticalCoin, CLS_BossCriticalAd, CLS_BossCriticalNomoney, CLS_BossCriticalComplete]);

    /// <summary>The table's first row gives what one level of each upgrade is worth.</summary>
    private Upgrade Steps => _upgradeStatics[0];

    public void CheckButtons(int coin)
    {
        // Without rows Steps would index an empty array. A hidden view is skipped because OnEnable
        // redraws the cards when it returns.
        if (_upgradeStatics.Length == 0 || !Object.ActiveInHierarchy)
            return;

        CheckStartLevelButton();
        CheckOfflineRewardButton();
        CheckBossCriticalButton();
    }

    public void CheckStartLevelButton()
    {
        var level = UserData.UpgradeStartLevel;
        // The number of rows is the highest level: with 50 rows, level 49 can still be raised and
        // level 50 shows MAX.
        if (level >= _upgradeStatics.Length)
            ShowComplete(StartLevelCard, $"Lv{level}");
        else
            ShowOffer(StartLevelCard, $"Lv.{level * Steps.start_level}", level, UserData.StartLevelAdStage);
    }

    public void CheckOfflineRewardButton()
    {
        var level = UserData.UpgradeOfflineReward;
        if (level >= _upgradeStatics.Length)
            ShowComplete(OfflineRewardCard, $"{level}");
        else
            ShowOffer(OfflineRewardCard, $"{level * Steps.offline_reward}", level, UserData.OfflineRewardAdStage);
    }

    public void CheckBossCriticalButton()
    {
        var level = UserData.UpgradeBossCrtical;
        // Takes the percentage from the row of the current level, counted from 1: level 100 reads
        // the hundredth row. Needs a table with at least one row, or Last would throw.
        if (level >= Math.Min(MaxBossCritical, _upgradeStatics.Length))
            ShowComplete(BossCriticalCard, $"{_upgradeStatics.Take(level).Last().boss_critical}%");
        else
            ShowOffer(BossCriticalCard, $"{level * Steps.boss_critical}%", level, UserData.BossCriticalAdStage);
    }

    private void ShowComplete(UpgradeCard card, string value) =>
        card.Show(UpgradeState.Complete, value, "MAX", _completeBackground, _offGemIcon);

    /// <summary>
    /// Coins come first, and an exact match is enough. For a price of 500 at stage 7, 500 coins
    /// give Coin; 400 coins give Advert if the last advert was used at stage 6, and NoMoney if it
    /// was used at stage 7.
    /// </summary>
    private void ShowOffer(UpgradeCard card, string value, int level, int advertStage)
    {
        var price = GetStringCost(level);
        if (User.Coin >= price)
            card.Show(UpgradeState.Coin, value, GetCostString(price), _normalBackground, _GemIcon);
        else if (advertStage < User.Stage)
            card.Show(UpgradeState.Advert, value, GetCostString(price), _adBackground, _GemIcon);
        else
            card.Show(UpgradeState.NoMoney, value, GetCostString(price), _noMoneyBackground, _offGemIcon);
    }
}
