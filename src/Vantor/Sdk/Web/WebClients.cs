using System.Net;

namespace Vantor.Web;

/// <summary>
/// The HTTP clients that talk to servers outside the game. Their answers come from a network that may be hostile, so each
/// answer is bounded in size, and a redirect is followed only where the request was addressed: to the same scheme, host
/// and port. A redirect elsewhere is handed back as the answer, which the callers take for a failure.
/// </summary>
public static class WebClients
{
    /// <summary>Bytes: the default bound on a JSON answer.</summary>
    public const long DefaultMaximumAnswerSize = 4 * 1024 * 1024;

    /// <summary>
    /// Bytes: the default bound on a downloaded file, such as an ad's creative. The creatives download three at a time, so
    /// this keeps the half files of three hostile ones together under 50 MB.
    /// </summary>
    public const long DefaultMaximumFileSize = 16 * 1024 * 1024;

    /// <summary>More redirects than this in a row are not followed.</summary>
    public const int MostRedirects = 5;

    /// <summary>A client whose buffered answers are at most so many bytes.</summary>
    /// <param name="decompress">Whether gzip and deflate answers are unpacked; the bound then holds for what they unpack to.</param>
    public static HttpClient Create(long maximumAnswerSize = DefaultMaximumAnswerSize, TimeSpan? timeout = null, bool decompress = false)
    {
        var handler = NewHandler();
        if (decompress)
            handler.AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate;
        var client = new HttpClient(new SameOriginRedirects(handler))
        {
            MaxResponseContentBufferSize = Math.Clamp(maximumAnswerSize, 1, int.MaxValue),
        };
        if (timeout is { } limit)
            client.Timeout = limit;
        return client;
    }

    /// <summary>A client that follows every redirect to a web page, and sends no body with any request.</summary>
    public static HttpClient CreateFollowingEveryRedirect() =>
        new(new WithoutBody(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = MostRedirects }));

    /// <summary>A client that follows no redirect.</summary>
    public static HttpClient CreateFollowingNoRedirect() => new(NewHandler());

    /// <summary>Whether a redirect from one address may be followed to the other.</summary>
    public static bool IsSameOrigin(Uri from, Uri to) =>
        to.IsAbsoluteUri && from.Scheme == to.Scheme && from.Port == to.Port
        && string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase);

    /// <summary>Fails when the answer says that it is longer than the bound.</summary>
    public static void CheckDeclaredLength(HttpContent content, long maximumSize)
    {
        if (content.Headers.ContentLength is { } length && length > maximumSize)
            throw new AnswerTooLargeException(maximumSize, length);
    }

    private static SocketsHttpHandler NewHandler() =>
        new() { AllowAutoRedirect = false, AutomaticDecompression = DecompressionMethods.None };

    private static bool IsRedirect(HttpStatusCode status) => (int)status is 301 or 302 or 303 or 307 or 308;

    private sealed class SameOriginRedirects(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            for (int redirects = 0; IsRedirect(response.StatusCode) && response.Headers.Location is { } location; redirects++)
            {
                var from = request.RequestUri!;
                var to = location.IsAbsoluteUri ? location : new Uri(from, location);
                if (redirects == MostRedirects || !IsSameOrigin(from, to))
                {
                    Log.Warning($"A redirect from {from.GetLeftPart(UriPartial.Authority)} to "
                        + $"{(to.IsFile ? "a file" : to.GetLeftPart(UriPartial.Authority))} was not followed.");
                    return response;
                }

                // Only a 307 or 308 asks for the same request again; the others turn it into a GET without a body.
                bool again = (int)response.StatusCode is 307 or 308;
                var next = new HttpRequestMessage(again ? request.Method : HttpMethod.Get, to)
                {
                    Content = again ? request.Content : null,
                    Version = request.Version,
                };
                foreach (var (name, values) in request.Headers)
                    next.Headers.TryAddWithoutValidation(name, values);
                response.Dispose();
                request = next;
                response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            }
            return response;
        }
    }

    private sealed class WithoutBody(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.Content is null ? base.SendAsync(request, cancellationToken)
            : throw new InvalidOperationException("A client that follows every redirect sends no body.");
    }
}

/// <summary>An answer longer than its bound: it was not read whole, and nothing of it is kept.</summary>
public sealed class AnswerTooLargeException(long maximumSize, long? declaredSize = null)
    : IOException(declaredSize is { } size
        ? $"The answer of {size} bytes is larger than the limit of {maximumSize} bytes."
        : $"The answer is larger than the limit of {maximumSize} bytes.");
