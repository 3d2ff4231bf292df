/*
 * Holds the paints that the town's models share and draws its small props as Shape extensions.
 * Props are drawn about their own foot, so callers give only a point on the ground, and
 * FestivePaint hands Bunting its colours in turn.
 */
namespace Skarvo.Content;

/// <summary>The town's common paints, and the small things that stand about in it.</summary>
internal static class TownProps
{
    public static readonly Paint Chalk = 0xFFFDF5;
    public static readonly Paint Plaster = 0xFFEBC4;
    public static readonly Paint Stone = 0xC9C8F0;
    public static readonly Paint Paving = 0xE9A98A;
    public static readonly Paint Timber = 0xA9633A;
    public static readonly Paint Plank = 0xE5A45E;
    public static readonly Paint Iron = Paint.Shiny(0x5B5F9E);
    public static readonly Paint Brass = Paint.Shiny(0xFFC62E);
    public static readonly Paint Scarlet = 0xFF4A62;
    public static readonly Paint Azure = 0x2F8BFF;

    /// <summary>
    /// Keep this below Scarlet and Azure: static fields are initialised from top to bottom, and
    /// placed above them it would take their unset values.
    /// </summary>
    private static readonly Paint[] Festive = [Scarlet, 0xFFD12E, Azure, 0x4FD65A];

    /// <summary>
    /// Wraps round for large indices, so 5 gives the same paint as 1; the index must not be
    /// negative.
    /// </summary>
    public static Paint FestivePaint(int index) => Festive[index % Festive.Length];

    public static Shape Barrel(this Shape s, Xyz at) =>
        s.Lathe(at, Plank, (0.45, 0), (0.62, 0.6), (0.48, 1.2), (0, 1.2))
            .Ring(at.Vector + Vector3.Up * 0.3f, 0.55, 0.06, Iron)
            .Ring(at.Vector + Vector3.Up * 0.9f, 0.55, 0.06, Iron);

    public static Shape Crate(this Shape s, Xyz at, double turn = 0) => s.At(at, crate => crate
        .Box((0, 0.55, 0), 1.1, 0.1, Plank).Box((0, 0.55, 0), (1.16, 0.3, 1.16), 0.05, Timber), turn: (0, turn, 0));

    public static Shape Pennant(this Shape s, Xyz at, Paint paint, double height = 1.8) => s.At(at, flag => flag
        .Cylinder(0, (0, height, 0), 0.07, Chalk)
        .Extrude((0, height - 0.45, 0), 0.1, paint, (0, -0.42), (1.4, 0), (0, 0.42)));

    public static Shape Shrub(this Shape s, Xyz at, double size = 1) => s.At(at, shrub => shrub
        .Ball((0, 0.5, 0), (0.9, 0.75, 0.8), 0x3FC455).Ball((0.7, 0.35, -0.25), 0.55, 0x62DB55), scale: size);

    /// <summary>A string of little flags that sags between two points.</summary>
    public static Shape Bunting(this Shape s, Xyz from, Xyz to, double sag)
    {
        // Ends less than 1.1 apart get a string without flags.
        int flags = (int)(Vector3.Distance(from, to) / 1.1);
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // point drops by twice the sag. With ends at heights 2.9 and 3.5 and a sag of 0.5, it lies
        // at 2.2 and the string's middle at 2.7.
        var bend = (from.Vector + to.Vector) / 2 - Vector3.Up * (float)(2 * sag);
        return s.Tube(from, bend, to, _ => 0.05, Chalk).Repeat(flags, (_, i) => s.Extrude(
            MathUtil.Calc_Bezier(from, bend, to, (i + 0.5f) / flags), 0.06, FestivePaint(i),
            (-0.38, 0), (0, -0.85), (0.38, 0)));
    }
}
