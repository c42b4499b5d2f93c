/*
 * Cuts a text from the front, one whole tag or one character per turn, and gives each glyph the
 * colour then in force.
 */
namespace Orvanta.Engine;

/// <summary>Takes the colour tags out of a text. Anything else in angle brackets is text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Glyph> glyphs)
    {
        // One value, not a stack: a closing tag returns to no colour even after nested tags.
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Stays 1 for a tag that cannot be parsed, whose characters then come out as text.
            // With red as the name, '>' is at index 10 and 11 characters are skipped.
            int length = 1;
            if (text.StartsWith(Closing))
                (color, length) = (null, Closing.Length);
            else if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
                && Parse(text[Opening.Length..end]) is { } tagged)
                (color, length) = (tagged, end + 1);
            else if (text[0] != '\r')
                glyphs.Add(new Glyph(char.IsSurrogate(text[0]) ? '?' : text[0], default, color));
            text = text[length..];
        }
    }

    private static Color? Parse(ReadOnlySpan<char> name) => name.Trim('"') switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        var hex => Color.TryParse(hex, out var color) ? color : null,
    };
}
