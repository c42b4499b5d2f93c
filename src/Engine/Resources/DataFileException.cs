using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>A mistake in a file that a person wrote. The message is one line that names the file and the place.</summary>
public sealed class DataFileException(string file, string place, string problem) : Exception($"{file}: {place}: {problem}")
{
    public DataFileException(string file, JsonException cause)
        : this(file, PlaceOf(cause), cause.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0])
    {
    }

    private static string PlaceOf(JsonException cause) => $"line {(cause.LineNumber ?? 0) + 1}" + (cause.Path is null or "$" ? "" : $", {cause.Path[1..].TrimStart('.')}");
}
