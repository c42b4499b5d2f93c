using System.Globalization;
using Pavilux.HyperCasual;

namespace Orvanta;

/// <summary>
/// Buys products from the platform's store and announces how it went. Screens use it through <see cref="PurchaseRequest"/>.
/// </summary>
public sealed class IAPManager : IPurchaseListener
{
    private readonly HashSet<string> awaited = [];

    // Paid for while nobody was waiting to grant them, as when the game was closed over the store's sheet.
    private readonly List<StorePurchase> unclaimed = [];

    private IStorefront? controller;
    private IPurchaseHistory? extensions;

    private IAPManager() { }

    public static event Action? Initialized;

    /// <summary>With the product's identifier.</summary>
    public static event Action<string>? PurchaseSuccess;

    /// <summary>
    /// With the product's identifier and the reason's name; follows the event of that reason, where it has one.
    /// </summary>
    public static event Action<string, string>? PurchaseFailed;

    public static event Action? PurchaseUserCancel;

    public static event Action? PurchaseExitPending;

    public static event Action? PaymentDeclined;

    public static event Action<bool>? PurchaseRestore;

    /// <summary>Null until <see cref="InitializeInstance"/> has run.</summary>
    public static IAPManager Instance { get; private set; } = null!;

    /// <summary>The store is ready. After a failed connection this stays false until the next launch.</summary>
    public static bool IsInitialized { get; private set; }

    public static void InitializeInstance()
    {
        if (Instance is not null)
            return;
        Instance = new IAPManager();
        Instance.Initialize();
    }

    /// <summary>Answered by an event on a later frame; ignored while the store is not ready.</summary>
    public void Purchase(string id)
    {
        if (controller is null)
            return;
        if (unclaimed.Find(purchase => purchase.ProductId == id) is { } paid)
        {
            unclaimed.Remove(paid);
            MainThread.Post(() => Claim(paid));
            return;
        }
        awaited.Add(id);
        controller.StartPurchase(id);
    }

    /// <summary>While the store is not ready this does nothing, and never calls back.</summary>
    public void Restore(Action<bool>? callback = null) => extensions?.Restore(result =>
    {
        GameLog.Info($"Restore {(result ? "Completed!" : "Failed!")}");
        callback?.Invoke(result);
        PurchaseRestore?.Invoke(result);
    });

    /// <summary>Whether the store has the player on record as an owner of the product.</summary>
    public bool Owns(string id) => extensions?.Owns(id) ?? false;

    public string GetLocalizedPriceString(string id) =>
        controller?.Products.FirstOrDefault(product => product.Id == id && product.IsAvailable)?.PriceText ?? "unavailable";

    public void OnInitialized(IStorefront controller, IPurchaseHistory extensions)
    {
        (this.controller, this.extensions) = (controller, extensions);
        var products = controller.Products.Where(product => product.IsAvailable).Select(Describe);
        GameLog.Info(string.Join('\n', ["[IAP Manager] OnInitialize", "available products to purchase:", .. products]));
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void OnInitializeFailed(StoreConnectionFailure error) => GameLog.Error($"[IAP Manager] OnInitializeFailed {error}");

    public PurchaseHandling ProcessPurchase(StorePurchase purchase)
    {
        if (awaited.Remove(purchase.ProductId))
        {
            Announce(purchase);
            return PurchaseHandling.Complete;
        }
        if (!unclaimed.Contains(purchase))
            unclaimed.Add(purchase);
        GameLog.Info($"[IAP Manager] ProcessPurchase '{purchase.ProductId}' Pending");
        return PurchaseHandling.Pending;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        awaited.Remove(productId);
        GameLog.Info($"[IAP Manager] OnPurchaseFailed product: '{productId}' reason: '{reason}'");
        var specific = reason switch
        {
            PurchaseFailure.UserCancelled => PurchaseUserCancel,
            PurchaseFailure.ExistingPurchasePending => PurchaseExitPending,
            PurchaseFailure.PaymentDeclined => PaymentDeclined,
            _ => null,
        };
        specific?.Invoke();
        PurchaseFailed?.Invoke(productId, reason.ToString());
    }

    private static string Describe(StoreListing product) => string.Join(
        "; ", product.Title, product.Description, product.IsoCurrencyCode, product.Price.ToString(CultureInfo.InvariantCulture),
        product.PriceText, product.TransactionId);

    private static void Announce(StorePurchase purchase)
    {
        DORAV.TrackTenjinPurchase(purchase);
        GameLog.Info($"[IAP Manager] ProcessPurchase '{purchase.ProductId}' Complete");
        PurchaseSuccess?.Invoke(purchase.ProductId);
    }

    private void Claim(StorePurchase paid)
    {
        Announce(paid);
        controller!.Confirm(paid);
    }

    private void Initialize()
    {
        var service = PlatformServices.Get<IPurchaseService>();
        service.Connect(Resources.Require<ProductCatalog>(ProductCatalog.ResourcePath).products, this);
        service.StartOnlineServices();
    }
}
