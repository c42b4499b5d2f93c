using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvanta.Sandbox;

/// <summary>
/// An ad server that answers in one hostile way, for trying the game against it: point the cross-promotion address of
/// sandbox.json at <see cref="Address"/>. It speaks HTTP over raw sockets, so that it can break every rule. A second
/// listener on another loopback host stands for the hosts that a redirect leads to, and records what reaches it. Both
/// listen on loopback only, and every endless answer stops when the client lets go, after a few minutes at most, or when
/// the server is disposed.
/// </summary>
public sealed class HostileServer : IDisposable
{
    public const string AppId = "com.orvanta";

    private const int MostHeadBytes = 64 * 1024;
    private const int MostBodyBytes = 1024 * 1024;
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromMinutes(3);

    private readonly HostileAnswer answer;
    private readonly TcpListener listener;
    private readonly TcpListener elsewhere;
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<string> strays = new();
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="heldUntilReleased">
    /// Whether the queue's answer waits until a GET of "release", so that a test can have it arrive while a level plays.
    /// </param>
    public HostileServer(HostileAnswer answer, bool heldUntilReleased = false)
    {
        this.answer = answer;
        if (!heldUntilReleased)
            released.SetResult();
        listener = Listen(IPAddress.Loopback);

        // Another host of the loopback range, where the platform allows it; another port of this one where it does not.
        elsewhere = TryListen(IPAddress.Parse("127.0.0.2")) ?? Listen(IPAddress.Loopback);
        Address = AddressOf(listener);
        ElsewhereAddress = AddressOf(elsewhere);
        _ = Accept(listener, Serve);
        _ = Accept(elsewhere, ServeElsewhere);
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>The other host, where the redirects lead. Ends in a slash.</summary>
    public string ElsewhereAddress { get; }

    /// <summary>The requests that reached the other host: method, path and the length of the body.</summary>
    public IReadOnlyCollection<string> RequestsElsewhere => strays;

    /// <summary>How many requests reached this server.</summary>
    public int Requests => requests;

    private int requests;

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        elsewhere.Stop();
    }

    private static TcpListener Listen(IPAddress address) =>
        TryListen(address) ?? throw new IOException($"No port is free on {address}.");

    private static TcpListener? TryListen(IPAddress address)
    {
        var candidate = new TcpListener(address, 0);
        try
        {
            candidate.Start();
            return candidate;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static string AddressOf(TcpListener listener) =>
        $"http://{((IPEndPoint)listener.LocalEndpoint).Address}:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    private async Task Accept(TcpListener on, Func<Request, Stream, CancellationToken, Task> serve)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await on.AcceptTcpClientAsync(stop.Token);
                _ = Task.Run(() => Exchange(client, serve));
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Disposed.
        }
    }

    private async Task Exchange(TcpClient client, Func<Request, Stream, CancellationToken, Task> serve)
    {
        using var _ = client;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        limit.CancelAfter(LongestAnswer);
        try
        {
            var stream = client.GetStream();
            if (await Request.Read(stream, limit.Token) is { } request)
                await serve(request, stream, limit.Token);
        }
        catch (Exception exception) when (exception is IOException or SocketException or OperationCanceledException
            or ObjectDisposedException)
        {
            // The client let go, or the server stops.
        }
    }

    private async Task Serve(Request request, Stream stream, CancellationToken token)
    {
        if (request.Path == "release")
        {
            released.TrySetResult();
            await Reply(stream, 200, "text/plain", "OK"u8.ToArray(), token);
            return;
        }
        Interlocked.Increment(ref requests);
        if (request.Path == "api/queue")
            await released.Task.WaitAsync(token);
        if (answer == HostileAnswer.Hang)
        {
            await Task.Delay(Timeout.Infinite, token);
            return;
        }
        await (request.Path switch
        {
            "api/queue" => Queue(stream, token),
            _ when request.Path.StartsWith("c/", StringComparison.Ordinal) => Creative(request.Path, stream, token),
            _ when request.Path.StartsWith("h/", StringComparison.Ordinal) || request.Path.StartsWith("promo/hosts/", StringComparison.Ordinal) => answer == HostileAnswer.Garbage
                ? Reply(stream, 200, "text/html", HostileArt.Noise(4096), token)
                : Reply(stream, 200, "text/html", Encoding.UTF8.GetBytes(HostileArt.HostPage), token),
            _ => Reply(stream, 200, "text/plain", "OK"u8.ToArray(), token),
        });
    }

