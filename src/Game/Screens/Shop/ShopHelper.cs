using Skarvo.Shop.UI;

namespace Skarvo;

/// <summary>The way into the shop scene and back out of it.</summary>
public static class ShopHelper
{
    public const string SceneName = "Shop";

    private const string GameSceneName = "GameScene";
    private const int DefaultAdvertCoins = 500;

    private static bool _isOpenedShop;

    /// <summary>Opens the shop on the page of an item. False if it will not open, and the scene stays.</summary>
    public static bool ShowShop(EShopMainCategory mainCategory, int shownItemId) =>
        ShopItem.GetShopItemWithItemId(mainCategory, shownItemId) is { } row
        && ShowShop(mainCategory, row.SubCategoryEnum, shownItemId);

    public static bool ShowShop(EShopMainCategory mainCategory, EShopSubCategory subCategory, int shownItemId)
    {
        if (_isOpenedShop)
            return false;

        _isOpenedShop = true;
        SimpleLoading.ShowFullOfScreen(() =>
        {
            UIMain.OpenParam.MainCategoryEnum = mainCategory;
            UIMain.OpenParam.SubCategoryEnum = subCategory;
            UIMain.OpenParam.ShownItemId = shownItemId;
            UIMain.OpenParam.DoneCallback = Exit;
            Scenes.Load(SceneName);
        });
        return true;
    }

    public static void OnExitShop()
    {
        if (Remote.Roll(RemoteConfig.IS_P_SHOP))
            AdsHelper.ShowInterstitial_OnExitShop();
    }

    /// <summary>What the advert for more coins pays in that category's shop.</summary>
    internal static int AdvertCoins(EShopMainCategory mainCategory)
    {
        int coins = mainCategory switch
        {
            EShopMainCategory.Weapon => Remote.Int(RemoteConfig.SHOP_WEAPON_ADS_REWARDCOIN),
            EShopMainCategory.Skin => Remote.Int(RemoteConfig.SHOP_SKIN_ADS_REWARDCOIN),
            _ => 0,
        };
        return coins > 0 ? coins : DefaultAdvertCoins;
    }

    internal static void ReturnToGame()
    {
        _isOpenedShop = false;
        ShopItemView.ClearSelectedItemView();
        Scenes.Load(GameSceneName);
    }

    private static void Exit() => SimpleLoading.ShowFullOfScreen(() =>
    {
        ReturnToGame();
        OnExitShop();
    });
}
