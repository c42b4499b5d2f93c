using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Content;

/// <summary>A field of a level or layout file, carried along so that a mistake can be pinned on it.</summary>
public readonly record struct FilePlace(string File, string Field = "")
{
    public FilePlace this[string name] => this with { Field = Field == "" ? name : $"{Field}.{name}" };

    public FilePlace this[int index] => this with { Field = $"{Field}[{index}]" };

    public DataFileException Mistake(string problem) => new(File, Field, problem);

    public void Demand([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
            throw Mistake(problem);
    }

    /// <summary>Looks up a name that this field uses.</summary>
    public T Find<T>(IReadOnlyDictionary<string, T> known, string name, string what) => known.TryGetValue(name, out var found)
        ? found
        : throw Mistake($"There is no {what} '{name}', only {string.Join(", ", known.Keys)}.");
}
