/*
 * Carries out a press on an upgrade card. OnButtonEvent gives Buy the card, its current level and
 * the action that raises it; Buy follows the state the card last showed, so the cards must be
 * redrawn after a change of coins, level or stage. The raising methods end in Celebrate, which
 * plays the effects, redraws the cards and counts the upgrade.
 */
using Skarvo.Common;

namespace Skarvo.Lobby.UI;

public sealed partial class BottomView
{
    internal AudioClip? _upgradeSoundClip;

    /// <summary>
    /// Counts upgrades since the view was last disabled, including those gained by advert.
    /// </summary>
    private int _upgradeCounter;

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_StartLevel)
        {
            Buy(StartLevelCard, UserData.UpgradeStartLevel, StartLevelUpgrade,
                AdsHelper.EUpgradeType.level, () => UserData.StartLevelAdStage = User.Stage);
        }
        else if (button == BTN_OfflineReward)
        {
            Buy(OfflineRewardCard, UserData.UpgradeOfflineReward, OfflineRewardUpgrade,
                AdsHelper.EUpgradeType.offline, () => UserData.OfflineRewardAdStage = User.Stage);
        }
        else if (button == BTN_BossCritical)
        {
            Buy(BossCriticalCard, UserData.UpgradeBossCrtical, BossCriticalUpgrade,
                AdsHelper.EUpgradeType.boss, () => UserData.BossCriticalAdStage = User.Stage);
        }
    }

    public void StartLevelUpgrade(bool fromAds)
    {
        // The stored level rises even if no living player is there; the running battle gets its
        // single level only if one is.
        UserData.UpgradeStartLevel++;
        var battle = BattleManager.Shared;
        if (battle.player.IsAlive())
            battle.player.LevelUp(1);
        else
            Log.Error("[BottomView.StartLevelUpgrade] Player is null.");
        battle.UpdateEnemyLevelFx();
        Celebrate(_startLevelFx, fromAds);
    }

    public void OfflineRewardUpgrade(bool fromAds)
    {
        UserData.UpgradeOfflineReward++;
        Celebrate(_offlineRewardFx, fromAds);
    }

    public void BossCriticalUpgrade(bool fromAds)
    {
        UserData.UpgradeBossCrtical++;
        Celebrate(_bossCriticalFx, fromAds);
    }

    /// <summary>May follow a purchase with an interstitial.</summary>
    public void OnUpgradeComplete()
    {
        // Needs both enough upgrades and a successful roll. With a threshold of 3, the first two
        // upgrades never reach the roll.
        if (_upgradeCounter >= Remote.Int(RemoteConfig.IS_C_UPGRADE) && Remote.Roll(RemoteConfig.IS_P_UPGRADE))
            AdsHelper.ShowInterstitial_AfterUpgrade();
    }

    private void Buy(UpgradeCard card, int level, Action<bool> levelUp, AdsHelper.EUpgradeType type, Action useAdvert)
    {
        switch (card.State)
        {
            case UpgradeState.Coin:
                // The price belongs to the level before the upgrade, so it is taken before levelUp
                // raises it.
                User.Coin -= GetStringCost(level);
                levelUp(false);

                // The level is saved before the coins: if the game dies in between, the player has lost nothing.
                Preferences.Save();
                User.Save();
                break;
            case UpgradeState.Advert:
                // The stage's one chance is spent by asking, whatever the answer.
                useAdvert();
                // Redraws the card before the advert is asked for: its stage now equals
                // User.Stage, so a player still short of coins sees NoMoney and a second press
                // only gives the failure haptic.
                CheckButtons(User.Coin);
                RewardedOffer.Ask(done => AdsHelper.ShowRewardedVideo_Upgrade(type, done), isRewarded =>
                {
                    if (isRewarded)
                        levelUp(true);
                });
                break;
            default:
                HapticUtil.Haptic(HapticKind.Failure);
                break;
        }
    }

    private void Celebrate(SceneObject? effect, bool fromAds)
    {
        HapticUtil.Haptic(HapticKind.MediumImpact);
        SoundManager.Shared.PlaySfx(_upgradeSoundClip);
        effect?.Restart();
        // Runs after the level has risen, so the cards show the next level's value and price.
        CheckButtons(User.Coin);
        _upgradeCounter++;
        // An upgrade gained by watching an advert is not followed by an interstitial.
        if (!fromAds)
            OnUpgradeComplete();
    }
}
