namespace Skarvo;

/// <summary>The way on to a town that is yet to come. Its pad only bears the sign.</summary>
public sealed class Bridge : Behaviour
{
    internal AI_Foothold _foothold = null!;

    public void Init() => _foothold.SetTextLocale(LocaleKey.SHOP_COMING_SOON);
}
