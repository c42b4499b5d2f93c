/*
 * Checks anchored rectangles, stacked columns and text fitting by their exact results, with no
 * engine started. The expected values assume a screen of 1080 by 1920 whose origin is at the
 * bottom left.
 */
namespace Orvanta.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheParentChanges()
    {
        var panel = Canvas.Create("Root").AddRect("Panel", 400, 200).Dock(Anchor.TopRight, 30, 20);
        // The insets are left, top, right and bottom. The panel spans 650 to 1050 and 1700 to
        // 1900, so the inner one starts at 660 and 1740 and measures 360 by 140.
        var inner = panel.AddRect("Inner").Stretch(new Insets(10, 20, 30, 40));
        var corner = inner.AddRect("Corner", 50, 50).Dock(Anchor.BottomLeft);
        Assert.Equal(new Rect(660, 1740, 360, 140), inner.Rect.ScreenRect);
        Assert.Equal(new Rect(660, 1740, 50, 50), corner.Rect.ScreenRect);

        panel.Sized(600, 300);
        Assert.Equal(new Rect(460, 1640, 50, 50), corner.Rect.ScreenRect);
        corner.Transform.Position = new Vector3(500, 1700, 0);
        // The position is turned back into an offset from the anchor: 500 - 460 = 40 and 1700 -
        // 1640 = 60.
        Assert.Equal(new Vector2(40, 60), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void AColumnStacksItsActiveChildrenFromTheTopAndTakesTheirHeight()
    {
        var column = Canvas.Create("Root").AddRect("Column", 200, 0).Dock(Anchor.TopLeft);
        var layout = column.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 10, Padding = 5, FitsContent = true });
        var first = column.AddRect("First", 100, 50);
        column.AddRect("Off", 100, 500).Inactive();
        var last = column.AddRect("Last", 40, 30);
        layout.Arrange();

        // Padding, children and spacing add up to 5 + 50 + 10 + 30 + 5 = 100. The inactive child
        // adds neither height nor spacing.
        Assert.Equal(100, column.Rect.Size.Y);
        Assert.Equal(new Rect(50, 1865, 100, 50), first.Rect.ScreenRect);
        Assert.Equal(new Rect(80, 1825, 40, 30), last.Rect.ScreenRect);
    }

    /// <summary>
    /// Breaking at spaces comes first. A single long word shrinks and is not split, an empty line
    /// counts as a line, and text is cut off only when shrinking was not enough.
    /// </summary>
    [Theory]
    [InlineData("Go", 400, 60, true, 1, false, false)]
    [InlineData("Наступний рівень", 300, 140, true, 2, false, false)]
    [InlineData("Next level", 150, 140, false, 1, true, false)]
    [InlineData("Geschwindigkeit", 250, 200, true, 1, true, false)]
    [InlineData("a\n\nb", 400, 200, false, 3, false, false)]
    [InlineData("Far too long for this box", 100, 60, false, 1, true, true)]
    public void TextWrapsThenShrinksThenAdmitsThatItIsCutOff(
        string text, int width, int height, bool wraps, int lines, bool shrinks, bool isCutOff)
    {
        var label = Canvas.Create("Root").AddRect("Label", width, height).Add(new Label { Text = text, Wraps = wraps });
        Assert.Equal((lines, shrinks, isCutOff),
            (label.Layout.LineCount, label.Layout.FontSize < label.FontSize, label.IsCutOff));
    }

    [Fact]
    public void ColourTagsAreTakenOutAndOtherBracketsStay()
    {
        // Only the complete colour tag disappears; the unknown tag and the unfinished one at the
        // end remain as text. A glyph outside a tag has no colour of its own.
        var label = Canvas.Create("Root").AddRect("Label").Add(new Label { Text = "<color=green>a</color>b<c><color=" });
        var glyphs = label.Layout.Glyphs.ToArray();
        Assert.Equal("ab<c><color=", string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.Equal((Color.Green, null), (glyphs[0].Color, glyphs[1].Color));
    }
}
