using System.Globalization;
using System.Text;

namespace Vantor.Localization;

public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}

/// <summary>Letter case and writing direction. Without a culture the device's is used.</summary>
public static class TextUtility
{
    public const char RightToLeftMark = '\u200F';

    /// <summary>Whether the code point at the position is a strong right-to-left one.</summary>
    public static bool IsCharacterRAndAlCat(string? text, int position) =>
        !string.IsNullOrEmpty(text) && Rune.TryGetRuneAt(text, position, out var rune) && IsRightToLeft(rune);

    public static bool IsAnyCharacterRightToLeft(string? text) => (text ?? "").EnumerateRunes().Any(IsRightToLeft);

    /// <summary>
    /// The text as it is drawn from left to right. One that begins with a right-to-left letter gets the mark before it.
    /// </summary>
    public static string ToVisualOrder(string text) =>
        BidiText.LogicalToVisual(IsCharacterRAndAlCat(text, 0) ? RightToLeftMark + text : text);

    public static string ToCase(string text, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => text,
        TextCaseFormat.UpperCase => text.ToUpper(culture),
        TextCaseFormat.LowerCase => text.ToLower(culture),
        TextCaseFormat.SentenceCase => ToSentenceCase(text, culture),
        TextCaseFormat.TitleCase => ToTitleCase(text, culture),
        _ => throw new ArgumentException("Unsupported TextCaseFormat"),
    };

    public static string ToTitleCase(string text, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower(culture));

    public static string ToSentenceCase(string text, CultureInfo? culture = null) => ToSentenceCase(text, ".", culture);

    public static string ToSentenceCase(string text, string delimiter, CultureInfo? culture = null)
    {
        string Capitalize(string sentence) => sentence.TrimStart() is { Length: > 0 } words
            ? sentence[..^words.Length] + words[..1].ToUpper(culture) + words[1..].ToLower(culture)
            : "";

        return string.IsNullOrWhiteSpace(text) ? text : string.Join(delimiter, text.Trim().Split(delimiter).Select(Capitalize));
    }

    /// <summary>Only changes the case: the direction plays no part.</summary>
    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat format, CultureInfo? culture = null) =>
        ToCase(text, format, culture);

    private static bool IsRightToLeft(Rune rune) =>
        rune.Value is >= 0x05BE and <= 0x10B7F && BidiTables.Current.ClassOf(rune.Value) is BidiClass.R or BidiClass.AL;
}