    private Task Queue(Stream stream, CancellationToken token) => answer switch
    {
        HostileAnswer.LargeJson => Repeated(stream, 3584L * 1024, token),
        HostileAnswer.HugeJson => Repeated(stream, 50L * 1024 * 1024, token),
        HostileAnswer.EndlessJson => Endless(stream, "application/json", Encoding.UTF8.GetBytes(HostileQueue.Opening),
            Encoding.UTF8.GetBytes(HostileQueue.Element(Address, "com.hostile.endless", "banner") + ","), token),
        HostileAnswer.ShortJson => Short(stream, "application/json", 1_000_000, Encoding.UTF8.GetBytes(HostileQueue.Fair(Address))[..100], token),
        HostileAnswer.QueueRedirectAway => Redirect(stream, 307, ElsewhereAddress + "api/queue", token),
        HostileAnswer.RedirectToFile => Redirect(stream, 307, "file:///etc/passwd", token),
        HostileAnswer.Garbage => Reply(stream, 200, "application/json", HostileArt.Noise(64 * 1024), token),
        HostileAnswer.TypeNames => Reply(stream, 200, "application/json", Encoding.UTF8.GetBytes(HostileQueue.NamingTypes(Address)), token),
        HostileAnswer.DotDotNames => Reply(stream, 200, "application/json", Encoding.UTF8.GetBytes(HostileQueue.ClimbingOut(Address)), token),
        _ => Reply(stream, 200, "application/json", Encoding.UTF8.GetBytes(HostileQueue.Fair(Address)), token),
    };

    private Task Creative(string path, Stream stream, CancellationToken token) => answer switch
    {
        HostileAnswer.CreativeRedirectAway => Redirect(stream, 302, ElsewhereAddress + path, token),
        HostileAnswer.RedirectToFile => Redirect(stream, 302, "file:///etc/passwd", token),
        HostileAnswer.Garbage => Reply(stream, 200, "image/gif", HostileArt.Noise(8192), token),
        HostileAnswer.EndlessCreative => Endless(stream, "image/gif", HostileArt.GifStart, HostileArt.Noise(64 * 1024), token),
        HostileAnswer.ShortCreative => Short(stream, "image/gif", 2L * 1024 * 1024 * 1024, HostileArt.Noise(1024), token),
        HostileAnswer.StalledCreative => Stalled(stream, token),
        HostileAnswer.GifBomb => Reply(stream, 200, "image/gif", HostileArt.GifBomb, token),
        HostileAnswer.HugePng => Reply(stream, 200, "image/png", HostileArt.HugePng, token),
        _ => FairCreative(path, stream, token),
    };

    private static Task FairCreative(string path, Stream stream, CancellationToken token) =>
        path.EndsWith(".png", StringComparison.Ordinal)
            ? Reply(stream, 200, "image/png", HostileArt.SmallPng, token)
            : Reply(stream, 200, "image/gif", HostileArt.SmallGif, token);

    // The other host answers fairly, so that whatever was followed there would show.
    private async Task ServeElsewhere(Request request, Stream stream, CancellationToken token)
    {
        strays.Enqueue($"{request.Method} /{request.Path} ({request.Body.Length} bytes of body)");
        await (request.Path == "api/queue"
            ? Reply(stream, 200, "application/json", Encoding.UTF8.GetBytes(HostileQueue.Fair(ElsewhereAddress)), token)
            : FairCreative(request.Path, stream, token));
    }

