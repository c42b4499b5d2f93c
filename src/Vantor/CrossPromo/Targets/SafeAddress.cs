namespace Vantor.CrossPromo;

/// <summary>
/// Addresses that an ad may open. They come from a server, and on a desktop an address of another kind could start a
/// program, so only web pages and store pages are opened.
/// </summary>
public static class SafeAddress
{
    /// <summary>The host of the store's web pages, whose links open in the store app instead.</summary>
    public const string StoreWebHost = "play.google.com";

    public static bool CanOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market";

    /// <summary>Whether the host is the store's, or a name below it.</summary>
    public static bool IsStoreHost(string host) =>
        host.Equals(StoreWebHost, StringComparison.OrdinalIgnoreCase)
        || host.EndsWith("." + StoreWebHost, StringComparison.OrdinalIgnoreCase);

    /// <summary>Opens the address, or logs why not; throws nothing.</summary>
    public static bool Open(string? address)
    {
        if (!CanOpen(address))
        {
            Log.Warning($"[cp] Refused to open an address that is no web or store page: {GameLog.Excerpt(address)}");
            return false;
        }
        PlatformServices.Get<ILinkOpener>().Open(address!);
        return true;
    }
}
