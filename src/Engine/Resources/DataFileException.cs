using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>A mistake in a file that a person wrote. The message is one line that names the file and the place.</summary>
public sealed class DataFileException(string file, string place, string problem) : Exception($"{file}: {place}: {problem}")
{
    public DataFileException(string file, JsonException cause) : this(file, PlaceOf(cause), ProblemOf(cause))
    {
    }

    /// <summary>The reader's message without the position that it appends.</summary>
    public static string ProblemOf(JsonException cause) =>
        cause.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0].ReplaceLineEndings(" ");

    private static string PlaceOf(JsonException cause)
    {
        string line = $"line {(cause.LineNumber ?? 0) + 1}";
        return cause.Path is null or "$" ? line : $"{line}, {cause.Path.TrimStart('$', '.')}";
    }
}
