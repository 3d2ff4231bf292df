/*
 * Loads the strip, anchors it to the top or bottom edge and hands it back inactive, so the caller
 * decides when it appears.
 */
namespace Nolvanta.Core;

/// <summary>The strip that stands in for a banner advert. It takes no presses.</summary>
public sealed class PlaceholderBanner : Component
{
    public const string ResourcePath = "Nolvanta/Adverts/Banner";

    internal Image IMG_Strip = null!;

    public static PlaceholderBanner? CreateHidden(AdManager.BannerPosiiton position)
    {
        if (ObjectUtil.LoadAndInstantiate<PlaceholderBanner>(ResourcePath, null) is not { } banner)
            return null;

        // TOP gives anchors (0, 1) to (1, 1) and pivot (0.5, 1): full width, hanging down from the
        // top. Any other position uses 0, the bottom.
        float edge = position == AdManager.BannerPosiiton.TOP ? 1 : 0;
        var strip = banner.IMG_Strip.RectTransform;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        banner.Object.KeepAcrossScenes();
        banner.Object.SetActive(false);
        return banner;
    }

    public void SetBackground(Color color) => IMG_Strip.Color = color;
}
