namespace Skarvo;

public sealed partial class Building
{
    public enum ECacheType
    {
        Level,
        Price,
    }

    public string GetCacheKey(ECacheType type) => $"ai_b_{(int)_id}_{type}";

    /// <summary>Whatever was stored, the building ends up with a model to show and a price that can be paid.</summary>
    public void LoadFromCache()
    {
        CurLevel = Math.Clamp(Preferences.GetInt(GetCacheKey(ECacheType.Level)), 0, MaxLevel - 1);
        int price = Preferences.GetInt(GetCacheKey(ECacheType.Price));
        CurPrice = price > 0 ? Math.Min(price, FullPrice) : FullPrice;
    }

    /// <summary>Stores the carried gold too, so that the two always agree.</summary>
    public void SaveToCache()
    {
        Preferences.SetInt(GetCacheKey(ECacheType.Level), CurLevel);
        Preferences.SetInt(GetCacheKey(ECacheType.Price), CurPrice);
        Town.SaveGoldCount();
    }
}
