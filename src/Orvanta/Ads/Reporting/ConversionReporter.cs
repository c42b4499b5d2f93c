namespace Pavilux.HyperCasual;

/// <summary>
/// Hears of everything that an install earns, for stores that want it summed up as a conversion value. This platform's
/// store takes no such value, so the notices have no effect.
/// </summary>
public class ConversionReporter
{
#pragma warning disable CS0067 // There is no value to announce on this platform.
    public static event Action<int>? ConversionValueUpdate;
#pragma warning restore CS0067

    public static ConversionReporter? Instance { get; internal set; }

    public virtual void UpdateConversionValue(float lifetimeRevenue) { }

    public virtual void IapPurchased(string productId) { }

    public virtual void SubscriptionPurchased(string productId) { }
}

/// <summary>For games that report their conversion value themselves.</summary>
public sealed class MidCoreConversionReporter : ConversionReporter;
