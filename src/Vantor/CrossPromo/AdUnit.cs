namespace Vantor.CrossPromo;

/// <summary>The kinds of cross-promotion ad.</summary>
public enum AdUnit
{
    /// <summary>A looping video drawn into a texture of the caller's.</summary>
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}

/// <summary>What an embedded square does after a tap.</summary>
public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing = 0,
    ShowNextVideo = 1,
    Hide = 2,
}
