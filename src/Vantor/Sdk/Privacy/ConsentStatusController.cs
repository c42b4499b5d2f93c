/*
 * Joins two sources of consent status. The advertising identifier is read from its service when
 * there is one; other reads go to a store created by reflection from the configured type name.
 * WaitForInitialization belongs before the first read, because it asks the platform and lets the
 * store load. Without a store, its reads give Unknown, and writes and saves do nothing.
 */
using Vantor.AdvertisingId;

namespace Vantor.Privacy;

/// <summary>Where statuses come from: the store, except that the platform decides on its advertising identifier.</summary>
internal sealed class ConsentStatusController
{
    private readonly IAdvertisingIdService? advertisingId = Core.GetService<IAdvertisingIdService>();
    private readonly IConsentStatusData? consentStatusData;

    public ConsentStatusController(string? storeTypeName)
    {
        consentStatusData = CreateStore(storeTypeName);
        if (consentStatusData is null)
        {
            Log.Error($"{nameof(ConsentStatusController)} could not create instance of '{storeTypeName}'. "
                + $"Consent statuses won't be saved. Check '{nameof(ConsentConfigNode)}'");
        }
        advertisingId?.ConsentStatusChanged += status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
    }

    /// <summary>
    /// Raised only for the advertising identifier, when its service reports a change.
    /// SetConsentStatus raises nothing, so its caller has to announce what it writes.
    /// </summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public async Task WaitForInitialization()
    {
        if (advertisingId is not null)
            await advertisingId.GetAdvertisingIdInfoAsync();
        if (consentStatusData is not null)
            await consentStatusData.WaitForInitialization();
    }

    /// <summary>
    /// While the advertising service exists, its cached answer wins over whatever SetConsentStatus
    /// has put into the store for that type.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType type) => type == ConsentType.AdvertisingIdentifier
        && advertisingId is not null
        ? advertisingId.GetCachedConsentStatus()
        : consentStatusData?.GetConsentStatus(type) ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status) => consentStatusData?.SetConsentStatus(type, status);

    public void Save() => consentStatusData?.SaveConsentStatuses();

    private static IConsentStatusData? CreateStore(string? typeName)
    {
        // An exception from the lookup or the creation becomes a log entry and null, so that the
        // controller can still be built without a store.
        try
        {
            return ReflectionUtility.CreateInstanceOf<IConsentStatusData>(
                ReflectionUtility.GetTypeIncludingFormerNames(typeName));
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
