namespace Orvanta.Playtest;

/// <summary>The popup of the first launch, the two pages behind its links, and its answer to a tap beside it.</summary>
public sealed class PrivacyStop : TourStop
{
    public override void Visit()
    {
        foreach (string language in Languages)
        {
            using var device = NewDevice(language);
            device.Launch(game =>
            {
                game.WaitUntil(() => game.CanTap("AcceptPrivacy"));
                game.Wait(1);
                game.Snapshot("popup");
                foreach (var (link, picture) in new[] { ("PrivacyPolicyLink", "policy"), ("TermsLink", "terms") })
                {
                    game.Tap(link);
                    game.Snapshot(picture);
                    game.Tap("CloseLegalPage");
                }
                game.TapAt(new Vector2(540, 60));
                game.Wait(0.5f);
                game.Snapshot("reminder");
            });
        }
    }
}
