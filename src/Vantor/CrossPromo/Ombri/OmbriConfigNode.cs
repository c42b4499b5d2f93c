namespace Vantor.CrossPromo.Ombri;

/// <summary>
/// The "CrossPromo.Ombri" node: the ad server and the units to ask it for. An empty or relative address lies on the
/// platform's cross-promotion host.
/// </summary>
public sealed class OmbriConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "CrossPromo.Ombri";
    public const string DevelopmentServiceUrl = "https://ombri-dev.vantor.example/";

    private const string PlainDevelopmentServiceUrl = "http://ombri-dev.vantor.example/";

    public string key = ConfigKey;
    public string serviceUrl = DevelopmentServiceUrl;

    [Obsolete("This field is no longer used. Use value from Application Metadata instead.")]
    public string? appStoreId;

    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string editorIdfa = "11122233-0000-0000-0000-000000000000";

    /// <summary>The host page of every banner.</summary>
    public string bannerHtmlContainer = "https://content.vantor.example/crosspromo/banner.html";

    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    /// <summary>Bytes: a longer answer of the server counts as none.</summary>
    public long maximumResponseSize = Web.WebClients.DefaultMaximumAnswerSize;

    public override string Key => key;

    public bool UpgradeVersion()
    {
        if (serviceUrl != PlainDevelopmentServiceUrl)
            return false;
        serviceUrl = DevelopmentServiceUrl;
        return true;
    }

    /// <summary>The server's address with its path replaced.</summary>
    public Uri AddressOf(string path) => new UriBuilder(Absolute(serviceUrl)) { Path = path, Query = "" }.Uri;

    public string BannerHostAddress => Absolute(bannerHtmlContainer);

    private static string Absolute(string address) => Uri.TryCreate(address, UriKind.Absolute, out _)
        ? address
        : PlatformServices.Get<IServerAddresses>().CrossPromotion + address;
}
