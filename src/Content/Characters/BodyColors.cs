namespace Skarvo.Content;

/// <summary>The colours that the player can give the runner's body.</summary>
internal static class BodyColors
{
    /// <summary>In the order of their rows in the CharacterColor table, whose ids start at 1.</summary>
    public static readonly (string Name, Material Material)[] All =
    [
        Dye("Blue", 0x2380FF), Dye("Red", 0xFF3B57), Dye("Orange", 0xFF8A26), Dye("Yellow", 0xFFD12E),
        Dye("Green", 0x3FCF4E), Dye("Teal", 0x1FD3D0), Dye("Purple", 0x9A55FF), Dye("Pink", 0xFF6FC8),
    ];

    public static Material WithId(int id) => All[Math.Clamp(id, 1, All.Length) - 1].Material;

    public static CharacterColorSettings Settings() => new()
    {
        _dataList = [.. All.Select((color, index) =>
            new CharacterColorSettings.Data { CharacterColorId = index + 1, MainColor = color.Material.Color })],
    };

    private static (string, Material) Dye(string name, uint rgb)
    {
        Material material = CastPaints.Outlined(Color.Hex(rgb));
        material.Name = name;
        return (name, material);
    }
}
