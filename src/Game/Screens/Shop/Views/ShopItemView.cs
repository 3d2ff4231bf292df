/*
 * Draws one shop row from the ledger, the equipped item and the advert rewards, and passes taps to
 * the handler given to Init. RefreshView redraws everything and must be called after a purchase,
 * while RefreshSelectImage moves only the equipped mark. The marked tile is held in a static
 * property shared by all tiles, and the focus highlight is a separate state, set at once or faded
 * by a routine.
 */
namespace Skarvo.Shop.UI;

/// <summary>The tile of one shop row: whether it is owned and equipped, or else how it can be had.</summary>
public sealed class ShopItemView : ShopItemView_Base
{
    private Action<ShopItemView>? _onClickSelf;
    private Routine? _coSetVisibleFocus;

    /// <summary>The tile that carries the equipped mark.</summary>
    public static ShopItemView? SelectedItemView { get; private set; }

    public ShopItem ShopItem { get; private set; } = null!;

    /// <summary>
    /// As of the last RefreshView; a payment made since then does not show here.
    /// </summary>
    public bool IsPurchased { get; private set; }

    /// <summary>
    /// The static reference would outlive the scene, so ShopHelper clears it on the way back to the
    /// game.
    /// </summary>
    public static void ClearSelectedItemView() => SelectedItemView = null;

    public void Init(ShopItem shopItem, Action<ShopItemView> onClick)
    {
        ShopItem = shopItem;
        _onClickSelf = onClick;
        IMG_Icon.Sprite = shopItem.GetThumbnailSprite();
        LocaleHelper.Localize(TMP_ComingSoon, LocaleKey.SHOP_COMING_SOON);
        RefreshView();
    }

    public void RefreshView()
    {
        IsPurchased = PurchaseManager.Instance.IsPurchasedItem(ShopItem);
        bool isSpecial = ShopItem.SubCategoryEnum == EShopSubCategory.Special;
        bool isWeapon = ShopItem.MainCategoryEnum == EShopMainCategory.Weapon;
        GO_BG_StyleA.SetActive(IsPurchased && !isSpecial);
        GO_BG_StyleB.SetActive(IsPurchased && isSpecial && !isWeapon);
        GO_BG_StyleB_2.SetActive(IsPurchased && isSpecial && isWeapon);
        GO_BG_NotBuyStyleA.SetActive(!IsPurchased && !isSpecial);
        GO_BG_NotBuyStyleB.SetActive(!IsPurchased && isSpecial);

        // An owned row counts as Unknown, so the coming-soon, lock and advert marks below all go
        // off without checking ownership again.
        var toPay = IsPurchased ? EShopCostType.Unknown : ShopItem.CostTypeEnum;
        IMG_Icon.Color = Color.White.WithAlpha(IsPurchased ? 1 : 0.5f);
        IMG_Icon.Object.SetActive(toPay != EShopCostType.ComingSoon);
        TMP_ComingSoon.Object.SetActive(toPay == EShopCostType.ComingSoon);

        bool isLocked = toPay == EShopCostType.ShadowReward && !ShadowRewardManager.Instance.IsFull(ShopItem);
        IMG_LockedStyleA.Object.SetActive(isLocked && !isSpecial);
        IMG_LockedStyleB.Object.SetActive(isLocked && isSpecial);
        // Only a ShadowReward row can be locked, so the last test never hides the box of an Ads
        // row.
        GO_AdsCostBox.SetActive(toPay is EShopCostType.Ads or EShopCostType.ShadowReward && !isLocked);
        TMP_AdsCost.Text = AdvertCost();

        SetVisibleFocusImmediate(false);
        RefreshSelectImage();
    }

    public void RefreshSelectImage()
    {
        int equippedId = ShopItem.MainCategoryEnum == EShopMainCategory.Weapon ? User.Item : User.Skin;
        bool isEquipped = ShopItem.item_id == equippedId;
        GO_Selected.SetActive(isEquipped);
        // The equipped id must be changed before this is called. If tile 3 holds the mark and 5 is
        // now equipped, tile 5 refreshes tile 3, which finds itself unequipped, drops its mark and
        // returns; then tile 5 becomes the marked one.
        if (!isEquipped || SelectedItemView == this)
            return;

        SelectedItemView?.RefreshSelectImage();
        SelectedItemView = this;
    }

    public void SetVisibleFocusImmediate(bool isVisible)
    {
        // A fade still running would go on overwriting the alpha set here.
        this.ReleaseCoroutine(ref _coSetVisibleFocus);
        IMG_Focus.Object.SetActive(isVisible);
        IMG_Focus.Color = Color.White;
    }

    public void SetVisibleFocus(bool isVisible, float seconds)
    {
        // The player may switch tabs during the roulette, and a hidden tile runs no routines.
        if (Object.ActiveInHierarchy)
            this.SwapCoroutine(ref _coSetVisibleFocus, Co_SetVisibleFocus(isVisible, seconds));
        else if (!isVisible)
            SetVisibleFocusImmediate(false);
    }

    public void ShowOpenFx() => BTN_Self.Get<Animator>()?.SetTrigger("Pressed");

    public override void OnButtonEvent(Button button)
    {
        AudioHelper.Tap();
        _onClickSelf?.Invoke(this);
    }

    // A fade that is cut short would leave the highlight half lit.
    protected override void OnDisable() => SetVisibleFocusImmediate(false);

    private string AdvertCost()
    {
        // Rows that take a single advert show the free text instead of a count.
        if (ShopItem.CostTypeEnum != EShopCostType.Ads || ShopItem.cost == 1)
            return LocaleKey.SHOP_ITEM_VIEW_ADS_FREE.Locale();

        var record = PurchaseManager.Instance.GetPaymentData(ShopItem);
        // The record's cost wins over the table's, as it was fixed when payment began: 1 paid of 3
        // reads 1/3 even if the table now says 5. With no record yet it reads 0/5.
        return $"{record?.AmountPayment ?? 0}/{record?.Cost ?? ShopItem.cost}";
    }

    private IEnumerator Co_SetVisibleFocus(bool isVisible, float seconds)
    {
        // Starting from the present alpha lets a new fade take over from an interrupted one
        // without a jump.
        float from = IMG_Focus.Alpha, to = isVisible ? 1 : 0;
        yield return Progress.OnEngineClock(seconds, t => IMG_Focus.Alpha = Maths.Lerp(from, to, t));
        // The highlight is switched off only once the fade-out has finished, or the fade would not
        // be seen.
        if (!isVisible)
            IMG_Focus.Object.SetActive(false);
    }
}
