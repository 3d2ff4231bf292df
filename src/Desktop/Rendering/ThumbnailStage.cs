/*
 * Aims a WorldPass at a newly built model and fills its visible set, ready for the pass's Draw.
 * The shown meshes are measured in a space turned to match the camera, so the box gives the
 * picture's width, height and depth directly, and the camera's distance follows from it. Meshes go
 * in without the culling and detail choice of VisibleSet.Gather.
 */
namespace Skarvo.Desktop;

/// <summary>Sets a thumbnail's model before the world pass, filling the picture.</summary>
internal static class ThumbnailStage
{
    private const float FieldOfView = 0.2f;
    private const float Margin = 1.07f;

    // Shown small, a line of the usual width would vanish.
    private const float OutlinePerSpan = 0.022f;

    public static void Set(Thumbnail thumbnail, WorldPass pass)
    {
        var portrait = thumbnail.Portrait;
        var renderers = ShownUnder(thumbnail.BuildModel().Transform).ToList();
        var rotation = Quaternion.Euler(portrait.Pitch, portrait.Yaw, 0);
        var (min, max) = BoundsAsSeen(renderers, rotation);
        var size = max - min;

        var halfSpan = Math.Max(size.X, size.Y) / 2 * Margin / portrait.Zoom;
        // Half the lens is 0.1 radians, so a half span of 1 puts the camera about 9.97 back, plus
        // a quarter of the depth.
        var distance = halfSpan / MathF.Tan(FieldOfView / 2) + size.Z / 4;
        // The focus is a fraction of the box, in the turned space until the rotation takes the eye
        // to the world.
        var eye = Vector3.Transform(min + size * portrait.Focus - Vector3.UnitZ * distance, rotation);
        var (near, far) = (distance / 10, distance * 2 + size.Z);
        pass.View.Aim(eye, rotation, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView, 1, near, far), far);

        foreach (var renderer in renderers)
        {
            var draw = MeshDraw.Of(renderer, renderer.Mesh!);
            // A distance of 0 keeps solid meshes within the range limits of VisibleSet.Add.
            pass.Visible.Add(portrait.Silhouette is { } color
                ? draw with { Wash = color with { A = 1 }, Outline = 0 }
                : draw with { Outline = draw.Outline > 0 ? halfSpan * OutlinePerSpan : 0 }, distance: 0);
        }
    }

    /// <summary>
    /// Inactive children are left out with everything below them; the root's own state is not
    /// asked.
    /// </summary>
    private static IEnumerable<MeshRenderer> ShownUnder(Transform root) => root.GetAll<MeshRenderer>()
        .Where(renderer => renderer is { Enabled: true, Mesh.Vertices.Length: > 0 })
        .Concat(root.Children.Where(child => child.Object.ActiveSelf).SelectMany(ShownUnder));

    private static (Vector3 Min, Vector3 Max) BoundsAsSeen(List<MeshRenderer> renderers, Quaternion rotation)
    {
        // With nothing to measure, a box two units wide keeps the distance above zero.
        if (renderers.Count == 0)
            return (-Vector3.One, Vector3.One);

        var toSeen = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (var renderer in renderers)
        {
            var extent = renderer.PosedExtent(renderer.Transform.WorldMatrix * toSeen);
            (min, max) = (Vector3.Min(min, extent.Min), Vector3.Max(max, extent.Max));
        }
        var bounds = Bounds.Between(min, max);
        return (bounds.Min, bounds.Max);
    }
}
