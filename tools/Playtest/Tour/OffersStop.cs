/*
 * Runs three scripts in one launch per language: the offer screen, the timed popup and the reward
 * of a bonus level. The first two narrow the offers to a single token before each draw, so that a
 * known card appears under each picture's name. They share the game's state and run in a fixed
 * order.
 */
namespace Orvanta.Playtest;

/// <summary>The four cards of the offer screen and of the timed popup, and the reward card.</summary>
public sealed class OffersStop : TourStop
{
    /// <summary>
    /// The order counts: ShowTimedPopup skips the first entry.
    /// </summary>
    private static readonly (TokenType Token, string Name)[] Cards =
    [
        (TokenType.IceTruckToken, "standard"), (TokenType.NationalFlagsToken, "flags"),
        (TokenType.NoAdsSpecialToken, "no-ads"), (TokenType.SpecialOfferToken, "special"),
    ];

    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).AtLevel(1).Owning(200).Remote("ENABLE_IDFA", "false")
                .Remote("fb_login_test", "0")
                .Remote("OFFERPOPUP_DELAY_MIN", "1").Remote("OFFERPOPUP_DELAY_MAX", "1");
            device.Launch(game =>
            {
                game.StartPlaying();
                ShowOfferScreen(game);
                ShowTimedPopup(game);
                ShowReward(game);
            });
        }
    }

    private static void ShowOfferScreen(GameDriver game)
    {
        game.OfferOnly(TokenType.HappinessToken);
        game.GoToNextOffer();
        game.Snapshot("power-up");
        // A new card comes only through a reroll, which costs an ad each time, so the token is set
        // before the tap.
        foreach (var (token, name) in Cards)
        {
            game.OfferOnly(token);
            game.Tap("Offer_Reroll");
            game.SitThroughAd();
            game.Wait(1);
            game.Snapshot(name);
        }
    }

    private static void ShowTimedPopup(GameDriver game)
    {
        game.OfferOnly(TokenType.SuperCarToken);
        game.StartPlaying();
        // Visit sets both ends of the popup's delay to 1, and this wait outlasts it.
        game.Wait(3);
        game.Snapshot("timed-popup");
        game.OpenTimedOffer();
        game.Snapshot("timed-standard");
        // The standard card has just been pictured with the super car, so the loop starts at the
        // second entry.
        foreach (var (token, name) in Cards[1..])
        {
            game.OfferOnly(token);
            // Closes the card of the pass before. The last one is closed after the loop.
            game.Tap("CloseCard");
            game.OpenTimedOffer();
            game.Snapshot($"timed-{name}");
        }
        game.Tap("CloseCard");
    }

    private static void ShowReward(GameDriver game)
    {
        GameManager.Instance.LoadBonusLevel(0);
        game.WaitUntil(() => game.Level.IsBonus);
        while (!game.CanTap("Offer_Take"))
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            // TryTap also moves the game on: either the next stage begins and the loop plays it,
            // or the reward is up and the loop ends.
            game.WaitUntil(() => game.TryTap("NextStage") || game.CanTap("Offer_Take"));
        }
        game.Wait(1);
        game.Snapshot("reward");
    }
}
