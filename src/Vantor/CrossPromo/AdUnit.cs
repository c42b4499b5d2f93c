namespace Vantor.CrossPromo;

/// <summary>The kinds of cross-promotion ad.</summary>
public enum AdUnit
{
    EmbeddedSquare,
    Banner,
    Interstitial,
    Rewarded,
}
