/*
 * Builds the models of walls, hammers, spikes, vents and fire bullets under a given parent. Fixed
 * shapes are drawn on first use and shared, bricks are cached by size and colour, and spikes,
 * mortar and hammer frames are drawn at each call. Bricks and bullets also carry a simpler mesh
 * for the distance. Wall returns its pieces separately, so that a caller can let the bricks fall
 * and shrink the rest.
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

/// <param name="Bricks">Each with its size, ready to be given a body.</param>
/// <param name="Chips">The mortar between them, which has nowhere to fall and shrinks away.</param>
internal sealed record WallModel(
    SceneObject Object, List<(SceneObject Object, Vector3 Size)> Bricks, List<SceneObject> Chips);

/// <summary>What stands in the runner's way. All that hurts wears red.</summary>
internal static class HazardModels
{
    /// <summary>
    /// From the pivot to the middle of the head. Hung at HammerPivotHeight, the head's middle is
    /// 1.6 above the floor and its steel caps, 1.4 in radius, clear it by 0.2, so change the two
    /// constants together.
    /// </summary>
    public const float HammerReach = 13;

    /// <summary>Well above the camera, which follows the runner through the frame.</summary>
    public const float HammerPivotHeight = 14.6f;

    private const uint Danger = 0xFF3B57, Steel = 0xDDE2FF, Iron = 0x4A41A8, Gold = 0xFFC62E;

    private static readonly uint[] BrickColors = [0xFF8A4A, 0xF56F3C, 0xFF9E5C];
    /// <summary>
    /// Walls share these meshes, so one must not be altered for a single brick.
    /// </summary>
    private static readonly Dictionary<(Vector3 Size, uint Color), (Mesh Near, Mesh Far)> BrickMeshes = [];

    // Fire bullets are seen from far down the track long before they come near, where fewer sides look as round.
    private const double CometQuality = 0.65, FarCometQuality = 0.46;
    private const float FarCometDistance = 60;

    private static Mesh HammerMesh => field ??= new Shape(0.65)
        .Cylinder((0, 0, -0.7), (0, 0, 0.7), 0.65, Shiny(Gold))
        .Cylinder(0, (0, -HammerReach, 0), 0.2, 0xC8864A)
        .At((0, -HammerReach, 0), scale: 1.22, draw: head => head
            .Cylinder((-1.2, 0, 0), (1.2, 0, 0), 1, Shiny(Danger))
            .Star((0, 0, -0.95), 5, 0.6, 0.28, 0.25, Shiny(Gold))
            .Mirrored(end => end.At(0, turn: (0, 0, -90), draw: face => face
                .Lathe(0, Shiny(Steel), (1, 1), (1.15, 1.1), (1.15, 1.5), (0.9, 1.7), (0, 1.72)))));

    /// <summary>
    /// The profile turns back inside the rim and leaves the middle open; the orange disc closes it,
    /// with the yellow one just above.
    /// </summary>
    private static Mesh VentMesh => field ??= new Shape(0.6)
        .Lathe(0, Iron, (1.25, 0), (1.1, 0.3), (0.95, 0.6), (0.72, 0.6), (0.7, 0.4))
        .Ring((0, 0.15, 0), 1.2, 0.14, Shiny(Danger))
        .Disc((0, 0.42, 0), 0.72, Glowing(0xFF8A24))
        .Disc((0, 0.44, 0), 0.4, Glowing(0xFFE95C));

    private static Mesh[] FireBulletMeshes => field ??= Comets(0xFF4A24, 0xFFC62E);

    private static Mesh[] WispMeshes => field ??= Comets(0x35D0A0, 0xD6FF8A);

    /// <summary>
    /// The order matters: FireBullet takes index 0 for near and 1 for far.
    /// </summary>
    private static Mesh[] Comets(uint core, uint flames) =>
        [Comet(core, flames, CometQuality), Comet(core, flames, FarCometQuality)];

    /// <summary>
    /// The flames are drawn upwards and then turned to trail towards +z, while the eyes look to -z.
    /// The brows slope down to the middle, which makes the glare.
    /// </summary>
    private static Mesh Comet(uint core, uint flames, double quality) => new Shape(quality)
        .Ball(0, 0.85, Glowing(core, 0.6))
        .At(0, turn: (90, 0, 0), draw: tail => tail
            .Around(6, s => s.Horn((0, 0, 0.5), (0, 0.7, 1.1), (0, 1.9, 0.9), 0.38, Glowing(flames, 0.8))))
        .Mirrored(eye => eye
            .Ball((0.3, 0.15, -0.72), (0.21, 0.23, 0.12), Glowing(0xFFFFFF))
            .Ball((0.27, 0.12, -0.82), (0.1, 0.13, 0.06), 0x231B5C)
            .Capsule((0.08, 0.3, -0.82), (0.55, 0.5, -0.58), 0.07, 0x231B5C));

    /// <summary>Stands on its origin, 3.5 high.</summary>
    public static WallModel Wall(Transform parent, float width)
    {
        const int Courses = 5;
        const float CourseHeight = 0.7f, Joint = 0.06f;
        // Bricks are about 1.5 long, and stretched or shortened to fill the width exactly: 4.4
        // gives 3 of 1.467. There are at least two, however narrow the wall.
        int perCourse = Math.Max(2, (int)MathF.Round(width / 1.5f));
        float length = width / perCourse;

        var wall = new WallModel(parent.AddChild("Wall"), [], []);
        var root = wall.Object.Transform;
        for (int course = 0; course < Courses; course++)
        {
            // Odd courses start half a brick early and hold one more, which staggers the joints.
            for (int place = 0; place < perCourse + course % 2; place++)
            {
                float start = (place - course % 2 * 0.5f) * length;
                // Cuts the overhanging bricks off at the wall's ends. At width 4.4, the first
                // brick of an odd course would run from -0.733 to 0.733 and keeps 0 to 0.733; the
                // last keeps 3.667 to 4.4.
                float left = MathF.Max(start, 0), right = MathF.Min(start + length, width);
                // Rounding to 0.01 lets bricks that differ only by float error share a cached
                // mesh: a whole one is 1.41 long here, a half one 0.67.
                var size = new Vector3(MathF.Round(right - left - Joint, 2), CourseHeight - Joint, 0.95f);
                // Each course begins two colours further on, so the pattern does not repeat
                // straight above itself.
                var (near, far) = Brick(size, BrickColors[(course * 2 + place) % BrickColors.Length]);
                // Left and right count from the wall's left end; taking off the width moves them
                // to an origin in the middle, so that half brick stands at x -1.83.
                var brick = root.AddModel(
                    "Brick", near, at: ((left + right - width) / 2, (course + 0.5) * CourseHeight, 0));
                (brick.FarMesh, brick.FarDistance) = (far, 45);
                wall.Bricks.Add((brick.Object, size));
            }
        }

        const float Height = Courses * CourseHeight;
        // Smaller than the wall and only 0.6 deep against the bricks' 0.95, so it shows just in
        // the joints.
        Mesh mortar = new Shape().Box(0, (width - 0.2, Height - 0.2, 0.6), 0, Matte(0x9A3F3A));
        wall.Chips.Add(root.AddModel("Mortar", mortar, at: (0, Height / 2, 0)).Object);
        // The shadow goes with the chips, so that it vanishes along with the mortar.
        wall.Chips.Add(root.AddShadow(1.2, stretch: width / 2).Object);
        return wall;
    }

    /// <summary>Hangs from its origin.</summary>
    public static SceneObject Hammer(Transform parent) =>
        parent.AddModel("Hammer", HammerMesh, Modelling.Outlined).Object;

    /// <summary>Stands just beyond the hammer's swing, over a warning painted on the floor.</summary>
    public static SceneObject HammerFrame(Transform parent, Theme theme) =>
        parent.AddModel("HammerFrame", new Shape(0.95)
            .Mirrored(side => side
                .Box((Road.KerbX + 0.3, 0.3, 1.7), (1.3, 1.8, 1.3), 0.25, theme.Trim.Post)
                .Tube((Road.KerbX + 0.3, 1, 1.7), (Road.KerbX + 0.9, HammerPivotHeight, 1.7),
                    (0, HammerPivotHeight, 1.7), _ => 0.36, theme.Trim.Post))
            .Capsule((0, HammerPivotHeight, -0.9), (0, HammerPivotHeight, 1.9), 0.42, Shiny(Steel))
            .Box((0, 0.01, 0), (Road.HalfWidth * 2, 0.02, 1.8), 0, Glowing(0xFFD84A, 0.8))
            .Repeat(6, (s, i) => s.At((i * 1.5 - 4.45, 0.035, 0), stripe => stripe
                .Face(Vector3.Up, Glowing(Danger, 0.8), (0, 0, -0.9), (0.7, 0, 0.9), (1.4, 0, 0.9),
                    (0.7, 0, -0.9))))).Object;

    public static SceneObject Spikes(Transform parent, float width)
    {
        // At least one column, even for a width that rounds to none.
        int columns = Math.Max(1, (int)MathF.Round(width / 0.9f));
        // Two rows, with i / 2 as the column and i % 2 as the row. At width 3 there are 3 columns,
        // and spike 5 stands at x 1, z 0.5. The back row is 0.25 taller, so it shows over the
        // front one.
        return parent.AddModel("Spikes", new Shape(0.45)
            .Box((0, 0.15, 0), (width, 0.4, 2), 0.15, Shiny(Danger))
            .Repeat(columns * 2,
                (s, i) => s.At(((i / 2 + 0.5) * width / columns - width / 2, 0.35, i % 2 - 0.5), spike => spike
                .Lathe(0, Shiny(Iron), (0.44, 0), (0.24, 0.7))
                .Lathe(0, Shiny(Danger), (0.24, 0.7), (0, 1.5 + i % 2 * 0.25)))), Modelling.Outlined).Object;
    }

    public static SceneObject FlameVent(Transform parent) =>
        parent.AddModel("FlameVent", VentMesh, Modelling.Outlined).Object;

    /// <summary>Centred on its origin, glaring back down the track.</summary>
    public static SceneObject FireBullet(Transform parent, bool isWisp = false)
    {
        var meshes = isWisp ? WispMeshes : FireBulletMeshes;
        var bullet = parent.AddModel("FireBullet", meshes[0], Modelling.Outlined);
        (bullet.FarMesh, bullet.FarDistance) = (meshes[1], FarCometDistance);
        return bullet.Object;
    }

    /// <summary>
    /// The far brick drops the rounded edges, which cost faces and cannot be made out from 45 away.
    /// </summary>
    private static (Mesh Near, Mesh Far) Brick(Vector3 size, uint color) =>
        BrickMeshes.TryGetValue((size, color), out var meshes)
            ? meshes
            : BrickMeshes[(size, color)] = (new Shape(0.5).Box(0, size, 0.1, Matte(color)),
                new Shape().Box(0, size, 0, Matte(color)));
}
