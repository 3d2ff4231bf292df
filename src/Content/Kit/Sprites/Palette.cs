/*
 * Gives the drawing code its shared colours: a Color is flat, and a Tone bundles three shades of
 * one hue for gradients and shading. Sprites that are already painted keep the colours they were
 * painted with, as the values are baked into their pixels.
 */
namespace Skarvo.Content;

/// <summary>The colours of every screen. Shadows and outlines are violet ink, never black or grey.</summary>
public static class Palette
{
    /// <summary>
    /// Sketch.Shape and Sketch.Tube take their outlines from this colour, so a change reaches far
    /// beyond the places that name it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x231B5C);
    public static readonly Color Dusk = Color.Hex(0x160C66);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFE98A);
    public static readonly Color Mist = Color.Hex(0xC9CEFF);

    public static readonly Tone Blue = Tone.Hex(0x62CCFF, 0x2680F5, 0x1B55C0);
    public static readonly Tone Ice = Tone.Hex(0xBDF3FF, 0x3FB8FF, 0x2680F5);
    public static readonly Tone Green = Tone.Hex(0xA5F555, 0x35C83F, 0x1D9138);
    /// <summary>
    /// Sketch.Twinkle writes out this light and main shade for itself, so a change here has to be
    /// repeated there.
    /// </summary>
    public static readonly Tone Gold = Tone.Hex(0xFFE95C, 0xFFA412, 0xD06A0C);
    public static readonly Tone Orange = Tone.Hex(0xFFA560, 0xFA5654, 0xBC2C48);
    public static readonly Tone Red = Tone.Hex(0xFF8A8A, 0xFA3E5E, 0xB81E4C);
    public static readonly Tone Pink = Tone.Hex(0xFF9BEA, 0xEE3CBE, 0xAE1E94);
    public static readonly Tone Purple = Tone.Hex(0xC78BFF, 0x8A48F0, 0x5E2CB8);
    public static readonly Tone Teal = Tone.Hex(0x4FF0D0, 0x12BCC0, 0x0B8598);
    public static readonly Tone Indigo = Tone.Hex(0x8FA5FF, 0x5C6CF0, 0x3F45B8);
    public static readonly Tone Night = Tone.Hex(0x5B54D8, 0x3C339F, 0x2C2480);
    public static readonly Tone Grey = Tone.Hex(0xC3C6E4, 0x8F93BE, 0x63669A);
    public static readonly Tone Paper = Tone.Hex(0xFFFFFF, 0xDDE6FF, 0xA9B4EC);
    public static readonly Tone Ivory = Tone.Hex(0xFFFFFF, 0xFFE2B8, 0xE8B47C);
    public static readonly Tone Wood = Tone.Hex(0xD98A4A, 0x9A5A30, 0x6B3A2A);
    public static readonly Tone Skin = Tone.Hex(0xFFE0BC, 0xFFBE8A, 0xF09A6A);
}
