using System.Text.Json;
using System.Text.RegularExpressions;

namespace Orvanta.Sandbox;

/// <summary>
/// What the web view makes of a host page: the one picture that it frames, once the creative's path has been put in. It
/// runs no script and loads nothing but that creative, which must be a local file.
/// </summary>
internal static partial class WebViewPage
{
    private const int LongestPage = 64 * 1024;
    private const string AssetKey = "$asset_path_0$";

    private const int LongestHeading = 40;

    [GeneratedRegex("""<img\b[^>]*\bsrc\s*=\s*"([^"]*)"[^>]*>""", RegexOptions.IgnoreCase)]
    private static partial Regex Picture { get; }

    [GeneratedRegex("<h1[^>]*>([^<]*)</h1>", RegexOptions.IgnoreCase)]
    private static partial Regex Heading { get; }

    /// <summary>The page's creative, with its heading or "", or null when the page or the content holds no creative.</summary>
    public static (string Creative, string Heading)? Read(string hostPagePath, string displayContent)
    {
        try
        {
            var info = new FileInfo(hostPagePath);
            if (!info.Exists || info.Length > LongestPage)
                return null;
            string? creative = JsonDocument.Parse(displayContent).RootElement.GetProperty(AssetKey).GetString();
            if (string.IsNullOrEmpty(creative) || !Path.IsPathFullyQualified(creative) || !File.Exists(creative))
                return null;
            string page = File.ReadAllText(hostPagePath).Replace(AssetKey, creative, StringComparison.Ordinal);
            if (Picture.Match(page) is not { Success: true } picture || picture.Groups[1].Value != creative)
                return null;
            string heading = System.Net.WebUtility.HtmlDecode(Heading.Match(page).Groups[1].Value).Trim();
            return (creative, heading.Length > LongestHeading ? heading[..LongestHeading] : heading);
        }
        catch (Exception exception) when (exception is IOException or JsonException or KeyNotFoundException
            or InvalidOperationException or UnauthorizedAccessException)
        {
            GameLog.Warning($"The web view cannot show {Path.GetFileName(hostPagePath)}: {GameLog.Excerpt(exception.Message)}");
            return null;
        }
    }
}
