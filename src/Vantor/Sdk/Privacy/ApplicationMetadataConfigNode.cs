/*
 * Holds the addresses of the legal pages, general and per language, along with the path for
 * attribution reports. UpgradeVersion moves a node that still has the older default path to the
 * current one.
 */
namespace Vantor.Metadata;

/// <summary>An address without a scheme lies on the maker's content host.</summary>
public sealed class ApplicationMetadataConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "core_applicationMetadata";
    public const string DefaultReportEndpoint = "attribution/v2/report";
    public const string OlderReportEndpoint = "attribution/report";

    public int companyIndex;
    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls> localizedUrls = [];
    public string advertisingAttributionReportEndpoint = DefaultReportEndpoint;
    public string? appStoreId;

    public override string Key => ConfigKey;

    /// <summary>
    /// Only an exact match with the older default is replaced, so a path set by hand stays. The
    /// result says whether the node changed; a second call returns false.
    /// </summary>
    public bool UpgradeVersion()
    {
        if (advertisingAttributionReportEndpoint != OlderReportEndpoint)
            return false;
        advertisingAttributionReportEndpoint = DefaultReportEndpoint;
        return true;
    }
}

public sealed class LocalizedPrivacyPolicyUrls
{
    public string? isoLanguageCode;
    public string? privacyPolicyUrl;
    public string? termsOfServiceUrl;
}
