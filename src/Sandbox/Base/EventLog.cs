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

    /// <summary>
    /// So many lines may wait for a slow disk; a writer beyond them waits its turn, so that memory stays bounded and no
    /// line is dropped.
    /// </summary>
    private const int MaxWaiting = 4096;

    /// <summary>How long the end of the process waits for the last lines, so that a stuck disk cannot hold it open.</summary>
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(2);

    [ThreadStatic]
    private static bool isWriter;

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
            // The worker itself may report through the log: it never waits for itself.
            while (waiting.Count >= MaxWaiting && !isWriter)
                Monitor.Wait(waiting);
            waiting.Enqueue(entry);
            unwritten++;
            if (writer is null)
            {
                writer = new Thread(WriteAll) { IsBackground = true, Name = "Events" };
                // A crash or the end of the process still finds every line written before it in the file.
                AppDomain.CurrentDomain.ProcessExit += FlushAtExit;
                AppDomain.CurrentDomain.UnhandledException += FlushAtExit;
                writer.Start();
            }
            Monitor.PulseAll(waiting);
        }
    }

    /// <summary>Waits until every line written so far is in the file.</summary>
    public void Flush() => Flush(Timeout.InfiniteTimeSpan);

    /// <summary>Writes the last lines, and lets the worker end; a later line starts another.</summary>
    public void Dispose()
    {
        Flush();
        Thread? ending;
        lock (waiting)
        {
            if ((ending = writer) is null)
                return;
            writer = null;
            AppDomain.CurrentDomain.ProcessExit -= FlushAtExit;
            AppDomain.CurrentDomain.UnhandledException -= FlushAtExit;
            Monitor.PulseAll(waiting);
        }
        ending.Join();
    }

    private void FlushAtExit(object? sender, EventArgs e) => Flush(ExitPatience);

    private void Flush(TimeSpan patience)
    {
        long deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        lock (waiting)
        {
            while (unwritten > 0)
            {
                if (patience == Timeout.InfiniteTimeSpan)
                    Monitor.Wait(waiting);
                else if (deadline - Environment.TickCount64 is var left and > 0)
                    Monitor.Wait(waiting, TimeSpan.FromMilliseconds(left));
                else
                    return;
            }
        }
    }

    private void WriteAll()
    {
        var self = Thread.CurrentThread;
        isWriter = true;
        while (true)
        {
            Entry entry;
            lock (waiting)
            {
                while (!waiting.TryDequeue(out entry))
                {
                    if (writer != self)
                        return;
                    Monitor.Wait(waiting);
                }
                Monitor.PulseAll(waiting);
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
