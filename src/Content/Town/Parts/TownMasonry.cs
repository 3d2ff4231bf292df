/*
 * Extends Shape with walls, roofs, towers, openings and battlements that chain into one drawing.
 * Larger parts are composed of smaller ones: Turret uses Spire and Porthole, Chimney and Rampart
 * start from Storey, and Doorway cuts its outlines with Arch. Parts drawn inside At use local
 * coordinates, so a turn or scale works about the given point.
 */
using static Skarvo.Content.TownProps;

namespace Skarvo.Content;

/// <summary>The parts that buildings are made of. Each stands on its point, and its front faces -z.</summary>
internal static class TownMasonry
{
    private static readonly Paint Glass = Paint.Glowing(0x8FE3FF, 0.5);

    /// <summary>The slab that a building stands on.</summary>
    public static Shape Yard(this Shape s, Paint paint, double width = 8) =>
        s.Box((0, 0.05, 0), (width, 0.4, BuildingSite.Depth), 0.2, Paint.Matte(paint));

    /// <summary>
    /// Boxes are placed by their centre, so half the height is added to make the point the middle
    /// of the foot.
    /// </summary>
    public static Shape Storey(this Shape s, Xyz at, Xyz size, Paint paint) =>
        s.Box(at.Vector + Vector3.Up * size.Y / 2, size, 0.2, Paint.Matte(paint));

    /// <summary>A tiled roof whose gable faces the front.</summary>
    /// <param name="size">The width and depth of the walls below it, and its own height.</param>
    public static Shape Gable(this Shape s, Xyz at, Xyz size, Paint wall, Tone tiles) => s.At(at, roof =>
    {
        const int Rows = 4;
        // The slope is the hypotenuse plus 0.7 of overhang at the eaves. Walls 8 wide under a roof
        // 3 high give 5 + 0.7 = 5.7, so a row is 1.425 long.
        double half = size.X / 2, slope = Math.Sqrt(half * half + size.Y * size.Y) + 0.7, row = slope / Rows;
        roof.Extrude(0, size.Z, Paint.Matte(wall), (-half, 0), (half, 0), (0, size.Y))
            .Capsule((0, size.Y + 0.35, -size.Z / 2 - 0.45), (0, size.Y + 0.35, size.Z / 2 + 0.45), 0.3, tiles.Dark)
            .Mirrored(side => side.At((0, size.Y, 0), pitch => pitch.Repeat(Rows, (tile, i) => tile.Box(
                    (row * (i + 0.5), 0.36 - 0.06 * i, 0), (row + 0.15, 0.36, size.Z + 1), 0.14,
                    i % 2 == 0 ? tiles.Main : Color.Lerp(tiles.Main, tiles.Light, 0.45f))),
                turn: (0, 0, -double.RadiansToDegrees(Math.Atan2(size.Y, half)))));
    });

    /// <summary>A pointed roof with a flared rim.</summary>
    public static Shape Spire(this Shape s, Xyz at, double radius, double height, Paint paint) =>
        s.Lathe(at, paint, (0, 0), (radius, 0), (radius, 0.2), (radius * 0.52, height * 0.36), (0, height))
            .Ball(at.Vector + Vector3.Up * (float)height, 0.24, Brass);

    /// <summary>A round tower with a spire and one window.</summary>
    public static Shape Turret(this Shape s, Xyz at, double radius, double height, Paint wall, Paint roof) =>
        s.At(at, tower => tower
            .Cylinder(0, (0, height, 0), radius * 1.08, radius, Paint.Matte(wall))
            .Spire((0, height, 0), radius * 1.35, radius * 2.3, roof)
            .Porthole((0, height - radius * 1.1, -radius), radius * 0.3));

    /// <summary>A cone of alternating stripes: a tent's roof, or a cylinder if its radii are equal.</summary>
    public static Shape Striped(
        this Shape s, Xyz at, Paint first, Paint second, params (double Radius, double Y)[] profile)
    {
        const int Stripes = 12;
        return s.At(at, body => body.Repeat(Stripes * (profile.Length - 1), (_, index) =>
        {
            // Bands are counted in dozens: index 14 is stripe 2 of band 1, the ring between
            // profile points 1 and 2.
            var (band, stripe) = Math.DivRem(index, Stripes);
            Vector3 a = Corner(band, stripe), b = Corner(band, stripe + 1);
            Vector3 c = Corner(band + 1, stripe + 1), d = Corner(band + 1, stripe);
            // The cross product of the diagonals points outwards as long as the profile runs from
            // bottom to top. It also holds at a tip of radius 0, where two corners meet and a side
            // would have no length.
            body.Face(Vector3.Cross(c - a, d - b), stripe % 2 == 0 ? first : second, a, b, c, d);
        }));

        Vector3 Corner(int band, int stripe)
        {
            // The half step centres stripe 5 on the front, from 165 to 195 degrees. Stripe 12
            // comes round to the angle of stripe 0, which closes the ring.
            var (sin, cos) = Math.SinCos(Math.Tau * (stripe + 0.5) / Stripes);
            return (Xyz)(sin * profile[band].Radius, profile[band].Y, cos * profile[band].Radius);
        }
    }

