/*
 * Plays one launch by drawing one whim after another, from a single tap to a stage played well,
 * until the launch's time is up. Each whim comes from one seeded random source and acts through
 * the game driver, while the watchdog checks the game after every frame. Taps and the other noted
 * actions go through Note, which counts them in the story and keeps the latest for the failure
 * message. The story's launch count, seconds and belongings are brought up to date only when the
 * loop ends without an exception.
 */
using Orvanta.Launcher;

namespace Orvanta.Playtest;

/// <summary>One launch of random play, under the eyes of the <see cref="Watchdog"/>.</summary>
public sealed class Monkey(GameDriver game, MonkeyStory story, int seed)
{
    private const int RememberedActions = 40;
    private const float SecondsToFindTheRoad = 300;

    /// <summary>
    /// Every choice draws from this one sequence, so an added, removed or reordered draw changes
    /// all that follows it under the same seed.
    /// </summary>
    private readonly Random whims = new(seed);
    private readonly Queue<string> lastActions = [];
    /// <summary>
    /// Gets the belongings of the last launch, so its first look can tell whether the save kept
    /// them.
    /// </summary>
    private readonly Watchdog watchdog = new(game, story.Belongings);

    public void Play(double seconds)
    {
        GameManager.OnLevelDone += won => (story.Wins, story.Losses) = won ? (story.Wins + 1, story.Losses) : (story.Wins, story.Losses + 1);
        game.AfterFrame += watchdog.Check;
        // Of the four entries two are 60, so half the launches run at 60 frames per second and a
        // quarter each at 20 and 30.
        game.FramesPerSecond = whims.GetItems([20, 30, 60, 60], 1)[0];
        try
        {
            // The clock is read only between whims, so a long whim, such as the search for the
            // road, can carry the launch past its time.
            while (Time.RealElapsed < seconds)
                FollowAWhim();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"Last actions:\n  {string.Join("\n  ", lastActions)}", exception);
        }

        story.Launches++;
        story.Seconds += Time.RealElapsed;
        // Belongings are null while the store is not up; the older value then stays for the next
        // launch to compare with.
        story.Belongings = Watchdog.Belongings() ?? story.Belongings;
        if (whims.Next(2) == 0)
            game.Kill();
    }

    private void FollowAWhim()
    {
        // The bounds add up, so each whim's share is the gap to the bound before: a roll of 66 to
        // 70 drags, which is 5 in 100, and only 96 keeps hands off.
        Action whim = whims.Next(100) switch
        {
            < 42 => TapAControl,
            < 52 => DoubleTapAControl,
            < 58 => TapTwoControlsAtOnce,
            < 66 => TapAnywhere,
            < 71 => Drag,
            < 84 => Pause,
            < 93 => PlayWell,
            < 96 => FindTheRoad,
            < 97 => KeepHandsOff,
            _ => LeaveAndReturn,
        };
        whim();
    }

    private void TapAControl()
    {
        if (AnyControl() is { } control)
            Tap(control);
        game.Step(whims.Next(1, 30));
    }

    private void DoubleTapAControl()
    {
        if (AnyControl() is not { } control)
            return;
        // Taken before the first tap, which may move or remove the control; the second tap then
        // hits whatever lies at that spot by then.
        var spot = game.TapSpot(control)!.Value;
        Tap(control);
        game.Step(whims.Next(6));
        Note("and again");
        game.TapAt(spot);
    }

    private void TapTwoControlsAtOnce()
    {
        for (int i = 0; i < 2 && AnyControl() is { } control; i++)
            Tap(control);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point:F0} on {EventSystem.HitTest(point)?.Entity.Path ?? "the world"}");
        game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from:F0} to {to:F0}");
        game.Drag(from, to, whims.Next(2, 40));
    }

    private void Pause() => game.Wait(whims.NextSingle() * 4);

    private void PlayWell()
    {
        if (!game.IsPlaying)
            return;
        Note($"play level {GameManager.Instance.currentLevelIndex} well");
        var autopilot = new Autopilot(new Survey(game.Level), errorOf: _ => 0);
        for (double end = Time.RealElapsed + 90; game.IsPlaying && Time.RealElapsed < end; game.Step())
        {
            if (autopilot.PressesNow())
                game.PressSignal();
        }
    }

    /// <summary>
    /// From any state, tapping around must lead back to a running level. The search taps what it has tapped least, so that
    /// a screen of many controls and one way out, such as the town's, cannot keep it going round in circles.
    /// </summary>
    private void FindTheRoad()
    {
        Note("look for the road");
        // Staying offline where the game demands a connection is the player's choice, not a dead end.
        GameSetup.Sandbox.Device.IsOnline = true;
        var tapped = new Dictionary<string, int>();
        for (double end = Time.RealElapsed + SecondsToFindTheRoad; !game.TryWaitUntil(() => game.IsPlaying, 0.6f);)
        {
            if (Time.RealElapsed > end)
                throw game.Failure("No tap leads back to a running level.");
            // With nothing to tap, the loop's condition waits up to 0.6 s for play before the next
            // look, and the deadline still counts.
            if (game.Tappables() is not { Count: > 0 } controls)
                continue;
            // A path not yet tapped counts as 0. With counts of 2, 0 and 0 the choice falls on one
            // of the last two, whose count becomes 1.
            int fewest = controls.Min(control => tapped.GetValueOrDefault(control.Path));
            var untried = controls.FindAll(control => tapped.GetValueOrDefault(control.Path) == fewest);
            var choice = untried[whims.Next(untried.Count)];
            tapped[choice.Path] = fewest + 1;
            Tap(choice);
        }
    }

    private void KeepHandsOff()
    {
        Note("keep hands off");
        // Outlasts the time in which a payment may follow its cause, so coins that change late and
        // unprompted are caught.
        game.Wait(Watchdog.LongestEffectSeconds + 20);
    }

    private void LeaveAndReturn()
    {
        var absence = TimeSpan.FromMinutes(whims.Next(-600, 3000));
        Note($"leave for {absence}");
        game.LeaveFor(absence);
    }

    private void Tap(Entity control)
    {
        Note($"tap {control.Path}");
        story.Controls.Add(control.Path);
        game.Tap(control);
    }

    private Entity? AnyControl() => game.Tappables() is { Count: > 0 } controls ? controls[whims.Next(controls.Count)] : null;

    private Vector2 AnyPoint() => new Vector2(whims.NextSingle(), whims.NextSingle()) * Screen.Size;

    /// <summary>
    /// Called before the action itself, so that an action that throws is the last one in the
    /// failure's list.
    /// </summary>
    private void Note(string action)
    {
        story.Actions++;
        lastActions.Enqueue($"{Time.RealElapsed,7:F2}  {action}");
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
    }
}
