namespace Orvanta.Content;

/// <summary>The persistent scene that holds every screen of the game.</summary>
public static class ScreensScene
{
    public const string Name = "Screens";

    /// <summary>
    /// One line a screen, from the bottom up: each is drawn over those before it. Where a build ahead may wait for the next
    /// frame, the recipe gives null.
    /// </summary>
    public static IEnumerable<Entity?> Build()
    {
        var root = Canvas.Create(Name);
        var ui = root.Add(new UIManager());
        root.Add(new ContentUnlocker());

        // While a level is played.
        var hud = HudLayout.Build(root);
        ui.GameplayScreen = hud.Screen;
        yield return null;
        ui.TutorialScreens = TutorialLayout.Build(root);
        yield return null;

        // Between levels.
        ui.LevelCompleteScreen = LevelCompleteLayout.Build(root);
        yield return null;
        ui.IdleManager = IdleTownLayout.Build(root);
        yield return null;

        // Where coins are spent, under the coin bar.
        TimedOfferLayout.Build(root);
        ui.OfferReward = RewardLayout.Build(root);
        yield return null;
        ui.OfferManager = OfferLayout.Build(root);
        yield return null;
        ui.ShopManager = ShopLayout.Build(root);
        yield return null;

        ui.Currency = CoinBarLayout.Build(root);

        // Popups that lie over all of that; the invitation to the town waits under the others.
        ui.IdlePopup = IdleTownLayout.BuildPopup(root);
        ui.AdventCalendar = CalendarLayout.Build(root);
        yield return null;
        ui.RateMeScreen = RateUsLayout.Build(root);
        ui.FacebookScreen = LoginLayout.Build(root);
        ui.IdfaPopup = TrackingPromptLayout.Build(root);
        yield return null;
        ui.WarningDialog = OfflineWarningLayout.Build(root);
        ui.NoAdsScreen = NoAdsLayout.Build(root);
        ui.DebugScreen = DebugLayout.Build(root);

        ui.Fade = CurtainLayout.Build(root);

        yield return root;
    }
}
