/*
 * Checks UI components by laying out real widgets, feeding pointer input and stepping the world.
 * Snapping builds the scroll view for the two snap tests and initialises it once its fields are
 * set and it lies in a layer. The other tests check a button's firing rate, mask padding and
 * uniform scaling against sizes worked out by hand.
 */
using Skarvo.Content;
using static Skarvo.Content.Widgets;

namespace Skarvo.Tests;

public sealed class UiComponentTests : WorldTest
{
    [Theory]
    [InlineData(200, 3, 50, 3)]
    [InlineData(200, 3, 20, 3)]
    [InlineData(200, 3, 0, 3)]
    [InlineData(200, 1, 50, 1)]
    [InlineData(0, 3, 0, 1)]
    public void ThereIsOneSnapPositionForEachItemAndTheLastEndsTheScroll(
        float itemWidth, int items, float spacing, int positions)
    {
        var view = Snapping(itemWidth, items, spacing);
        view.GoItemPos(positions - 1, immediate: true);
        Assert.Equal((positions, positions - 1), (view.TotalItemCount, view.ItemIndex));
        // Items of no width and no spacing leave no distance between positions, so a division by
        // that distance would give NaN or infinity here; such a row counts as one position.
        Assert.True(float.IsFinite(view.Content.AnchoredPosition.X));
        if (positions > 1)
            Assert.Equal(1, view.HorizontalPosition, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragComesToRestOnTheNearestItem(bool isLockedMidway)
    {
        var view = Snapping(200, 3, 50);
        int endings = 0;
        view.OnEndedScrollEvent.Add(() => endings++);
        var start = Screen.Size / 2;
        // Three items of 200 with gaps of 50 and padding make 800 units, which scroll by 500 in a
        // window of 300. Stops lie 250 apart, so a drag of 170 is nearer to the second, at 250 /
        // 500 = 0.5. The lock set midway must not prevent this or the single ending.
        World.Input.PressPointer(start);
        for (int x = 0; x <= 170; x += 10, Step())
            World.Input.MovePointer(start - new Vector2(x, 0));
        view.DragLock = isLockedMidway;
        Step(30);
        World.Input.ReleasePointer(start - new Vector2(170, 0));
        StepSeconds(2);

        Assert.Equal((1, 1), (view.ItemIndex, endings));
        Assert.Equal(0.5f, view.HorizontalPosition, 0.001f);
    }

    [Fact]
    public void AFastButtonFiresOnTouchDownAtMostTwiceASecond()
    {
        int clicks = 0;
        Layer("Screen", 0, Box(99, 99).Add<FastButton>(button => button.Clicked.Add(_ => clicks++)));
        // The second press comes about 0.2 s after the first and is refused. The third is about
        // 0.6 s after the first, past the half second. Releasing adds no click.
        foreach (var (pause, expected) in ((double, int)[])[(1, 1), (0.2, 1), (0.4, 2)])
        {
            StepSeconds(pause);
            World.Input.PressPointer(Screen.Size / 2);
            Step();
            Assert.Equal(expected, clicks);
            World.Input.ReleasePointer(Screen.Size / 2);
            Step();
            Assert.Equal(expected, clicks);
        }
    }

    [Theory]
    [InlineData(FillOrigin.Left, 0, 0, 150, 0)]
    [InlineData(FillOrigin.Top, 0, 75, 0, 0)]
    [InlineData(FillOrigin.Horizontal, 75, 0, 75, 0)]
    [InlineData(FillOrigin.LeftCenter, 0, 37.5f, 150, 37.5f)]
    [InlineData(FillOrigin.RightBottom, 150, 0, 0, 75)]
    public void AMaskFillsFromItsOrigin(FillOrigin origin, float left, float bottom, float right, float top)
    {
        var mask = Box(200, 100).Clipped().Part<Mask>();
        mask.SetFill(origin, 0.25f);
        // A quarter of 200 by 100 leaves 150 and 75 to cut off. One-sided origins take that from
        // the far side, Horizontal halves it into 75 and 75, and LeftCenter also splits the height
        // into 37.5 and 37.5.
        Assert.Equal(new Insets(left, bottom, right, top), mask.Padding);
    }

    [Fact]
    public void SizesScaleUniformlyToCoverOrToFit()
    {
        Vector2 tall = new(50, 200), wide = new(400, 200);
        // The sizes change in place. Width 50 must reach 100, so both sides double, and the
        // negative minimum sets no demand. For the maximum, 400 by 200 shrinks by the stricter
        // factor, 100 / 400.
        UIBehaviourExtensions.CalcMinSize(new(100, -5), ref tall);
        UIBehaviourExtensions.CalcMaxSize(new(100, 100), ref wide);
        var picture = Box(1200, 1800);
        Box(1080, 1920, picture.Add<UISimpleRectMatchScaler>());
        Step();

        Assert.Equal((new Vector2(100, 400), new Vector2(100, 50)), (tall, wide));
        // The smaller of 1080 / 1200 and 1920 / 1800 wins, so the picture fits inside its parent.
        Assert.Equal(0.9f, picture.Rect.LocalScale.Y, 1e-5f);
    }

    /// <summary>Items in a row whose ends leave room to bring the first and the last to the middle.</summary>
    private static SnapScrollView Snapping(float itemWidth, int items, float spacing)
    {
        // Padding of 50 is half of what a 200 wide item leaves free in the 300 wide window, which
        // centres the end items.
        var row = Row(spacing, Enumerable.Range(0, items).Select(_ => Box(itemWidth, 100)))
            .Pivot(0, 0.5f).At(Anchor.Left, 0, 0)
            .Set<RowLayout>(layout => layout.Padding = new Insets(50, 0, 50, 0));
        var window = Box(itemWidth == 0 ? 60 : 300, 100, row).Add<SnapScrollView>(view =>
            (view.Content, view.HLG_Contents, view.RTF_Item) =
                (row.Rect, row.Part<RowLayout>(), (RectTransform)row.Rect.Children[0]));
        Layer("Screen", 0, window);
        var snapping = window.Part<SnapScrollView>();
        snapping.Init();
        snapping.ResetItemNormals();
        return snapping;
    }
}
