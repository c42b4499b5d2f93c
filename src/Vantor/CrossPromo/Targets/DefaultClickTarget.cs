namespace Vantor.CrossPromo;

/// <summary>The last resort of a click: opens the alternative address, or else the click address.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    private HttpClient? httpClient;

    public int Priority { get; } = -1000;

    public void Initialize() => httpClient = Web.WebClients.CreateFollowingEveryRedirect();

    public void Deinitialize() { }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo info)
    {
        if (string.IsNullOrEmpty(info.alternativeClickUrl))
            return !string.IsNullOrEmpty(info.clickTrackingUrl) && SafeAddress.Open(info.clickTrackingUrl);

        // The click is tracked in the background, while the page is already open.
        var tracking = string.IsNullOrEmpty(info.clickTrackingUrl) || httpClient is null ? null
            : httpClient.GetAsync(info.clickTrackingUrl, HttpCompletionOption.ResponseHeadersRead);
        bool opened = SafeAddress.Open(info.alternativeClickUrl);
        if (tracking is not null)
            (await tracking).Dispose();
        return opened;
    }
}
