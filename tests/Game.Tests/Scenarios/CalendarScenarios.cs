/*
 * Checks the advent calendar and the gifts it leaves in the level, on a device whose clock is set
 * to a chosen date. One test claims doors by hand and launches again to see that the gift lasts;
 * the other runs through dates around the season with a gift already owned. DeviceOn builds the
 * device for both.
 */
using static Store.Data.TokenType;

namespace Orvanta.Tests;

public class CalendarScenarios
{
    private static TestDevice DeviceOn(int day, int month, int year) =>
        new TestDevice { Now = new DateTime(year, month, day, 12, 0, 0) }.AtLevel(1).Remote("ENABLE_IDFA", "false");

    [Fact]
    public void Today_is_free_a_missed_day_costs_a_video_and_tomorrow_stays_shut()
    {
        using var device = DeviceOn(20, 12, 2031);
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("CloseCalendar"));
            Assert.Equal(0, GameManager.WorldTimeScale);
            Assert.True(game.Shows("Open today's door for free.") && !game.Shows("Missed a gift?"));
            // Tomorrow's door is tapped first and must stay shut; only the tap on day 20 may lead
            // to a gift.
            game.Tap("Day21/Door");
            game.Tap("Day20/Door");
            // Double taps check that a claim pays once: the totals must be 10 and 1, not 20 and 2.
            game.DoubleTap("Day20/Claim");
            game.DoubleTap("Reveal/Offer_Take");
            Assert.Equal((10, 1), (game.Amount(HappinessToken), game.Amount(ChristmasHappiness10Token)));

            game.Wait(1);
            game.Tap("Day19/Video");
            // Leaving the ad early must give nothing, yet the same door must still offer its video
            // afterwards.
            game.WalkOutOfAd();
            Assert.False(game.IsVisible("Reveal") || game.CanTap("Day21/Claim") || game.CanTap("Day21/Video"));
            game.Tap("Day19/Video");
            game.SitThroughAd();
            game.Tap("Reveal/Offer_Take");
            game.StartPlaying();
            Assert.True(game.Level.Entity.Find("Snowfall")!.IsLive);
        });
        device.Launch(game =>
        {
            // Stopping at either outcome lets the assertion below report a calendar that opened
            // again, where waiting for play alone would dismiss it unnoticed.
            game.DeclineUntil(() => game.IsPlaying || game.CanTap("CloseCalendar"));
            Assert.True(game.IsPlaying);
            Assert.True(game.Level.Entity.Find("Snowfall")!.IsLive);
        });
    }

    /// <summary>
    /// The rows sit on the edges: a gift is still live on 14 January and gone on 15 January, and on
    /// 18 December the gift shows although the calendar does not open.
    /// </summary>
    [Theory]
    [InlineData(14, 1, 2027, true, false)]
    [InlineData(15, 1, 2027, false, false)]
    [InlineData(18, 12, 2026, true, false)]
    [InlineData(31, 12, 2031, true, true)]
    public void Gifts_last_through_the_season_and_a_fortnight_after_the_first(int day, int month, int year, bool kept, bool opens)
    {
        using var device = DeviceOn(day, month, year).Owning(0, (ChristmasDecorationsMapToken, 1));
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.IsPlaying || game.CanTap("CloseCalendar"));
            Assert.Equal((kept, opens), (game.Level.Entity.Find("Decorations") is { IsLive: true }, !game.IsPlaying));
            // After the last door, no door is today's.
            Assert.Equal(opens, game.Shows("Missed a gift?") && !game.Shows("Open today's door"));
        });
    }
}
