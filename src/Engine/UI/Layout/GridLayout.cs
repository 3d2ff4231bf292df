/*
 * Places items in a fixed number of columns, using one extent both for the size it asks for and
 * for aligning the block.
 */
namespace Skarvo.Engine;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    internal override float PreferredLength(int axis) => (Extent(Items().Count) + Padding.Total)[axis];

    internal override void Arrange()
    {
        var items = Items();
        var extent = Extent(items.Count);
        var first = Room.Min + (Room.Size - extent) * Align.Share() + new Vector2(0, extent.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing), CellSize);
    }

    private Vector2 Extent(int count)
    {
        // Rows round up: 7 items in 3 columns need (7 + 2) / 3 = 3. One spacing comes off because
        // gaps lie only between cells; the clamp stops an empty grid going negative.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }
}
