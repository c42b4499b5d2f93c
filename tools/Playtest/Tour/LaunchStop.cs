/*
 * Takes one device per language through a single session, from the privacy popup to the title, a
 * two-day absence and an opened link.
 */
namespace Orvanta.Playtest;

/// <summary>The title picture, and the sheets that the system lays over the game.</summary>
public sealed class LaunchStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language);
            device.Launch(game =>
            {
                game.Tap("AcceptPrivacy");
                game.Snapshot("title");
                game.StartPlaying();
                game.LeaveFor(TimeSpan.FromDays(2));
                game.Step(2);
                game.Snapshot("notification");
                // Dismissed first, so that the link's picture doesn't have the notification in it.
                game.Tap("DismissNotification");
                PlatformServices.Get<ILinkOpener>().Open("https://orvanta.example/privacy");
                game.Snapshot("link");
            });
        }
    }
}
