namespace Pavilux.HyperCasual;

public sealed partial class DORAV
{
    /// <summary>Purchases that were completed before the attribution started, oldest first.</summary>
    private static readonly Queue<StorePurchase> purchaseQueue = [];

    private bool reviewPopupShowed;

    public static void TrackTenjinPurchase(StorePurchase purchase) => TrackPurchase(purchase, extensions: null, restoring: false);

    /// <summary>Reports a purchase's revenue: a subscription to the maker's server, anything else to the attribution.</summary>
    public static void TrackPurchase(StorePurchase purchase, IStoreExtensions? extensions, bool restoring)
    {
        if (extensions?.IsDeferred(purchase) == true || Instance is not { } layer) return;

        if (purchase.Type == ProductType.Subscription && ReportsSubscriptions)
        {
            layer.subscriptionReporter?.TrackSubscription(purchase);
            ConversionReporter.Instance?.SubscriptionPurchased(purchase.StoreSpecificId);
        }
        else if (layer.appsFlyer is { } attribution)
        {
            attribution.TrackAndVerifyPurchase(purchase);
        }
        else
        {
            purchaseQueue.Enqueue(purchase);
        }
    }

    /// <summary>The device's country as two upper-case letters.</summary>
    public static string GetDeviceRegion() => Instance?.deviceRegionMechanism.GetRegion() ?? "";

    /// <summary>Asks for the privacy-policy and analytics consents, and completes when the answer is in.</summary>
    public static Task ShowConsent() =>
        ConsentService?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    /// <summary>In review mode, asks once a run for consent to the advertising identifier.</summary>
    public static void SetReviewMode(bool reviewMode)
    {
        if (!reviewMode || Instance is not { reviewPopupShowed: false } layer) return;
        if (GetParameter("DORAV_SHOW_IDFA_POPUP").Equals("FALSE", StringComparison.OrdinalIgnoreCase)) return;

        layer.reviewPopupShowed = true;
        _ = AskForTrackingAsync();
    }

    public static void ShowWifiSettings() => PlatformServices.Get<IPhoneSystem>().OpenWifiSettings();

    private static async Task AskForTrackingAsync()
    {
        if (ConsentService is not { } consent || ConsentTo(ConsentType.AdvertisingIdentifier) == ConsentStatus.Denied) return;

        try
        {
            await consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception)
        {
            GameLog.Error("Error while showing popup");
        }
    }
}
