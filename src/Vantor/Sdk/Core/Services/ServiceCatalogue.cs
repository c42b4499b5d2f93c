using Vantor.FilteredLoggerConfigurator;
using Vantor.Input;
using Vantor.Localization;

namespace Vantor;

/// <summary>
/// Every concrete service and every keyed role. Services start in this order, except that each one's dependencies
/// are pulled in front of it.
/// </summary>
public static class ServiceCatalogue
{
    public static List<Type> Types { get; } =
    [
        typeof(Metadata.ApplicationMetadataService),
        typeof(CrossPromo.CrossPromoService),
        typeof(Advertisements.AdvertisementsService),
        typeof(Privacy.ConsentService),
        typeof(AdvertisingId.Android.AndroidAdvertisingIdService),
        typeof(Firebase.Android.AndroidFirebaseMessagingService),
        typeof(Firebase.Android.AndroidFirebaseCrashlyticsService),
        typeof(Firebase.Android.AndroidFirebaseRemoteConfigService),
        typeof(Firebase.Android.AndroidFirebaseService),

        typeof(IDataService),
        typeof(IPluginsService),
        typeof(IActivityService),
        typeof(IDateTimeProviderService),
        typeof(IStoreService),
        typeof(IStateService),
        typeof(IUIService),
        typeof(IHostObjectService),
        typeof(ILoggerConfiguratorService),
        typeof(ILocalizationService),
        typeof(IInputService),
        typeof(IAudioService),
        typeof(Assets.IAssetsService),
        typeof(IAdvertsService),
    ];
}
