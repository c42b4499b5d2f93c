namespace Orvanta.Platform;

/// <summary>The attribution service, which knows what campaign brought an install and collects what the install earns.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void Initialize(string devKey, string appId, IAttributionListener listener);
    void SetCustomerUserId(string id);
    void Start();
    void StartAdRevenue();
    void SetAdditionalData(IReadOnlyDictionary<string, string> data);
    void UpdateUninstallToken(string pushToken);
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
    void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Checks a receipt with the store and, when it is genuine, records the revenue. The listener gets the verdict.</summary>
    void ValidateAndSendPurchase(ReceiptValidation purchase);

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);
}

public sealed record ReceiptValidation(
    string PublicKey, string Signature, string PurchaseData, string Price, string Currency,
    IReadOnlyDictionary<string, string>? Parameters);

public interface IAttributionListener
{
    /// <param name="data">A JSON object that says where the install came from.</param>
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);
    void onAppOpenAttribution(string data);
    void onAppOpenAttributionFailure(string error);
    void didFinishValidateReceipt(string result);
    void didFinishValidateReceiptWithError(string error);
    void onInviteLinkGenerated(string link);
    void onInviteLinkGeneratedFailure(string error);
    void onOpenStoreLinkGenerated(string link);
}
