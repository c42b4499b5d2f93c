using System.Text.Json;

namespace Orvanta.Sandbox;

/// <summary>The "store" section of sandbox.json.</summary>
public sealed class StoreSettings
{
    /// <summary>When set, every purchase that the player agrees to fails for this reason.</summary>
    public PurchaseFailure? Failure { get; set; }

    /// <summary>From the charge to the game hearing of it. A game that is closed meanwhile hears at its next launch.</summary>
    public float DeliverySeconds { get; set; }
}

/// <summary>A store that charges nothing, and remembers what was bought as a real one does.</summary>
public sealed class SandboxStore(SandboxContext sandbox) : IPurchaseService, IStorefront, IPurchaseHistory
{
    private const string Service = "store";

    private readonly StoreSettings settings = sandbox.Settings.Section<StoreSettings>(Service);
    private readonly StateFile<Ledger> ledger = sandbox.State<Ledger>(Service);
    private IReadOnlyList<CatalogProduct> catalog = [];
    private IPurchaseListener listener = null!;

    public IReadOnlyList<StoreListing> Products => [.. catalog.Select(List)];

    private static StoreShelf Shelf => Resources.Require<StoreShelf>(StoreShelf.ResourcePath);

    public void Connect(IReadOnlyList<CatalogProduct> products, IPurchaseListener listener)
    {
        (catalog, this.listener) = (products, listener);
        sandbox.ResponderFor(Service).Answer(Open, () => listener.OnInitializeFailed(StoreConnectionFailure.StoreUnreachable));
    }

    public void StartOnlineServices() => sandbox.Events.Write(Service, "onlineServicesStarted");

    public void StartPurchase(string productId)
    {
        var product = catalog.FirstOrDefault(product => product.Id == productId);
        if (Obstacle(product) is { } obstacle)
            Fail(productId, obstacle);
        else
            ShowSheet(product!);
    }

    public void Confirm(StorePurchase purchase)
    {
        ledger.Value.Unconfirmed.Remove(purchase);
        ledger.Save();
    }

    public void Restore(Action<bool> done) =>
        sandbox.ResponderFor("storeRestore").Answer(() => done(sandbox.Device.IsOnline), () => done(false), afterSeconds: 0.3f);

    public bool Owns(string productId) => ledger.Value.Owned.ContainsKey(productId);

    private void Open()
    {
        if (!Products.Any(product => product.IsAvailable))
        {
            listener.OnInitializeFailed(StoreConnectionFailure.NoProducts);
            return;
        }
        listener.OnInitialized(this, this);
        Array.ForEach([.. ledger.Value.Unconfirmed], Deliver);
    }

    private StoreListing List(CatalogProduct product)
    {
        if (Shelf.Articles.GetValueOrDefault(product.StoreSpecificId) is not { } article)
            return new StoreListing(product.Id, IsAvailable: false, "", "", "", 0, "", "");
        var description = product.Type == ProductType.Consumable ? StoreTexts.Consumable : StoreTexts.NonConsumable;
        return new StoreListing(
            product.Id, IsAvailable: true, article.Title, description, Shelf.Currency, article.Price,
            Shelf.CurrencySign + article.Price.ToString("N2", sandbox.Device.Culture),
            ledger.Value.Owned.GetValueOrDefault(product.Id, ""));
    }

    private PurchaseFailure? Obstacle(CatalogProduct? product) =>
        product is null || !List(product).IsAvailable ? PurchaseFailure.ProductUnavailable
        : ledger.Value.Unconfirmed.Exists(purchase => purchase.ProductId == product.Id) ? PurchaseFailure.ExistingPurchasePending
        : null;

    private void ShowSheet(CatalogProduct product)
    {
        var listing = List(product);
        var sheet = Sheet.Open(listing.Title, "PurchaseSheet");
        if (!sandbox.Device.IsOnline)
        {
            Refuse(sheet, product, PurchaseFailure.StoreUnreachable, StoreTexts.StoreUnreachable);
        }
        else if (Owns(product.Id))
        {
            Refuse(sheet, product, PurchaseFailure.AlreadyOwned, StoreTexts.AlreadyOwned);
        }
        else
        {
            sheet.AddText($"{listing.PriceText} · {listing.Description}");
            sheet.AddNote(StoreTexts.NoCharge);
            sheet.AddButton(StoreTexts.Pay, () => Pay(product, listing), primary: true, name: "Pay");
            sheet.AddButton(StoreTexts.Cancel, () => Fail(product.Id, PurchaseFailure.UserCancelled), name: "Cancel");
        }
    }

    private void Refuse(Sheet sheet, CatalogProduct product, PurchaseFailure reason, Phrase explanation)
    {
        sheet.AddText(explanation);
        sheet.AddButton(StoreTexts.Cancel, () => Fail(product.Id, reason), name: "Cancel");
    }

    private void Pay(CatalogProduct product, StoreListing listing)
    {
        if (settings.Failure is { } failure)
        {
            Fail(product.Id, failure);
            return;
        }

        string order = $"SBX.{++ledger.Value.Orders:0000}";
        var purchase = new StorePurchase(
            product.Id, product.StoreSpecificId, product.Type, listing.Price, Shelf.Currency, order, Receipt(product, order));
        ledger.Value.Unconfirmed.Add(purchase);
        if (product.Type != ProductType.Consumable)
            ledger.Value.Owned[product.Id] = order;
        ledger.Save();
        sandbox.Events.Write(Service, "charged", new { product = product.Id, price = listing.Price, order });
        Later.Run(() => Deliver(purchase), settings.DeliverySeconds);
    }

    private static string Receipt(CatalogProduct product, string order)
    {
        string json = JsonSerializer.Serialize(new
        {
            orderId = order,
            packageName = Application.Identifier,
            productId = product.StoreSpecificId,
            purchaseTime = new DateTimeOffset(WallClock.UtcNow).ToUnixTimeMilliseconds(),
            purchaseToken = $"token-{order}",
        });
        string payload = JsonSerializer.Serialize(new { json, signature = "sandbox" });
        return JsonSerializer.Serialize(new { Store = "Sandbox", TransactionID = order, Payload = payload });
    }

    private void Deliver(StorePurchase purchase)
    {
        if (listener.ProcessPurchase(purchase) == PurchaseHandling.Complete)
            Confirm(purchase);
    }

    private void Fail(string productId, PurchaseFailure reason) => Later.Run(() => listener.OnPurchaseFailed(productId, reason));

    private sealed class Ledger
    {
        public int Orders { get; set; }

        /// <summary>The order by which each lasting product was bought.</summary>
        public Dictionary<string, string> Owned { get; set; } = [];

        public List<StorePurchase> Unconfirmed { get; set; } = [];
    }
}
