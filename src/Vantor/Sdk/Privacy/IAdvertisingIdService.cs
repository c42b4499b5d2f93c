using Vantor.Privacy;

namespace Vantor.AdvertisingId;

/// <param name="ConsentStatus">Denied while the player limits ad tracking on the device.</param>
public sealed record AdvertisingIdInfo(bool IsSupported, string Id, ConsentStatus ConsentStatus, string ErrorMessage);

[ServiceIdentifyingType]
public interface IAdvertisingIdService : ICoreService
{
    event Action<ConsentStatus>? ConsentStatusChanged;

    /// <summary>Asks the platform anew, unless a request is under way.</summary>
    Task<AdvertisingIdInfo> GetAdvertisingIdInfoAsync();

    /// <summary>Unknown before the first answer.</summary>
    ConsentStatus GetCachedConsentStatus();
}
