namespace Orvanta.Testing;

public sealed partial class GameDriver
{
    /// <summary>Touches the four corners with two fingers, which opens the debug screen where that is allowed.</summary>
    public void MakeDebugGesture()
    {
        foreach (var corner in (Vector2[])[Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft, Anchor.BottomRight])
        {
            var point = Vector2.Lerp(corner, Anchor.Center, 0.2f) * Screen.Size;
            InputFeed.FingerDown(0, point);
            InputFeed.FingerDown(1, point);
            InputFeed.FingerUp(0, point);
            InputFeed.FingerUp(1, point);
            Step(3);
        }
        InputFeed.Hover(null);
        Wait(0.5f);
    }
}
