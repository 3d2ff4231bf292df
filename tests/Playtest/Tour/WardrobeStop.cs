/*
 * Gives the player all items of the chosen category, then opens the shop and taps them one by one.
 * The items must be given before the shop is entered. One picture is saved per row, named after
 * the item.
 */
namespace Skarvo.Playtest;

/// <summary>Every item of one category on the shop's turntable, for a player who owns them all.</summary>
internal sealed class WardrobeStop : TourStop
{
    public override IEnumerable<string> Variants => [nameof(EShopMainCategory.Skin), nameof(EShopMainCategory.Weapon)];

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var category = Enum.Parse<EShopMainCategory>(variant);
        var rows = DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID)
            .FindAll(row => row.MainCategoryEnum == category);
        rows.ForEach(row => PurchaseManager.Instance.GiveItem(category, row.item_id));

        var shopper = new Shopper(game);
        shopper.Enter(category);
        var turntable = Shopper.Screen!._modelController._modelRoot;
        foreach (var row in rows)
        {
            game.Tap(shopper.Find(row).BTN_Self);
            game.Wait(0.5);
            // Waits for the model to face between about 12 and 26 degrees off the negative Z axis,
            // so all items are seen from a similar side.
            game.Until(() => turntable.Forward is { Z: < -0.9f, X: > 0.2f });
            picture(row.ItemName.ToLowerInvariant());
        }
    }
}
