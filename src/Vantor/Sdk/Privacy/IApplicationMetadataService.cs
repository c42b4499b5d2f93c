namespace Vantor.Metadata;

[ServiceIdentifyingType]
public interface IApplicationMetadataService : ICoreService
{
    string StoreApplicationIdentifier { get; }

    /// <summary>In the device's language where there is such a page.</summary>
    string? GetPrivacyPolicyUrl();

    /// <inheritdoc cref="GetPrivacyPolicyUrl"/>
    string? GetTermsOfServiceUrl();
}
