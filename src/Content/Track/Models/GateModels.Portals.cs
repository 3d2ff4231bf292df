/*
 * Builds portals: Portal picks size and colours by kind, takes the frame and swirl meshes from a
 * cache or draws them, and hangs them under "Frame" and "Mouth". The clips find their targets by
 * these names, so a child renamed in Portal must be renamed in the clips as well. Boss and exit
 * portals get a graph that is open from the start, the others one that waits for "IsOpen".
 */
using static Skarvo.Content.Paint;

namespace Skarvo.Content;

internal enum PortalKind
{
    Bonus,
    Hard,
    Boss,
    Exit,
}

internal static partial class GateModels
{
    /// <summary>
    /// The kind is key enough, since it settles the colours and the crest; size is applied later,
    /// as a scale.
    /// </summary>
    private static readonly Dictionary<PortalKind, (Mesh Frame, Mesh Swirl)> PortalMeshes = [];

    /// <summary>
    /// Drawn at radius 1 like the swirl, so that the mouth's scale fits both to the ring.
    /// </summary>
    private static Mesh Shutter => field ??= new Shape(0.6)
        .At(0, disc => disc.Cylinder((0, -0.05, 0), (0, 0.05, 0), 1, 0x8F93BE), turn: (90, 0, 0))
        .Box((0, -0.12, -0.1), (0.62, 0.5, 0.2), 0.08, Shiny(Gold))
        .At((0, 0.14, -0.1), shackle => shackle.Ring(0, 0.2, 0.06, Shiny(White), depth: 1.3, arc: 200),
            turn: (-90, 0, 0))
        .Ball((0, -0.1, -0.2), (0.07, 0.1, 0.03), Ink);

    /// <summary>
    /// Switching the shutter off here is what shows an AlwaysOpen portal unlocked. The turn is
    /// linear and ends at 360, so the loop has no visible seam.
    /// </summary>
    private static Clip Swirling => field ??= Motion.Loop(1.4)
        .Active("Mouth/Shutter", (0, false))
        .Rotation("Mouth/Swirl", (0, 0, 0, 0), (1.4, 0, 0, 360, Ease.Linear));

    private static AnimatorGraph AlwaysOpen => field ??= new AnimatorGraph().State("Gate_Open_Loop", Swirling);

    /// <summary>
    /// Closing starts only from the loop, so if "IsOpen" is cleared during the 0.3 seconds of
    /// opening, the portal finishes opening first.
    /// </summary>
    private static AnimatorGraph Opening => field ??= new AnimatorGraph()
        .State("Gate_Closed", Motion.Once(0.2).Scale("Mouth/Shutter", (0, 0.6), (0.2, 1, Ease.Out)))
        .State("Gate_Open", then: "Gate_Open_Loop", clip: Motion.Once(0.3)
            .Scale("Mouth/Shutter", (0, 1), (0.3, 0, Ease.InBack))
            .Scale("Frame", (0, 1), (0.12, 1.1), (0.3, 1)))
        .State("Gate_Open_Loop", Swirling)
        .OnBool("IsOpen", true, from: "Gate_Closed", to: "Gate_Open")
        .OnBool("IsOpen", false, from: "Gate_Open_Loop", to: "Gate_Closed");

    /// <summary>A ring that stands on its origin around a swirl; a lock covers it until "IsOpen" is set.</summary>
    public static Animator Portal(Transform parent, PortalKind kind)
    {
        var (radius, frame, light, dark) = kind switch
        {
            PortalKind.Bonus => (1.9, 0x8B3DF0u, 0xFF9BEAu, 0x7A2CE0u),
            PortalKind.Hard => (1.9, Gold, 0xFFF3A8u, 0xFF8A24u),
            PortalKind.Boss => (4.4, 0x47286Au, 0xFF9A3Fu, 0xD01F4Fu),
            _ => (4.4, 0x2F7BFFu, 0xDDFAFFu, 0x3FB8FFu),
        };
        if (!PortalMeshes.TryGetValue(kind, out var meshes))
            PortalMeshes[kind] = meshes = (PortalFrame(kind, frame, light), Swirl(light, dark));

        // Wide portals are sunk into the floor, so that they are full width where the runner meets them.
        var portal = parent.AddChild("Portal");
        // A ring of radius 1.9 becomes 2.47 in half height and is centred at 2.47, so it rests on
        // the floor. One of 4.4 stays round and is centred at 1.98, with 2.42 of it below.
        var stretch = new Vector3(1, radius > 2 ? 1 : 1.3f, 1) * (float)radius;
        Xyz centre = (0, radius > 2 ? radius * 0.45 : stretch.Y, 0);
        var holder = portal.Transform.AddChild("Frame", centre).Transform;
        // The outline is divided by the radius because the ring's scale multiplies it again. That
        // scale sits on the ring and not on the holder, whose own scale the "Gate_Open" clip
        // drives back to 1.
        holder.AddModel(
            "Ring", meshes.Frame, new() { Outline = Modelling.OutlineWidth / (float)radius })
            .Transform.LocalScale = stretch;
        var mouth = portal.Transform.AddChild("Mouth", centre).Transform;
        // Stretching the mouth instead of the swirl keeps the oval still while the swirl turns
        // inside it.
        mouth.LocalScale = stretch;
        mouth.AddModel("Swirl", meshes.Swirl);
        Fx.Portal(holder, Color.Hex(light), (float)radius);
        mouth.AddModel("Shutter", Shutter, at: (0, 0, -0.03));
        return portal.Animate(kind is PortalKind.Exit or PortalKind.Boss ? AlwaysOpen : Opening);
    }

    private static Mesh PortalFrame(PortalKind kind, uint frame, uint studs) => new Shape(0.95)
        .At(0, turn: (-90, 0, 0), draw: ring => ring
            .Ring(0, 1.06, 0.13, Shiny(frame))
            .Around(8, s => s.Facets((0, 0.08, 1.06), 4, (0.11, 0, Glowing(studs, 0.6)), (0, 0.14, studs))))
        .With(crest =>
        {
            if (kind == PortalKind.Boss)
                crest.Mirrored(s => s.Horn((0.65, 0.8, 0), (1.35, 1, 0), (1.15, 1.7, 0), 0.19, 0xFFF1D6));
            else
                crest.Star((0, 1.24, -0.05), 5, 0.32, 0.16, 0.2, Shiny(kind == PortalKind.Hard ? Red : Gold));
        });

    private static Mesh Swirl(uint light, uint dark)
    {
        const int Steps = 8;
        // Gives a point on a spiral that turns by 2.6 radians from centre to rim: step 4 of 8 with
        // no lag is (0.48, 0.01, 0.13). A lag of 0.7 gives the arm's other edge, which leaves dark
        // gaps between four arms a quarter turn apart.
        static Xyz OnArm(int step, double lag)
        {
            double reach = (double)step / Steps;
            var (sin, cos) = Math.SinCos(reach * 2.6 + lag);
            return (sin * reach, 0.01, cos * reach);
        }

        // Two faces make the swirl visible from behind. Arms at 0.01 and the white middle at 0.02
        // lie above the dark disc, so that the layers do not flicker.
        return new Shape(0.8).Around(2, face => face.At(0, turn: (-90, 0, 0), draw: disc => disc
            .Disc(0, 1, Glowing(dark))
            .Around(4, arm => arm.Repeat(Steps, (s, i) =>
                s.Face(Vector3.Up, Glowing(light), OnArm(i, 0), OnArm(i + 1, 0), OnArm(i + 1, 0.7), OnArm(i, 0.7))))
            .Disc((0, 0.02, 0), 0.16, Glowing(White))));
    }
}
