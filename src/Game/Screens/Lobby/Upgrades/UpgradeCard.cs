/*
 * Repaints one upgrade's widgets in a single call to Show, which also records the state so that it
 * can be read later.
 */
namespace Skarvo.Lobby.UI;

/// <summary>The widgets of one upgrade.</summary>
/// <param name="StateGroups">One for each <see cref="UpgradeState"/>, in its order.</param>
internal sealed record UpgradeCard(
    Image Background, Label Value, Label Cost, Image CoinIcon, RectTransform PriceRow, WidgetGroup[] StateGroups)
{
    public UpgradeState State { get; private set; } = UpgradeState.NoMoney;

    public void Show(UpgradeState state, string value, string cost, Sprite background, Sprite coinIcon)
    {
        State = state;
        // The enum's number is the index: Advert is 1, so StateGroups[1] alone becomes visible.
        for (var i = 0; i < StateGroups.Length; i++)
            StateGroups[i].Visible = i == (int)state;
        Background.Sprite = background;
        CoinIcon.Sprite = coinIcon;
        Value.Text = value;
        Cost.Text = cost;
        PriceRow.Object.SetActive(state != UpgradeState.Advert);
        Layout.Rebuild(PriceRow);
    }
}
