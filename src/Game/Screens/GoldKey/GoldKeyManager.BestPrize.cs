/*
 * Picks the best prize of a gold-key screen and keeps in the preferences what was offered, so that
 * offers vary from one screen to the next, even after a restart. NextBestPrize takes the next kind
 * from WEAPON_ORDERS, looks for a weapon other than the last one offered, and records its pick for
 * the next call. With no weapon left to offer, the prize is a boss ticket.
 */
using static Nolvanta.Statics.EShopSubCategory;

namespace Skarvo;

public sealed partial class GoldKeyManager
{
    private const string CategoryIndexKey = "gkm_ccwci";
    private const string LastNormalKey = "gkm_clsnwi";
    private const string LastSpecialKey = "gkm_clsswi";

    /// <summary>The kind of weapon that successive screens try to offer.</summary>
    private static readonly EShopSubCategory[] WEAPON_ORDERS = [Special, Normal, Normal];

    public int CurrentWeaponCategoryIndex
    {
        // Checked on reading as well as on writing, so a stored value out of range cannot index
        // past the array.
        get => InOrders(Preferences.GetInt(CategoryIndexKey));
        private set => Preferences.SetInt(CategoryIndexKey, InOrders(value));
    }

    public int LastShownNormalWeaponId
    {
        get => Preferences.GetInt(LastNormalKey, -1);
        private set => Preferences.SetInt(LastNormalKey, value);
    }

    public int LastShownSpecialWeaponId
    {
        get => Preferences.GetInt(LastSpecialKey, -1);
        private set => Preferences.SetInt(LastSpecialKey, value);
    }

    private static int InOrders(int index) => index >= 0 && index < WEAPON_ORDERS.Length ? index : 0;

    private RewardInfo NextBestPrize()
    {
        // Moves on even if the wanted kind turns out to have nothing. At index 2 it reads Normal,
        // and the setter turns the resulting 3 into 0.
        var wanted = WEAPON_ORDERS[CurrentWeaponCategoryIndex++];
        // The last two steps allow a repeat: if a single special weapon is left, it is offered
        // again and again, even when a normal one was wanted.
        var weapon = (wanted == Special ? FreshWeapon(Special, LastShownSpecialWeaponId) : null)
            ?? FreshWeapon(Normal, LastShownNormalWeaponId)
            ?? FirstWeapon(Special)
            ?? FirstWeapon(Normal);

        if (weapon == null)
        {
            // Clears the exclusions, so that no weapon is passed over once there are some to offer
            // again.
            LastShownNormalWeaponId = LastShownSpecialWeaponId = -1;
            return new RewardInfo(ERewardType.BossTicket);
        }

        if (weapon.SubCategoryEnum == Special)
            LastShownSpecialWeaponId = weapon.id;
        else
            LastShownNormalWeaponId = weapon.id;
        return new RewardInfo(ERewardType.Item, Weapon: weapon);
    }

    /// <summary>The first weapon of that kind still to be had, other than the one that was offered last.</summary>
    private static ShopItem? FreshWeapon(EShopSubCategory kind, int lastShownId) =>
        FirstWeapon(kind, ignored: DataBase.Get<ShopItem>(lastShownId));

    private static ShopItem? FirstWeapon(EShopSubCategory kind, ShopItem? ignored = null) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(EShopMainCategory.Weapon, kind, checkCost: false, ignored);
}
