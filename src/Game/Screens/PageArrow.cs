namespace Skarvo;

/// <summary>An arrow that leafs through a list, and fades when there is nothing on its side.</summary>
internal static class PageArrow
{
    private const float DisabledAlpha = 0.5f;

    public static void Refresh(Button button, Image arrow, bool isEnabled)
    {
        button.Interactable = isEnabled;
        arrow.Color = Color.White.WithAlpha(isEnabled ? 1 : DisabledAlpha);
    }
}
