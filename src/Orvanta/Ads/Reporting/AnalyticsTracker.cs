namespace Pavilux.HyperCasual;

/// <summary>Events carry these names as they stand.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}

/// <summary>Turns displays, fills and failures of full-screen ads into analytics events. Banners send none.</summary>
public sealed class AnalyticsTracker : Component
{
    private const float SmallestTabletInches = 7;

    private static IFirebaseService? Analytics => Core.GetService<IFirebaseService>();

    public void TrackDisplay(AdType type, string placement)
    {
        if (type == AdType.banner) return;

        Analytics?.LogEvent("ad", Describe(type, placement));
        if (type == AdType.rewarded) Analytics?.LogEvent("ad_video", new Dictionary<string, object?> { ["ad_location"] = placement });
    }

    public void TrackFill(AdType type)
    {
        if (type != AdType.banner) Analytics?.LogEvent("ad_fill", new Dictionary<string, object?> { ["ad_type"] = type.ToString() });
    }

    /// <summary>A failure counts only while the internet is there.</summary>
    public void TrackAdFail(AdType type, string? placement)
    {
        if (type == AdType.banner) return;

        this.AtEndOfFrame(async () =>
        {
            if (await Connectivity.ProbeAsync()) Analytics?.LogEvent("ad_fail", Describe(type, placement));
            else GameLog.Warning("No internet connection");
        });
    }

    public void TrackNoTablet()
    {
        if (!IsTablet()) Analytics?.LogEventOnce("no_tablet");
    }

    private static Dictionary<string, object?> Describe(AdType type, string? placement) =>
        new() { ["ad_type"] = type.ToString(), ["ad_location"] = placement };

    private static bool IsTablet()
    {
        try
        {
            return (Screen.Size / PlatformServices.Get<IPhoneSystem>().GetScreenDensity()).Length() >= SmallestTabletInches;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
