/*
 * Picks the privacy policy and terms pages by the device's language and completes addresses that
 * lack a scheme. Until OnInitialize has read the configuration, an empty node stands in and both
 * lookups give null.
 */
namespace Vantor.Metadata;

[RequiredServices]
public sealed class ApplicationMetadataService : CoreService, IApplicationMetadataService
{
    private ApplicationMetadataConfigNode configNode = new();

    public string StoreApplicationIdentifier { get; private set; } = "";

    /// <summary>
    /// The first entry with the device's two-letter code wins, whatever the case: "DE" matches a
    /// German device. A null entry or a missing code matches nothing.
    /// </summary>
    private LocalizedPrivacyPolicyUrls? UrlsOfDeviceLanguage => configNode.localizedUrls?.Find(urls =>
        SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName.Equals(
            urls?.isoLanguageCode, StringComparison.OrdinalIgnoreCase));

    public string? GetPrivacyPolicyUrl() =>
        Absolute(UrlsOfDeviceLanguage is { } urls ? urls.privacyPolicyUrl : configNode.privacyPolicyUrl);

    public string? GetTermsOfServiceUrl() =>
        Absolute(UrlsOfDeviceLanguage is { } urls ? urls.termsOfServiceUrl : configNode.termsOfServiceUrl);

    protected override void OnInitialize()
    {
        StoreApplicationIdentifier = Application.Identifier;
        configNode = Core.Config.GetConfigNode<ApplicationMetadataConfigNode>(ApplicationMetadataConfigNode.ConfigKey);
    }

    /// <summary>
    /// A colon marks an address as complete. Null and empty pass through unchanged, while
    /// "legal/terms" gets the content host put directly in front, with no slash added.
    /// </summary>
    private static string? Absolute(string? address) =>
        string.IsNullOrEmpty(address) || address.Contains(':')
            ? address
            : PlatformServices.Get<IServerAddresses>().Content + address;
}
