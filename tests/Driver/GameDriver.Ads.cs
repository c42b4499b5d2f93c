namespace Orvanta.Testing;

public sealed partial class GameDriver
{
    /// <summary>What one sandbox service was sent under a name.</summary>
    public List<SentEvent> SentTo(string service, string name) => Events.FindAll(sent => sent.Service == service && sent.Name == name);

    /// <summary>Waits for a full-screen ad, sits through it, closes it and lets the game hear the outcome.</summary>
    public void SitThroughAd() => CloseAdAfter(5.1f);

    /// <summary>Waits for a rewarded video and closes it a second before its reward.</summary>
    public void WalkOutOfAd() => CloseAdAfter(4);

    /// <summary>The gesture that toggles the ads' tester overlay: clockwise through the corners, from the top left back to it.</summary>
    public void DragThroughTesterCorners()
    {
        Vector2[] corners = [new(200, 1600), new(880, 1600), new(880, 180), new(200, 180), new(200, 1600)];
        InputFeed.FingerDown(0, corners[0]);
        foreach (var corner in corners)
        {
            InputFeed.FingerMove(0, corner);
            Step(2);
        }
        InputFeed.FingerUp(0, corners[^1]);
        Step(2);
    }

    private void CloseAdAfter(float seconds)
    {
        WaitUntil(() => IsVisible("RewardedAd") || IsVisible("InterstitialAd"), what: "a full-screen ad");
        Wait(seconds);
        Tap("CloseAd", seconds: 0);
        Wait(0.6f);
    }
}
