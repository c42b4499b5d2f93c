namespace Vantor.CrossPromo;

/// <summary>The controller of one ad unit: its placement queues, and the ad objects it makes from them.</summary>
public interface IAdUnitController
{
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    /// <summary>A new ad object at every call; none when no ad is ready.</summary>
    IAd? GetAdForPlacement(string placement);

    void SetWaterfallsData(List<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string placement);

    void AdvanceQueue(string placement);
}

/// <summary>A supplier of lists of ads, which it hands to the unit controllers.</summary>
public interface IWaterfallsSource
{
    void Initialize(Func<AdUnit, IAdUnitController?> getAdController);

    void Deinitialize();

    Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType);
}

/// <summary>Records an impression. Targets are asked by descending priority until one answers true.</summary>
public interface IImpressionTarget
{
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info);
}

/// <summary>Follows a click. Targets are asked by descending priority until one answers true.</summary>
public interface IClickTarget
{
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo info);
}

public interface IAdFilter
{
    void Initialize();

    void Deinitialize();

    bool CanShowAd(AdFilterArgs args);
}

/// <summary>An install-attribution signature.</summary>
public interface IAdSignature
{
    string? Signature { get; }

    string? Nonce { get; }

    long Timestamp { get; }

    ushort CampaignId { get; }

    string? PromotedAppId { get; }

    string? PromotingAppId { get; }
}
