/*
 * Covers what reaches the player from outside the level: local notifications and links. The tests
 * move the device's clock, between launches through Now and within a run through LeaveFor, then
 * look for the sheet or the reported click. Notifications are kept by the device, so one scheduled
 * in a run can arrive in a later one.
 */
namespace Orvanta.Tests;

public class NotificationTests
{
    [Fact]
    public void TheReminderIsForTomorrowAtFourAndEachLaunchReplacesIt()
    {
        using var device = new TestDevice { Now = new DateTime(2031, 6, 10, 15, 59, 0) };
        device.Launch(game => game.StartPlaying());
        device.Now = new DateTime(2031, 6, 11, 9, 0, 0);
        device.Launch(game =>
        {
            game.StartPlaying();
            // Returns ten seconds before four on the day after the second launch. The first
            // launch's reminder fell due a day earlier, so a visible sheet here would mean it had
            // not been replaced.
            game.LeaveFor(new DateTime(2031, 6, 12, 15, 59, 50) - WallClock.Now);
            Assert.False(game.IsVisible("NotificationSheet"));

            game.WaitUntil(() => game.IsVisible("NotificationSheet"), seconds: 11);
            Assert.False(game.CanTap("SignalButton"));
            game.Step();
            Assert.Equal(0, Time.Delta);
            game.Tap("DismissNotification");
            game.Step();
            Assert.True(game.CanTap("SignalButton"));
            Assert.True(Time.Delta > 0);

            // A scene without reminder texts still clears the schedule, and schedules nothing in its place.
            NotificationsWrapper.ScheduleNotification("Title", "Later", WallClock.Now.AddMinutes(1));
            int scheduled = game.SentTo("notifications", "scheduled").Count;
            new Entity("No reminders").Spawn().Add(new SheduleNotification());
            // One second past the minute after which the "Later" notification would have appeared.
            game.Wait(61);
            Assert.Equal(scheduled, game.SentTo("notifications", "scheduled").Count);
            Assert.False(game.IsVisible("NotificationSheet"));
        });
    }

    [Fact]
    public void ANotificationOutlastsTheRunAndItsOpeningIsReportedOnce()
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            game.StartPlaying();
            NotificationsWrapper.ScheduleNotification("Title", "Come back", WallClock.Now.AddHours(1), "DATA");
            // An id that is not a number must neither throw nor remove the notification just
            // scheduled.
            NotificationsWrapper.RemoveNotification("no number");
        });
        device.Now += TimeSpan.FromHours(2);
        device.Launch(game =>
        {
            var clicks = new List<string>();
            NotificationsWrapper.OnNotificationClicked += clicks.Add;
            game.WaitUntil(() => game.TryTap("AcceptPrivacy") || game.Shows("Come back"));
            game.Tap("OpenNotification");
            game.StartPlaying();
            // Opening the notification already reported it, so these two further checks must add
            // no second click.
            NotificationsWrapper.CheckLastNotification();
            NotificationsWrapper.CheckLastNotification();
            Assert.Equal(["DATA"], clicks);
        });
    }

    [Fact]
    public void OnlyAWebLinkCanLeaveTheGame()
    {
        using var device = new TestDevice();
        device.Launch(game =>
        {
            game.StartPlaying();
            // All four addresses are displayed, but just the https one gets a button that leads
            // out to the browser.
            foreach (string address in (string[])["https://orvanta.example", "market://details?id=x", "file:///bin/sh", "--help"])
            {
                PlatformServices.Get<ILinkOpener>().Open(address);
                game.Step();
                Assert.True(game.Shows(address));
                Assert.Equal(address.StartsWith("https"), game.CanTap("OpenInBrowser"));
                game.Tap("CloseLink");
            }
        });
    }
}
