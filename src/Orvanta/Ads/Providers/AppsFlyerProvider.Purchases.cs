/*
 * Reports purchases to the attribution service, each transaction once it is accepted being skipped
 * afterwards. TrackAndVerifyPurchase is the way in: subscriptions are sent at once, while other
 * purchases are validated or wait in validationList. The verdict comes back through one of the
 * didFinishValidateReceipt callbacks, and EndValidation then frees the slot and schedules
 * ValidateNext. The field actualValidatedPurchase is that slot, and is null when no verdict is
 * awaited.
 */
using System.Globalization;

namespace Pavilux.HyperCasual;

// One receipt is validated at a time. One that fails is tried again, behind the others, for as long as the game runs.
public sealed partial class AppsFlyerProvider
{
    private static readonly TimeSpan OldestReportedPurchase = TimeSpan.FromHours(24);

    private readonly ReportedPurchases alreadyBoughtPurchases = new();
    private readonly List<StorePurchase> validationList = [];
    private StorePurchase? actualValidatedPurchase;
    /// <summary>
    /// Failures in a row, used as the exponent of the delay before the next validation.
    /// </summary>
    private int validationFailNumer;

    public static event Action? PurchaseValidateSuccess;
    public static event Action? PurchaseValidateFail;

    /// <summary>Testers set this system property so that their purchases stay out of the revenue.</summary>
    private static bool IsTestDevice => AndroidUtils.GetProp("debug.purchase.dorav") == "enabled";

    private bool CanValidateNext => validationList.Count > 0 && actualValidatedPurchase is null;

    public void TrackAndVerifyPurchase(StorePurchase purchase)
    {
        if (alreadyBoughtPurchases.Contains(purchase.TransactionId) || IsTestDevice) return;

        // A new purchase joins the front of the queue, a failed one the back. If B is being
        // validated with A waiting and C arrives, the queue is C, A; when B fails, it becomes C,
        // A, B.
        if (purchase.Type == ProductType.Subscription) TrackSubscription(purchase);
        else if (actualValidatedPurchase is not null) validationList.Insert(0, purchase);
        else Validate(purchase);
    }

    public void didFinishValidateReceipt(string result)
    {
        GameLog.Info("didFinishValidateReceipt: " + GameLog.Excerpt(result));
        if (actualValidatedPurchase is { } purchase) alreadyBoughtPurchases.Add(purchase.TransactionId);
        validationFailNumer = 0;
        EndValidation(PurchaseValidateSuccess);
    }

    public void didFinishValidateReceiptWithError(string error)
    {
        GameLog.Info("didFinishValidateReceiptWithError: " + GameLog.Excerpt(error));
        if (actualValidatedPurchase is { } purchase) validationList.Add(purchase);
        validationFailNumer++;
        EndValidation(PurchaseValidateFail);
    }

    private static string PriceOf(StorePurchase purchase) => purchase.LocalizedPrice.ToString(CultureInfo.InvariantCulture);

    private void Validate(StorePurchase purchase)
    {
        // An unreadable receipt drops the purchase without a verdict or another try.
        if (Receipt.Read(purchase.Receipt) is not { } receipt) return;

        if (receipt.IsOlderThan(OldestReportedPurchase))
        {
            // Too old to report: it is marked as handled, so the same transaction is turned away
            // at the start next time.
            alreadyBoughtPurchases.Add(purchase.TransactionId);
            return;
        }

        // Taken before the request goes out, since the callbacks read it to learn which purchase
        // the verdict is about.
        actualValidatedPurchase = purchase;
        sdk.ValidateAndSendPurchase(new ReceiptValidation(
            DORAV.GetLocalParameter("Google_PublicKey"), receipt.Signature, receipt.PurchaseData, PriceOf(purchase),
            purchase.IsoCurrencyCode, receipt.ReadOrder()));
        ConversionReporter.Instance?.IapPurchased(purchase.StoreSpecificId);
    }

    private void EndValidation(Action? outcome)
    {
        // Cleared first, because CanValidateNext needs a free slot. The delay is 1 second after a
        // success and 8 after three failures in a row. If an outcome handler starts a purchase
        // meanwhile, ValidateNext finds the slot taken and leaves the queue to the next verdict.
        actualValidatedPurchase = null;
        if (CanValidateNext) this.AfterRealSeconds(MathF.Pow(2, validationFailNumer), ValidateNext);
        outcome?.Invoke();
    }

    /// <summary>Goes past purchases that turn out to need no validation, since no verdict would come to move the queue on.</summary>
    private void ValidateNext()
    {
        // Stops when the queue is empty or a purchase has taken the slot. Each one passes the
        // duplicate check again, as its transaction may have been accepted while it waited.
        while (CanValidateNext)
        {
            var next = validationList[0];
            validationList.RemoveAt(0);
            TrackAndVerifyPurchase(next);
        }
    }

    private void TrackSubscription(StorePurchase purchase)
    {
        var key = "SUB_" + purchase.StoreSpecificId;
        // Read before the key is written: the first purchase of a product goes out with renewal
        // "false", later ones with "true".
        var isRenewal = Prefs.HasKey(key);
        if (!isRenewal) Prefs.SetInt(key, 1);
        sdk.SendEvent("af_subscribe", new Dictionary<string, string>
        {
            ["af_revenue"] = PriceOf(purchase),
            ["af_currency"] = purchase.IsoCurrencyCode,
            ["af_content_id"] = purchase.StoreSpecificId,
            ["renewal"] = isRenewal ? "true" : "false",
        });
        ConversionReporter.Instance?.SubscriptionPurchased(purchase.StoreSpecificId);
    }
}
