using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Sandbox;

/// <summary>The shipped sandbox.json, overridden key by key by the one in the data folder.</summary>
public sealed class SandboxSettings
{
    private const string FileName = "sandbox.json";

    private readonly JsonObject root;
    private readonly string lastFile;

    /// <exception cref="DataFileException">One of the two files is malformed.</exception>
    public SandboxSettings(string dataFolder)
    {
        root = Parse(lastFile = Path.Combine(Resources.Root, FileName));
        string own = Path.Combine(dataFolder, FileName);
        if (File.Exists(own))
            Merge(root, Parse(lastFile = own));
    }

    /// <summary>A top-level key as a typed object. Read it at start-up, so that a mistake is reported before the game opens.</summary>
    /// <exception cref="DataFileException">The section does not fit the type.</exception>
    public T Section<T>(string key) where T : new()
    {
        try
        {
            return root[key] is { } section ? section.Deserialize<T>(DataFile.Options) ?? new T() : new T();
        }
        catch (JsonException exception)
        {
            throw new DataFileException(lastFile, key + exception.Path?.TrimStart('$'), DataFileException.ProblemOf(exception));
        }
    }

    private static JsonObject Parse(string file) => DataFile.Read<JsonObject>(file);

    /// <summary>A null takes the shipped key away.</summary>
    private static void Merge(JsonObject target, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            if (value is null)
                target.Remove(key);
            else if (value is JsonObject inner && target[key] is JsonObject existing)
                Merge(existing, inner);
            else
                target[key] = value.DeepClone();
        }
    }
}
