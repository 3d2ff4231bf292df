namespace Skarvo.Content;

public static partial class Widgets
{
    private const float PopupWidth = 430;

    /// <summary>A window that springs up whenever it is shown.</summary>
    public static Element Popup(string title, params IEnumerable<Element> rows) => Window(title, rows).Entering();

    /// <summary>A panel under a title ribbon, as high as the rows stacked in it.</summary>
    public static Element Window(string title, params IEnumerable<Element> rows) =>
        Column(14,
                Panel(0, 0).Fill().Floating(),
                Ribbon(title, width: PopupWidth + 76).At(Anchor.Top, 0, -4).Floating())
            .Named("Window").Size(PopupWidth, 0)
            .Set<SizeFitter>(fitter => fitter.FitsHeight = true)
            .Set<ColumnLayout>(column => column.Padding = new Insets(20, 26, 20, 56))
            .With(rows);

    /// <summary>Holds a row's place in a popup or column while the row is hidden.</summary>
    public static Element Slot(Element row) => Box(row.Rect.SizeDelta.X, row.Rect.SizeDelta.Y, row);
}
