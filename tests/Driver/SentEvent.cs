/*
 * Parses events.jsonl in a data folder into records, one per line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Testing;

/// <summary>A line of events.jsonl.</summary>
public sealed record SentEvent(string Service, string Name, JsonNode? Data)
{
    public static List<SentEvent> ReadAll(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "events.jsonl");
        if (!File.Exists(file))
            return [];
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Text after the last newline is dropped: it is empty after a finished line, or a line
        // still being written.
        return [.. reader.ReadToEnd().Split('\n').SkipLast(1).Select(line => JsonSerializer.Deserialize<SentEvent>(line, JsonSerializerOptions.Web)!)];
    }
}
