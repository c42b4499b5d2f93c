using Xunit.Abstractions;

namespace Vantor.Tests;

public class BidiTests(ITestOutputHelper output)
{
    /// <summary>From the unicode-data package, which test.sh installs.</summary>
    private const string ConformanceFile = "/usr/share/unicode/BidiCharacterTest.txt";

    [Fact]
    public void EveryLineOfTheUnicodeConformanceFilePasses()
    {
        var lines = File.ReadLines(ConformanceFile).Where(line => line is not ("" or ['#', ..])).ToList();
        var failures = lines.FindAll(line => !Passes(line.Split(';')));
        output.WriteLine($"{lines.Count - failures.Count} of {lines.Count} lines pass.");

        Assert.True(lines.Count > 90_000);
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData("plain (text)", "plain (text)")]
    [InlineData("a (אב) 12\nא(ב) 12", "a (בא) 12\n12 (ב)א")]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")] // Lam and alef become one letter, which does not join on.
    [InlineData("\u0628\u064E\u064A\u062A", "\uFE96\uFEF4\u064E\uFE91")] // A vowel mark does not break the join.
    [InlineData("\u062F\u0631\u0628", "\uFE8F\uFEAD\uFEA9")]
    public void TextIsMirroredJoinedAndReordered(string logical, string visual) =>
        Assert.Equal(visual, BidiText.LogicalToVisual(logical));

    private static bool Passes(string[] fields)
    {
        int[] text = Array.ConvertAll(fields[0].Split(' '), code => Convert.ToInt32(code, 16));
        var paragraph = new BidiParagraph(text, fields[1] == "2" ? null : fields[1] == "1");
        return $"{paragraph.BaseLevel}" == fields[2]
            && string.Join(' ', paragraph.Levels.Select(level => level == BidiParagraph.NoLevel ? "x" : $"{level}")) == fields[3]
            && string.Join(' ', paragraph.VisualOrder()) == fields[4];
    }
}
