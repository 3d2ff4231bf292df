/*
 * Works out whether a canvas shows in a given mode, and how far and how faded. TryPlace takes
 * mode, camera and distance limits from the root, so a nested canvas follows its root but keeps
 * its own sort order. BackToFront then sorts the results.
 */
namespace Skarvo.Engine;

/// <summary>A canvas that is in view, with what is needed to sort, draw and press it.</summary>
internal readonly record struct PlacedCanvas(
    Canvas Canvas, Canvas Root, Camera? Camera, float Depth, float Alpha, int Arrival)
{
    private const float FadeShare = 0.15f;

    /// <summary>
    /// The depths are swapped to put the farther first: at equal sort order, depth 8 precedes depth
    /// 3. Arrival settles ties.
    /// </summary>
    public static readonly Comparison<PlacedCanvas> BackToFront = (a, b) =>
        (a.Canvas.SortOrder, b.Depth, a.Arrival).CompareTo((b.Canvas.SortOrder, a.Depth, b.Arrival));

    public Matrix4x4 Matrix => Root.MatrixOf(Canvas.Transform, Camera);

    public static bool TryPlace(Canvas canvas, CanvasMode mode, Camera? camera, int arrival, out PlacedCanvas placed)
    {
        placed = default;
        var root = Canvas.RootOf(canvas.Transform)!;
        if (root.Mode != mode || !root.Enabled)
            return false;

        float depth = 0, alpha = 1;
        if (mode == CanvasMode.World)
        {
            camera ??= root.EventCamera;
            if (camera is null || !camera.Sees(root.Object.Layer))
                return false;
            depth = Vector3.Dot(root.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
            var limit = root.MaxDistance > 0 ? root.MaxDistance : camera.Far;
            // A canvas turned to the camera lies behind it once depth is 0 or less; another may
            // still reach into view.
            if (depth >= limit || (depth <= 0 && root.FacesCamera))
                return false;
            // With a limit of 20, alpha falls from 1 at depth 17 to 0 at 20.
            alpha = Maths.InverseLerp(limit, limit * (1 - FadeShare), depth);
            if (root.MinDistance > 0)
                alpha *= Maths.InverseLerp(root.MinDistance, root.MinDistance * (1 + FadeShare), depth);
        }

        // Starts above the canvas, because the painter applies the canvas's own group.
        for (var above = canvas.Transform; above != root.Transform; above = above.Parent!)
            alpha *= above.Parent!.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

        placed = new PlacedCanvas(canvas, root, camera, depth, alpha, arrival);
        return true;
    }
}
