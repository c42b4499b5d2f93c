using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanta.Sandbox;

/// <summary>events.jsonl: what the services were sent, one JSON object a line. Any thread may write to it.</summary>
public sealed class EventLog(string dataFolder)
{
    /// <summary>At this size the file becomes events.old.jsonl, replacing the one before.</summary>
    private const long MaxBytes = 2 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string path = Path.Combine(dataFolder, "events.jsonl");
    private readonly Lock gate = new();
    private bool hasComplained;

    /// <param name="data">Anything that reads well as JSON: a dictionary, a record, an anonymous object.</param>
    public void Write(string service, string name, object? data = null)
    {
        string line = JsonSerializer.Serialize(new { time = WallClock.UtcNow, service, name, data }, Options);
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
            {
                if (!hasComplained)
                    GameLog.Warning($"Events cannot be recorded: {exception.Message}");
                hasComplained = true;
            }
        }
    }
}
