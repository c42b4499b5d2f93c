namespace Vantor.CrossPromo;

/// <summary>What an ads layer asks of the cross-promotion service: ads of each unit's default placement.</summary>
public interface ICrossPromoAds
{
    bool IsAdAvailable(AdUnit adUnit);

    /// <summary>A new ad object at every call; null when no ad is ready.</summary>
    IAd? GetAd(AdUnit adUnit);
}
