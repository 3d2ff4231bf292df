/*
 * Defines the palette that the effects draw from, along with the mix for confetti and a helper
 * that derives light tints.
 */
namespace Skarvo.Content;

/// <summary>The colours of effects: saturated, since they are seen against a pale track and a bright sky.</summary>
internal static class Hues
{
    public static readonly Color White = Color.White;
    public static readonly Color Lemon = Color.Hex(0xFFF04A);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Scarlet = Color.Hex(0xFF3B45);
    public static readonly Color Pink = Color.Hex(0xFF6FD8);
    public static readonly Color Violet = Color.Hex(0x9A55FF);
    public static readonly Color Azure = Color.Hex(0x1F8BFF);
    public static readonly Color Cyan = Color.Hex(0x4FE8FF);
    public static readonly Color Ice = Color.Hex(0xC4F6FF);
    public static readonly Color Lime = Color.Hex(0x7CF04A);
    public static readonly Color Sand = Color.Hex(0xFFE2C4);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order written, so one
    /// declared later would still be unset here.
    /// </summary>
    public static readonly Color[] Party = [Scarlet, Gold, Lime, Cyan, Azure, Pink, Violet, White];

    /// <summary>
    /// Moves a channel 55% of the way to white, so 0.2 becomes 0.2 + 0.8 × 0.55 = 0.64.
    /// </summary>
    public static Color Paler(this Color color) => Color.Lerp(color, White, 0.55f);
}
