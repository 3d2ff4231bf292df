namespace Skarvo.Engine;

/// <summary>The interface's share of a world.</summary>
public sealed class UiState
{
    private readonly List<PlacedCanvas> _sorted = [];

    /// <summary>Measures and shapes text. A host with a window replaces the estimate with real fonts.</summary>
    public ITextShaper Shaper { get; set; } = new EstimatingShaper();

    internal Roster<Canvas> Canvases { get; } = new();

    internal Roster<Control> Controls { get; } = new();

    internal Roster<LayoutDriver> LayoutDrivers { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal Typesetter Typesetter { get; } = new();

    /// <summary>Whether the screen's canvases, as last built, hid the world behind them.</summary>
    public bool IsScreenCovered { get; private set; }

    /// <summary>Fills a mesh with every screen canvas, in pixels from the bottom-left corner.</summary>
    public void BuildScreen(UiMesh mesh)
    {
        mesh.Clear(coverable: new Rect(Vector2.Zero, Screen.Size));
        foreach (var placed in Sorted(CanvasMode.Screen, camera: null))
            CanvasPainter.Paint(placed, mesh);
        IsScreenCovered = mesh.IsCovered;
    }

    /// <summary>Fills a mesh with the world canvases that a camera sees, far ones first.</summary>
    /// <param name="onTop">Which of them to take, by <see cref="Canvas.DrawsOnTop"/>.</param>
    public void BuildWorld(UiMesh mesh, Camera camera, bool onTop)
    {
        mesh.Clear();
        foreach (var placed in Sorted(CanvasMode.World, camera))
        {
            if (placed.Root.DrawsOnTop == onTop)
                CanvasPainter.Paint(placed, mesh);
        }
    }

    internal void RoutePointer() => Pointer.Step(this);

    internal void UpdateLayout()
    {
        foreach (var canvas in Canvases)
            canvas.FitToScreen();
        foreach (var driver in LayoutDrivers)
        {
            if (driver.IsOutermost)
                Layout.Rebuild(driver.RectTransform);
        }
    }

    /// <summary>The canvases of a mode in drawing order. The list is reused by the next call.</summary>
    /// <param name="camera">Who looks at world canvases; null for each one's own event camera.</param>
    internal List<PlacedCanvas> Sorted(CanvasMode mode, Camera? camera)
    {
        _sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (PlacedCanvas.TryPlace(canvas, mode, camera, _sorted.Count, out var placed))
                _sorted.Add(placed);
        }

        _sorted.Sort(PlacedCanvas.BackToFront);
        return _sorted;
    }
}
