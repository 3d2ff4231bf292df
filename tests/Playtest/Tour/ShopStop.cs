/*
 * Spends prepared coins on the roulette of one category, earns more through an advert, then looks
 * up the last normal item and the first special one. The variant is the category's enum name,
 * which Visit parses back, so both visits share the same steps.
 */
namespace Skarvo.Playtest;

/// <summary>One category's shop: its pages, the roulette, and an item paid by adverts.</summary>
internal sealed class ShopStop : TourStop
{
    public override IEnumerable<string> Variants => [nameof(EShopMainCategory.Skin), nameof(EShopMainCategory.Weapon)];

    public override SessionOptions Options(string variant) => new() { Stage = 2, Prepare = () => User.Coin = 1000 };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var category = Enum.Parse<EShopMainCategory>(variant);
        var shopper = new Shopper(game);
        shopper.Enter(category);
        picture("normal");

        game.Tap(shopper.Tab.BTN_BuyRandom);
        game.Wait(0.5);
        picture("roulette");
        // The spin counts as finished when exactly two tiles in view are purchased.
        game.Until(() => shopper.TilesInView.Count(tile => tile.IsPurchased) == 2);
        game.Wait(0.2);
        picture("won");

        game.Tap(shopper.Tab.BTN_AdsMoreCoin);
        game.Wait(1.2);
        picture("advert");
        game.WatchAdvert();
        game.Wait(0.9);
        picture("more-coins");

        shopper.Find(ShopItem.GetShopItemList(category, EShopSubCategory.Normal)![^1]);
        game.Wait(1.5);
        picture("last-page");

        // Find brings the item's tile into view and returns it, so it can be tapped straight away.
        game.Tap(shopper.Find(ShopItem.GetShopItemList(category, EShopSubCategory.Special)![0]).BTN_Self);
        game.WatchAdvert();
        game.Wait(1);
        picture("special");
    }
}
