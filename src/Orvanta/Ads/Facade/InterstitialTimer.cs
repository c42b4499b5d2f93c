namespace Orvanta;

/// <summary>
/// Keeps interstitials apart. The interval grows with the player's career, and the time of the last one outlasts the
/// run. Until the remote configuration has arrived, nothing is held back.
/// </summary>
internal sealed class InterstitialTimer
{
    private const string LastInterstitialKey = "LAST_INTERSTITIAL_DATETIME";

    // All in seconds; the steps are per level.
    private float interstitialInterval = 45;
    private float interstitialIntervalTime = 45;
    private float interstitialSessionStep = 4;
    private float interstitialCarrerStep = 1;
    private DateTime lastInterstitial = DateTime.MinValue;

    public bool HasElapsed => (WallClock.Now - lastInterstitial).TotalSeconds >= interstitialInterval;

    private static IFormatProvider DeviceCulture => PlatformServices.Get<IDevice>().Culture;

    public void Configure(AdsManager remote)
    {
        interstitialIntervalTime = remote.TryGetFirebaseValue("INTERSTITIALS_MIN_TIME", interstitialIntervalTime);
        interstitialSessionStep = remote.TryGetFirebaseValue("INTERSTITIALS_SESSION_STEP", interstitialSessionStep);
        interstitialCarrerStep = remote.TryGetFirebaseValue("INTERSTITIALS_CAREER_STEP", interstitialCarrerStep);
        interstitialInterval = interstitialIntervalTime;
        if (!DateTime.TryParse(Prefs.GetString(LastInterstitialKey), DeviceCulture, out lastInterstitial)) StartFromNow();
    }

    /// <param name="displayedLevel">Null keeps the interval as it is.</param>
    public void Reset(int? displayedLevel)
    {
        if (displayedLevel is { } level)
        {
            var levelsRepeated = level - Prefs.GetInt("LevelCurrentIndex");
            interstitialInterval = interstitialIntervalTime + interstitialCarrerStep * level + interstitialSessionStep * levelsRepeated;
        }

        StartFromNow();
    }

    private void StartFromNow()
    {
        lastInterstitial = WallClock.Now;
        Prefs.SetString(LastInterstitialKey, lastInterstitial.ToString(DeviceCulture));
        Prefs.Save();
    }
}
