namespace Skarvo.Content;

/// <summary>
/// The words that screens are written in. A canvas is 540 by 960 with y upward, and an element sits at its
/// parent's centre until it is placed.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas over the whole window. Higher orders are drawn later.</summary>
    public static Element Layer(string name, int order, params IEnumerable<Element> children) =>
        new Element(name).Add<Canvas>(canvas => canvas.SortOrder = order).With(children);

    /// <summary>A canvas that stands in the world and faces the camera.</summary>
    public static Element WorldLayer(
        string name, float width, float height, float unitsPerPixel, params IEnumerable<Element> children) =>
        new Element(name).Size(width, height).Scaled(unitsPerPixel)
            .Add<Canvas>(canvas => (canvas.Mode, canvas.FacesCamera) = (CanvasMode.World, true))
            .With(children);

    /// <summary>A view that fills its parent and hears every button in it that no inner view has taken.</summary>
    public static Element View<TView>(Func<TView, IEnumerable<Element>> content) where TView : UIBase, new()
    {
        var element = new Element(typeof(TView).Name).Fill();
        var view = element.Object.Add<TView>();
        element.With(content(view));
        Listen(view, element.Rect);
        return element;
    }

    /// <summary>An invisible element that fills its parent.</summary>
    public static Element Group(params IEnumerable<Element> children) => new Element("Group").Fill().With(children);

    /// <summary>An invisible element of a fixed size.</summary>
    public static Element Box(float width, float height, params IEnumerable<Element> children) =>
        new Element("Box").Size(width, height).With(children);

    public static Element Space(float length) => Box(length, length);

    /// <summary>Children from left to right. It fits them; given a size, it centres or squeezes them.</summary>
    public static Element Row(float gap, params IEnumerable<Element> children) =>
        Fitted("Row").Add<RowLayout>(row => row.Spacing = gap).With(children);

    /// <summary>Children from top to bottom, sized as a <see cref="Row"/> is.</summary>
    public static Element Column(float gap, params IEnumerable<Element> children) =>
        Fitted("Column").Add<ColumnLayout>(column => column.Spacing = gap).With(children);

    public static Element Grid(
        int columns, float cellWidth, float cellHeight, float gap, params IEnumerable<Element> children) =>
        Fitted("Grid")
            .Add<GridLayout>(grid =>
                (grid.Columns, grid.CellSize, grid.Spacing) = (columns, new(cellWidth, cellHeight), new(gap)))
            .With(children);

    private static Element Fitted(string name) =>
        new Element(name).Add<SizeFitter>(fitter => fitter.FitsWidth = fitter.FitsHeight = true);

    private static void Listen(UIBase view, Transform branch)
    {
        branch.Object.Get<Button>()?.Clicked.Add(view.OnButtonEvent);
        foreach (var child in branch.Children.Where(child => child.Object.Get<UIBase>() is null))
            Listen(view, child);
    }
}
