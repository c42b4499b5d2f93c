/*
 * Opens a door of the calendar in each language, then plays one level with the seasonal tokens
 * owned. Each device gets its date before its launch.
 */
namespace Orvanta.Playtest;

/// <summary>The calendar in the middle of its season, a gift's reveal, and a level with every seasonal gift.</summary>
public sealed class CalendarStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language).Remote("ENABLE_IDFA", "false")
                .AtLevel(1).Owning(0, (TokenType.ChristmasSnowToken, 1));
            // The day has to match the door tapped below, Day22.
            device.Now = new DateTime(2031, 12, 22, 12, 0, 0);
            device.Launch(game =>
            {
                game.DeclineUntil(() => game.CanTap("CloseCalendar"));
                game.Wait(1);
                game.Snapshot("doors");
                game.Tap("Day22/Door");
                game.Tap("Day22/Claim");
                game.Wait(3);
                game.Snapshot("reveal");
            });
        }

        // Grants one each of the token types numbered 100 to 106, by number and not by name, so
        // renumbering the enum changes what is granted.
        using var festive = NewDevice().Remote("ENABLE_IDFA", "false")
                .AtLevel(3).Owning(0, [.. Enumerable.Range(100, 7).Select(number => ((TokenType)number, 1))]);
        festive.Now = new DateTime(2031, 12, 26, 12, 0, 0);
        festive.Launch(game =>
        {
            game.StartPlaying();
            game.Wait(5);
            game.Snapshot("festive-level");
        });
    }
}
