namespace Skarvo.Engine;

/// <summary>Questions about the interface as the pointer meets it. Points are in screen pixels.</summary>
public static class Ui
{
    // Where to try a widget whose centre is covered, as fractions of its rectangle.
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.2f, 0.5f), new(0.8f, 0.5f),
        new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f),
    ];

    /// <summary>While false, no widget hears of the pointer. The raw pointer is not affected.</summary>
    public static bool InputEnabled
    {
        get => State.Pointer.Enabled;
        set => State.Pointer.Enabled = value;
    }

    /// <summary>Whether the screen's canvases hid the world in the picture last drawn.</summary>
    public static bool IsScreenCovered => State.IsScreenCovered;

    /// <summary>Every enabled control, covered or not.</summary>
    public static IEnumerable<Control> Controls => State.Controls;

    private static UiState State => World.Current.Ui;

    /// <summary>The topmost object that takes the pointer at a point.</summary>
    public static SceneObject? HitAt(Vector2 point) => HitTest.Topmost(State, point)?.Object;

    /// <summary>The behaviour that a press at a point would reach.</summary>
    public static Behaviour? PressTargetAt(Vector2 point)
    {
        var hit = InputEnabled ? HitTest.Topmost(State, point) : null;
        return Handlers.Nearest<IPressHandler>(hit) ?? Handlers.Nearest<IDragHandler>(hit);
    }

    /// <summary>Where the centre of a rectangle appears on the screen.</summary>
    public static Vector2 ScreenPointOf(RectTransform rect) => ScreenPointOf(rect, rect.Rect.Center);

    /// <summary>Finds a point at which a press would reach the target and be acted on.</summary>
    public static bool CanPress(Behaviour target, out Vector2 point)
    {
        point = default;
        if (!target.IsActiveAndEnabled || target is Control { IsInteractable: false }
            || target.Transform is not RectTransform rect)
            return false;

        var area = rect.Rect;
        foreach (var probe in Probes)
        {
            point = ScreenPointOf(rect, area.Min + area.Size * probe);
            if (Screen.SafeArea.Contains(point) && PressTargetAt(point) == target)
                return true;
        }

        return false;
    }

    /// <summary>The point of a rectangle's own plane that lies under a point of the screen.</summary>
    public static Vector2 LocalPointOf(RectTransform rect, Vector2 point) =>
        Canvas.RootOf(rect) is { } canvas && canvas.RayThrough(point) is { } ray
        && ray.Meets(canvas.MatrixOf(rect, canvas.EventCamera), out var local)
            ? local
            : Vector2.Zero;

    /// <summary>Where a point of a rectangle's own plane appears on the screen.</summary>
    public static Vector2 ScreenPointOf(RectTransform rect, Vector2 local)
    {
        if (Canvas.RootOf(rect) is not { Mode: CanvasMode.World, EventCamera: { } camera } canvas)
            return rect.TransformPoint(new Vector3(local, 0)).AsVector2();
        var world = Vector3.Transform(new Vector3(local, 0), canvas.MatrixOf(rect, camera));
        return camera.WorldToScreen(world).AsVector2();
    }
}
