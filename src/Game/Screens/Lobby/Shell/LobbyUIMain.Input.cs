/*
 * Turns the lobby's presses into actions, one at a time. The click handlers go on only if TryLock
 * finds _lockedButtons free, and whatever they start must call Unlock when the lobby is to be
 * usable again.
 */
namespace Skarvo;

public sealed partial class LobbyUIMain
{
    /// <summary>Keeps the lock: the next scene load brings a fresh lobby.</summary>
    public void OnClickPlayGame()
    {
        if (TryLock())
            _onPlayIngame?.Invoke();
    }

    public void OnClickOption()
    {
        if (TryLock())
            OptionsHelper.ShowOverBattle(Unlock);
    }

    public void OnClickMainMenu(MiddleView.EMainMenuStyle style, int shownItemId)
    {
        if (!TryLock())
            return;

        Common.HapticUtil.Haptic(HapticKind.LightImpact);
        switch (style)
        {
            case MiddleView.EMainMenuStyle.ChangeColor:
                ChangeSkinColor();
                break;
            case MiddleView.EMainMenuStyle.ShopSkin:
                OpenShop(EShopMainCategory.Skin, shownItemId);
                break;
            case MiddleView.EMainMenuStyle.ShopWeapon:
                OpenShop(EShopMainCategory.Weapon, shownItemId);
                break;
            // A style without an action must still give back the lock taken above, or the lobby
            // would stop answering.
            default:
                Unlock();
                break;
        }
    }

    /// <summary>
    /// Expects the caller to hold the lock. A refused advert releases it at once; a rewarded one
    /// keeps it until the middle view reports the chosen colour.
    /// </summary>
    public void ChangeSkinColor() => RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_ChangeSkinColor, isRewarded =>
    {
        if (!isRewarded)
        {
            Unlock();
            return;
        }

        _middleView.ChangeSkinColor(colorId =>
        {
            Unlock();
            _onChangeSkinColor?.Invoke(colorId);
        });
    });

    private void OpenShop(EShopMainCategory category, int shownItemId)
    {
        // The shop scene replaces the lobby; a shop that will not open leaves the lobby to be used.
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        if (!ShopHelper.ShowShop(category, shownItemId))
            Unlock();
    }

    /// <summary>
    /// Takes the lock and returns true only if it was free; a second call before Unlock returns
    /// false and leaves it taken.
    /// </summary>
    private bool TryLock()
    {
        var wasFree = !_lockedButtons;
        _lockedButtons = true;
        return wasFree;
    }

    private void Unlock() => _lockedButtons = false;
}
