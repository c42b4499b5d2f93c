/*
 * Pins down how a log excerpt escapes control characters, shortens long text and treats null.
 */
namespace Orvanta.Engine.Tests;

public class GameLogTests
{
    /// <summary>
    /// Lengths count UTF-16 units: the emoji takes two, so 3 + 2 + 4 makes 9.
    /// </summary>
    [Theory]
    [InlineData("short and plain", 200, "short and plain")]
    [InlineData("two\nlines\t\u0001", 200, @"two\nlines\t\u0001")]
    [InlineData("abcdefghij", 4, "abcd… (10 characters in all)")]
    [InlineData("abc\U0001F600defg", 4, "abc… (9 characters in all)")] // The cut does not split a character in two.
    [InlineData(null, 200, "")]
    public void Outside_text_is_quoted_on_one_line_and_cut_with_its_length(string? text, int longest, string quoted) =>
        Assert.Equal(quoted, GameLog.Excerpt(text, longest));
}
