namespace Skarvo.Engine;

/// <summary>
/// The root of a tree of widgets. A canvas inside another is an ordinary rectangle of the outer one
/// that is drawn in its own turn, by its sort order.
/// </summary>
public sealed class Canvas : Widget
{
    public CanvasMode Mode { get; set; }

    /// <summary>Higher orders are drawn later and meet the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The area that a screen canvas always shows whole. A window of another shape shows more.</summary>
    public Vector2 ReferenceSize { get; set; } = new(540, 960);

    /// <summary>The camera through which a world canvas is pressed; null for the main one.</summary>
    public Camera? Camera { get; set; }

    public bool FacesCamera { get; set; }

    /// <summary>Whether a world canvas shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; } = true;

    /// <summary>A world canvas fades out towards this distance from the camera; 0 for no limit.</summary>
    public float MaxDistance { get; set; }

    /// <summary>A world canvas fades out towards this nearness to the camera, so as not to fill the view.</summary>
    public float MinDistance { get; set; }

    /// <summary>Beyond this distance a world canvas shrinks slowly, so as to stay readable; 0 for never.</summary>
    public float ReadableBeyond { get; set; }

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public float ScaleFactor => Mode == CanvasMode.Screen
        ? MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y)
        : 1;

    internal Camera? EventCamera => Camera.IsAlive() ? Camera : Camera.Main;

    internal static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (var step = transform; step is RectTransform || (step is not null && root is null); step = step.Parent)
            root = step.Get<Canvas>() ?? root;
        return root;
    }

    internal void FitToScreen()
    {
        if (Mode != CanvasMode.Screen || RootOf(Transform) != this)
            return;
        var rect = RectTransform;
        rect.SizeDelta = Screen.Size / ScaleFactor;
        rect.Position = new Vector3(Screen.Size * rect.Pivot, 0);
        rect.LocalScale = new Vector3(ScaleFactor);
    }

    /// <summary>From the space of a transform under this root canvas to the world, as a camera sees it.</summary>
    internal Matrix4x4 MatrixOf(Transform transform, Camera? camera)
    {
        if (Mode == CanvasMode.Screen || camera is null)
            return transform.WorldMatrix;
        if (transform != Transform)
            return transform.LocalMatrix * MatrixOf(transform.Parent!, camera);

        var distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
        var growth = ReadableBeyond > 0 && distance > ReadableBeyond ? MathF.Sqrt(distance / ReadableBeyond) : 1;
        var matrix = Matrix4x4.CreateScale(Transform.WorldScale * growth)
            * Matrix4x4.CreateFromQuaternion(FacesCamera ? camera.Transform.Rotation : Transform.Rotation);
        matrix.Translation = Transform.Position;
        return matrix;
    }

    internal PointerRay? RayThrough(Vector2 screenPoint)
    {
        if (Mode == CanvasMode.Screen)
            return new PointerRay(new Vector3(screenPoint, 0), Vector3.UnitZ);
        if (EventCamera is not { } camera)
            return null;
        var (origin, direction) = camera.ScreenToRay(screenPoint);
        return new PointerRay(origin, direction);
    }

    protected override void OnEnable()
    {
        World.Current.Ui.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => World.Current.Ui.Canvases.Remove(this);
}
