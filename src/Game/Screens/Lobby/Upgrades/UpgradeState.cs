namespace Skarvo.Lobby.UI;

/// <summary>How an upgrade's next level can be had.</summary>
public enum UpgradeState
{
    Coin,
    Advert,
    NoMoney,
    Complete,
}
