/*
 * Checks the bidirectional text code against two Unicode data files and a few hand-written
 * strings. Both file tests turn their lines into a BidiParagraph and end in the same Passes
 * overload, which compares embedding levels and visual order as space-separated text. The two
 * files differ in form: one gives code points with the expected result on the same line, the other
 * gives character types whose expected result stands in earlier lines. Both files must be
 * installed, since a missing one makes the test throw, not skip.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Vantor.Tests;

public class BidiTests(ITestOutputHelper output)
{
    /// <summary>From the unicode-data package, which test.sh installs.</summary>
    private const string ConformanceFile = "/usr/share/unicode/BidiCharacterTest.txt";

    /// <summary>The same package's test by character types, every sequence of up to four and some longer ones.</summary>
    private const string TypeConformanceFile = "/usr/share/unicode/BidiTest.txt";

    /// <summary>A character of each type by its name in the file; none is a bracket, as the file assumes.</summary>
    private static readonly Dictionary<string, int> Representatives = new()
    {
        ["L"] = 'A', ["R"] = 0x05D0, ["AL"] = 0x0627, ["EN"] = '1', ["ES"] = '+', ["ET"] = '#', ["AN"] = 0x0660, ["CS"] = ',',
        ["NSM"] = 0x0300, ["BN"] = 0x00AD, ["B"] = 0x2029, ["S"] = '\t', ["WS"] = ' ', ["ON"] = '!',
        ["LRE"] = 0x202A, ["LRO"] = 0x202D, ["RLE"] = 0x202B, ["RLO"] = 0x202E, ["PDF"] = 0x202C,
        ["LRI"] = 0x2066, ["RLI"] = 0x2067, ["FSI"] = 0x2068, ["PDI"] = 0x2069,
    };

    [Fact]
    public void EveryLineOfTheUnicodeConformanceFilePasses()
    {
        // Drops empty lines and those starting with '#', leaving the test lines.
        var lines = File.ReadLines(ConformanceFile).Where(line => line is not ("" or ['#', ..])).ToList();
        var failures = lines.FindAll(line => !Passes(line.Split(';')));
        output.WriteLine($"{lines.Count - failures.Count} of {lines.Count} lines pass.");

        // An emptied or truncated file would produce no failures, so the count guards against
        // passing on too little data.
        Assert.True(lines.Count > 90_000);
        Assert.Empty(failures);
    }

    [Fact]
    public void EveryCaseOfTheUnicodeTypeConformanceFilePasses()
    {
        // Each case stores the levels and order in force when it was read, because later
        // directives overwrite the two variables below.
        var cases = new List<(int[] Text, bool? RightToLeft, string Levels, string Order, string Line)>();
        string levels = "", order = "";
        foreach (string line in File.ReadLines(TypeConformanceFile))
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                levels = Normalised(line["@Levels:".Length..]);
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                order = Normalised(line["@Reorder:".Length..]);
            else
            {
                // A data line holds type names and a bit set of paragraph directions. For "L R; 3"
                // the text becomes 'A', U+05D0, and since 3 = 1 + 2 it yields two cases, automatic
                // and left to right. A type name without a representative throws here.
                string[] fields = line.Split(';');
                int[] text = Array.ConvertAll(Normalised(fields[0]).Split(' '), name => Representatives[name]);
                int directions = int.Parse(fields[1].Trim(), CultureInfo.InvariantCulture);
                foreach (var (bit, rightToLeft) in new (int, bool?)[] { (1, null), (2, false), (4, true) })
                {
                    if ((directions & bit) != 0)
                        cases.Add((text, rightToLeft, levels, order, line));
                }
            }
        }
        // Cases from one line share the same text array across threads, so BidiParagraph must not
        // modify its input.
        var failures = cases.AsParallel()
            .Where(test => !Passes(new BidiParagraph(test.Text, test.RightToLeft), test.Levels, test.Order))
            .Select(test => $"{test.Line} ({test.RightToLeft?.ToString() ?? "auto"})").ToList();
        output.WriteLine($"{cases.Count} cases, {failures.Count} failing.");

        Assert.True(cases.Count > 750_000);
        Assert.Empty(failures);
    }

    /// <summary>
    /// The second case shows that each line gets its own direction: the first starts with a Latin
    /// letter and runs left to right, the second starts with Hebrew, so 12 moves to the left end
    /// with its digits in order and the brackets are mirrored. In the last case the first two
    /// letters do not join to the following one, so all three take their isolated forms.
    /// </summary>
    [Theory]
    [InlineData("plain (text)", "plain (text)")]
    [InlineData("a (אב) 12\nא(ב) 12", "a (בא) 12\n12 (ב)א")]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")] // Lam and alef become one letter, which does not join on.
    [InlineData("\u0628\u064E\u064A\u062A", "\uFE96\uFEF4\u064E\uFE91")] // A vowel mark does not break the join.
    [InlineData("\u062F\u0631\u0628", "\uFE8F\uFEAD\uFEA9")]
    public void TextIsMirroredJoinedAndReordered(string logical, string visual) =>
        Assert.Equal(visual, BidiText.LogicalToVisual(logical));

    /// <summary>
    /// Fields are hexadecimal code points, direction (2 automatic, 1 right to left, otherwise left
    /// to right), expected base level, levels and order. For "0061 05D0;0;0;0 1;0 1" the text runs
    /// left to right, the base level is 0, and the levels and the order are both 0 1.
    /// </summary>
    private static bool Passes(string[] fields)
    {
        int[] text = Array.ConvertAll(fields[0].Split(' '), code => Convert.ToInt32(code, 16));
        var paragraph = new BidiParagraph(text, fields[1] == "2" ? null : fields[1] == "1");
        return $"{paragraph.BaseLevel}" == fields[2] && Passes(paragraph, fields[3], fields[4]);
    }

    /// <summary>
    /// NoLevel is written as x, the files' mark for a character without a level. An empty order
    /// joins to an empty string and so matches an empty expectation.
    /// </summary>
    private static bool Passes(BidiParagraph paragraph, string levels, string order) =>
        string.Join(' ', paragraph.Levels.Select(level => level == BidiParagraph.NoLevel ? "x" : $"{level}")) == levels
        && string.Join(' ', paragraph.VisualOrder()) == order;

    /// <summary>
    /// Reduces runs of blanks and tabs to single spaces and trims the ends. Passes compares text
    /// exactly, and splitting on one space must not yield empty type names.
    /// </summary>
    private static string Normalised(string tokens) =>
        string.Join(' ', tokens.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
}
