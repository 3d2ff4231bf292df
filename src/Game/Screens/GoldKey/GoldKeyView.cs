/*
 * Runs the screen where keys are spent on chests. Init opens a round: it sets up the shared
 * GoldKeyManager, shows the best prize, wires each chest and ends in HandOutKeys, which a rewarded
 * advert also calls to refill the keys. Hide closes the round by releasing the manager, zeroing
 * the saved golden keys and calling back. _lockedButtons makes OnButtonEvent ignore taps while an
 * advert is pending or the screen is closing.
 */
namespace Skarvo;

/// <summary>Nine chests and three keys. An advert buys three more keys, as long as chests remain.</summary>
public sealed partial class GoldKeyView : GoldKeyView_Base
{
    internal List<ChestItemView> _chestItemViews = [];
    internal List<KeyItemView> _keyItemViews = [];
    internal CoinHud _coinHud = null!;

    private Action? _onHideCallback;
    private bool _lockedButtons;
    private int _keyAmount;
    private int _openedBoxCount;
    private Routine? _coBtnDirecting;

    /// <summary>The ticket prize's label, which shows the remote text as it stands.</summary>
    internal static string TicketAmountText => "x" + RemoteConfig.KR_BOSSTICKET_AMOUNT.GetRemoteConfigValue();

    public void Init(Action? onHideCallback)
    {
        _onHideCallback = onHideCallback;
        _lockedButtons = false;
        _openedBoxCount = 0;
        // Must run before BestPrize is read just below. When the best prize has no weapon, or
        // there is no best prize, the boss ticket panel shows in place of the weapon.
        GoldKeyManager.Instance.Init();

        var weapon = GoldKeyManager.Instance.BestPrize?.Weapon;
        CLS_BestPrizeWeapon.GO_Self.SetActive(weapon != null);
        CLS_BestPrizeWeapon.IMG_WeaponIcon.Sprite = weapon.GetThumbnailSprite();
        CLS_BossTicket.GO_Self.SetActive(weapon == null);
        CLS_BossTicket.TMP_TicketAmount.Text = TicketAmountText;

        foreach (var chest in _chestItemViews)
            chest.Init(OnClickChestBox);
        LocaleHelper.Localize(TMP_TapchooseToOpen, LocaleKey.KR_TAPCHOOSETOOPEN);
        LocaleHelper.Localize(TMP_GetMoreKeysCaption, LocaleKey.KR_GETMOREKEY);
        LocaleHelper.Localize(TMP_NoThanksCaption, LocaleKey.KR_NOTHANKS);
        _coinHud.Object.SetActive(true);
        HandOutKeys();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        if (button == BTN_GetMoreKeys)
        {
            // Locked until the advert's callback arrives, so a second tap can't ask again or hide
            // the screen meanwhile. The callback unlocks with or without a reward.
            _lockedButtons = true;
            RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_GetMoreGoldKey, isRewarded =>
            {
                _lockedButtons = false;
                if (isRewarded)
                    HandOutKeys();
            });
        }
        else if (button == BTN_NoThanks)
        {
            Hide();
        }
    }

    /// <summary>
    /// Sets the keys to a full round instead of adding to what is left, and leaves _openedBoxCount
    /// alone, so that count isn't reset by a refill.
    /// </summary>
    private void HandOutKeys()
    {
        this.ReleaseCoroutine(ref _coBtnDirecting);
        SetKeyAmount(GoldKeyManager.KeysPerRound);
        SetKeysVisible(true);
        BTN_GetMoreKeys.Object.SetActive(false);
        BTN_NoThanks.Object.SetActive(false);
    }

    private void SetKeyAmount(int amount)
    {
        _keyAmount = amount;
        // With an amount of 2, keys 0 and 1 light up and key 2 goes dark.
        foreach (var (index, key) in _keyItemViews.Index())
            key.IsOn = index < amount;
    }

    private void SetKeysVisible(bool isVisible)
    {
        GO_keys.SetActive(isVisible);
        TMP_TapchooseToOpen.Object.SetActive(isVisible);
    }

    private void Hide()
    {
        _lockedButtons = true;
        GoldKeyManager.Instance.Release();
        Object.SetActive(false);
        // Zeroed and saved before the callback, so whatever that starts already finds the keys
        // spent.
        Common.UserData.GoldenKey = 0;
        User.Save();
        _onHideCallback?.Invoke();
    }
}
