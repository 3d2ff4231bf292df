/*
 * Holds the table of worlds: each entry ties a name and a skyline method to the colours of sky,
 * floor and trim, the tints for the scenery and the poster on the billboards. Theme.All runs
 * Define once and keeps the result, so the themes, and the textures and materials they cache, are
 * shared by their users. Theme.Named finds an entry by its exact name, so renaming one breaks the
 * callers that ask for the old name.
 */
namespace Skarvo.Content;

internal sealed partial class Theme
{
    /// <summary>
    /// Each call makes new Theme objects with empty caches, and Road keys its post meshes by the
    /// object. Themes should therefore be taken from All, not from here.
    /// </summary>
    private static Theme[] Define() =>
    [
        new("city", Skylines.Towers)
        {
            // The tuples are matched by position and hold plain numbers, so two swapped colours
            // still compile. Air runs top, horizon, depths, clouds, and its horizon and depths
            // also colour the fog. Trim runs stripe, post, knob. The icon is a lambda, so it is
            // fetched only when BoardTexture is first read.
            Air = (0x2B7DFF, 0xCCF2FF, 0x5C99FF, 0xFFFFFF),
            Floor = (0xFFF1D6, 0xFFE6BD),
            Trim = (0xFF5A6E, 0x6A55F0, 0xFFC62E),
            Tints = [0x7F8CFF, 0xFF93C8, 0x43CFE8, 0xB48CFF, 0x58A8FF, 0x5FE0D0],
            Advert = (Palette.Orange, () => Icons.Swords),
        },
        new("sunset", Skylines.Castles)
        {
            Air = (0x6B4FE0, 0xFFD9A0, 0xF0709A, 0xFFE0E0),
            Floor = (0xFFF0E2, 0xFFDDD2),
            Trim = (0x8A55F0, 0xE0486E, 0xFFD24A),
            Tints = [0xFF5E7E, 0x7A5CF0, 0xFF8F45, 0x3FA8E8, 0xD455D8],
            Advert = (Palette.Purple, () => Icons.Crown),
        },
        new("candy", Skylines.Sweets)
        {
            Air = (0x4FB4FF, 0xFFE8F6, 0xFF9AD2, 0xFFFFFF),
            Floor = (0xFFF6F2, 0xFFDCEB),
            Trim = (0xFF4F9E, 0x2FCFC0, 0xFF4560),
            Tints = [0xFF7AB8, 0x5FE0C8, 0xFFD45C, 0xB48CFF, 0xB8703F, 0xFF8F6B],
            Advert = (Palette.Teal, () => Icons.Heart),
        },
        new("jungle", Skylines.Cliffs)
        {
            Air = (0x1FA0F0, 0xDDFFF0, 0x3FC8B0, 0xFFFFFF),
            Floor = (0xFFF0C8, 0xF2DDB0),
            Trim = (0xFF8A2E, 0x9A5A30, 0x5FD84A),
            Tints = [0x3FD05A, 0x7FE04A, 0x1FB878, 0x56D86E, 0xFF93C8, 0x2FC060],
            Advert = (Palette.Gold, () => Icons.Axe),
        },
        new("glacier", Skylines.Peaks)
        {
            Air = (0x3563F0, 0xE2F8FF, 0x6FB4F8, 0xFFFFFF),
            Floor = (0xF8FCFF, 0xD6EBFF),
            Trim = (0x2F8FFF, 0x3F4FD0, 0x8FF4FF),
            Tints = [0x6FB8FF, 0x8F9CFF, 0x4FD8F0, 0x7FA0F8],
            Advert = (Palette.Red, () => Icons.Shield),
        },
        new("desert", Skylines.Mesas)
        {
            Air = (0x14A8E0, 0xFFF2CC, 0xFFB070, 0xFFFFFF),
            Floor = (0xFFF4DC, 0xFFE4C0),
            Trim = (0x14B8B8, 0xD0583A, 0xFFC62E),
            Tints = [0xF5804A, 0xFFA050, 0xE8664F, 0xFFC060],
            Advert = (Palette.Teal, () => Icons.Key),
        },
        new("night", Skylines.NeonTowers)
        {
            Air = (0x141060, 0x8A5CE0, 0x2A1F88, 0x8F7CE0),
            Floor = (0xDCDCFF, 0xDCD6FF),
            Trim = (0xFF3FB4, 0x3A30B0, 0x4FF4FF),
            Tints = [0x4FF4FF, 0xFF5FD0, 0xFFE05C, 0x7FFF9F],
            Advert = (Palette.Pink, () => Icons.Star),
        },
        new("volcano", Skylines.Volcanoes)
        {
            Air = (0x3A1468, 0xFFA060, 0xE0403F, 0xB05A80),
            Floor = (0xF6DCD2, 0xEED2D6),
            Trim = (0xFF6A2A, 0x47286A, 0xFFB02E),
            Tints = [0x55306F, 0x6B3468, 0x43286A],
            Advert = (Palette.Red, () => Icons.Skull),
        },
        new("rift", Skylines.Crystals)
        {
            Air = (0x3A1CB0, 0xFFB4F0, 0x7A3CE8, 0xE8C8FF),
            Floor = (0xF2E8FF, 0xE6D6FF),
            Trim = (0x22D2E6, 0x8B3DF0, 0xFF7BE4),
            Tints = [0xFF6BE0, 0x4FE4FF, 0xA86BFF, 0x6B8CFF],
            Advert = (Palette.Ice, () => Icons.Gem),
        },
        new("treasure", Skylines.Hoard)
        {
            Air = (0xFF6F4F, 0xFFF6C0, 0xFFA630, 0xFFF8E0),
            Floor = (0xFFFCEC, 0xFFEEB8),
            Trim = (0x9A4FF0, 0xE03F5E, 0xFFD83F),
            Tints = [0xFF4F7A, 0x3FC8FF, 0x4FE07A, 0xC06BFF],
            Advert = (Palette.Purple, () => Icons.CoinPile),
        },
    ];
}
