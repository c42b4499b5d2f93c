/*
 * Loads and saves the preferences as JSON in two files, the main one and a .bak copy. Reading
 * tries the main file first and then the copy, and a file that fails to load is renamed, so that
 * the next save does not overwrite it. Values are int, float or string in both directions.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>The preferences on disk: one flat JSON object, with the last good copy beside it.</summary>
internal sealed class PreferenceFile(string path)
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>How many ignored preferences the log names one by one; a damaged file may hold millions.</summary>
    private const int NamedIgnoredPreferences = 10;

    private string LastGoodPath => path + ".bak";

    public Dictionary<string, object> Read()
    {
        if (ReadOrSetAside(path) is { } current)
            return current;
        if (ReadOrSetAside(LastGoodPath) is not { } lastGood)
            return [];
        GameLog.Warning("Using the last good copy of the preferences.");
        return lastGood;
    }

    /// <summary>
    /// The copy is written only after the main file was replaced, so a failed write leaves one
    /// whole file. False also covers a failed copy; Prefs then keeps its changes pending, and the
    /// next save writes both.
    /// </summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        byte[] json = Serialize(values);
        return AtomicFile.TryWrite(path, json) && AtomicFile.TryWrite(LastGoodPath, json);
    }

    /// <summary>
    /// Null means missing or damaged. Valid JSON whose root is no object, such as [], lands in the
    /// catch as an InvalidOperationException.
    /// </summary>
    private static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || AtomicFile.IsDiskTrouble(exception))
        {
            GameLog.Warning($"{file} is damaged ({GameLog.Excerpt(exception.Message)}); {AtomicFile.SetAside(file)}");
            return null;
        }
    }

    /// <summary>
    /// The int test precedes the float test: 3 loads as an int, 2.5 and 3000000000 as floats. 1e99
    /// is infinite as a float and is dropped without a log line. Of duplicate names, the last
    /// usable one wins.
    /// </summary>
    private static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        int ignored = 0;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind != JsonValueKind.Number)
            {
                if (++ignored <= NamedIgnoredPreferences)
                    GameLog.Warning($"The preference '{GameLog.Excerpt(entry.Name)}' is neither a number nor a text, and is ignored.");
            }
            else if (entry.Value.TryGetInt32(out int whole))
                values[entry.Name] = whole;
            else if (entry.Value.TryGetSingle(out float number) && float.IsFinite(number))
                values[entry.Name] = number;
        }
        if (ignored > NamedIgnoredPreferences)
            GameLog.Warning($"{ignored - NamedIgnoredPreferences} more preferences are neither numbers nor texts, and are ignored.");
        return values;
    }

    private static byte[] Serialize(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it, so its block must end before the stream is read.
        using (var writer = new Utf8JsonWriter(stream, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // A float 2 is written as 2 and comes back as an int, which Prefs.GetFloat
                // accepts. WriteNumber throws on NaN and infinities, hence the check.
                if (value is string text)
                    writer.WriteString(key, text);
                else if (value is int whole)
                    writer.WriteNumber(key, whole);
                else if (value is float number && float.IsFinite(number))
                    writer.WriteNumber(key, number);
            }
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }
}
