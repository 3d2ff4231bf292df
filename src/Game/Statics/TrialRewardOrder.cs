/*
 * Turns a reward row into the skin or weapon that it names. ParseJson sets the category by which
 * FindItem picks the table, so it must run before any name or path is read.
 */
namespace Nolvanta.Statics;

/// <summary>An item that the runner may try for a stage, and then keep.</summary>
public sealed class TrialRewardOrder : Data, IItem
{
    public int item_id;
    public int item_type;
    public int order;

    private IItem? _item;

    public EShopMainCategory MainCategoryEnum { get; private set; }

    public int ItemId => item_id;

    public string ItemName => FindItem()?.ItemName ?? "";

    public string ThumbnailPath => FindItem()?.ThumbnailPath ?? "";

    public string ResourcePath => FindItem()?.ResourcePath ?? "";

    /// <summary>
    /// Only an item that was found is kept; after a miss the next call looks again.
    /// </summary>
    public IItem? FindItem() => _item ??= MainCategoryEnum.FindItem(item_id);

    public override void ParseJson() => MainCategoryEnum = ((EShopMainCategory)item_type).OrUnknown();
}
