/*
 * Works out the coins for the time away and pays them plain, or doubled after an advert. Init
 * computes the amount and counts its own calls, and IsRewardAvailable reports whether there is
 * something to offer. Show opens input and starts two routines: one reveals the plain claim late,
 * the other waits for the loader before it animates the window. Both buttons lead to Claim, which
 * pays and then hides the view, and Hide calls the callback.
 */
namespace Skarvo;

/// <summary>Offers coins for the time away, in the first lobby after the game starts.</summary>
public sealed class OfflineRewardView : OfflineRewardView_Base
{
    private const int MAX_REWARD_AMOUNT = 500;
    private const int REWARD_INCREASE_INTERVAL_MINUTE = 30;
    /// <summary>
    /// Applied after the cap of 500, so an advert can pay up to 1000.
    /// </summary>
    private const float REWARD_AD_MULTIPLIER = 2;
    private const float REWARD_NORMAL_SHOW_DELAY = 1;

    /// <summary>
    /// Static, so it outlives the view and is only ever raised: a second Init in the same run makes
    /// it 2, and IsRewardAvailable stays false from then on.
    /// </summary>
    private static int _initCallCount;

    private CoinHud? _coinHud;
    private Action? _onHide;
    private bool _isInitialized;
    private bool _isInputBlocked;
    private Routine? _coShowNormalRewardButton;
    private Routine? _coWaitForLoaderEnd;

    /// <summary>
    /// The setter writes the label too, so that the number and its text cannot drift apart.
    /// </summary>
    public int OfflineRewardAmount
    {
        get;
        private set
        {
            field = value;
            CLS_Popup.TMP_RewardAmount.Text = $"{value}";
        }
    }

    public bool IsRewardAvailable => _isInitialized && _initCallCount == 1 && OfflineRewardAmount > 0;

    private bool IsVisible
    {
        set
        {
            IMG_FullscreenDim.Object.SetActive(value);
            CLS_Popup.Visible = value;
            if (!value)
                return;

            // Switched off first, because the routine below only switches it on, 1 second later.
            CLS_Popup.BTN_ClaimReward.Object.SetActive(false);
            this.SwapCoroutine(ref _coShowNormalRewardButton, CO_ShowNormalRewardButton(REWARD_NORMAL_SHOW_DELAY));
            this.SwapCoroutine(
                ref _coWaitForLoaderEnd, CO_WaitForLoaderEnd(() => CLS_Popup.AMT_Window.SetTrigger("Pressed")));
        }
    }

    /// <summary>
    /// Pays for each full 30 minutes, as the integer division drops the rest: 95 minutes make 3
    /// steps, which at 40 coins a step give 120. 20 steps would give 800 and are cut to 500. Level
    /// 0, less than 30 minutes or a level without a row gives 0.
    /// </summary>
    public static int GetOfflineRewardAmount()
    {
        // A long widens the product below, so that a huge absence meets the cap instead of
        // overflowing an int.
        long steps = Common.UserData.GetCurrentOfflineMinute() / REWARD_INCREASE_INTERVAL_MINUTE;
        var level = Common.UserData.UpgradeOfflineReward;
        if (level <= 0 || steps <= 0)
            return 0;

        var row = Array.Find(DataBase.GetValues<Upgrade>(DataBase.TYPE_BY.ID), upgrade => upgrade.level == level);
        return (int)Math.Clamp((row?.offline_reward ?? 0) * steps, 0, MAX_REWARD_AMOUNT);
    }

    public void Init(CoinHud? coinHud)
    {
        LocaleHelper.Localize(CLS_Popup.TMP_WelcomeBack, LocaleKey.OFFLINE_REWARD_WELCOME);
        LocaleHelper.Localize(CLS_Popup.TMP_WhileYouAreAway, LocaleKey.OFFLINE_REWARD_WHILE);
        LocaleHelper.Localize(CLS_Popup.TMP_Double, LocaleKey.OFFLINE_REWARD_DOUBLE);
        LocaleHelper.Localize(CLS_Popup.TMP_Claim, LocaleKey.OFFLINE_REWARD_CLAIM);
        Hide();
        OfflineRewardAmount = GetOfflineRewardAmount();
        _coinHud = coinHud;
        _isInitialized = true;
        _initCallCount++;
    }

    public void Show(Action? onHide)
    {
        Object.SetActive(true);
        _onHide = onHide;
        _isInputBlocked = false;
        IsVisible = true;
    }

    public void Hide()
    {
        IsVisible = false;
        Object.SetActive(false);
        _onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        if (button == CLS_Popup.BTN_ClaimReward)
        {
            Claim(OfflineRewardAmount, button);
        }
        else if (button == CLS_Popup.BTN_ClaimRewardAd)
        {
            // Locks both buttons until the advert answers, so that the plain claim cannot be taken
            // beside the doubled one.
            _isInputBlocked = true;
            RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_OfflineBonus, isRewarded =>
            {
                _isInputBlocked = false;
                if (isRewarded)
                    Claim((int)(OfflineRewardAmount * REWARD_AD_MULTIPLIER), button);
            });
        }
    }

    // The time stamp that ends the absence is the claim, so that no end of the game pays the same time twice.
    private static void GainAndSaveReward(int rewardAmount) =>
        Wallet.Earn(rewardAmount, claim: Common.UserData.SaveCurrentTime);

    /// <summary>
    /// Checks once a frame, and calls back without waiting if the loader is already done.
    /// </summary>
    private static IEnumerator CO_WaitForLoaderEnd(Action callback)
    {
        while (!Loader.IsDone)
            yield return null;
        callback();
    }

    /// <summary>
    /// Locks input before paying, so that a second press cannot claim again. With a live coin HUD
    /// the payment is handed to the flight as its callback; without one it is made directly, so the
    /// coins do not depend on the HUD.
    /// </summary>
    private void Claim(int amount, Button source)
    {
        _isInputBlocked = true;
        if (_coinHud.IsAlive())
        {
            _coinHud.FlyFrom(source.Transform.Position, () => GainAndSaveReward(amount));
        }
        else
        {
            Log.Warning("OfflineRewardView: CoinHud를 찾을 수 없음.");
            GainAndSaveReward(amount);
        }

        Hide();
    }

    private IEnumerator CO_ShowNormalRewardButton(float delay)
    {
        yield return CoroutineUtil.WaitForSeconds(delay);
        CLS_Popup.BTN_ClaimReward.Object.SetActive(true);
    }
}
