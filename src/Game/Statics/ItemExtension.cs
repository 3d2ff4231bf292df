namespace Nolvanta.Statics;

/// <summary>Finds items and their assets.</summary>
public static class ItemExtension
{
    public static Sprite? GetThumbnailSprite(this IItem? item) =>
        item is null ? null : Resources.Load<Sprite>(item.ThumbnailPath);

    public static T? GetResource<T>(this IItem? item)
        where T : class => item is null ? null : Resources.Load<T>(item.ResourcePath);

    internal static IItem? FindItem(this EShopMainCategory category, int itemId) => category switch
    {
        EShopMainCategory.Skin => DataBase.Get<CharacterSkin>(itemId),
        EShopMainCategory.Weapon => DataBase.Get<CharacterWeapon>(itemId),
        _ => null,
    };

    /// <summary>A column's number as a member of a shop enumeration, whose first member is always Unknown.</summary>
    internal static T OrUnknown<T>(this T value)
        where T : struct, Enum => Enum.IsDefined(value) ? value : default;
}
