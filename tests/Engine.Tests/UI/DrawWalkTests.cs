/*
 * Checks which graphics a walk over the canvases visits and with what opacity, using a recorder
 * that notes each visit as a name and an alpha value.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class DrawWalkTests
{
    [Fact]
    public void HiddenScreensAreNeverEnteredAndTheRestIsShadedByTheirGroups() => Run(() =>
    {
        var shown = Canvas.Create("Shown").Spawn();
        var faded = shown.AddRect("Faded").Add(new CanvasGroup { Alpha = 0.5f }).Entity;
        faded.AddRect("Half").Add(new Image());
        shown.AddRect("Plain").Add(new Image());
        shown.AddRect("Off").Add(new Image()).Enabled = false;

        // An alpha of 0 hides the canvas while its entity stays active, so none of its 400
        // graphics may turn up.
        var hidden = Canvas.Create("Hidden", sortOrder: 1).Spawn().Add(new CanvasGroup { Alpha = 0 }).Entity;
        var heavy = hidden.AddRect("List");
        for (int i = 0; i < 200; i++)
            heavy.AddRect($"Row {i}").Add(new Label { Text = "row" }).Entity.AddRect("Icon").Add(new Image());
        // A canvas inside another one, with its own sort order, has to obey its own group as well.
        faded.AddRect("Popup").Add(new Canvas { SortOrder = 2 }).Entity.Add(new CanvasGroup { Alpha = 0 }).Entity
            .AddRect("Badge").Add(new Image());
        Step();

        var walk = new Recorder();
        CanvasWalk.VisitAll(walk);
        Assert.True(hidden.Active);
        Assert.Equal(["Half 0.5", "Plain 1"], walk.Visits);
    });

    private sealed class Recorder : IGraphicVisitor
    {
        public List<string> Visits { get; } = [];

        /// <summary>
        /// The invariant culture keeps the decimal point, whatever the machine's language.
        /// </summary>
        public void Visit(Graphic graphic, in Appearance appearance) =>
            Visits.Add(FormattableString.Invariant($"{graphic.Entity.Name} {appearance.Shade.A}"));
    }
}
