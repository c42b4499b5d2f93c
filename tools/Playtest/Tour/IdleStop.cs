/*
 * Visits the town twice in each language, on separate devices: first as a newcomer who is invited,
 * taught and builds the toll station, then with all buildings standing. The second visit gets its
 * town from saved preferences instead of play, and goes from building to building. Steps wait
 * until a control can be tapped, then a little longer before the picture.
 */
namespace Orvanta.Playtest;

/// <summary>
/// The idle town: its invitation and lesson, the town empty and fully built, each building's view, its dialog and the
/// dealer's offer.
/// </summary>
public sealed class IdleStop : TourStop
{
    /// <summary>
    /// The names serve as control paths, as parts of preference keys and, in lower case, as picture
    /// names, so they have to match the game's own.
    /// </summary>
    private static readonly string[] Buildings = ["TOLL_STATION", "GAS_STATION", "CARS_DEALER", "RESTAURANT", "FARM", "TRAIN_STATION"];

    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).WithoutPrompts().AtLevel(5);
            device.Launch(game =>
            {
                game.DeclineUntil(() => game.CanTap("VisitTown"));
                game.Wait(1);
                game.Snapshot("invitation");
                // Turning the invitation down leads back to the level, where the town's button on
                // the HUD can be pictured and used.
                game.Tap("CloseIdlePopup");
                game.Wait(3);
                game.Snapshot("hud-button");
                game.Tap("IdleTown");
                game.DeclineUntil(() => game.CanTap("TOLL_STATION/Build"));
                game.Wait(2);
                game.Snapshot("lesson");
                game.Tap("TOLL_STATION/Build");
                game.Wait(1);
                game.Snapshot("build-dialog");
                game.Tap("BuyLevel");
                game.Wait(3);
                game.Snapshot("building");
                game.Wait(1.2f);
                game.Snapshot("cars-arriving");
            });
        }

        foreach (string language in Languages)
            VisitBuiltTown(language);
    }

    /// <summary>The dealer's first slot, as the offer screen shows it over the town.</summary>
    private static void VisitDealerOffer(GameDriver game)
    {
        // Starts in the dealer's view and ends there, as the caller goes on to tap BackToTown.
        game.Tap("DealerOffer1");
        game.WaitUntil(() => game.CanTap("CloseOffer"));
        game.Wait(1);
        game.Snapshot("dealer-offer");
        game.Tap("CloseOffer");
        game.WaitUntil(() => game.CanTap("BackToTown"));
    }

    private void VisitBuiltTown(string language)
    {
        using var built = NewDevice(language).WithoutPrompts().AtLevel(30).Owning(40000)
            .WithPref("IDLE_TUTORIAL", 0).WithPref("IDLE_FIRST_TIME", 0);
        // Has to be set before the launch. The key for the farm, for example, is IDLE_FARM_LEVEL_.
        // The dealer is set to 2 where the others get 4, and it is the dealer's upgrade that is
        // opened below.
        foreach (string building in Buildings)
            built.WithPref($"IDLE_{building}_LEVEL_", building == "CARS_DEALER" ? 2 : 4);
        built.Launch(game =>
        {
            game.StartPlaying();
            game.Tap("IdleTown");
            game.WaitUntil(() => game.CanTap("ExitIdle"));
            game.Wait(6);
            game.Snapshot("town");
            game.Tap("CARS_DEALER/Upgrade");
            game.Wait(1);
            game.Snapshot("upgrade-dialog");
            game.Tap("CloseUpgrade");
            game.Wait(1);
            // Each round begins and ends in the view of the whole town, recognised by ExitIdle
            // being tappable; without that wait the next building's Focus could be tapped too
            // early.
            foreach (string building in Buildings)
            {
                game.Tap($"{building}/Focus");
                game.WaitUntil(() => game.CanTap("BackToTown"));
                game.Wait(1.5f);
                game.Snapshot($"view-{building.ToLowerInvariant()}");
                if (building == "CARS_DEALER")
                    VisitDealerOffer(game);
                game.Tap("BackToTown");
                game.WaitUntil(() => game.CanTap("ExitIdle"));
            }
        });
    }
}
