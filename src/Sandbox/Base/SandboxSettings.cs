using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Sandbox;

/// <summary>The shipped sandbox.json, overridden key by key by the one in the data folder.</summary>
public sealed class SandboxSettings
{
    private const string FileName = "sandbox.json";

    /// <summary>
    /// The objects whose every key the shipped file names, so that a misspelt one is caught. The other sections check
    /// their fields by their types, or take any key.
    /// </summary>
    private static readonly string[] ClosedObjects = ["", "services"];

    private readonly JsonObject root;
    private readonly string lastFile;

    /// <exception cref="DataFileException">One of the two files is malformed.</exception>
    public SandboxSettings(string dataFolder)
    {
        root = Parse(lastFile = Path.Combine(Resources.Root, FileName));
        string own = Path.Combine(dataFolder, FileName);
        if (File.Exists(own))
            Merge(root, Parse(lastFile = own), own);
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
    /// <exception cref="DataFileException">A key is unknown where the shipped file names them all.</exception>
    private static void Merge(JsonObject target, JsonObject overrides, string file, string place = "")
    {
        foreach (var (key, value) in overrides)
        {
            string path = place == "" ? key : $"{place}.{key}";
            if (ClosedObjects.Contains(place) && !target.ContainsKey(key))
                throw new DataFileException(file, path, $"No such key; the known ones are {string.Join(", ", target.Select(known => known.Key))}.");
            if (value is null)
                target.Remove(key);
            else if (value is JsonObject inner && target[key] is JsonObject existing)
                Merge(existing, inner, file, path);
            else
                target[key] = value.DeepClone();
        }
    }
}
