/*
 * Builds the set pieces along the road, each as one mesh drawn with Shape and added under a
 * parent. Most methods return the new scene object. Chequers, Chevron and Bunting only draw into a
 * shape they are given, so that other models can include them; the pads use Chevron for their
 * arrows. Lengths that vary are split into a whole number of stripes or pads, and the pieces
 * overlap slightly to hide the joints.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

internal static partial class Road
{
    private const uint White = 0xFFFFFF, Gold = 0xFFC62E, Ink = 0x4A41A8;

    /// <summary>
    /// Bunting picks from these by i % 3, so a change in their number must be made there too.
    /// </summary>
    private static readonly uint[] PennantColors = [0xFF5A6E, Gold, 0x2F9BFF];

    /// <summary>The hero's podium at the origin, the starting line, and two flags ahead.</summary>
    public static SceneObject Start(Transform parent, Theme theme) => parent.AddModel("Start", new Shape(0.9)
        .Disc((0, 0.02, 0), 1.4, Glowing(0x5CCBFF, 0.6))
        .Disc((0, 0.03, 0), 1.05, Glowing(0xA5E9FF, 0.6))
        .Ring(0, 1.42, 0.11, Shiny(Gold))
        .At((0, 0, 4), Chequers)
        .Mirrored(side => side.At((KerbX, 0, 20), pole => pole
            .Cylinder(0, (0, 4.6, 0), 0.13, 0.1, White)
            .Ball((0, 4.75, 0), 0.26, Shiny(Gold))
            .Extrude((0, 3.4, 0), 0.06, Glowing(theme.Trim.Stripe, 0.6), (0, 0), (0, 1.1), (-1.5, 0.55))))).Object;

    /// <summary>A leaning wall to run along, with arrows at the runner's height.</summary>
    public static SceneObject RideWall(Transform parent, Theme theme, int side, float fromZ, float toZ)
    {
        // The mesh is drawn about its own middle and then placed halfway between the two ends.
        // From 10 to 40 the length is 30 and the middle 25, which gives six arrows, from -13 to 12
        // in the mesh and so from 12 to 37 along the track. A wall shorter than 5 gets no arrow.
        float length = toZ - fromZ;
        // Side both moves and mirrors the wall and also turns its lean, so one drawing serves left
        // and right. It should be -1 or 1, since 0 would flatten the wall.
        return parent.AddModel("RideWall",
            new Shape(0.6).At((side * 5.1, 2.9, 0), turn: (0, 0, side * -24), scale: (side, 1, 1), draw: wall => wall
                .Box((0.4, 0, 0), (0.8, 7, length), 0.3, theme.Trim.Post)
                .Box((0.3, 0, 0), (0.7, 3.4, length - 1), 0, Glowing(0x2F9BFF, 0.6))
                .Repeat(2, (s, i) =>
                    s.Capsule((0.3, i * 7 - 3.5, -length / 2), (0.3, i * 7 - 3.5, length / 2), 0.55, Shiny(Gold)))
                .Repeat((int)(length / 5), (s, i) =>
                    s.At((-0.08, 0, i * 5 + 2 - length / 2), turn: (0, 0, 90), scale: (1.3, 1, 2), draw: arrow =>
                    Chevron(arrow, Glowing(i % 2 == 0 ? White : 0x8FF4FF))))),
                at: (0, 0, (fromZ + toZ) / 2)).Object;
    }

    public static SceneObject Rail(Transform parent, Theme theme, Spline path)
    {
        // At least two stripes, so that a very short path still shows both colours and PointAt
        // never divides by zero.
        int stripes = Math.Max(2, (int)(path.Length / StripeLength));
        // Turns a stripe number into a fraction of the path, then into the parent's space, because
        // the mesh is a child of that parent. Halves are allowed: with 10 stripes, 2.5 is a
        // quarter of the way. The drop of 0.3 matches the size given to the pipe, so the rail lies
        // below the path and not around it.
        Vector3 PointAt(float stripe) =>
            parent.InverseTransformPoint(path.PositionAt(stripe / stripes)) - Vector3.Up * 0.3f;

        // Each stripe reaches 0.02 into its neighbours to close the joints, so the outermost ones
        // ask the spline for points slightly before 0 and past 1. Balls cap both ends. A post
        // stands under every fifth stripe from the third on: 12 stripes give posts at 3 and 8, and
        // fewer than 5 give none.
        return parent.AddModel("Rail", new Shape(0.9)
            .Repeat(stripes, (s, i) => s.Pipe(
                [PointAt(i - 0.02f), PointAt(i + 0.5f), PointAt(i + 1.02f)], 0.3, Shiny(i % 2 == 0 ? Gold : White)))
            .Repeat(2, (s, i) => s.Ball(PointAt(i * stripes), 0.5, Shiny(theme.Trim.Stripe)))
            .Repeat(stripes / 5, (s, i) => s.At(PointAt(i * 5 + 3), prop => prop
                .Box((0, -0.45, 0), (0.9, 0.5, 0.9), 0, theme.Trim.Stripe)
                .Cone((0, -0.6, 0), (0, -6, 0), 0.3, theme.Trim.Post))), Modelling.Outlined).Object;
    }

    /// <summary>The rope's anchor hangs at the origin from a pair of balloons.</summary>
    public static SceneObject RopeGantry(Transform parent, Theme theme) => parent.AddModel("RopeGantry", new Shape(0.45)
        .Capsule((-6, 0.9, 0), (6, 0.9, 0), 0.4, theme.Trim.Post)
        .At(0, hook => hook.Ring(0, 0.7, 0.2, Shiny(Gold)), turn: (90, 0, 0))
        .Mirrored(side => side.At((6, 0.9, 0), balloon => balloon
            .Ball(0, 0.7, Shiny(Gold))
            .Lathe(0, White, (0.5, 0.5), (1.5, 2.2))
            .Lathe(0, Shiny(theme.Trim.Stripe), (1.5, 2.2), (2.6, 3.7), (2.9, 4.8))
            .Lathe(0, White, (2.9, 4.8), (2.85, 5.8))
            .Dome((0, 5.8, 0), (2.85, 2.3, 2.85), Shiny(theme.Trim.Stripe)))), Modelling.Outlined).Object;

    /// <summary>A round stage, a hair above any floor that runs through it.</summary>
    public static SceneObject Arena(Transform parent, Theme theme, float radius) =>
        parent.AddModel("Arena", new Shape(0.8)
            .Lathe(0, Glowing(0xFFD592), (radius, 0.03), (radius * 0.72, 0.03))
            .Lathe(0, Glowing(White), (radius * 0.72, 0.03), (radius * 0.68, 0.03))
            .Disc((0, 0.03, 0), radius * 0.68, Glowing(0xB890FF))
            .Around(12, ray => ray.Face(Vector3.Up, Glowing(0xD2B4FF), (0, 0.05, 0),
                (-radius * 0.085, 0.05, radius * 0.67), (radius * 0.085, 0.05, radius * 0.67)))
            .Ring((0, -0.55, 0), radius, 0.62, theme.Trim.Stripe)
            .Facets(0, 10, (0, -radius * 0.8, theme.Trim.Post), (radius * 0.7, -3, theme.Trim.Post),
                (radius, -0.6, theme.Trim.Post))).Object;

    /// <summary>A padded barrier that stands on the floor at the origin.</summary>
    public static SceneObject Pusher(Transform parent, Theme theme, Vector3 size)
    {
        // Rounded down but never below one, so a barrier shorter than a stripe still gets a pad
        // and the next line cannot divide by zero.
        int pads = Math.Max(1, (int)(size.Z / StripeLength));
        // The pads stretch to fill the barrier exactly. At 12 long with 3 pads each is 4, with
        // centres at -4, 0 and 4.
        float length = size.Z / pads;
        // Each box is 0.1 longer than its share, so neighbours overlap and no gap shows. The mesh
        // rises from y = 0 to size.Y, which lets it stand on the floor without an offset.
        return parent.AddModel("Pusher", new Shape(0.5).Repeat(pads, (s, i) => s.Box(
            (0, size.Y / 2, (i + 0.5) * length - size.Z / 2), (size.X, size.Y, length + 0.1), 0.3,
            i % 2 == 0 ? Gold : theme.Trim.Post)),
            Modelling.Outlined).Object;
    }

    /// <summary>The groove that a moving enemy slides in, 1 long in x.</summary>
    public static SceneObject SlideLine(Transform parent) => parent.AddModel("SlideLine", new Shape()
        .Box((0, 0.01, 0), (1, 0.04, 0.9), 0, Glowing(0xB9B4E0))
        .Box((0, 0.02, 0), (0.98, 0.05, 0.3), 0, Glowing(0x6F68B8))).Object;

    /// <summary>A chequered line across the whole floor.</summary>
    public static void Chequers(Shape shape) => shape.Repeat(20, (s, i) => s.Face(
        Vector3.Up, Glowing((i + i / 10) % 2 == 0 ? Ink : White, 0.8),
        [.. new (int X, int Z)[] { (0, 0), (0, 1), (1, 1), (1, 0) }.Select(corner =>
            (Xyz)((i % 10 + corner.X) * 0.9 - HalfWidth, 0.02, (i / 10 + corner.Z - 1) * 0.9))]));

    /// <summary>A flat arrowhead, 2 wide and 1 long, that points along z.</summary>
    public static void Chevron(Shape shape, Paint paint) =>
        shape.Mirrored(half => half.Face(Vector3.Up, paint, (0, 0, 0), (0, 0, 0.5), (1, 0, 0), (1, 0, -0.5)));

    /// <summary>A string of pennants that sags between the two kerbs.</summary>
    public static void Bunting(Shape shape)
    {
        const int Pennants = 9;
        // Runs from one kerb at 0 to the other at 9, following half a sine wave: level at both
        // ends and 0.6 lower in the middle, at 4.5. It takes a float so that the tips can hang
        // between two knots.
        static Vector3 Along(float pennant) =>
            new(KerbX * (2 * pennant / Pennants - 1), -MathF.Sin(MathF.PI * pennant / Pennants) * 0.6f, 0);

        // Nine pennants need ten knots, hence the extra one.
        shape.Pipe([.. Enumerable.Range(0, Pennants + 1).Select(i => Along(i))], 0.05, White);
        // Each pennant is drawn twice with opposite normals, so that it has a face towards either
        // end of the track.
        foreach (int facing in (int[])[-1, 1])
        {
            // The top edge joins two knots of the string, and the tip hangs 0.95 below the point
            // midway between them. For the middle pennant, 4, the tip is at x = 0, y = -1.55.
            shape.Repeat(Pennants, (s, i) => s.Face(
                (0, 0, facing), Glowing(PennantColors[i % 3], 0.6), Along(i), Along(i + 1),
                Along(i + 0.5f) - Vector3.Up * 0.95f));
        }
    }
}
