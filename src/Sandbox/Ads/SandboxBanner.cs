/*
 * Keeps one banner on a canvas of its own that survives scene changes. Create makes the canvas
 * hidden, and Show and Hide switch it on and off. While it is shown, its Slot asks TryFill for a
 * new ad whenever the last has had its time, and each fill counts as an impression.
 */
namespace Orvanta.Sandbox;

internal sealed class SandboxBanner(AdNetwork network, AdSupply supply) : IMediatedBanner
{
    private const float RenewalSeconds = 30;
    private const double Revenue = 0.001;

    private Slot? slot;

    public event Action<string>? Clicked;

    public void Create(string adUnitId)
    {
        // A repeated call is logged but keeps the existing slot, along with the ad unit it was
        // first made for.
        network.Record("createBanner", new { adUnitId });
        // Under the full-screen ads, which hide it anyway.
        slot ??= Canvas.Create("BannerAd", AdArt.SortOrder - 1).Inactive().KeepAcrossScenes().Add(new Slot(into => TryFill(into, adUnitId)));
    }

    public void Show(string adUnitId) => slot?.Entity.Active = true;

    public void Hide(string adUnitId) => slot?.Entity.Active = false;

    public override string ToString() => $"{supply}, {(slot is { IsLive: true } ? "shown" : "hidden")}";

    private Entity? TryFill(Entity canvas, string adUnitId)
    {
        if (supply != AdSupply.Ok || !network.IsOnline)
            return null;
        var creative = network.NextCreative();
        network.CountImpression(adUnitId, "", creative, Revenue);
        return BannerAdView.Build(canvas, creative, () =>
        {
            Clicked?.Invoke(adUnitId);
            network.FollowClick(adUnitId, creative);
        });
    }

    /// <summary>Renews its ad by the time that it has been on screen, so hiding and showing it earns nothing.</summary>
    private sealed class Slot(Func<Entity, Entity?> fill) : Component
    {
        private Entity? ad;
        /// <summary>
        /// Starts at 0, so the first update on screen fetches an ad. Hidden after 10 s, a banner
        /// has 20 s left when it returns.
        /// </summary>
        private float secondsLeft;

        protected override void OnUpdate()
        {
            secondsLeft -= Time.RealDelta;
            // Without a fill the time stays used up: the old ad remains, and the next frame tries
            // again.
            if (secondsLeft > 0 || fill(Entity) is not { } next)
                return;
            ad?.Destroy();
            (ad, secondsLeft) = (next, RenewalSeconds);
        }
    }
}
