/*
 * Checks the helpers for numbers, text and colours by direct calls, without a launch.
 */
using System.Globalization;

namespace Quorrel.Tests.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999,999 would otherwise become 1000K. Shortening starts at
    /// 10,000, and a German comma must not appear.
    /// </summary>
    [Theory]
    [InlineData(1999.5f, "1999.5")]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_250_000, "1.2M")]
    [InlineData(3e9f, "3B")]
    [InlineData(1e12f, "1T")]
    public void BigNumbersAreCutShortAlikeInEveryCulture(float number, string text)
    {
        using var device = new CultureScope(CultureInfo.GetCultureInfo("de-DE"));
        Assert.Equal(text, UtilityGame.ConvertKMT(number));
    }

    [Fact]
    public void WordsFormatsAndHalvesFollowTheirOddRules()
    {
        Assert.Equal("a Cat  Runs", GameHelper.ToCamelCase("A cat  runs"));
        Assert.Equal("Error Content!", UtilityGame.Format("{1}", "only one"));
        // Both inputs are exact halves in binary and go to the even neighbour; rounding away from
        // zero would give 0.13 and -3.
        Assert.Equal([0.12f, -2f], [GameHelper.Round(0.125f, 2), GameHelper.Round(-2.5f, 0)]);
        Assert.Equal(Color.Hex(0xff8800), GameHelper.GetColorFromString("#f80"));
        Assert.Equal(default, GameHelper.GetColorFromString("#orange"));
    }
}
