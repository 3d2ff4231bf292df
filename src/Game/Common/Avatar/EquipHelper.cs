namespace Skarvo;

/// <summary>Records a chosen skin or weapon in the user record. The caller saves it.</summary>
public static class EquipHelper
{
    public static bool TryEquip(EShopMainCategory mainCategory, int itemId)
    {
        switch (mainCategory)
        {
            case EShopMainCategory.Skin:
                User.Skin = itemId;
                return true;
            case EShopMainCategory.Weapon:
                User.Item = itemId;
                return true;
            default:
                return false;
        }
    }
}
