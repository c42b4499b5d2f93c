/*
 * Walks the idle tutorial through its steps and checks which hand is on screen after each call.
 * Build makes a fresh tutorial with three hands, Expect compares the current step and the visible
 * hands. The tests drive everything through Set, where 1 to 4 ask for a step and 0 completes the
 * current one.
 */
using Orvanta.Engine.Tests;

namespace Orvanta.Tests;

public class UIIdleTutorialTests
{
    private static (UIIdleTutorial Tutorial, ObjectPulse[] Hands) Build()
    {
        var screen = Canvas.Create("Screen").Spawn();

        ObjectPulse Hand(int step)
        {
            var hand = screen.AddRect($"Hand{step}", 100, 100);
            hand.Add(new CanvasGroup());
            return hand.Add(new ObjectPulse());
        }

        ObjectPulse[] hands = [Hand(1), Hand(2), Hand(3)];
        var tutorial = new Entity("Tutorial").Spawn().Add(new UIIdleTutorial
        {
            hand_step1Image = hands[0],
            hand_step2Image = hands[1],
            hand_step3Image = hands[2],
        });
        // As the root screen does when the town opens.
        tutorial.Deactive();
        return (tutorial, hands);
    }

    /// <summary>
    /// Index 0 is the hand of step 1, so [false, true, false] means that step 2 is showing.
    /// </summary>
    private static bool[] Shown(ObjectPulse[] hands) => [.. hands.Select(hand => hand.Entity.Active)];

    private static void Expect(UIIdleTutorial tutorial, ObjectPulse[] hands, int step, bool[] shown)
    {
        Assert.Equal(step, tutorial.CurrentStep);
        Assert.Equal(shown, Shown(hands));
    }

    [Fact]
    public void A_step_waits_for_those_before_it_and_a_step_gone_back_to_only_hides_the_hands() => TestEngine.Run(() =>
    {
        var (tutorial, hands) = Build();
        // Step 3 is refused while 1 and 2 are open, and the current step stays 0.
        tutorial.Set(3);
        Expect(tutorial, hands, 0, [false, false, false]);

        tutorial.Set(1);
        tutorial.Set(0);
        tutorial.Set(2);
        Expect(tutorial, hands, 2, [false, true, false]);
        Assert.True(tutorial.GetCompleted(1));

        // Step 1 is already completed, so asking for it hides hand 2 but leaves the current step
        // at 2. The Set(0) that follows therefore completes step 2, which opens the way to 3.
        tutorial.Set(1);
        Expect(tutorial, hands, 2, [false, false, false]);
        tutorial.Set(0);
        tutorial.Set(3);
        Expect(tutorial, hands, 3, [false, false, true]);
        tutorial.Set(0);
        // Step 4 has no hand of its own, so reaching it leaves all three hidden.
        tutorial.Set(4);
        Expect(tutorial, hands, 4, [false, false, false]);
        Assert.All([1, 2, 3], step => Assert.True(tutorial.GetCompleted(step)));
    });

    [Fact]
    public void Completing_before_any_step_stores_step_0_and_hides_the_hands() => TestEngine.Run(() =>
    {
        var (tutorial, hands) = Build();
        tutorial.Set(0);
        Assert.Equal(1, Prefs.GetInt("IDLE_TUTORIAL_STEP0_COMPLETE"));
        Assert.Equal([false, false, false], Shown(hands));
        Assert.False(tutorial.Check(2));
    });
}
