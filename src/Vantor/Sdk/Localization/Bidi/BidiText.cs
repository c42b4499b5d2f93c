using System.Text;

namespace Vantor.Localization;

public static class BidiText
{
    /// <summary>
    /// Turns a text from the order in which it is read into the order in which it is drawn from left to right, with Arabic
    /// letters joined and brackets mirrored. Each line is a paragraph of its own, and the lines keep their order.
    /// </summary>
    public static string LogicalToVisual(string text)
    {
        var visual = new StringBuilder(text.Length);
        var line = new List<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (BidiTables.Current.ClassOf(rune.Value) != BidiClass.B)
            {
                line.Add(rune.Value);
                continue;
            }
            AppendLine(visual, line).Append(rune);
            line.Clear();
        }
        return AppendLine(visual, line).ToString();
    }

    private static StringBuilder AppendLine(StringBuilder visual, List<int> line)
    {
        int[] shaped = ArabicShaper.Shape([.. line]);
        var paragraph = new BidiParagraph(shaped);
        foreach (int i in paragraph.VisualOrder())
            visual.Append(
                char.ConvertFromUtf32(paragraph.Levels[i] % 2 == 1 ? BidiTables.Current.MirrorOf(shaped[i]) : shaped[i]));
        return visual;
    }
}
