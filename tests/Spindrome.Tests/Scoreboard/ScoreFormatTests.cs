/*
 * Checks how scores are turned into display text, and that a refused ranking reply leaves no old
 * rows behind.
 */
using Spindrome.Frontend2D.Profile;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Tests.Scoreboard;

public sealed class ScoreFormatTests
{
    /// <summary>
    /// Text that reads as a 64-bit whole number is regrouped from its value, so leading zeros go.
    /// Anything else comes back unchanged, such as 9223372036854775808, one above the largest such
    /// number.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("7", "7")]
    [InlineData("999", "999")]
    [InlineData("-12", "-12")]
    [InlineData("1000", "1 000")]
    [InlineData("1234567", "1 234 567")]
    [InlineData("-1234", "-1 234")]
    [InlineData("0001234", "1 234")]
    [InlineData("9223372036854775807", "9 223 372 036 854 775 807")]
    [InlineData("9223372036854775808", "9223372036854775808")]
    [InlineData("12.5k", "12.5k")]
    [InlineData("1 234", "1 234")]
    public void FormatNumGroupsWholeNumbersOfFourDigitsOrMore(string text, string shown)
    {
        Assert.Equal(shown, ScoreFormat.FormatNum(text));
    }

    /// <summary>
    /// Groups of three count from the right, so six characters give 123 456 with no leading space.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("123", "123")]
    [InlineData("1234", "1 234")]
    [InlineData("123456", "123 456")]
    [InlineData("1234567", "1 234 567")]
    public void NormalizeTextScoreGroupsCharactersFromTheRight(string? text, string shown)
    {
        Assert.Equal(shown, Sys.NormalizeTextScore(text));
    }

    [Fact]
    public void ARankingThatIsNotAcceptedEmptiesEveryRow()
    {
        var list = ListRow.Make(3);

        // The text holds a well-formed row, Ada#2, which must not be shown either.
        RankingReader.Fill("error#1\nAda#2", list);

        Assert.All(list, r => Assert.Equal(("", ""), (r.name, r.score)));
    }
}
