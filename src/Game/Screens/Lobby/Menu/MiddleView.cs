/*
 * Runs the lobby menu: Init sets captions, visibility and alerts, and button presses then become a
 * menu callback, the boss raid popup or a reward. OnButtonEvent settles the colour, skin, weapon
 * and raid buttons itself and leaves the rest to OnRewardButton. The shop alerts and the item
 * passed to the callback both come from FindAffordable, so a lit alert stands for an item the shop
 * can open at. AlertAnim follows coin changes from Init until OnDestroy.
 */
namespace Skarvo;

/// <summary>The lobby's menu: the shops, the colour wheel, the boss raid and two small rewards.</summary>
public sealed partial class MiddleView : MiddleView_Base
{
    private const int NoItemId = -1;
    private const int FirstItemId = 1;

    private Action<EMainMenuStyle, int>? _onClickMainMenu;
    /// <summary>
    /// Null until Init runs. The reward paths use it without a check, so Init must come before any
    /// press.
    /// </summary>
    private CoinHud _coinHud = null!;

    public enum EMainMenuStyle
    {
        ChangeColor,
        ShopSkin,
        ShopWeapon,
    }

    public void Init(CoinHud coinHud, Action<EMainMenuStyle, int> onClickMainMenu)
    {
        _coinHud = coinHud;
        _onClickMainMenu = onClickMainMenu;
        LocalizeCaptions();
        // With a remote opening stage of 10, stage 9 hides the raid and stage 10 leaves it as it
        // is.
        if (User.Stage < Remote.Int(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE))
            CLS_BossRaid.Visible = false;
        if (!InitColors())
            CLS_ChangeColor.Visible = false;
        InitGetCoinClass();

        User.OnChangedCoinEvent.Add(AlertAnim);
        HideAlert();
        // Sets the alerts for the coins already held; the event would bring them up to date only
        // at the next change.
        AlertAnim(User.Coin);
    }

    public void SetBossTutorial(bool isShown)
    {
        IMG_BossTutorialDimd.Object.SetActive(isShown);
        CLS_BossRaid.AMT_BossTutorial.Object.SetActive(isShown);
    }

    /// <summary>
    /// The amount is not read: the parameter fits the coin event, and the state comes from the
    /// tickets and the shop.
    /// </summary>
    public void AlertAnim(int coin)
    {
        CLS_BossRaid.AMT_Alert.Object.SetActive(Common.UserData.BossTicket > 0);
        CLS_Skin.AMT_Alert.Object.SetActive(FindAffordable(EShopMainCategory.Skin) is not null);
        CLS_Weapon.AMT_Alert.Object.SetActive(FindAffordable(EShopMainCategory.Weapon) is not null);
    }

    /// <summary>
    /// Touches only the two shop alerts; the raid alert keeps its state until AlertAnim runs.
    /// </summary>
    public void HideAlert()
    {
        CLS_Skin.AMT_Alert.Object.SetActive(false);
        CLS_Weapon.AMT_Alert.Object.SetActive(false);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == CLS_ChangeColor.BTN_Self)
            _onClickMainMenu?.Invoke(EMainMenuStyle.ChangeColor, NoItemId);
        else if (button == CLS_Skin.BTN_Self)
            ChooseShop(EMainMenuStyle.ShopSkin, EShopMainCategory.Skin);
        else if (button == CLS_Weapon.BTN_Self)
            ChooseShop(EMainMenuStyle.ShopWeapon, EShopMainCategory.Weapon);
        else if (button == CLS_BossRaid.BTN_Self)
            OpenBossRaid();
        else
            OnRewardButton(button);
    }

    /// <summary>
    /// Detaches the handler, so that a later coin change does not reach a destroyed view.
    /// </summary>
    protected override void OnDestroy() => User.OnChangedCoinEvent.Remove(AlertAnim);

    /// <summary>
    /// Null means that nothing fits, which callers take as "no alert" and as "open at FirstItemId".
    /// </summary>
    private static ShopItem? FindAffordable(EShopMainCategory category) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(category, EShopSubCategory.Normal, true, null);

    /// <summary>
    /// Opens the shop at the affordable item, such as 12 if that is its item_id, or at item 1 when
    /// there is none.
    /// </summary>
    private void ChooseShop(EMainMenuStyle style, EShopMainCategory category) =>
        _onClickMainMenu?.Invoke(style, FindAffordable(category)?.item_id ?? FirstItemId);

    private void OpenBossRaid()
    {
        BattleManager.Shared.BossRaidUIMain.ShowBossRaidPopup(-1);
        // Opening the raid is what the tutorial points to, so its overlay goes away with the
        // press.
        SetBossTutorial(false);
    }

    private void LocalizeCaptions()
    {
        LocaleHelper.Localize(CLS_ChangeColor.TMP_Caption, LocaleKey.LOBBY_BTN_COLOR);
        LocaleHelper.Localize(CLS_Skin.TMP_Caption, LocaleKey.LOBBY_BTN_SKIN);
        LocaleHelper.Localize(CLS_Weapon.TMP_Caption, LocaleKey.LOBBY_BTN_WEAPON);
        LocaleHelper.Localize(CLS_BossRaid.TMP_Caption, LocaleKey.LOBBY_BTN_BOSS);
        LocaleHelper.Localize(CLS_TimeRewardPopupDone.TMP_Title, LocaleKey.TIMEREWARD_POPUP_TITLE);
        LocaleHelper.Localize(CLS_TimeRewardPopupDone.TMP_X2Get, LocaleKey.TIMEREWARD_POPUP_X2BTN);
        LocaleHelper.Localize(CLS_TimeRewardPopupDone.TMP_Claim, LocaleKey.OFFLINE_REWARD_CLAIM);
        LocaleHelper.Localize(CLS_TimeRewardPopupWait.TMP_Title, LocaleKey.TIMEREWARD_POPUP_TITLE);
        LocaleHelper.Localize(CLS_TimeRewardPopupWait.TMP_Description, LocaleKey.TIMEREWARD_POPUP_DESC);
        LocaleHelper.Localize(CLS_TimeRewardPopupWait.TMP_Continue, LocaleKey.TIMEREWARD_POPUP_CONTINUE);
    }
}
