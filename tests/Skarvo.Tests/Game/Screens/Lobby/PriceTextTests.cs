/*
 * Checks that prices of a thousand or more get a suffix and at most three rounded decimals,
 * written with the current culture's separator.
 */
using System.Globalization;
using Skarvo.Lobby.UI;

namespace Skarvo.Tests;

public sealed class PriceTextTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000, "1K")]
    [InlineData(12_345, "12.345K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(1_234_567_890, "1.235B")]
    [InlineData(5_000_000_000_000_000, "5000T")]
    public void LargePricesAreShortened(long cost, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
        BottomView.GetCostString(cost));
}
