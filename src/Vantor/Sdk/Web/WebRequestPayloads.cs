using System.Text;

namespace Vantor.Web;

/// <summary>What a <see cref="WebRequest"/> sends.</summary>
public interface IWebRequestPayload
{
    string Payload { get; }

    string ContentType { get; }

    string DefaultMethod { get; }

    /// <summary>The payload goes into the address rather than the body.</summary>
    bool AttachToUri { get; }

    byte[]? BinaryData { get; }
}

public sealed class UrlEncodedPayload : IWebRequestPayload
{
    private UrlEncodedPayload(string payload) => Payload = payload;

    public string Payload { get; }

    public string ContentType => "application/x-www-form-urlencoded";

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    /// <summary>A query: keys as they stand, values escaped.</summary>
    public static UrlEncodedPayload CreateFromDictionary(IReadOnlyDictionary<string, string>? values) =>
        new(string.Concat((values ?? new Dictionary<string, string>()).Select((entry, index) =>
            $"{(index == 0 ? '?' : '&')}{entry.Key}={Uri.EscapeDataString(entry.Value)}")));
}

public sealed class JsonPayload : IWebRequestPayload
{
    private JsonPayload(string payload) => Payload = payload;

    public string Payload { get; }

    public string ContentType => "application/json";

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public byte[]? BinaryData => Encoding.UTF8.GetBytes(Payload);

    /// <summary>The object as the framework's JSON writer writes it.</summary>
    public static JsonPayload CreatePostFromObject(object? value) => new(Json.SerializeToString(value));
}

/// <summary>The result of a <see cref="WebRequest"/>.</summary>
public sealed class WebResponse
{
    public string? cachedText;

    /// <summary>The transfer error's text.</summary>
    public string? message;

    /// <summary>0 when no answer came.</summary>
    public int code;

    public bool success;

    public string? Text => cachedText;
}
