/*
 * Sends an HTTP request and turns its outcome into a WebResponse and events. Send builds the
 * platform message on the caller's thread and queues Work, which sends it and reads the text on a
 * pool thread; a message that can't be built goes straight to Complete. Complete publishes the
 * response, raises the events and runs the callback. The two clients are shared by all requests,
 * while the message, answer and abort fields belong to one request and are replaced by later
 * sends.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Reflection;

namespace Vantor.Web;

/// <summary>
/// One HTTP request, which may be sent again. Its outcome comes as events, never as an exception: <see cref="Succeeded"/>
/// or <see cref="Failed"/>, then <see cref="Executed"/>.
/// </summary>
public sealed class WebRequest
{
    /// <summary>
    /// Has to stay above HeaderProperties: static initialisers run in textual order, and that one
    /// reads this list.
    /// </summary>
    public static readonly IReadOnlyList<string> RestrictedHeaders =
    [
        "Accept", "Connection", "Content-Length", "Content-Type", "Date", "Expect", "Host", "If-Modified-Since", "Keep-Alive",
        "Proxy-Connection", "Range", "Referer", "Transfer-Encoding", "User-Agent",
    ];

    /// <summary>The request's typed property for each restricted header, or null where it has none.</summary>
    public static readonly IReadOnlyDictionary<string, PropertyInfo?> HeaderProperties = RestrictedHeaders.ToDictionary(
        name => name,
        name => typeof(HttpRequestHeaders).GetProperty(name.Replace("-", ""))
            ?? typeof(HttpContentHeaders).GetProperty(name.Replace("-", "")),
        StringComparer.OrdinalIgnoreCase);

    // Each request has its own time-out; an answer is read whole, up to the bound on a JSON answer.
    private static readonly HttpClient Http = WebClients.Create(timeout: System.Threading.Timeout.InfiniteTimeSpan);
    /// <summary>
    /// Decompression is a setting of the client's handler, not of a message, so it takes a second
    /// shared client.
    /// </summary>
    private static readonly HttpClient DecompressingHttp =
        WebClients.Create(timeout: System.Threading.Timeout.InfiniteTimeSpan, decompress: true);

    public readonly Dictionary<string, string> customHeaders = [];

    private Action? sendCallback;
    private HttpRequestMessage? internalRequest;
    private HttpResponseMessage? internalResponse;
    private CancellationTokenSource? abort;

    public WebRequest(string url) : this(url, UrlEncodedPayload.CreateFromDictionary(null)) { }

    public WebRequest(string url, IWebRequestPayload payload)
    {
        (Url, Payload, Method, ContentType) = (url, payload, payload.DefaultMethod, payload.ContentType);
        DispatchEventsInMainThread = DispatchEventsToMainThreadByDefault;
    }

    public event Action? Succeeded;

    public event Action? Failed;

    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string Url { get; set; }

    public string ContentType { get; set; }

    public string Method { get; set; }

    /// <summary>Milliseconds.</summary>
    public int Timeout { get; set; } = 10000;

    public string? Authorization { get; set; }

    public bool DispatchEventsInMainThread { get; set; }

    public IWebRequestPayload Payload { get; }

    public WebResponse? Response { get; private set; }

    public bool Sent { get; private set; }

    public bool AutomaticDecompression { get; set; }

    public bool HasResponse => Response is not null;

    /// <summary>
    /// A query payload brings its own question mark, so Url has to come without one: /list and ?a=1
    /// give /list?a=1.
    /// </summary>
    public string FullUrl => Payload.AttachToUri ? Url + Payload.Payload : Url;

    /// <summary>The platform request of the last send.</summary>
    public HttpRequestMessage? InternalRequest => internalRequest;

    public void SetRequestHeader(string name, string value) => customHeaders[name] = value;

    public void Send(Action? callback = null)
    {
        (sendCallback, Sent) = (callback, true);
        // New for each send, so a WebResponse kept from an earlier one doesn't change.
        var response = new WebResponse();
        try
        {
            internalRequest = CreateRequest();
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or InvalidOperationException)
        {
            response.message = exception.Message;
            Complete(response);
            return;
        }
        var client = AutomaticDecompression ? DecompressingHttp : Http;
        // The locals keep this send tied to its own message and token even when a later Send
        // replaces the fields. The time-out starts here, so waiting for a pool thread counts
        // towards it.
        var (request, cancel) = (internalRequest, abort = new CancellationTokenSource(Timeout));
        RequestProcessor.CreateRequest(() => Work(client, request, cancel.Token, response));
    }

    /// <summary>
    /// A send that is still running ends in Failed, as with a time-out, since both cancel the same
    /// token. Before the first Send this does nothing.
    /// </summary>
    public void Abort() => abort?.Cancel();

    /// <summary>
    /// The platform keeps headers such as Content-Type with the body, so both collections are
    /// searched. Several values are joined with commas; the result is null before the first answer
    /// or for a missing header.
    /// </summary>
    public string? GetResponseHeader(string name) => internalResponse is null ? null
        : internalResponse.Headers.TryGetValues(name, out var values) || internalResponse.Content.Headers.TryGetValues(name, out values)
            ? string.Join(", ", values) : null;

    /// <summary>
    /// HttpClient refuses to send the same message twice, so each send needs a new one.
    /// </summary>
    private HttpRequestMessage CreateRequest()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), FullUrl);
        if (Payload.BinaryData is { } data)
            message.Content = new ByteArrayContent(data);
        message.Content?.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType);
        foreach (var (name, value) in customHeaders)
            ApplyHeader(message, name, value);
        if (!string.IsNullOrEmpty(Authorization))
            message.Headers.TryAddWithoutValidation("Authorization", Authorization);
        return message;
    }

    private static void ApplyHeader(HttpRequestMessage message, string name, string value)
    {
        var property = HeaderProperties.GetValueOrDefault(name);
        // Content headers live on the body, so setting one on a request without a body gives it an
        // empty one.
        HttpHeaders owner = property?.DeclaringType == typeof(HttpContentHeaders)
            ? (message.Content ??= new ByteArrayContent([])).Headers : message.Headers;
        // If-Modified-Since is a writable nullable date: its type is unwrapped, the text parsed
        // and the property set. Range is writable, but Convert returns null for its type, and
        // Accept is a read-only collection. Both go in as text, as do names without a property.
        if (property is { CanWrite: true }
            && Convert(value, Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType) is { } typed)
            property.SetValue(owner, typed);
        else
            owner.TryAddWithoutValidation(name, value);
    }

    /// <summary>Null for a property of a kind that takes no text, such as a range; the header then goes in as text.</summary>
    private static object? Convert(string value, Type type) =>
        type == typeof(DateTimeOffset) ? DateTimeOffset.Parse(value, System.Globalization.CultureInfo.InvariantCulture)
        : type == typeof(bool) ? bool.Parse(value)
        : type == typeof(long) ? long.Parse(value, System.Globalization.CultureInfo.InvariantCulture)
        : type == typeof(MediaTypeHeaderValue) ? MediaTypeHeaderValue.Parse(value)
        : type == typeof(string) ? value
        : null;

    private void Work(HttpClient client, HttpRequestMessage request, CancellationToken cancelled, WebResponse response)
    {
        try
        {
            internalResponse = client.Send(request, cancelled);
            // A 404 is a failure with its code and text filled in but no message.
            response.success = internalResponse.IsSuccessStatusCode;
            response.code = (int)internalResponse.StatusCode;
            // Read as UTF-8 unless a byte order mark says otherwise; the charset in Content-Type
            // isn't consulted.
            using var body = new StreamReader(internalResponse.Content.ReadAsStream(cancelled));
            response.cachedText = body.ReadToEnd();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            response.message = exception.Message;
            // Needed because success may already be true when reading the body fails.
            response.success = false;
        }
        catch (Exception exception)
        {
            Log.Error($"Unhandled exception with request ({exception.GetType().Name})\n{exception.Message}");
        }
        // Outside the try, so an exception from an event handler isn't taken for a transfer error.
        Complete(response);
    }

    private void Complete(WebResponse response)
    {
        Response = response;
        Raise(response.success ? Succeeded : Failed);
        Raise(Executed);
        // Taken out in the same step as it is read, so one callback runs at most once, after the
        // events.
        var callback = Interlocked.Exchange(ref sendCallback, null);
        Raise(callback);
    }

    private void Raise(Action? handlers) => WebEvents.Raise(handlers, DispatchEventsInMainThread);
}

/// <summary>Puts requests on the runtime's thread pool.</summary>
public static class RequestProcessor
{
    public static bool CreateRequest(Action work) => WebEvents.Queue(work);
}
