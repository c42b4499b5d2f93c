namespace Orvanta;

/// <summary>Buys one product and waits for the answer to that very product.</summary>
public sealed class PurchaseRequest
{
    private static readonly HashSet<string> Waiting = [];

    private readonly string productId;
    private readonly Action succeeded;
    private readonly Action<string> failed;

    private PurchaseRequest(string productId, Action succeeded, Action<string> failed) =>
        (this.productId, this.succeeded, this.failed) = (productId, succeeded, failed);

    /// <summary>
    /// Calls back once, on a later frame. False, with no call to follow, when the store is not ready or the product has
    /// been asked for already: lock a screen only on true.
    /// </summary>
    /// <param name="failed">Gets the reason's name.</param>
    public static bool TryStart(string productId, Action succeeded, Action<string> failed)
    {
        if (!IAPManager.IsInitialized || !Waiting.Add(productId))
            return false;
        var request = new PurchaseRequest(productId, succeeded, failed);
        IAPManager.PurchaseSuccess += request.OnSuccess;
        IAPManager.PurchaseFailed += request.OnFailure;
        IAPManager.Instance.Purchase(productId);
        return true;
    }

    private void OnSuccess(string id)
    {
        if (EndsWith(id))
            succeeded();
    }

    private void OnFailure(string id, string reason)
    {
        if (EndsWith(id))
            failed(reason);
    }

    private bool EndsWith(string answeredId)
    {
        if (answeredId != productId)
            return false;
        Waiting.Remove(productId);
        IAPManager.PurchaseSuccess -= OnSuccess;
        IAPManager.PurchaseFailed -= OnFailure;
        return true;
    }
}
