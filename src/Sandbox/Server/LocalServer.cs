using System.Net;
using System.Net.Sockets;

namespace Orvanta.Sandbox;

/// <summary>The maker's servers: one real HTTP server on a loopback port. Handlers run on worker threads.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly List<(string Method, string Path, Func<ServerRequest, ServerReply> Handle)> routes = [];
    private readonly SandboxDevice device;
    private readonly ServerSettings settings;
    private readonly HttpListener listener;

    public LocalServer(SandboxContext sandbox)
    {
        device = sandbox.Device;
        settings = sandbox.Settings.Section<ServerSettings>("server");

        // Downloads are cached by address, so the last run's port is taken again whenever it is free.
        var memory = sandbox.State<Memory>("server");
        int port = memory.Value.Port;
        HttpListener? opened;
        // The remembered port is tried first, then up to ten from FreePort, so the eleventh
        // refusal throws. On a first run the remembered port is 0, which TryListen refuses at
        // once.
        for (int attempt = 0; (opened = TryListen(port)) is null; attempt++)
            port = attempt < 10 ? FreePort() : throw new IOException("No loopback port is free for the local server.");
        listener = opened;
        Address = AddressOf(port);
        if (port != memory.Value.Port)
        {
            memory.Value.Port = port;
            memory.Save();
        }
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    /// <summary>Serves a path, or all below it when it ends in a slash. Map every route before <see cref="Start"/>.</summary>
    public void Map(string method, string path, Func<ServerRequest, ServerReply> handle) => routes.Add((method, path, handle));

    public void Start() => Task.Run(AcceptRequests);

    /// <summary>
    /// Aborting makes the pending GetContextAsync throw, and that is how the accept loop ends.
    /// </summary>
    public void Dispose() => listener.Abort();

    private static string AddressOf(int port) => $"http://127.0.0.1:{port}/";

    private static int FreePort()
    {
        // Port 0 asks the system for an unused port. The probe lets go of it on return, so another
        // process may take it first; the constructor's retries cover that.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static HttpListener? TryListen(int port)
    {
        // Turns away the 0 of a first run and the system ports below 1024, so that the constructor
        // asks for a free port instead.
        if (port is < 1024 or >= IPEndPoint.MaxPort)
            return null;
        var candidate = new HttpListener { Prefixes = { AddressOf(port) } };
        try
        {
            candidate.Start();
            return candidate;
        }
        catch (HttpListenerException)
        {
            return null;
        }
    }

    private static bool IsHangUp(Exception exception) => exception is HttpListenerException or IOException or ObjectDisposedException;

    private async Task AcceptRequests()
    {
        try
        {
            while (true)
            {
                var exchange = await listener.GetContextAsync();
                // Not awaited, so a slow reply does not hold up the next request.
                _ = Task.Run(() => Serve(exchange));
            }
        }
        catch (Exception exception) when (IsHangUp(exception))
        {
            // The game is quitting.
        }
    }

    private async Task Serve(HttpListenerContext exchange)
    {
        try
        {
            var http = exchange.Request;
            using var body = new StreamReader(http.InputStream);
            // The leading slash is cut, so "/ping" is matched as "ping", the form in which routes
            // and FaultPath are written.
            var request = new ServerRequest(http.HttpMethod, http.Url!.AbsolutePath[1..], http.QueryString, http.Headers, await body.ReadToEndAsync());
            var fault = FaultFor(request);
            // A negative setting counts as no delay. After the wait a slow request still gets its
            // route's ordinary reply.
            if (fault == ServerFault.Slow)
                await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, settings.SlowSeconds)));
            await Send(exchange.Response, ReplyTo(request, fault), breakOff: fault is ServerFault.HalfFile or ServerFault.Down);
        }
        catch (Exception exception) when (IsHangUp(exception))
        {
            // The client has lost interest.
        }
    }

    private ServerFault FaultFor(ServerRequest request)
    {
        // An offline device outranks the configured fault and applies to every path.
        if (!device.IsOnline)
            return ServerFault.Down;
        return request.Path.StartsWith(settings.FaultPath, StringComparison.Ordinal) ? settings.Fault : ServerFault.None;
    }

    private ServerReply ReplyTo(ServerRequest request, ServerFault fault) => fault switch
    {
        ServerFault.Down => ServerReply.Text("Unavailable", 503),
        ServerFault.Error => ServerReply.Text("Internal server error", 500),
        ServerFault.BadRequest => ServerReply.Text("Bad request", 400),
        ServerFault.NoContent => ServerReply.Text("", 204),
        ServerFault.Garbage => Route(request) with { Body = Noise() },
        _ => Route(request),
    };

    private ServerReply Route(ServerRequest request)
    {
        // The first match in mapping order wins, so a narrow path must be mapped before a wider
        // one ending in a slash. Without a match Find gives a default tuple, whose null Handle
        // leads to NotFound.
        var route = routes.Find(route => route.Method == request.Method
            && (route.Path.EndsWith('/') ? request.Path.StartsWith(route.Path, StringComparison.Ordinal) : request.Path == route.Path));
        try
        {
            return route.Handle?.Invoke(request) ?? ServerReply.NotFound;
        }
        catch (Exception exception)
        {
            GameLog.Warning($"The local server could not answer {request.Path}: {exception.Message}");
            return ServerReply.Text("Bad request", 400);
        }
    }

    private static byte[] Noise()
    {
        byte[] noise = new byte[512];
        // The fixed seed gives the same bytes at each call.
        new Random(1).NextBytes(noise);
        return noise;
    }

    private static async Task Send(HttpListenerResponse response, ServerReply reply, bool breakOff)
    {
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.RedirectLocation = reply.Location;
        // The full length is announced even when only half is sent, so the client can tell that
        // the body was cut: "Unavailable" announces 11 bytes and sends 5.
        response.ContentLength64 = reply.Body.Length;
        await response.OutputStream.WriteAsync(reply.Body.AsMemory(0, breakOff ? reply.Body.Length / 2 : reply.Body.Length));
        if (breakOff)
            response.Abort();
        else
            response.Close();
    }

    private sealed class Memory
    {
        public int Port { get; set; }
    }
}
