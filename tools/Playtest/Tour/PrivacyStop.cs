namespace Orvanta.Playtest;

/// <summary>The popup of the first launch, and the two pages behind its links.</summary>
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
            });
        }
    }
}
