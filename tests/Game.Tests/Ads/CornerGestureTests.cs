using Pavilux.HyperCasual;

namespace Orvanta.Tests;

public class CornerGestureTests
{
    // The drag is given as on a number pad: 7 is the top left, 5 the middle, and a bar a new touch.
    [Theory]
    [InlineData("TL;BR;", "73", true)]
    [InlineData("ul;dr", "19753", true)]
    [InlineData("TL;BR;", "7|3", false)]
    [InlineData("TL;BR;", "793", false)]
    [InlineData("TL;TL;", "77", false)]
    [InlineData("TL;TL;", "757", true)]
    [InlineData("TL;XX;", "73", false)]
    [InlineData("", "73", false)]
    public void Only_one_unbroken_drag_through_the_sequence_unlocks(string sequence, string drag, bool unlocks)
    {
        var gesture = new CornerGesture(sequence, cornerSize: 0.2f);
        bool unlocked = false;
        foreach (char key in drag)
        {
            if (key == '|')
                gesture.Reset();
            else
                unlocked |= gesture.TrackTouch(Screen.Size * new Vector2((key - '1') % 3, (key - '1') / 3) / 2);
        }

        Assert.Equal(unlocks, unlocked);
    }
}
