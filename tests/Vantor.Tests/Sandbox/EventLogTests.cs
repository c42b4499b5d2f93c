/*
 * Writes to one event log from six threads at once and reads the file back, to check that nothing
 * is lost and that each thread's lines keep their order. It works in a temporary folder of its
 * own, which is removed at the end.
 */
using System.Text.Json.Nodes;
using Orvanta.Sandbox;

namespace Vantor.Tests;

public sealed class EventLogTests
{
    [Fact]
    public void EveryLineOfManyThreadsLandsInItsOrderByTheClose()
    {
        const int threads = 6, each = 1500;
        var folder = Directory.CreateTempSubdirectory("orvanta-events-");
        try
        {
            var events = new EventLog(folder.FullName);
            Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, thread =>
            {
                for (int n = 0; n < each; n++)
                    events.Write("test", "line", new { thread, n });
            });
            // Closing writes out what is still waiting, so all 9,000 lines must be there
            // afterwards.
            events.Dispose();
            var lines = Read(folder);
            Assert.Equal(threads * each, lines.Count);
            // Lines of different threads may mix, so the order is checked within each thread only.
            foreach (var ofThread in lines.GroupBy(line => (int)line["data"]!["thread"]!))
                Assert.Equal(Enumerable.Range(0, each), ofThread.Select(line => (int)line["data"]!["n"]!));

            // A line after the close starts the writer again.
            events.Write("test", "after");
            events.Flush();
            Assert.Equal("after", (string)Read(folder)[^1]["name"]!);
            events.Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<JsonNode> Read(DirectoryInfo folder) =>
        [.. File.ReadLines(Path.Combine(folder.FullName, "events.jsonl")).Select(line => JsonNode.Parse(line)!)];
}
