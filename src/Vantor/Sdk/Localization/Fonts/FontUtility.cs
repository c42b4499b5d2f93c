namespace Vantor.Localization;

public static class FontUtility
{
    /// <summary>Stands in for a font that lacks a character.</summary>
    public static IFont DefaultFont
    {
        get => field ??= new EngineFont(Font.Default);
        set;
    }

    /// <summary>Layout characters and the typographic apostrophe count as present in every font.</summary>
    public static bool FontHasCharacter(IFont font, char character) =>
        character is '\t' or '\n' or '\r' or '\u007F' or '\u00A0' or '\u2019' || font.HasCharacter(character);

    /// <summary>The font itself when it draws the whole text, otherwise the default font.</summary>
    public static IFont ValidateText(IFont font, string text)
    {
        foreach (char c in text.Where(c => !char.IsSurrogate(c)))
        {
            if (FontHasCharacter(font, c))
                continue;
            Log.Warning($"Unsupported character {c} ({(int)c}) in text \"{text}\"");
            return DefaultFont;
        }
        return font;
    }

    /// <summary>Whether the font has all that a format text shows, which leaves its placeholders out.</summary>
    internal static bool DrawsTranslation(IFont font, string text)
    {
        foreach (char c in ShownCharacters(text))
        {
            if (FontHasCharacter(font, c))
                continue;
            Log.Warning($"Unsupported character '{c}' ({(int)c}) in text \"{text}\"");
            return false;
        }
        return true;
    }

    private static IEnumerable<char> ShownCharacters(string text)
    {
        bool inPlaceholder = false;
        for (int i = 0; i < text.Length; i++)
        {
            bool isDoubled = i + 1 < text.Length && text[i + 1] == text[i];
            switch (text[i], inPlaceholder, isDoubled)
            {
                case ('{' or '}', false, true):
                    yield return text[++i];
                    break;
                case ('{', false, _) or ('}', true, false):
                    inPlaceholder = !inPlaceholder;
                    break;
                case ('{' or '}', _, _):
                    Log.Warning($"Incorrect curly brackets sequence in phrase '{text}'");
                    break;
                case (_, false, _):
                    yield return text[i];
                    break;
            }
        }
    }
}
