using Skarvo.Shop.UI;

namespace Skarvo.Playtest;

/// <summary>Finds its way about the shop as a player does, by the tabs and the arrows.</summary>
internal sealed class Shopper(Session game)
{
    private const double PageTurnSeconds = 0.35;

    public static UIMain? Screen => Scenes.ActiveName == ShopHelper.SceneName ? Scenes.Find<UIMain>() : null;

    /// <summary>The tab that is shown.</summary>
    public TabContentsView Tab => Screen?.GetInChildren<TabContentsView>() ?? throw game.Stuck("looking for the shop");

    public ShopItemView[] TilesInView =>
        [.. Tab.GetAllInChildren<ShopItemView>().Where(tile => Session.CanTap(tile.BTN_Self))];

    public void Enter(EShopMainCategory category)
    {
        var menu = game.Screens._middleView;
        game.Tap(category == EShopMainCategory.Skin ? menu.CLS_Skin.BTN_Self : menu.CLS_Weapon.BTN_Self);
        AwaitOpening();
    }

    public void AwaitOpening()
    {
        game.Until(() => Session.CanTap(Screen?._topView.BTN_Exit));
        game.Wait(0.5);
    }

    /// <summary>Brings a row's tile into view.</summary>
    public ShopItemView Find(ShopItem row)
    {
        OpenTab(row.SubCategoryEnum);
        var tile = Tab.GetAllInChildren<ShopItemView>().Single(tile => tile.ShopItem == row);
        while (!Session.CanTap(tile.BTN_Self))
        {
            var isToTheLeft = tile.Transform.Position.X < Tab.Transform.Position.X;
            game.Tap(isToTheLeft ? Tab.BTN_ToBeforeList : Tab.BTN_ToNextList);
            game.Wait(PageTurnSeconds);
        }
        return tile;
    }

    public void OpenTab(EShopSubCategory tab) =>
        game.Tap(Screen!.GetAllInChildren<TabBtnView>().Single(button => button.SubCategoryEnum == tab).BTN_Self);

    /// <summary>Goes back to the lobby, past an advert if one comes.</summary>
    public void Leave()
    {
        // The exit does nothing while the roulette runs.
        var exit = Screen!._topView.BTN_Exit;
        game.Until(() => game.TryTap(exit) && SimpleLoading.IsVisibleFullOfScreen);
        game.Until(() => game.Advert is not null || game.BattleOrNone is not null);
        game.Wait(0.5);
        if (game.Advert is not null)
            game.CloseAdvert();
        game.Until(() => game.BattleOrNone is not null && !SimpleLoading.IsVisibleFullOfScreen);
    }
}
