namespace Orvanta.Playtest;

/// <summary>What must hold in every frame, however the game is played.</summary>
/// <param name="savedBelongings">What the last launch ended with.</param>
public sealed class Watchdog(GameDriver game, string? savedBelongings)
{
    /// <summary>How long after a tap or a result its payment may come: a late service, a video and an animation.</summary>
    public const float LongestEffectSeconds = 30;

    private const float CheckEverySeconds = 0.25f;

    /// <summary>The large save-me panel lets the traffic run for the second that it takes to appear.</summary>
    private const float LongestEntranceSeconds = 1.5f;

    /// <summary>The second chance's countdown and the flight between stages hold the traffic without a popup.</summary>
    private const float LongestCountdownSeconds = 8;

    private string? belongings = savedBelongings;
    private bool isFirstLook = true;
    private bool wasAttemptOpen;
    private double lastCheck;
    private double lastCause = double.NegativeInfinity;
    private double lastStoodUnderPopup;
    private double lastRanWithoutPopup;

    /// <summary>
    /// The coins and tokens as one text; null until the store is up. The calendar's gifts are left out, as they go with
    /// their season.
    /// </summary>
    public static string? Belongings()
    {
        if (StoreManager.Instance is not { } store)
            return null;
        var tokens = store.GatAllAvailableTokens().Where(token => !token.ToString().StartsWith("Christmas"));
        return $"{store.GetCurrencyAmount(CurrencyType.Coins)} coins"
            + string.Concat(tokens.Select(token => FormattableString.Invariant($", {token} {store.GetTokenAmount(token)}")));
    }

    public void Check()
    {
        double now = Time.RealElapsed;
        if (!Input.Touches.IsEmpty)
            lastCause = now;
        if (now - lastCheck < CheckEverySeconds || !GameManager.Instance.Exists() || !UIManager.Instance.Exists())
            return;
        lastCheck = now;
        CheckBelongings(now);
        CheckTraffic(now);
    }

    private static IEnumerable<UIElement> OpenPopups()
    {
        var ui = UIManager.Instance;
        UIElement[] popups = [ui.ShopManager, ui.NoAdsScreen, ui.AdventCalendar, ui.WarningDialog, ui.OfferManager, ui.GameplayScreen.CollisionPopup];
        return popups.Where(popup => CanvasGroup.AlphaOf(popup.Entity) >= 1);
    }

    private void CheckBelongings(double now)
    {
        bool isAttemptOpen = GameManager.IsLevelLoaded && !GameManager.HasResult;
        if (wasAttemptOpen && !isAttemptOpen)
            lastCause = now;
        wasAttemptOpen = isAttemptOpen;

        string? current = Belongings();
        if (belongings is not null && current != belongings && (now - lastCause > LongestEffectSeconds || isFirstLook))
            throw game.Failure($"Without a cause, {belongings} became {current}.");
        if (game.Coins < 0)
            throw game.Failure($"The player is in debt: {current}.");
        (belongings, isFirstLook) = (current, false);
    }

    private void CheckTraffic(double now)
    {
        bool runs = GameManager.WorldTimeScale > 0;
        bool isInLevel = wasAttemptOpen && !GameManager.Instance.IsIdle;
        var popup = OpenPopups().FirstOrDefault();
        if (!isInLevel || !runs || popup is null)
            lastStoodUnderPopup = now;
        if (runs || !game.CanTap("SignalButton"))
            lastRanWithoutPopup = now;

        if (now - lastStoodUnderPopup > LongestEntranceSeconds)
            throw game.Failure($"The traffic runs under {popup}.");
        if (now - lastRanWithoutPopup > LongestCountdownSeconds)
            throw game.Failure("The traffic stays frozen with no popup open.");
    }
}