    /// <summary>A striped shade that slopes down towards the front.</summary>
    public static Shape Awning(this Shape s, Xyz at, double width, double depth, Paint paint)
    {
        // The count is odd so that both outer stripes take the paint: a width of 4 gives 2 * 2 + 1
        // = 5 stripes of 0.8.
        int stripes = (int)(width / 1.6) * 2 + 1;
        double each = width / stripes;
        return s.At(at, shade => shade.Repeat(stripes, (_, i) => shade.Box(
            (each * (i + 0.5) - width / 2, 0, -depth / 2), (each, 0.3, depth), 0.15, i % 2 == 0 ? paint : Chalk)),
            turn: (-20, 0, 0));
    }

    public static Shape Doorway(this Shape s, Xyz at, Paint paint, double size = 1) => s.At(at, door => door
        .Extrude(0, 0.25, Chalk, Arch(0.85, 1.5))
        .Extrude((0, 0, -0.1), 0.25, paint, Arch(0.62, 1.45))
        .Ball((0.32, 1, -0.28), 0.11, Brass), scale: size);

    /// <summary>
    /// Unlike a doorway, which stands on its point, a window is centred on it.
    /// </summary>
    public static Shape Casement(this Shape s, Xyz at, double size = 1) => s.At(at, window => window
        .Box(0, (1.3, 1.4, 0.25), 0.1, Chalk)
        .Mirrored(pane => pane.Box((0.27, 0, -0.05), (0.42, 1.05, 0.2), 0, Glass))
        .Box((0, -0.75, -0.15), (1.5, 0.25, 0.45), 0.1, Timber), scale: size);

    /// <summary>
    /// The ring and the glass are drawn lying flat, facing up, and the turn stands them up to face
    /// -z.
    /// </summary>
    public static Shape Porthole(this Shape s, Xyz at, double radius) => s.At(at, window => window
        .Ring(0, radius, radius * 0.28, Chalk).Dome(0, (radius, 0.12, radius), Glass), turn: (-90, 0, 0));

    public static Shape Chimney(this Shape s, Xyz at, double height, Paint paint) =>
        s.Storey(at, (1.1, height, 1.1), paint)
            .Box(at.Vector + Vector3.Up * (float)height, (1.45, 0.45, 1.45), 0.12, Chalk)
            .Disc(at.Vector + Vector3.Up * (float)(height + 0.24), 0.42, Paint.Matte(Palette.Ink));

    /// <summary>A wall with merlons along its front edge.</summary>
    public static Shape Rampart(this Shape s, Xyz at, Xyz size, Paint paint)
    {
        // The spacing needs at least two merlons, hence a width of 1.5 or more. The outer two end
        // flush with the wall: a width of 8.5 gives 6 merlons 1.53 apart, centred from -3.825 to
        // 3.825.
        int merlons = (int)(size.X / 1.5) + 1;
        double pitch = (size.X - 0.85) / (merlons - 1);
        return s.Storey(at, size, paint).At(at, top => top.Repeat(merlons, (_, i) => top.Box(
            (pitch * i + 0.425 - size.X / 2, size.Y + 0.25, 0.35 - size.Z / 2), (0.85, 0.8, 0.75), 0.12, paint)));
    }

    /// <summary>
    /// The outline runs from the left foot to the right one, then back over the top in steps of 30
    /// degrees. With radius 0.85 and spring 1.5 it peaks at 2.35.
    /// </summary>
    private static (double, double)[] Arch(double radius, double spring) =>
    [
        (-radius, 0), (radius, 0),
        .. Enumerable.Range(0, 7).Select(i => Math.SinCos(Math.PI * i / 6))
            .Select(turn => (turn.Cos * radius, spring + turn.Sin * radius)),
    ];
}
