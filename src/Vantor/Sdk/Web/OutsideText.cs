namespace Vantor.Web;

/// <summary>Text from outside, quoted in the log: a bounded piece of it, and how long the whole was.</summary>
public static class OutsideText
{
    public const int MostQuoted = 2000;

    public static string Quote(string? text) => text is null || text.Length <= MostQuoted
        ? text ?? ""
        : $"{text[..MostQuoted]}… ({text.Length} characters in all)";
}