    private static async Task Reply(Stream stream, int status, string contentType, byte[] body, CancellationToken token)
    {
        await Head(stream, status, $"Content-Type: {contentType}\r\nContent-Length: {body.Length}", token);
        await stream.WriteAsync(body, token);
    }

    private static Task Redirect(Stream stream, int status, string location, CancellationToken token) =>
        Head(stream, status, $"Location: {location}\r\nContent-Length: 0", token);

    private static async Task Short(Stream stream, string contentType, long declared, byte[] body, CancellationToken token)
    {
        await Head(stream, 200, $"Content-Type: {contentType}\r\nContent-Length: {declared}", token);
        await stream.WriteAsync(body, token);
    }

    private static async Task Stalled(Stream stream, CancellationToken token)
    {
        await Head(stream, 200, $"Content-Type: image/gif\r\nContent-Length: {HostileArt.SmallGif.Length}", token);
        await stream.WriteAsync(HostileArt.SmallGif.AsMemory(0, 6), token);
        await Task.Delay(Timeout.Infinite, token);
    }

    private static async Task Endless(Stream stream, string contentType, byte[] opening, byte[] piece, CancellationToken token)
    {
        await Head(stream, 200, $"Content-Type: {contentType}\r\nTransfer-Encoding: chunked", token);
        await Chunk(stream, opening, token);
        while (true)
            await Chunk(stream, piece, token);
    }

    // A whole, well-formed queue of that many bytes: one element again and again.
    private async Task Repeated(Stream stream, long size, CancellationToken token)
    {
        byte[] opening = Encoding.UTF8.GetBytes(HostileQueue.Opening);
        byte[] element = Encoding.UTF8.GetBytes(HostileQueue.Element(Address, "com.hostile.huge", "banner") + ",");
        byte[] closing = Encoding.UTF8.GetBytes(HostileQueue.Element(Address, "com.hostile.huge", "banner") + HostileQueue.Closing);
        long count = (size - opening.Length - closing.Length) / element.Length;
        await Head(stream, 200, $"Content-Type: application/json\r\nContent-Length: {opening.Length + count * element.Length + closing.Length}", token);
        await stream.WriteAsync(opening, token);
        byte[] run = [.. Enumerable.Repeat(element, 256).SelectMany(bytes => bytes)];
        for (long written = 0; written < count; written += 256)
            await stream.WriteAsync(written + 256 <= count ? run : run.AsMemory(0, (int)(count - written) * element.Length), token);
        await stream.WriteAsync(closing, token);
    }

    private static async Task Chunk(Stream stream, byte[] data, CancellationToken token)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"{data.Length:X}\r\n"), token);
        await stream.WriteAsync(data, token);
        await stream.WriteAsync("\r\n"u8.ToArray(), token);
    }

    private static Task Head(Stream stream, int status, string headers, CancellationToken token) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n{headers}\r\nConnection: close\r\n\r\n"), token).AsTask();

    private sealed record Request(string Method, string Path, byte[] Body)
    {
        public static async Task<Request?> Read(Stream stream, CancellationToken token)
        {
            var head = new List<byte>();
            byte[] one = new byte[1];
            while (head.Count < MostHeadBytes && !(head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n'))
            {
                if (await stream.ReadAsync(one, token) == 0)
                    return null;
                head.Add(one[0]);
            }
            string[] lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
            string[] first = lines[0].Split(' ');
            if (first.Length < 2)
                return null;
            long length = lines.Select(line => line.Split(':', 2))
                .Where(parts => parts.Length == 2 && parts[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                .Select(parts => long.TryParse(parts[1].Trim(), out long value) ? value : 0).FirstOrDefault();
            byte[] body = new byte[Math.Clamp(length, 0, MostBodyBytes)];
            await stream.ReadExactlyAsync(body, token);
            return new Request(first[0], first[1].TrimStart('/'), body);
        }
    }
}
