using static Skarvo.Content.CastPaints;

namespace Skarvo.Content;

/// <summary>A pair of weapons: one shape, in a different paint for each hand.</summary>
/// <param name="Draw">Draws the right-hand one along +y, its grip at the origin and its broad side facing z.</param>
internal sealed record WeaponDesign(string Name, Action<Shape, Paint> Draw, Paint Right, Paint Left)
{
    /// <summary>In the order of their rows in the CharacterWeapon table.</summary>
    public static readonly WeaponDesign[] All =
    [
        new("Swords", Blades.Sword, Paint.Glowing(0x2FD0FF, 0.45), Paint.Glowing(0xFF8A26, 0.45)),
        new("Axes", Hafted.Axe, Paint.Shiny(0x7FA8FF), Paint.Shiny(0xFF7A7A)),
        new("Katanas", Blades.Katana, Scarlet, Navy),
        new("Hammers", Hafted.Hammer, Paint.Shiny(0x6A55F0), Ruby),
        new("Cutlasses", Blades.Cutlass, Gold, Gold),
        new("Maces", Hafted.Mace, DarkIron, DarkIron),
        new("Spears", Hafted.Spear, Scarlet, 0x2380FF),
        new("Pans", Oddities.Pan, DarkIron, Ruby),
        new("Lollipops", Oddities.Lollipop, Paint.Shiny(0xFF5FB8), Paint.Shiny(0x22D2E6)),
        new("Fish", Oddities.Fish, Paint.Shiny(0x3AA0FF), Paint.Shiny(0xFF8A4A)),
        new("Wands", Oddities.Wand, Spark, Paint.Glowing(0xFF7BE4, 0.8)),
        new("Scythes", Hafted.Scythe, Paint.Glowing(0xB06BFF, 0.6), Paint.Glowing(0x5FF0B0, 0.6)),
        new("Tridents", Hafted.Trident, Gold, Aqua),
        new("Guitars", Oddities.Guitar, Ruby, Paint.Shiny(0x9A55FF)),
        new("Chainsaws", Oddities.Chainsaw, Amber, Ruby),
        new("Crystals", Blades.Crystal, Paint.Glowing(0xFF5FD8, 0.35), Paint.Glowing(0x45D8FF, 0.35)),
        new("Flames", Blades.FlameBlade, Fire, Paint.Glowing(0x3A8CFF, 0.8)),
        new("Bolts", Blades.Thunderbolt, Spark, Aqua),
    ];
}
