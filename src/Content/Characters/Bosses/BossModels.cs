/*
 * Turns a boss design into a finished level object or a picture. Both ways go through Model, which
 * joins the design's physique, its mesh and the states from BossClips into a figure. Build then
 * adds a coarser far mesh, a ragdoll, an aura and the skin component, while Picture poses the
 * figure in Idle and hands it to Thumbnail. The near meshes are shared through a cache, so they
 * must not be changed in place.
 */
using System.Collections.Concurrent;

namespace Skarvo.Content;

/// <summary>Builds a boss's template from its design.</summary>
internal static class BossModels
{
    private const double NearQuality = 1.15, FarQuality = 0.55;
    private const float FarDistance = 14;

    private static readonly Color Unknown = Color.Hex(0x18123F);
    /// <summary>
    /// Keyed by the design object itself, which works because BossDesign.All keeps handing out the
    /// same instances.
    /// </summary>
    private static readonly ConcurrentDictionary<BossDesign, Mesh> Meshes = [];

    /// <summary>The boss as it stands in a level: facing the runner, in its aura.</summary>
    public static BattleBossSkin Build(BossDesign design)
    {
        var root = new SceneObject(design.Name);
        Figure figure = Model(design, root.Transform);
        // Turns the figure and not the root, so the root keeps its own heading. Model leaves this
        // turn out, and the yaws in Picture are chosen for an unturned figure.
        figure.Object.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        (figure.Renderer.FarMesh, figure.Renderer.FarDistance) = (new Shape(FarQuality).With(design.Body), FarDistance);
        figure.AddRagdoll();
        SceneObject aura = Fx.BossAura(root.Transform, Color.Hex(design.Aura));
        aura.Transform.LocalScale = new Vector3((float)design.Physique.Size);
        return root.Add<BattleBossSkin>(skin =>
        {
            skin._animator = figure.Animator;
            skin._model = figure.Object;
            skin.bossCriticalPos = figure[Bone.Eyes];
            skin._fxList = [aura];
            skin.AddRigidbodies();
            skin.AddRenderers();
        });
    }

    public static Figure Model(BossDesign design, Transform? parent = null) =>
        new("Model", parent, design.Physique, MeshOf(design), Modelling.Outlined, BossClips.States(design));

    /// <summary>A picture of the whole boss, or of its head.</summary>
    public static Sprite Picture(BossDesign design, bool isWhole, bool isLocked)
    {
        Portrait portrait = isWhole
            ? new() { Size = 512, Yaw = 168, Pitch = 2 }
            : new() { Size = 192, Yaw = 180, Pitch = -6, Zoom = 1.12f };
        return Thumbnail.Of(Sitter, portrait with { Silhouette = isLocked ? Unknown : null });

        SceneObject Sitter()
        {
            Figure figure = Model(design).Posed("Idle");
            // Gives this one figure a cut-down mesh of its own and leaves the cached mesh whole
            // for the others.
            if (!isWhole)
                figure.Renderer.Mesh = Only(MeshOf(design), design.Face);
            return figure.Object;
        }
    }

    /// <summary>
    /// Two threads that ask at once may both build the mesh, but one result is stored and both
    /// receive it.
    /// </summary>
    private static Mesh MeshOf(BossDesign design) =>
        Meshes.GetOrAdd(design, static each => new Shape(NearQuality).With(each.Body));

    /// <summary>The part of a mesh that lies on some bones.</summary>
    private static Mesh Only(Mesh mesh, Bone[] bones)
    {
        // Filters corner by corner, so a triangle stays whole only if its corners are all on the
        // wanted bones or all off them.
        Vertex[] corners = [.. mesh.Indices
            .Select(index => mesh.Vertices[index])
            .Where(vertex => bones.Contains((Bone)vertex.Bone))];
        // Corners were copied out in index order, so the new indices just count up: 4, 5, 4
        // becomes three vertices with indices 0, 1, 2.
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
    }
}
