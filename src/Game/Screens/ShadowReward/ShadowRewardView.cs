/*
 * TryShow takes the current reward, has the loader build its model and starts the opening routine,
 * which fills the silhouette and brings in the buttons. A click then claims a full reward, asks
 * for an extra share, leaves for the shop or closes. Both adverts lock the buttons while they are
 * pending. _info is the view's own copy of the reward, replaced with each fill, and Hide runs the
 * callback given to TryShow.
 */
using static Skarvo.ShadowRewardManager;

namespace Skarvo;

/// <summary>Fills the current silhouette after a level, and offers the item once it is full.</summary>
public sealed partial class ShadowRewardView : ShadowRewardView_Base
{
    private Action? _onHideCallback;
    private ShadowRewardInfo _info;
    private IShopModel? _model;
    private Routine? _coDirecting;
    private bool _lockedButtons;

    public void Init() => Object.SetActive(false);

    /// <param name="onHide">Called when the view closes, or at once if it cannot show.</param>
    /// <param name="loader">Puts an item's model where the view's picture sees it.</param>
    public bool TryShow(Action? onHide, Func<EShopMainCategory, int, IShopModel?>? loader)
    {
        bool hasReward = ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var info);
        // A view that is already open stays as it is and the new callback runs at once; the result
        // is still true, as a reward exists.
        if (!hasReward || Object.ActiveSelf)
        {
            onHide?.Invoke();
            return hasReward;
        }

        (_onHideCallback, _info) = (onHide, info);
        _model = loader?.Invoke(info.ItemTypeEnum, info.ItemId);
        if (_model == null)
        {
            // The callback is already stored, so Hide runs it and the caller can go on.
            Hide();
            return false;
        }

        Object.SetActive(true);
        LocaleHelper.Localize(TMP_Title, LocaleKey.SR_TITLE);
        LocaleHelper.Localize(TMP_GetIt, LocaleKey.SR_GETIT);
        LocaleHelper.Localize(TMP_NextLevel, LocaleKey.SR_NEXTLEVEL);
        LocaleHelper.Localize(TMP_NoThanks, LocaleKey.SR_NOTHANKS);
        TMP_MorePercent.Text = $"+{Remote.Float(RemoteConfig.SR_MORE_PER):0.#}%";
        ShowOnly();
        _coDirecting = StartRoutine(Co_Directing());
        return true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        // BTN_NextLevel has no branch of its own and closes the view through the last one.
        if (button == BTN_GetIt)
            OnClickGetIt();
        else if (button == BTN_MorePercent)
            OnClickMorePercent();
        else if (button == BTN_NoThanks && _info.IsFull)
            LeaveForShop();
        else
            Hide();
    }

    private void OnClickGetIt()
    {
        LockForAdvert();
        RewardedOffer.Ask(done => ShadowRewardManager.Instance.TryUnlock(_info, done), isClaimed =>
        {
            _lockedButtons = false;
            if (!isClaimed)
            {
                ShowOnly(BTN_GetIt.Object, BTN_NoThanks.Object);
                return;
            }

            LocaleHelper.Localize(TMP_Percent, LocaleKey.SR_HAVEIT);
            ShowOnly(BTN_NextLevel.Object);
            EquipHelper.TryEquip(_info.ItemTypeEnum, _info.ItemId);
            User.Save();
        });
    }

    private void OnClickMorePercent()
    {
        LockForAdvert();
        SimpleLoading.ShowPartsOfScreen();
        ShadowRewardManager.Instance.TryMoreValue(_info, (isAdded, info) =>
        {
            SimpleLoading.HidePartsOfScreen();
            // A refusal may carry a default info, so _info changes only on success, inside
            // Co_AddShare, which also unlocks the buttons once the fill has ended.
            if (isAdded)
            {
                StartRoutine(Co_AddShare(info));
                return;
            }

            _lockedButtons = false;
            RewardedOffer.ShowFailToast();
            ShowOnly(GO_Balloon, BTN_NextLevel.Object);
        });
    }

    /// <summary>A full reward that is declined is shown in the shop, where it can still be had.</summary>
    private void LeaveForShop()
    {
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        // Once the shop is shown, further clicks are ignored; if it cannot be shown, the view
        // closes as usual and runs its callback.
        if (ShopHelper.ShowShop(_info.ItemTypeEnum, _info.ItemId))
            _lockedButtons = true;
        else
            Hide();
    }

    private void LockForAdvert()
    {
        // The opening routine may still be waiting to show its last button, which would then
        // appear during the advert.
        this.ReleaseCoroutine(ref _coDirecting);
        _lockedButtons = true;
        ShowOnly();
    }

    /// <summary>
    /// Offers that are not passed in are hidden, so a call without arguments hides all four.
    /// </summary>
    private void ShowOnly(params ReadOnlySpan<SceneObject> offers)
    {
        foreach (var offer in (SceneObject[])[GO_Balloon, BTN_GetIt.Object, BTN_NextLevel.Object, BTN_NoThanks.Object])
            offer.SetActive(offers.Contains(offer));
    }

    private void Hide()
    {
        _model = null;
        Object.SetActive(false);
        _onHideCallback?.Invoke();
    }
}
