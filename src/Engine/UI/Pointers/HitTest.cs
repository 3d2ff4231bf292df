/*
 * Tries the screen canvases before the world ones and returns the transform that takes the
 * pointer, or null. Each canvas turns the point into a ray, and Find carries that ray down the
 * tree, multiplying in each child's matrix. Both canvases and children are read from last to
 * first, and children before their parent, so the first hit is the answer.
 */
namespace Skarvo.Engine;

/// <summary>Finds what is under the pointer by walking the canvases against their drawing order.</summary>
internal static class HitTest
{
    public static Transform? Topmost(UiState ui, Vector2 point)
    {
        // A floating joystick covers the whole screen, and must not hide the world's own buttons.
        var onScreen = Topmost(ui, CanvasMode.Screen, point);
        return onScreen is null || onScreen.Get<Joystick>() is not null
            ? Topmost(ui, CanvasMode.World, point) ?? onScreen
            : onScreen;
    }

    private static Transform? Topmost(UiState ui, CanvasMode mode, Vector2 point)
    {
        var canvases = ui.Sorted(mode, camera: null);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var placed = canvases[i];
            if (placed.Root.RayThrough(point) is { } ray
                && Find(placed.Canvas.Transform, placed.Matrix, ray) is { } hit)
                return hit;
        }

        return null;
    }

    private static Transform? Find(Transform node, in Matrix4x4 matrix, in PointerRay ray)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;

        // A point outside the mask's window rules out the children, while the node itself is still
        // tested below.
        if (node.Get<Mask>() is not { Enabled: true } mask || ray.Hits(matrix, mask.Window))
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (CanvasPainter.IsPartOfSameCanvas(children[i])
                    && Find(children[i], children[i].LocalMatrix * matrix, ray) is { } hit)
                    return hit;
            }
        }

        var isHit = node is RectTransform rect && TakesPointer(rect) && ray.Hits(matrix, Area(rect));
        // A held node yields null, so the search goes on to whatever lies behind it.
        return isHit && !World.Current.Holds(node) ? node : null;
    }

    private static bool TakesPointer(RectTransform rect) =>
        rect.Get<Graphic>() is { Enabled: true, BlocksPointer: true } || Handlers.On<IPointerHandler>(rect) is not null;

    /// <summary>
    /// Negative insets enlarge: a padding of 8 adds 8 on every side.
    /// </summary>
    private static Rect Area(RectTransform rect) =>
        Insets.All(-(rect.Get<Control>()?.HitPadding ?? 0)).Shrink(rect.Rect);
}
