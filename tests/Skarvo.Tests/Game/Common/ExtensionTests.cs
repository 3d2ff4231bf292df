/*
 * Checks the extension methods for number formats, lists, vectors, colours, texts and child
 * lookup, mostly at the edges of their input.
 */
using System.Globalization;

namespace Skarvo.Tests;

public sealed class ExtensionTests : WorldTest
{
    [Theory]
    [InlineData(12.34, TextFormatType.Percent_F1, "12.3%")]
    [InlineData(1.5, TextFormatType.AtkSpd, "1.50/s")]
    [InlineData(1234567, TextFormatType.Number, "1,234,567")]
    public void NumbersAreFormatted(double value, TextFormatType format, string text)
    {
        // A fixed culture keeps the decimal and group separators independent of the machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, value.SetFormat(format));
    }

    /// <summary>
    /// The join stops at the end of the list although 10 is asked for, and SubtractRange takes out
    /// one match for each given value, so the second 1 stays.
    /// </summary>
    [Fact]
    public void ListsVectorsAndTextsBehaveAtTheirEdges()
    {
        Assert.Equal("2,3,4", new List<int> { 1, 2, 3, 4 }.JoinString(1, 10, ","));
        Assert.Equal([1, 2, 3], new List<int> { 1, 2 }.AddRangeUnique([2, 3, 3]));
        Assert.Equal([2, 1], new List<int> { 1, 2, 1 }.SubtractRange([1]));
        Near.Equal(Vector3.UnitY, Vector2.UnitX.Rotate(90).ToXY0());
        Assert.Equal(90, Vector2.UnitX.angleDegree(new(0, 2)), 3);
        Assert.Equal(new Color(1, 128 / 255f, 0, 0.5f), " FF8000 ".ParseColor_Hex(0.5f));
        Assert.True(" NULL ".IsNullStr());
    }

    [Fact]
    public void OnlyTheDeepSearchFindsInactiveChildren()
    {
        var root = new SceneObject("Root");
        var arm = new SceneObject("Arm", root.Transform);
        var hand = new SceneObject("Hand", arm.Transform);
        Assert.Same(hand, root.GetChild("Hand"));

        // Hand is still active itself, but GetChild no longer reaches it through its inactive
        // parent.
        arm.SetActive(false);
        Assert.Null(root.GetChild("Hand"));
        Assert.Same(hand.Transform, root.Transform.FindDeepChild("Hand"));
    }
}
