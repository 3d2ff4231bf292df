/*
 * Links the battle to the bonus world's view and controller. The controller holds the coin sum and
 * pays it, and the view shows it and reports clicks through the two actions given to it in
 * OnStart. Shared is set in OnCreate, so it must not be used earlier.
 */
namespace Skarvo;

/// <summary>The part of the in-battle interface that is no screen of the lobby: chiefly the bonus world's.</summary>
public sealed partial class BattleUIManager : Behaviour
{
    private static BattleUIManager? _shared;

    internal BonusWaveView _bonusWaveView = null!;

    private readonly BonusWaveController _bonusWaveController = new();

    public static BattleUIManager Shared => SceneSingleton.Require(_shared);

    public bool IsBonusWavePopupOn => _bonusWaveView.IsPopupOn;

    private static CoinHud CoinHud => BattleManager.Shared.UIMain.CoinHud;

    public void ShowBonusWaveUI()
    {
        _bonusWaveView.Show();
        _bonusWaveView.ShowCounter();
    }

    public void ShowBonusWavePopup() => _bonusWaveView.ShowPopup(BonusWaveController.AD_REWARD_MULTIPLIER);

    public void HideBonusWaveUI() => _bonusWaveView.Hide();

    /// <summary>
    /// The view is given the controller's total, not the amount added, so both agree even when the
    /// sum is capped.
    /// </summary>
    public void AddBonusWaveCoin(int amount)
    {
        _bonusWaveController.AddCoin(amount);
        _bonusWaveView.RefreshCounter(_bonusWaveController.EarnedCoinCount);
    }

    protected override void OnCreate() => _shared = this;

    protected override void OnStart()
    {
        InitResultPanel();
        _bonusWaveView.Init(CoinHud, OnClickBonusWaveRewardAd, OnClickBonusWaveRewardNormal);
    }

    private void OnClickBonusWaveRewardNormal() => _bonusWaveController.GainRewardNormal();

    /// <summary>
    /// The controller has paid by the time it reports success, so the popup closes after the coins.
    /// Without a reward the popup stays open for another choice.
    /// </summary>
    private void OnClickBonusWaveRewardAd() => _bonusWaveController.WatchAd(isRewarded =>
    {
        if (isRewarded)
            _bonusWaveView.SuccessAd();
        else
            _bonusWaveView.FailAd();
    });
}
