namespace Orvanta.Platform;

/// <summary>The ad-mediation service, which auctions each ad among several networks and shows the winner.</summary>
public interface IMediation
{
    event Action? Initialized;

    /// <summary>An ad of any format has earned money.</summary>
    event Action<AdInfo>? RevenuePaid;

    string Version { get; }
    bool IsInitialized { get; }
    IMediatedAd Interstitial { get; }
    IMediatedAd Rewarded { get; }
    IMediatedBanner Banner { get; }

    void Initialize(MediationSetup setup);

    /// <summary>Opens the service's own page about its networks and ad units.</summary>
    void ShowDebugger();
}

public sealed record MediationSetup(string SdkKey, string UserId, bool HasUserConsent, bool DoNotSell);

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnitId, string NetworkName, string Placement, string CreativeId, double Revenue);

/// <summary>A full-screen format. Each ad is loaded ahead and can be shown once.</summary>
public interface IMediatedAd
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? DisplayFailed;
    event Action? Clicked;
    event Action? Hidden;

    /// <summary>Rewarded ads only. The notice may come a little after <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string placement);
}

/// <summary>The banner at the bottom centre of the screen. Once created, it loads and renews its ads by itself.</summary>
public interface IMediatedBanner
{
    /// <summary>Carries the ad unit's id.</summary>
    event Action<string>? Clicked;

    void Create(string adUnitId);
    void Show(string adUnitId);
    void Hide(string adUnitId);
}
