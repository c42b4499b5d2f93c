using System.Collections.Specialized;
using System.Text;

namespace Orvanta.Sandbox;

/// <summary>A request to the local server. The path has no leading slash.</summary>
public sealed record ServerRequest(string Method, string Path, NameValueCollection Query, NameValueCollection Headers, string Body);

/// <summary>The local server's answer. The content type is sent as it stands.</summary>
public sealed record ServerReply(int Status, string ContentType, byte[] Body)
{
    public static ServerReply Ok => Text("OK");

    public static ServerReply NotFound => Text("Not found", 404);

    /// <summary>Where a redirect leads.</summary>
    public string? Location { get; init; }

    public static ServerReply Text(string text, int status = 200, string contentType = "text/plain") =>
        new(status, contentType, Encoding.UTF8.GetBytes(text));

    public static ServerReply Json(string json) => Text(json, contentType: "application/json");

    public static ServerReply Redirect(string location) => Text("", 302) with { Location = location };
}
