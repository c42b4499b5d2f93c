using System.Text.RegularExpressions;

namespace Vantor.Localization;

/// <summary>Measures texts in a label's font, and finds the line breaks that let them be drawn largest.</summary>
internal sealed partial class LabelLayout(ILocalizedLabel label, IFont font)
{
    /// <summary>How much narrower each attempt at wrapping is than the last, in the font's pixels.</summary>
    private const int WrapStep = 6;

    private readonly int glyphSize = font.IsDynamic ? label.FontSize : font.Size;
    private readonly float realLineHeight =
        font.LineHeight + (LocalizationConfigNode.Current.ConfigurationOf(font)?.lineHeightOffset ?? 1);

    [GeneratedRegex("""(<\/?\w+>)|(<\w+=("?#\w+"?|\d+)>)""")]
    private static partial Regex RichTextTags { get; }

    /// <summary>
    /// Blanks end a word and are dropped; the commas and the full stop of East Asian scripts end it and stay with it.
    /// </summary>
    [GeneratedRegex("[^ \f\uFF0C\u3002\u3001]*[\uFF0C\u3002\u3001]|(?<spaced>[^ \f\uFF0C\u3002\u3001]+)")]
    private static partial Regex Words { get; }

    public Paragraph GetLogicalTextStructure(string text)
    {
        var paragraph = new Paragraph(spaceWidth: font.Measure(' ', glyphSize, label.FontStyle).Advance);
        foreach (var (index, line) in text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None).Index())
        {
            if (index > 0)
                paragraph.Add(Word.NewLine);
            foreach (Match word in Words.Matches(line))
                paragraph.Add(Measure(word.Value, appendSpace: word.Groups["spaced"].Success));
        }
        return paragraph;
    }

    /// <summary>In the label's units.</summary>
    public Vector2 CalculateBounds(Paragraph paragraph)
    {
        float ratio = (float)label.FontSize / font.Size;
        var line = font.IsDynamic
            ? new Vector2(paragraph.LongestLineLength, ratio * realLineHeight)
            : ratio * new Vector2(paragraph.LongestLineLength, font.LineHeight);
        return label.FontPixelScale * line * new Vector2(1, paragraph.Lines * label.LineSpacing);
    }

    /// <summary>How far the paragraph must shrink to fit; 1 when it fits as it is.</summary>
    public float GetResizeScale(Paragraph paragraph)
    {
        static float Fit(float room, float need) => need > room ? room / need : 1;

        var bounds = CalculateBounds(paragraph);
        return Math.Min(Fit(label.MaximumWidth, bounds.X), Fit(label.MaximumHeight, bounds.Y));
    }

    /// <summary>Narrows the lines step by step, until the text fits or has only got worse for a while.</summary>
    /// <param name="maxLines">0 for any number.</param>
    public Paragraph WrapText(Paragraph unwrapped, int maxLines)
    {
        var (best, bestScale) = (unwrapped, GetResizeScale(unwrapped));
        var (attempt, spare) = (unwrapped.NewSpare(), unwrapped.NewSpare());
        int patience = unwrapped.LongestWordLength / WrapStep + 1;
        int target = unwrapped.LongestLineLength - WrapStep;
        for (int misses = 0; bestScale < 1 && misses <= patience && unwrapped.LongestWordLength + WrapStep < target;)
        {
            unwrapped.WrapInto(attempt, target);
            if (maxLines > 0 && attempt.Lines > maxLines)
                break;

            target = Math.Min(target, attempt.LongestLineLength) - WrapStep;
            float scale = GetResizeScale(attempt);
            if (scale < bestScale)
            {
                misses++;
            }
            else if (scale > bestScale)
            {
                (best, bestScale, misses) = (attempt, scale, 0);
                (attempt, spare) = (spare, attempt);
            }
        }
        return best;
    }

    private Word Measure(string raw, bool appendSpace)
    {
        string shown = label.SupportRichText ? RichTextTags.Replace(raw, "") : raw;
        if (string.IsNullOrWhiteSpace(shown))
            return new Word(raw, IsNonWhitespace: false, 0, 0, appendSpace);
        if (TextUtility.IsAnyCharacterRightToLeft(shown))
            shown = BidiText.LogicalToVisual(shown);

        var glyphs = shown.Select(character => font.Measure(character, glyphSize, label.FontStyle)).ToList();
        return new Word(
            raw, IsNonWhitespace: true, glyphs.Sum(glyph => glyph.Advance), glyphs.Max(glyph => glyph.Height), appendSpace);
    }
}
