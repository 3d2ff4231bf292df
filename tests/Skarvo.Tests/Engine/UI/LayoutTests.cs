/*
 * Checks where rectangles, layout groups and labels end up, in canvas units and in screen pixels.
 * Tests set anchors, offsets or text on boxes from UiTest, let a Step, a direct rebuild or the
 * drawing itself settle the layout, and read back sizes and positions. Local positions are
 * measured from the parent's centre with y upwards, since boxes have a central pivot unless a test
 * changes it. Text widths are compared with measured ones, so the tests do not depend on exact
 * glyph sizes.
 */
namespace Skarvo.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960, and the other axis gains units.
    /// For 400 by 480 that is min(0.74, 0.5) = 0.5, which gives 800 by 960 units.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 2, 540, 960)]
    [InlineData(540, 1200, 1, 540, 1200)]
    [InlineData(400, 480, 0.5, 800, 960)]
    public void AnchorsFollowTheWindow(int width, int height, float scale, float unitsWide, float unitsHigh)
    {
        var panel = Box().Stretch(inset: 10);
        var corner = Box(parent: panel).Place(Vector2.One, new Vector2(-30), new Vector2(20));
        // The panel's top right corner is at (530, 950), and the box sits 30 units inside it.
        AssertNear(new Vector2(500, 920), corner.Position.XY);

        World.ScreenSize = (width, height);
        Step();

        AssertNear(new Vector2(unitsWide - 20, unitsHigh - 20), panel.Size);
        // Position is in pixels while Size is in units, so the 10 + 30 units from the window's
        // corner are multiplied by the scale.
        AssertNear(new Vector2(width, height) - new Vector2(40 * scale), corner.Position.XY);
    }

    [Fact]
    public void TheInterfaceFollowsAWindowThatIsResizedDuringAPause()
    {
        Add<Image>().RectTransform.Stretch();
        World.SetPaused(true);

        World.ScreenSize = (270, 480);
        // The step must lay out the canvas again although the world is paused.
        Step();

        AssertNear(new Vector2(270, 480), DrawnArea().Size);
    }

    [Fact]
    public void PositionsAndOffsetsAgreeWhateverThePivotAndSurviveCopying()
    {
        var rect = Box();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 0), new(0.5f, 1), new(0, 1));
        (rect.OffsetMin, rect.OffsetMax) = (new(10, 20), new(-30, -40));
        // The anchors span x 0 to 270 and y 0 to 960. The offsets cut that to 10 to 240 and 20 to
        // 920, and the pivot is the top left corner of what remains.
        AssertNear(new Vector2(230, 900), rect.Size);
        AssertNear(new Vector2(10, 920), rect.Position.XY);

        rect.Position = new Vector3(50, 900, 0);
        var copy = rect.Instantiate(Root);

        // The anchored position is measured from the pivot's point within the anchors, (0, 960),
        // so y is 900 - 960 = -60. The copy keeps the size 230 by 900, which puts its centre at
        // (50 + 115, 900 - 450).
        AssertNear(new Vector2(50, -60), copy.AnchoredPosition);
        AssertNear(new Vector2(165, 450), copy.WorldCenter.XY);
    }

    [Fact]
    public void AFittedRowHugsItsTextAtOnceAndSqueezesItAtItsLimit()
    {
        var row = Add<RowLayout>(layout => (layout.Spacing, layout.Padding) = (10, Insets.All(5))).RectTransform;
        var fitter = row.Object.Add<SizeFitter>(fit => fit.FitsWidth = true);
        var icon = Box(40, 40, row);
        // An inactive child takes up neither width nor spacing.
        Box(500, 40, row).Object.SetActive(false);
        var label = Add<Label>(text => text.Text = "1,200", row);

        Layout.Rebuild(row);
        // Padding 5 + 5, icon 40 and spacing 10 make 60 besides the text. Rebuild settles this
        // without a frame.
        Assert.Equal(60 + label.PreferredWidth, row.Size.X, 0.01);
        Assert.Equal(row.Rect.X + 25, icon.LocalPosition.X, 0.01);
        Assert.Equal(label.FontSize, label.DrawnFontSize);

        fitter.MaxSize = new Vector2(100, 0);
        Step();
        // The limit of 100 leaves 40 for the label. The icon keeps its width and the text shrinks
        // to fit.
        Assert.Equal((40, 40), (icon.Size.X, MathF.Round(label.RectTransform.Size.X)));
        Assert.True(label.DrawnFontSize < label.FontSize);
    }

    [Fact]
    public void ColumnsAndGridsRunFromTheTop()
    {
        var column = Add<ColumnLayout>(layout => (layout.Spacing, layout.Align) = (10, TextAlign.TopLeft));
        var first = Box(20, 30, column.Transform);
        var grid = Add<GridLayout>(layout => (layout.CellSize, layout.Columns) = (new(50, 10), 2), column.Transform);
        var cells = Enumerable.Range(0, 3).Select(_ => Box(parent: grid.Transform)).ToList();

        Step();

        // The column's top left is (-50, 50), so the first box has its centre at (-40, 35). The
        // grid's two rows of 10 start at 50 - 30 - 10 = 10, which centres it on 0.
        AssertNear(new Vector2(-40, 35), first.LocalPosition.XY);
        AssertNear(new Vector2(0, 0), grid.Transform.LocalPosition.XY);
        Assert.Equal([new(-25, 5), new(25, 5), new(-25, -5)], cells.Select(cell => cell.LocalPosition.XY));
    }

    /// <summary>
    /// Covers text broken at spaces, a single long word, Japanese without spaces, and a line break
    /// in the text with wrapping off. Size 30 does not fit in 150 by 60, so a smaller size must be
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData("Spend your gold on buildings in the town", true)]
    [InlineData("Geschwindigkeitsbegrenzung", true)]
    [InlineData("ゴールドを使って町の建物を建てよう。", true)]
    [InlineData("Spend your gold\non buildings", false)]
    public void TextStaysInsideItsRectangle(string text, bool wraps)
    {
        var label = Box(150, 60).Object.Add<Label>(l => (l.Text, l.Wraps, l.FontSize) = (text, wraps, 30));

        var drawn = DrawnArea();

        Assert.InRange(drawn.Width, 110, 150);
        Assert.InRange(drawn.Height, 5, 60);
        Assert.InRange(label.DrawnFontSize, 8, 29);
    }

    [Fact]
    public void WrappedLinesAreEvenedOut()
    {
        const string Text = "one two six ten one two";
        var line = Add<Label>(l => l.Text = Text);
        var width = line.PreferredWidth;
        // Clears the measuring label so that it does not widen the drawn area.
        line.Text = "";

        Box(width - 10, 200).Object.Add<Label>(l => (l.Text, l.Wraps) = (Text, true));

        // Filling the first line as far as possible would leave just "two" for the second and a
        // much wider block. Evened lines are about half the full width.
        Assert.InRange(DrawnArea().Width / width, 0.4f, 0.65f);
    }

    /// <summary>
    /// Two digits at size 48 are as wide as four at the default size, and four digits at 50% as
    /// wide as two.
    /// </summary>
    [Theory]
    [InlineData("<size=48>12</size>", "1212")]
    [InlineData("<size=50%>1212</size><color=#ff000080>3</color>", "123")]
    [InlineData("1<b>2", "1<x>2")]
    public void MarkupSetsSizesAndTakesNoRoom(string markedUp, string equallyWide)
    {
        float WidthOf(string text) => Add<Label>(l => (l.Text, l.Style) = (text, TextStyle.Plain)).PreferredWidth;

        Assert.Equal(WidthOf(equallyWide), WidthOf(markedUp), 0.01);
    }
}
