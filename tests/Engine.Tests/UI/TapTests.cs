/*
 * Checks which buttons click when fingers, keys and a hovering pointer are fed to the UI. Each
 * test builds a small canvas inside Run, feeds input, steps the engine and reads the shared list
 * Clicks, to which a button adds its name on every click. A Swipe that ends where it began is a
 * tap.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class TapTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly List<string> Clicks = [];

    [Fact]
    public void AGroupsAlphaInteractabilityAndBlockingAreSeparate() => Run(() =>
    {
        AddButton(Canvas.Create("Low").Spawn(), "under");
        var group = Canvas.Create("High", sortOrder: 1).Spawn().Add(new CanvasGroup { Alpha = 0 });
        AddButton(group.Entity, "over");

        // The first tap clicks the group's button although its alpha is 0. With Interactable off
        // nothing clicks, yet the group still keeps the tap from the button below. Only with
        // BlocksTaps off does "under" get it.
        Swipe(Middle, Middle);
        group.Interactable = false;
        Swipe(Middle, Middle);
        group.BlocksTaps = false;
        Swipe(Middle, Middle);
        Assert.Equal(["over", "under"], Clicks);
    });

    [Fact]
    public void AClickNeedsOneFingerThatIsLiftedOnTheButton() => Run(() =>
    {
        AddButton(Canvas.Create("Root").Spawn(), "button");
        Swipe(Middle, Middle + new Vector2(300, 0));
        Swipe(Middle + new Vector2(300, 0), Middle);
        InputFeed.FingerDown(0, Middle);
        InputFeed.FingerCancel(0, Middle);
        Step(2);
        // Finger 1 rests in the corner while finger 0 taps the button, and such a tap must not
        // count.
        InputFeed.FingerDown(1, default);
        Swipe(Middle, Middle);
        InputFeed.FingerUp(1, default);
        Step();
        Assert.Empty(Clicks);

        Swipe(Middle, Middle + new Vector2(80, 0));
        Assert.Single(Clicks);
    });

    [Fact]
    public void AShortcutWorksOnlyWhenAFingerCouldReachTheButton() => Run(() =>
    {
        var root = Canvas.Create("Root").Spawn();
        AddButton(root, "signal").Shortcut = Key.Space;
        var cover = root.AddRect("Cover").Add(new Image { CatchesTaps = true });
        InputFeed.Press(Key.Space);
        Step();
        Assert.Empty(Clicks);

        cover.Enabled = false;
        InputFeed.Press(Key.Space);
        Step(3);
        Assert.Single(Clicks);
    });

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing() => Run(() =>
    {
        var window = Canvas.Create("Root").Spawn().AddRect("Window", 400, 400).Add(new Clip()).Entity;
        var content = window.AddRect("Content", 400, 700).Dock(Anchor.Top);
        var view = window.Add(new ScrollView { Content = content.Rect });
        AddButton(content, "item").Stretch();
        // The content reaches 500 below the centre but the window only 200, so this point is on
        // the item yet cut off by the clip.
        Assert.Null(EventSystem.HitTest(Middle - new Vector2(0, 300)));

        // The drag covers 360, but 700 of content in a window of 400 leaves only 300 to scroll. It
        // starts and ends on the item.
        Swipe(Middle - new Vector2(0, 180), Middle + new Vector2(0, 180));
        Assert.Equal(300, view.Offset);
        Assert.Empty(Clicks);
        Swipe(Middle, Middle);
        Assert.Single(Clicks);
    });

    [Fact]
    public void ASteadyScreenAllocatesNothing() => Run(() =>
    {
        var row = Canvas.Create("Root").Spawn().AddRect("Row").Add(new StackLayout()).Entity;
        AddButton(row, "button").Transform.TweenScale(0.9f, 0.3f).Looped();
        row.AddRect("Label", 0, 60).Add(new Label { Text = "Hello", FitsWidthUpTo = 100 });
        InputFeed.Hover(Middle);
        // These steps let one-time allocations happen before the count, which covers the current
        // thread alone.
        Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    private static Button AddButton(Entity parent, string name) =>
        parent.AddRect(name, 200, 200).Add(new Image { CatchesTaps = true }).Entity
            .Add(new Button { Clicked = () => Clicks.Add(name) });

    private static void Swipe(Vector2 from, Vector2 to)
    {
        InputFeed.FingerDown(0, from);
        InputFeed.FingerUp(0, to);
        Step(2);
    }
}
