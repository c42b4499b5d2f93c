namespace Orvanta;

/// <summary>Whether the internet is there, and the HTTP client for the game's few requests of its own.</summary>
internal static class Connectivity
{
    // Bounded, and kept to the host that each request names, as the reports carry the player's purchases.
    private static readonly HttpClient Client = Vantor.Web.WebClients.Create(timeout: TimeSpan.FromSeconds(30));

    public static bool IsReachable => PlatformServices.Get<IDevice>().IsOnline;

    public static IServerAddresses Addresses => PlatformServices.Get<IServerAddresses>();

    /// <summary>Asks for a page that is always there.</summary>
    public static async Task<bool> ProbeAsync()
    {
        using var response = await TrySendAsync(HttpMethod.Get, Addresses.Connectivity + "ping");
        return response is { IsSuccessStatusCode: true };
    }

    /// <summary>Null when no whole answer came. The body has been read by the time the task ends.</summary>
    public static async Task<HttpResponseMessage?> TrySendAsync(HttpMethod method, string address, HttpContent? json = null)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = json };
            if (json is not null) request.Headers.Accept.ParseAdd("application/json");
            return await BackgroundWork.Track(Client.SendAsync(request));
        }
        catch (Exception exception) when (exception
            is HttpRequestException or TaskCanceledException or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
