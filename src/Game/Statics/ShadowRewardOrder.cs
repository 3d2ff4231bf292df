namespace Nolvanta.Statics;

/// <summary>An item that is earned by filling its silhouette over several stages.</summary>
public sealed class ShadowRewardOrder : Data
{
    public int item_id;
    public int item_type;
    public int max_value;
    public int order;

    public EShopMainCategory ItemTypeEnum { get; private set; }

    public override void ParseJson() => ItemTypeEnum = ((EShopMainCategory)item_type).OrUnknown();
}
