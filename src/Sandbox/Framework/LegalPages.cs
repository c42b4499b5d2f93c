using System.Net;

namespace Orvanta.Sandbox;

/// <param name="Back">The label of the way out, in the page's language.</param>
internal sealed record LegalPage(string Title, string[] Paragraphs, string Back);

/// <summary>The privacy policy and the terms, which the local server has under "legal/language/page".</summary>
internal sealed class LegalPages
{
    private const string Folder = "legal/";

    private readonly Lazy<Dictionary<string, LegalPage>> pages =
        new(() => DataFile.Read<Dictionary<string, LegalPage>>(Path.Combine(Resources.Root, "Legal", "pages.json")));

    private readonly string root;

    public LegalPages(LocalServer server)
    {
        root = server.Address + Folder;
        server.Map("GET", Folder, request => At(server.Address + request.Path) is { } page ? ToHtml(page) : ServerReply.NotFound);
    }

    /// <summary>Null for an address that is not one of ours.</summary>
    public LegalPage? At(string address) =>
        address.StartsWith(root, StringComparison.Ordinal) ? pages.Value.GetValueOrDefault(address[root.Length..]) : null;

    private static ServerReply ToHtml(LegalPage page) => ServerReply.Text(
        $"<!doctype html><title>Orvanta</title><h1>{WebUtility.HtmlEncode(page.Title)}</h1>"
            + string.Concat(page.Paragraphs.Select(paragraph => $"<p>{WebUtility.HtmlEncode(paragraph)}</p>")),
        contentType: "text/html; charset=utf-8");
}
