/*
 * Shares the request for the advertising id and remembers the consent that came with it. A
 * subclass starts the platform request and must report the result to OnAdvertisingIdInfoReceived,
 * which answers the waiting callers before it raises ConsentStatusChanged.
 */
using Vantor.Privacy;

namespace Vantor.AdvertisingId;

public abstract class AdvertisingIdService : CoreService, IAdvertisingIdService
{
    private readonly SharedRequest<AdvertisingIdInfo> request = new();
    private AdvertisingIdInfo? cachedAdvertisingIdInfo;

    public event Action<ConsentStatus>? ConsentStatusChanged;

    public Task<AdvertisingIdInfo> GetAdvertisingIdInfoAsync()
    {
        Log.Info($"{GetType().Name}::GetAdvertisingIdInfo");
        return request.Ask(FetchAdvertisingIdInfo);
    }

    public ConsentStatus GetCachedConsentStatus() => cachedAdvertisingIdInfo?.ConsentStatus ?? ConsentStatus.Unknown;

    /// <summary>Asks the platform, whose answer goes to <see cref="OnAdvertisingIdInfoReceived"/>.</summary>
    protected abstract void FetchAdvertisingIdInfo();

    protected void OnAdvertisingIdInfoReceived(AdvertisingIdInfo info)
    {
        Log.Info($"{GetType().Name}::OnAdvertisingIdInfoReceived AdvertisingIdInfo.ConsentStatus: {info.ConsentStatus} "
            + $"AdvertisingIdInfo.Id: {Log.Mask(info.Id)}");
        request.Answer(info);
        // Only a changed status replaces the cache and raises the event. Before the first answer
        // the left side is null, so that answer always passes, even with Unknown.
        if (cachedAdvertisingIdInfo?.ConsentStatus == info.ConsentStatus)
            return;
        cachedAdvertisingIdInfo = info;
        ConsentStatusChanged?.Invoke(info.ConsentStatus);
    }
}
