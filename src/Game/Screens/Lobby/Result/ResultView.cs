/*
 * Computes a level's coins, presents them and pays them once the player picks a button. Show fixes
 * the total before the count-up starts, so the animation never decides the payment. A press on
 * either button takes the lock and stops the routines, then leads to Co_Pay: straight from
 * BTN_NextStage, or after a rewarded answer from BTN_Ads. Co_Pay pays first, then waits, hides the
 * view and invokes the callback given to Show.
 */
using Skarvo.Lobby;

namespace Skarvo;

/// <summary>Closes a level: counts up its coins, then pays them plainly or, for an advert, multiplied.</summary>
public sealed partial class ResultView : ResultView_Base
{
    /// <summary>
    /// Scales the coins of a fall with the square root of the stage, rounded down: stage 9 gives 3
    /// * 156 = 468, stage 2 gives 220.
    /// </summary>
    private const double FallCoinsPerRootOfStage = 156;
    private const float CloseDelay = 1.5f;

    internal CoinHud _coinHud = null!;

    private int _totalIncreaseCoin;
    /// <summary>
    /// Kept from Show so that Co_Pay can report the run as a failure or a success.
    /// </summary>
    private bool _isFallDead;
    private bool _lockedButtons;
    private Action? _onCloseCallback;

    public void Init() => CloseResultView();

    public void Show(bool isBossDefeated, bool isFallDead, Action? onCloseCallback)
    {
        _onCloseCallback = onCloseCallback;
        _isFallDead = isFallDead;
        PrepareAdverts();

        _lockedButtons = false;
        _coinHud.UseImmediatelyRefresh = false;
        SetActiveBTN_NextStage(false);
        ClearAllRoutine();
        SetActiveResultView(true);

        var levelCoins = isFallDead
            ? (int)Math.Floor(Math.Sqrt(User.Stage) * FallCoinsPerRootOfStage)
            : DiaHelper.BonusDiaCount;
        // Stays null, not 0, when no boss was beaten or the run ended in a fall, so Co_Present can
        // tell "no boss" from an amount.
        int? bossCoins = isBossDefeated && !isFallDead ? DiaHelper.BonusKillBoss : null;
        _totalIncreaseCoin = levelCoins.SaturatingAdd(bossCoins ?? 0);
        TMP_EarnedCoinAmount.Text = $"{_totalIncreaseCoin}";
        StartRoutine(Co_Present(levelCoins, bossCoins));
    }

    public void CloseResultView() => SetActiveResultView(false);

    public void SetActiveResultView(bool isActive) => Object.SetActive(isActive);

    public void SetActiveBTN_NextStage(bool isActive) => BTN_NextStage.Object.SetActive(isActive);

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || (button != BTN_Ads && button != BTN_NextStage))
            return;

        _lockedButtons = true;
        // Stopping the count-up early costs the player nothing, because the full total is already
        // in _totalIncreaseCoin.
        ClearAllRoutine();
        if (button == BTN_NextStage)
            StartRoutine(Co_Pay(_totalIncreaseCoin, button));
        else
            RewardedOffer.Ask(done => AdsHelper.ShowRewardedVideo_IngameReward(_multiValue, done), OnAdvertAnswer);
    }

    protected override void OnStart()
    {
        LocaleHelper.Localize(TMP_ResultTitle, LocaleKey.RESULT_COMPLETE);
        LocaleHelper.Localize(TMP_NextStageCaption, LocaleKey.RESULT_NOTHANKS);
        LocaleHelper.Localize(TMP_EarnedMsg, LocaleKey.RESULT_EARNEDMSG);
        LocaleHelper.Localize(TMP_TitleFail, LocaleKey.RESULT_FAIL);
        SetChoiceShown(false);
    }

    protected override void OnDisable() => ClearAllRoutine();

    private static void PrepareAdverts()
    {
        if (!User.NoAds)
        {
            AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
            AdManager.ShowBanner();
        }

        if (!AdManager.IsInterstitialReady())
            AdManager.LoadInterstitial();
    }

    private void OnAdvertAnswer(bool isRewarded)
    {
        if (isRewarded)
        {
            StartRoutine(Co_Pay(MultipliedCoins, BTN_Ads));
            return;
        }

        // Without a reward nothing has been paid, so the roulette runs again and the buttons
        // reopen for another try or the plain payment.
        StartRoulette();
        _lockedButtons = false;
    }

    private IEnumerator Co_Pay(int amount, Button source)
    {
        Log.Info($"돈 들어온 값: {amount}");
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(source.Transform.Position);
        SoundManager.Shared.PlaySfx(BattleManager.Shared.data_StageConfig.SFX_GetCoin);
        DiaHelper.LastIncreaseDiaCount = amount;
        // Takes the total before any multiplier, while LastIncreaseDiaCount above takes the amount
        // really paid.
        AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = _totalIncreaseCoin;
        // Comes before the wait, because OnDisable clears the routines: a view disabled during the
        // delay has already paid.
        StageClearReward.Pay(amount);

        // A fall is a failed level, so it is reported as a failure of the stage that was played.
        if (_isFallDead)
            AnalyticsHelper.SendEvent_FailIngame();
        else
            AnalyticsHelper.SendEvent_SuccessIngame(DiaHelper.EndGameMultiplyValue, DiaHelper.LastIncreaseDiaCount);

        yield return CoroutineUtil.WaitForSeconds(CloseDelay);
        CloseResultView();
        _onCloseCallback?.Invoke();
    }
}
