/*
 * Names the numbers that shop and reward rows store; zero is Unknown, to which OrUnknown turns
 * undefined ones.
 */
namespace Nolvanta.Statics;

public enum EShopMainCategory
{
    Unknown,
    Skin,
    Weapon,
}

public enum EShopSubCategory
{
    Unknown,
    Normal,
    Special,
}

public enum EShopCostType
{
    Unknown,
    Coin,
    RandomGroup,
    Ads,
    ShadowReward,
    ComingSoon = 99,
}
