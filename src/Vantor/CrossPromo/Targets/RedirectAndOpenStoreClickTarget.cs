/*
 * Handles a click that has a click address and no alternative one, and returns false for others
 * without a request. A single GET is sent; a 302 gives the destination in its Location header, and
 * with another status the click address itself is the destination.
 */
using System.Net;

namespace Vantor.CrossPromo;

/// <summary>Follows the click address's redirect itself, and opens a store page in the store app.</summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private HttpClient? httpClient;

    public int Priority { get; } = 80;

    public void Initialize() => httpClient = Web.WebClients.CreateFollowingNoRedirect();

    public void Deinitialize() { }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (!string.IsNullOrEmpty(info.alternativeClickUrl) || string.IsNullOrEmpty(info.clickTrackingUrl) || httpClient is null)
            return false;

        using var response = await httpClient.GetAsync(info.clickTrackingUrl, HttpCompletionOption.ResponseHeadersRead);
        var final = response.StatusCode == HttpStatusCode.Found
            ? response.Headers.Location is { IsAbsoluteUri: true } location ? location
                : throw new InvalidOperationException("The click address's redirect leads nowhere: " + response.Headers.Location)
            : new Uri(info.clickTrackingUrl);
        string address = SafeAddress.IsStoreHost(final.Host) ? "market://details" + final.Query : final.OriginalString;
        // A refused address throws, so false means only that this target did not take the click.
        return SafeAddress.Open(address) ? true : throw new InvalidOperationException("The click leads to no page that can be opened.");
    }
}
