namespace Store;

/// <summary>Lets a button talk to the platform's store directly. It grants nothing itself.</summary>
public sealed class StoreCommands : Component
{
    public void Purchase(string productId) => IAPManager.Instance?.Purchase(productId);

    public void Restore() => IAPManager.Instance?.Restore();
}
