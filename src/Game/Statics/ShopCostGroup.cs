namespace Nolvanta.Statics;

/// <summary>The price of a random buy, which rises with each one made in the group.</summary>
public sealed class ShopCostGroup : Data
{
    public int cost;
    public int cost_increase;
}
