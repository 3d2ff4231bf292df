namespace Skarvo.Playtest;

/// <summary>The toast over the waiting dim, or with ":full" the cover of a scene change.</summary>
internal sealed class OverlayShowcase : Showcase
{
    public override void Build()
    {
        LoadTables();
        AddFloor();
        SimpleLoading.ShowPartsOfScreen();
        if (Variant == "full")
            SimpleLoading.ShowFullOfScreen();
        else
            ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
    }
}
