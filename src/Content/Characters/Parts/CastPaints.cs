/*
 * Holds the palette for bodies, clothes and weapons, and makes the material that they are seen in.
 * Most paints carry their own colour, while the livery paints take the one given to Outlined. One
 * mesh can therefore serve many colours, as in EnemyModels, which keeps a material for each tint.
 */
namespace Skarvo.Content;

/// <summary>The paints that the characters and their gear share.</summary>
internal static class CastPaints
{
    public static readonly Paint Ink = Paint.Matte(0x23194A);
    public static readonly Paint White = Paint.Glowing(0xFFFFFF, 0.35);
    public static readonly Paint Gold = Paint.Shiny(0xFFC62E);
    public static readonly Paint Amber = Paint.Shiny(0xFF9A1F);
    public static readonly Paint Steel = Paint.Shiny(0xF2F7FF);
    public static readonly Paint Iron = Paint.Shiny(0xB9C2E8);
    public static readonly Paint DarkIron = Paint.Shiny(0x514A85);
    public static readonly Paint Ivory = new(Color.Hex(0xFFF1D0), Gloss: 0.5f);
    public static readonly Paint Leather = 0x6B3A2A;
    public static readonly Paint Timber = 0xB9703A;
    public static readonly Paint Navy = 0x2B3596;
    public static readonly Paint Night = 0x38306E;
    /// <summary>
    /// The same colour as Ruby with a fainter gloss, so change the two together.
    /// </summary>
    public static readonly Paint Scarlet = new(Color.Hex(0xFF3B57), Gloss: 0.1f);
    public static readonly Paint Ruby = Paint.Shiny(0xFF3B57);
    public static readonly Paint Aqua = Paint.Glowing(0x2BE8FF, 0.7);
    public static readonly Paint Fire = Paint.Glowing(0xFF7A26, 0.8);
    public static readonly Paint Spark = Paint.Glowing(0xFFF04A);
    public static readonly Paint Peach = Paint.Glowing(0xFFDCB4, 0.5);
    public static readonly Paint Tan = Paint.Glowing(0xE0A070, 0.45);

    /// <summary>Takes the wearer's colour.</summary>
    public static readonly Paint Livery = Paint.Tinted() with { Gloss = 0.45f };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Livery, which
    /// it reads.
    /// </summary>
    public static readonly Paint ShinyLivery = Paint.Shiny(Livery);
    /// <summary>
    /// Follows the wearer's colour too, but through a tint of its own, which sets thighs and horns
    /// apart from parts in Livery.
    /// </summary>
    public static readonly Paint DarkLivery = Paint.Tinted(0xA89CC0);

    /// <summary>The material of an actor: lit, with an ink outline, its livery in the given colour.</summary>
    public static Material Outlined(Color livery) => new() { Color = livery, Outline = Modelling.Outlined.Outline };
}
