/*
 * Starts the platform's fetch of the advertising identifier and turns the answer into the record
 * that the base class takes. The result comes back later, through the callback passed to Fetch.
 */
using Vantor.Privacy;

namespace Vantor.AdvertisingId.Android;

public sealed class AndroidAdvertisingIdService : AdvertisingIdService
{
    private const string Name = nameof(AndroidAdvertisingIdService);

    protected override void FetchAdvertisingIdInfo()
    {
        Log.Info($"{Name}::FetchAdvertisingIdInfo");
        PlatformServices.Get<IAdvertisingIdentifier>().Fetch(AdvertisingIdInfoReceived);
    }

    private void AdvertisingIdInfoReceived(AdvertisingIdAnswer answer)
    {
        Log.Info(
            $"{Name}::AdvertisingIdInfoReceived isLimitAdTrackingEnabled: {answer.LimitsAdTracking} id: {Log.Mask(answer.Id)} "
            + $"errorMessage: {answer.Error}");
        // The platform reports only whether tracking is limited, so the status here is Denied or
        // Granted and not Unknown, even when the answer carries an error.
        var status = answer.LimitsAdTracking ? ConsentStatus.Denied : ConsentStatus.Granted;
        OnAdvertisingIdInfoReceived(new AdvertisingIdInfo(IsSupported: true, answer.Id, status, answer.Error));
    }
}
