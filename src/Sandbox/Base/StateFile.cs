/*
 * Loads a service's record from its JSON file at construction and keeps it in memory. Callers
 * change Value in place and then call Save; without that the change ends with the run.
 */
using System.Text.Json;

namespace Orvanta.Sandbox;

/// <summary>What a service remembers between runs. Like a real service's records, it is no part of the game's preferences.</summary>
public sealed class StateFile<T> where T : class, new()
{
    /// <summary>
    /// A null in a non-nullable property counts as damage instead of slipping into Value.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = true, RespectNullableAnnotations = true };

    private readonly string path;

    public StateFile(string dataFolder, string name)
    {
        path = Path.Combine(dataFolder, $"sandbox.{name}.json");
        // A missing or damaged file, or one that holds just null, starts a fresh record.
        Value = Read() ?? new T();
    }

    public T Value { get; }

    public void Save() => AtomicFile.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(Value, Options));

    private T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options) : null;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskTrouble(exception))
        {
            GameLog.Warning($"{path} is damaged ({GameLog.Excerpt(exception.Message)}); {AtomicFile.SetAside(path)}");
            return null;
        }
    }
}
