/*
 * Divides a world's renderers and loose meshes into solid meshes, shadows and blended things for
 * WorldPass to draw. Gather checks layers, Consider decides by kind whether a renderer is shown
 * and picks a mesh's detail and outline by distance, and Add chooses the queue. The view must be
 * aimed before Gather, and results pile up until Clear, which WorldPass.Draw calls at its end.
 */
namespace Skarvo.Desktop;

/// <summary>What one camera can see, at the detail that its distance calls for.</summary>
internal sealed class VisibleSet(Viewpoint view)
{
    // Beyond these distances the haze of mesh.frag.glsl has left nothing.
    private const float SceneryRange = 200;
    private const float ActorRange = 300;

    private const float FullOutlineShare = 0.75f;

    private static readonly float DetailSpan = MathF.Tan(float.DegreesToRadians(MeshRenderer.DetailLens / 2));

    // How far from its first bone a rig's other bones are taken to reach, and particles from their emitter.
    private const float RigReach = 3;
    private const float ParticleReach = 12;
    private const float LoopingParticleRange = 130;

    // Later siblings of an effect are drawn over earlier ones.
    private const float SiblingStep = 0.02f;

    public DrawQueue<MeshDraw> Solid { get; } = new();
    public List<BlobShadow> Shadows { get; } = [];

    /// <summary>Each is a mesh or, failing that, a renderer of another kind.</summary>
    public DrawQueue<(MeshDraw Mesh, Renderer? Other)> Blended { get; } = new();

    public void Gather(Camera camera)
    {
        var graphics = World.Current.Graphics;
        foreach (var renderer in graphics.Renderers)
        {
            if (camera.Sees(renderer.Object.Layer))
                Consider(renderer);
        }
        foreach (var loose in graphics.LooseMeshes)
        {
            if (camera.Sees(loose.Layer) && DistancesTo(loose.Mesh, loose.Matrix) is var (nearest, farthest))
                Add(new MeshDraw(loose.Mesh, loose.Material, loose.Matrix) { Reach = farthest }, nearest);
        }
    }

    /// <summary>
    /// Solid meshes at or beyond their range are dropped here; blended ones have no limit.
    /// </summary>
    public void Add(in MeshDraw draw, float distance)
    {
        if (draw.Material.IsBlended)
            Blended.Add((draw, null), distance);
        else if (distance < (draw.Material.Shading is Shading.City or Shading.Scenery ? SceneryRange : ActorRange))
            Solid.Add(draw, distance);
    }

    public void Clear()
    {
        Solid.Clear();
        Shadows.Clear();
        Blended.Clear();
    }

    private void Consider(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } model:
                Consider(model, mesh);
                break;
            // Stretch widens one axis only, so the larger of it and 1 bounds the whole blob.
            case BlobShadow shadow when Sees(shadow, shadow.Radius * Math.Max(1, shadow.Stretch)):
                Shadows.Add(shadow);
                break;
            // Looping effects end at LoopingParticleRange, while others have no such limit.
            // Sibling 5 counts as 0.1 nearer than it is, and since the sorted blended queue is
            // drawn from its end, it comes after sibling 0.
            case ParticleRenderer { System: { Particles.IsEmpty: false } system }
                when Sees(renderer, ParticleReach) && !(system.Loops && DistanceTo(renderer) > LoopingParticleRange):
                Blended.Add((default, renderer), DistanceTo(renderer) - renderer.Transform.SiblingIndex * SiblingStep);
                break;
            // The full diagonal still covers the sprite when its pivot is at a corner.
            case SpriteRenderer { Sprite: not null } sprite when Sees(sprite, sprite.Size.Length()):
            // The condition above belongs to sprites only: lines and trails are not tested against
            // the view, but need two points to make a segment.
            case LineRenderer { Points.Count: > 1 } or TrailRenderer { Samples.Length: > 1 }:
                Blended.Add((default, renderer), DistanceTo(renderer));
                break;
        }
    }

    private void Consider(MeshRenderer renderer, Mesh mesh)
    {
        var matrix = renderer.Transform.WorldMatrix;
        var found = renderer.Bones is [var root, ..]
            ? DistancesToRig(mesh, root.WorldMatrix)
            : DistancesTo(mesh, matrix);
        if (found is not var (distance, farthest))
            return;

        // Distance in units of the model's own scale: at scale 2, 100 away counts as 50.
        var apparent = distance / matrix.LargestScale();
        // A lens narrower than the reference shortens the distance and so brings finer detail; a
        // wider one changes nothing, because of the cap at 1.
        var draw = MeshDraw.Of(renderer, DetailAt(renderer, mesh, apparent * Math.Min(1, view.HalfSpan.Y / DetailSpan)));
        var range = (renderer.Material ?? Material.Default).OutlineRange;
        // With a range of 40 the outline is whole up to 30, half at 35 and gone at 40.
        var outline = draw.Outline * Maths.InverseLerp(range, range * FullOutlineShare, apparent);
        Add(draw with { Outline = outline, Reach = farthest }, distance);
    }

    /// <summary>
    /// Tested from the coarsest down, so a level without a mesh falls through to the next finer one
    /// whose distance is passed.
    /// </summary>
    private static Mesh DetailAt(MeshRenderer renderer, Mesh mesh, float apparent) =>
        apparent > renderer.FarthestDistance && renderer.FarthestMesh is { } farthest ? farthest
        : apparent > renderer.FarDistance && renderer.FarMesh is { } far ? far
        : apparent > renderer.MiddleDistance && renderer.MiddleMesh is { } middle ? middle
        : mesh;

    private bool Sees(Renderer renderer, float radius)
    {
        var matrix = renderer.Transform.WorldMatrix;
        return view.Sees(matrix.Translation, radius * matrix.LargestScale());
    }

    private float DistanceTo(Renderer renderer) => Vector3.Distance(renderer.Transform.Position, view.Eye);

    /// <summary>To the nearest and farthest points of the mesh's box; nothing when it is out of the picture.</summary>
    private (float Nearest, float Farthest)? DistancesTo(Mesh mesh, in Matrix4x4 matrix)
    {
        var box = mesh.Bounds.Transformed(matrix);
        var (center, extents) = (box.Center, box.Extents);
        if (!view.Sees(center, extents))
            return null;

        // On each axis the gap to the box stops at zero, so an eye inside it is at distance 0. A
        // box with extents of 2, centred 10 away along X, reaches from 8 to about 12.3.
        var apart = Vector3.Abs(center - view.Eye);
        return (Vector3.Max(apart - extents, Vector3.Zero).Length(), (apart + extents).Length());
    }

    /// <summary>A rig is as near as its first bone, and reaches no farther than its reach beyond that.</summary>
    private (float Nearest, float Farthest)? DistancesToRig(Mesh mesh, in Matrix4x4 root)
    {
        // Bones can carry vertices out of the mesh's own box, so a sphere round the first bone is
        // tested instead.
        var reach = (RigReach + mesh.Bounds.Extents.Length()) * root.LargestScale();
        if (!view.Sees(root.Translation, reach))
            return null;

        var distance = Vector3.Distance(root.Translation, view.Eye);
        return (distance, distance + reach);
    }
}
