/*
 * Gives the interface tests a root canvas and short ways to add widgets, send input and read what
 * is drawn. Box and Add hang new objects under Root unless told otherwise, and Click and Drag step
 * the world themselves. Draw and DrawnArea do not step it, so a test that depends on a frame
 * having passed must call Step first.
 */
namespace Skarvo.Tests;

/// <summary>A screen canvas at its reference size, so that one unit is one pixel.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected UiTest() => Root = NewCanvas();

    protected RectTransform Root { get; }

    protected static RectTransform NewCanvas(int sortOrder = 0) =>
        RectTransform.Create("Canvas").Object.Add<Canvas>(canvas => canvas.SortOrder = sortOrder).RectTransform;

    /// <summary>
    /// Allows a distance of 0.01 for rounding in scales and rotations.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    protected RectTransform Box(float width = 100, float height = 100, Transform? parent = null)
    {
        var rect = RectTransform.Create("Box", parent ?? Root);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>
    /// The box is already in the tree when the callback sets up the widget, so a callback can add
    /// children to it.
    /// </summary>
    protected T Add<T>(Action<T>? author = null, Transform? parent = null) where T : Widget, new() =>
        Box(parent: parent).Object.Add(author);

    /// <summary>Presses and releases between two frames.</summary>
    protected void Click(Vector2 point)
    {
        World.Input.PressPointer(point);
        World.Input.ReleasePointer(point);
        Step(2);
    }

    protected void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        World.Input.PressPointer(from);
        // Eleven frames, the first still at the start point, so widgets see a gradual movement.
        // The release comes after the last move and gets a frame of its own.
        for (var frame = 0; frame <= 10; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, frame / 10f));
            Step();
        }

        if (release)
            World.Input.ReleasePointer(to);
        Step();
    }

    protected UiMesh Draw()
    {
        var mesh = new UiMesh();
        World.Ui.BuildScreen(mesh);
        return mesh;
    }

    /// <summary>The smallest rectangle around everything drawn.</summary>
    protected Rect DrawnArea()
    {
        var points = Draw().Vertices.ToArray().Select(vertex => vertex.Position.XY).ToList();
        // Aggregate without a seed throws on an empty sequence, so at least one vertex must have
        // been drawn.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
