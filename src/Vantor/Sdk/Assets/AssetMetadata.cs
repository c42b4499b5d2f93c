namespace Vantor.Assets;

/// <summary>The side file of a cached file: what it was downloaded as.</summary>
public sealed class AssetMetadata
{
    public uint fileVersion;

    /// <summary>The answer's "Content-Type" as it came.</summary>
    public string? mimeType;

    /// <summary>"" or the extension that the data file was given.</summary>
    public string fileExtension = "";

    /// <summary>The extension that a content type gives a file; matched exactly.</summary>
    public static string ExtensionOf(string? contentType) => contentType switch
    {
        "video/mp4" => ".mp4",
        "text/html" => ".html",
        "image/png" => ".png",
        "image/gif" => ".gif",
        "image/jpg" or "image/jpeg" => ".jpg",
        _ => "",
    };

    /// <summary>
    /// Whether a file begins as its content type says. A picture or a film that does not is noise from a broken server, and
    /// is not kept.
    /// </summary>
    public static bool StartsAsItsType(string extension, ReadOnlySpan<byte> head) => extension switch
    {
        ".png" => head.StartsWith((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G']),
        ".gif" => head.StartsWith("GIF8"u8),
        ".jpg" => head.StartsWith((byte[])[0xFF, 0xD8, 0xFF]),
        ".mp4" => head.Length >= 8 && head[4..8].SequenceEqual("ftyp"u8),
        _ => true,
    };

    /// <summary>Only the extensions that a download can give are taken from a meta file; it is a path.</summary>
    public static bool IsKnownExtension(string? extension) =>
        extension is "" or ".mp4" or ".html" or ".png" or ".gif" or ".jpg";
}
