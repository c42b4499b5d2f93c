/*
 * Breaks tagged text into lines and gives each drawn glyph a pen position. A changed request
 * refills the glyph list through the colour tags, then lines are broken at falling font sizes
 * until the text fits or the minimum is reached; only after that may words be split. Pens come
 * last because they depend on the final lines and the widest width. The steps share the stored
 * request and font size, so their order matters.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <param name="Pen">On the baseline, from the text's top left corner; y is up.</param>
/// <param name="Color">Set inside a colour tag.</param>
public readonly record struct Glyph(char Character, Vector2 Pen, Color? Color);

internal readonly record struct TextRequest(
    string Text, FontFace Face, float Size, float MinSize, Vector2 Room, bool Wraps, float AlignX);

/// <summary>A text broken into lines, at the largest size at which it fits.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private TextRequest request;

    /// <summary>
    /// A view straight into the list, so a span must not be kept across an update that refills it.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public FontFace Face => request.Face;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    public bool Overflows => glyphs.Count > 0 && (Size.X > request.Room.X + Tolerance || Size.Y > request.Room.Y + Tolerance);

    internal void Update(in TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        glyphs.Clear();
        ColorTags.Read(request.Text, glyphs);

        BreakLines(request.Size, splitsWords: false);
        // Rounding down to whole sizes makes each pass smaller, so the loop ends: 30 goes to 28,
        // 26, 24, and the last step lands exactly on the minimum.
        while (Overflows && FontSize > request.MinSize)
            BreakLines(Math.Max(request.MinSize, MathF.Floor(FontSize * ShrinkStep)), splitsWords: false);
        if (Overflows)
            BreakLines(FontSize, splitsWords: true);
        PlaceGlyphs();
    }

    private void BreakLines(float fontSize, bool splitsWords)
    {
        FontSize = fontSize;
        lines.Clear();
        float widest = 0;
        // Running up to and including the count gives empty text one empty line, and text ending
        // in a line break a last empty one.
        for (int start = 0; start <= glyphs.Count;)
        {
            var (end, width) = LineFrom(start, splitsWords);
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            // The space or line break that ended the line is skipped; a split word goes on at the
            // very glyph that did not fit.
            start = end < glyphs.Count && glyphs[end].Character is not (' ' or '\n') ? end : end + 1;
        }
        Size = new Vector2(widest, fontSize * (1 + (lines.Count - 1) * LineHeight));
    }

    private (int End, float Width) LineFrom(int start, bool splitsWords)
    {
        (int End, float Width)? lastGap = null;
        float width = 0;
        int index = start;
        for (; index < glyphs.Count && glyphs[index].Character != '\n'; index++)
        {
            if (glyphs[index].Character == ' ')
                lastGap = (index, width);
            if (request.Wraps && index > start && width + Advance(index) > request.Room.X + Tolerance)
            {
                // With neither a gap nor leave to split, the word runs past the room, which makes
                // the text overflow and shrink.
                if (lastGap is not null || splitsWords)
                    return lastGap ?? (index, width);
            }
            width += Advance(index);
        }
        return (index, width);
    }

    private void PlaceGlyphs()
    {
        // Capitals sit in the middle of their line, so that a caption looks centred on its button.
        float baseline = -FontSize * (1 + Face.CapHeight) / 2;
        // Lines align within the widest line, not the room: AlignX 0.5 centres them.
        foreach (var (start, end, width) in lines)
        {
            float x = (Size.X - width) * request.AlignX;
            for (int i = start; i < end; i++)
            {
                glyphs[i] = glyphs[i] with { Pen = new Vector2(x, baseline) };
                x += Advance(i);
            }
            baseline -= FontSize * LineHeight;
        }
    }

    private float Advance(int index) =>
        FontSize * Face.Advance(glyphs[index].Character, index + 1 < glyphs.Count ? glyphs[index + 1].Character : ' ');
}
