using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanta.Sandbox;

/// <summary>
/// events.jsonl: what the services were sent, one JSON object a line. Any thread may write to it. A worker of its own
/// writes the lines, in the order that they came, so that no frame waits for the serializer or the disk; a reader calls
/// <see cref="Flush"/> first.
/// </summary>
public sealed class EventLog(string dataFolder) : IDisposable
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
    private readonly Queue<Entry> waiting = [];
    private Thread? writer;
    private int unwritten;
    private bool hasComplained;

    /// <param name="data">Anything that reads well as JSON: a dictionary, a record, an anonymous object. It is read later,
    /// on the worker, so the caller hands it over and changes it no more.</param>
    public void Write(string service, string name, object? data = null)
    {
        var entry = new Entry(WallClock.UtcNow, service, name, data);
        lock (waiting)
        {
            waiting.Enqueue(entry);
            unwritten++;
            if (writer is null)
            {
                writer = new Thread(WriteAll) { IsBackground = true, Name = "Events" };
                writer.Start();
            }
            Monitor.PulseAll(waiting);
        }
    }

    /// <summary>Waits until every line written so far is in the file.</summary>
    public void Flush()
    {
        lock (waiting)
        {
            while (unwritten > 0)
                Monitor.Wait(waiting);
        }
    }

    public void Dispose() => Flush();

    private void WriteAll()
    {
        while (true)
        {
            Entry entry;
            lock (waiting)
            {
                while (!waiting.TryDequeue(out entry))
                    Monitor.Wait(waiting);
            }
            try
            {
                Append(entry);
            }
            catch (Exception exception)
            {
                GameLog.Exception(exception);
            }
            finally
            {
                lock (waiting)
                {
                    unwritten--;
                    Monitor.PulseAll(waiting);
                }
            }
        }
    }

    private void Append(Entry entry)
    {
        string line = JsonSerializer.Serialize(new { time = entry.Time, service = entry.Service, name = entry.Name, data = entry.Data },
            Options);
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

    private readonly record struct Entry(DateTime Time, string Service, string Name, object? Data);
}
