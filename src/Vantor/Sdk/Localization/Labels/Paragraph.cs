using System.Text;

namespace Vantor.Localization;

/// <param name="Advance">The sum of its glyphs' advances.</param>
/// <param name="AppendSpace">A space followed it in the source.</param>
internal sealed record Word(string RawLogicalString, bool IsNonWhitespace, int Advance, int MaxHeight, bool AppendSpace)
{
    public static readonly Word NewLine = new("\n", false, 0, 0, false);

    public bool IsNewLine => ReferenceEquals(this, NewLine);
}

/// <summary>Measured words in lines. Lengths are in the font's pixels.</summary>
internal sealed class Paragraph(int spaceWidth, int capacity = 0)
{
    private readonly List<Word> words = new(capacity);
    private int lineLength;
    private bool lineHasWord;

    public int Lines { get; private set; } = 1;

    /// <summary>Counts a space between all words, also where none is drawn.</summary>
    public int LongestLineLength { get; private set; }

    public int LongestWordLength { get; private set; }

    public void Add(Word word)
    {
        words.Add(word);
        if (word.IsNewLine)
        {
            (Lines, lineLength, lineHasWord) = (Lines + 1, 0, false);
        }
        else if (word.IsNonWhitespace)
        {
            lineLength += word.Advance + (lineHasWord ? spaceWidth : 0);
            lineHasWord = true;
            LongestLineLength = Math.Max(LongestLineLength, lineLength);
            LongestWordLength = Math.Max(LongestWordLength, word.Advance);
        }
    }

    /// <summary>An empty paragraph with room for these words and some more line breaks.</summary>
    public Paragraph NewSpare() => new(spaceWidth, words.Count + 10);

    /// <summary>
    /// Refills a spare with these words, beginning a new line wherever the next one would end beyond the length.
    /// </summary>
    public void WrapInto(Paragraph wrapped, int maxLength)
    {
        wrapped.Clear();
        int length = 0, pendingSpace = 0;
        foreach (var word in words)
        {
            if (word.IsNewLine)
            {
                (length, pendingSpace) = (0, 0);
            }
            else if (word.IsNonWhitespace)
            {
                length += pendingSpace + word.Advance;
                if (length > maxLength)
                {
                    wrapped.Add(Word.NewLine);
                    length = word.Advance;
                }
                pendingSpace = word.AppendSpace ? spaceWidth : 0;
            }
            wrapped.Add(word);
        }
    }

    /// <summary>
    /// Every line of a right-to-left text begins with the mark, so that none turns round for starting with a Latin word.
    /// </summary>
    public string BuildText()
    {
        bool isRightToLeft = words.Count > 0 && TextUtility.IsCharacterRAndAlCat(words[0].RawLogicalString, 0);
        var text = new StringBuilder();
        bool needsSpace = false;
        foreach (var word in words)
        {
            if (needsSpace && !word.IsNewLine)
                text.Append(' ');
            text.Append(word.RawLogicalString);
            if (word.IsNewLine && isRightToLeft)
                text.Append(TextUtility.RightToLeftMark);
            needsSpace = word.AppendSpace;
        }
        return text.ToString();
    }

    private void Clear()
    {
        words.Clear();
        (Lines, LongestLineLength, LongestWordLength, lineLength, lineHasWord) = (1, 0, 0, 0, false);
    }
}
