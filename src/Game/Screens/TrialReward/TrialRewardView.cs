/*
 * Offers the item collected in the level just played, to be paid for with adverts. TryShow opens
 * the view only if an item was collected. KeepIt has TrialRewardManager pay one advert, and the
 * answer either switches the view to its owned state or updates the count. Hide closes the view
 * and returns control through the callback given to TryShow.
 */
namespace Skarvo;

public abstract class TrialRewardView_Base : UIBase
{
    protected internal Button BTN_KeepIt = null!;
    protected internal Button BTN_NoThanks = null!;
    protected internal Button BTN_NextLevel = null!;
    protected internal Label TMP_Title = null!;
    protected internal Label TMP_KeepIt = null!;
    protected internal Label TMP_AdCount = null!;
    protected internal Label TMP_NoThanks = null!;
    protected internal Label TMP_HaveIt = null!;
    protected internal Label TMP_NextLevel = null!;
}

/// <summary>Offers the item that was tried in the level for good, one advert at a time.</summary>
public sealed class TrialRewardView : TrialRewardView_Base
{
    private Action? _onHideCallback;
    private bool _lockedButtons;
    private int _currentAdCount;
    private int _maxAdCount;

    public bool CanShow => TrialRewardManager.Instance.IsRewardCollected;

    // The finish line has raised the stage already.
    private static int PlayedStage => User.Stage - 1;

    /// <summary>
    /// Hides the object directly and not through Hide, as there is no callback to run yet.
    /// </summary>
    public void Init() => Object.SetActive(false);

    /// <param name="onHide">Called when the view closes, or at once if it has nothing to offer.</param>
    public bool TryShow(Action? onHide)
    {
        // Stored before the check, because Hide is what calls it when there is nothing to offer.
        _onHideCallback = onHide;
        if (!CanShow)
        {
            Hide();
            return false;
        }

        RefreshAdCount();
        SetLocale();
        // Undoes the owned state that an earlier showing may have left.
        SetOwned(false);
        Object.SetActive(true);
        return true;
    }

    public void Hide()
    {
        Object.SetActive(false);
        // Taken and cleared before the call, so it runs at most once per showing, and a callback
        // that shows the view again keeps the new one it sets.
        var onHide = _onHideCallback;
        _onHideCallback = null;
        onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        var battle = BattleManager.Shared;
        SoundManager.Shared.PlaySfx(button == BTN_NextLevel ? battle.sfx_resultAndGetGem : battle.sfx_touchButton);
        // Both other buttons, no thanks and next level, just close the view.
        if (button == BTN_KeepIt)
            KeepIt();
        else
            Hide();
    }

    private void KeepIt()
    {
        // The lock and the loading cover come before the request because the answer can arrive at
        // once, as it does when the stage has no item to unlock.
        _lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        TrialRewardManager.Instance.TryUnlockSelectedReward(PlayedStage, (isAdSuccessful, isEquipped) =>
        {
            _lockedButtons = false;
            SimpleLoading.HidePartsOfScreen();
            // Three outcomes: equipped shows the owned state; an advert that counted without
            // equipping the item refreshes the count, say from 1/3 to 2/3; a failed one leaves the
            // view as it was, ready for another try.
            if (isEquipped)
                ShowHaveit();
            else if (isAdSuccessful)
                RefreshAdCount();
        });
    }

    private void RefreshAdCount()
    {
        // Without an item the counts keep their last values and are written out again.
        if (TrialRewardManager.Instance.TryGetSelectedReward(PlayedStage, out var item))
        {
            // An item with no payment record yet counts as 0 adverts paid.
            _currentAdCount = PurchaseManager.Instance.GetPaymentData(item)?.AmountPayment ?? 0;
            _maxAdCount = item.cost;
        }
        TMP_AdCount.Text = $"{_currentAdCount}/{_maxAdCount}";
    }

    private void ShowHaveit()
    {
        SoundManager.Shared.PlaySfx(BattleManager.Shared.sfx_powerUp);
        SoundManager.Shared.PlaySfx(BattleManager.Shared.applauseSFX);
        SetOwned(true);
    }

    /// <summary>
    /// The keep and no thanks buttons are shown until the item is owned, then the owned text and
    /// the next level button replace them.
    /// </summary>
    private void SetOwned(bool isOwned)
    {
        BTN_KeepIt.Object.SetActive(!isOwned);
        BTN_NoThanks.Object.SetActive(!isOwned);
        TMP_HaveIt.Object.SetActive(isOwned);
        BTN_NextLevel.Object.SetActive(isOwned);
    }

    private void SetLocale()
    {
        LocaleHelper.Localize(TMP_Title, LocaleKey.IR_TITLE);
        LocaleHelper.Localize(TMP_KeepIt, LocaleKey.IR_KEEPIT);
        LocaleHelper.Localize(TMP_NoThanks, LocaleKey.IR_NOTHANKS);
        LocaleHelper.Localize(TMP_HaveIt, LocaleKey.IR_HAVEIT);
        LocaleHelper.Localize(TMP_NextLevel, LocaleKey.IR_NEXTLEVEL);
    }
}
