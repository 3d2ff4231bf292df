using static Skarvo.Content.Palette;
using static Skarvo.Content.Paths;

namespace Skarvo.Content;

public static partial class Sprites
{
    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc => field ??= Sketch.Paint(128, 128, s => s.Dot(0, 0, 63, White, 0));

    /// <summary>White light that fades outward.</summary>
    public static Sprite Glow => field ??= Sketch.Paint(128, 128, s => s
        .Radial(Circle(0, 0, 64), 64, White, White.WithAlpha(0.6f), White.WithAlpha(0.18f), White.WithAlpha(0)));

    /// <summary>White beams that fade outward.</summary>
    public static Sprite Rays => field ??= Sketch.Paint(256, 256, s => s
        .Around(12, beam => beam
            .Radial(Slice(128, 15), 128, White, White.WithAlpha(0.7f), White.WithAlpha(0.3f), White.WithAlpha(0))));

    /// <summary>The flash of a blow.</summary>
    public static Sprite Burst => field ??= Sketch.Paint(200, 200, s => s
        .Radial(Circle(0, 0, 100), 100, Gold.Light.WithAlpha(0.85f), Gold.Main.WithAlpha(0))
        .Fill(Star(9, 92, 34, 0.45f), Color.Hex(0xFF8A1F))
        .Fill(Star(9, 72, 27, 0.45f), Gold.Light)
        .Fill(Star(9, 48, 18, 0.45f), White));

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade => field ??= Sketch.Paint(4, 128, s => s
        .Fill(Box(0, 0, 4, 128, 0), new Tone(White, White.WithAlpha(0), White)));

    /// <summary>A glossy outlined disc: a badge, a point on a path, the plate behind a portrait.</summary>
    public static Sprite Medal(Tone tone, float size = 40) => Shared(tone, size, () =>
    {
        var radius = size / 2 - Sketch.Outline / 2 - 0.5f;
        return Sketch.Paint(size, size, s => s
            .Dot(0, 0, radius, tone)
            .Fill(Oval(0, -radius * 0.48f, radius * 0.66f, radius * 0.4f), White.WithAlpha(0.22f)));
    });

    /// <summary>An outlined hoop that frames a round picture.</summary>
    public static Sprite Ring(Tone tone, float size = 128) => Shared(tone, size, () =>
    {
        float thickness = 3 + size * 0.035f, radius = (size - thickness - Sketch.Outline - 1) / 2;
        return Sketch.Paint(size, size, s => s
            .Tube(Circle(0, 0, radius), tone.Main, thickness)
            .Line(Circle(0, -thickness * 0.16f, radius), tone.Light, thickness * 0.5f));
    });

    /// <summary>An outlined frame that hides the edges of a square picture 12 smaller than itself.</summary>
    public static Sprite PortraitFrame(Tone tone, float size) => Shared(tone, size, () =>
    {
        var edge = Box(0, 0, size - 8, size - 8, 11);
        return Sketch.Paint(size, size, s => s.Line(edge, Ink, 8).Line(edge, tone.Light, 3));
    });

    /// <summary>One white slice of a wheel with that many slices, pointing up from the sprite's centre.</summary>
    public static Sprite WheelSlice(int slices) =>
        Shared(default, slices, () => Sketch.Paint(64, 64, s => s.Fill(Slice(32, 360f / slices + 1), White)));

    /// <summary>A whole screen of one tone, strewn with faint stars.</summary>
    public static Sprite Wallpaper(Tone tone) => Shared(tone, 0, () => Sketch.Paint(540, 960, s =>
    {
        s.Fill(Box(0, 0, 540, 960, 0), tone);
        for (var row = -6; row <= 6; row++)
        {
            for (var column = -3; column <= 3; column++)
            {
                var mark = row % 2 == 0 ? Star(5, 20, 10) : Star(4, 13, 5);
                s.At(column * 108 + row % 2 * 54, row * 80, star => star.Fill(mark, White.WithAlpha(0.07f)), turn: -14);
            }
        }
    }, density: 1));
}
