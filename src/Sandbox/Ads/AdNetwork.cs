/*
 * Hands creatives to the ad formats, logs what happens to the ads and reports what an impression
 * earned. The creatives are read from disk on first use. The formats share one instance and so one
 * turn: a banner renewal moves on the creative that the next video gets.
 */
namespace Orvanta.Sandbox;

/// <summary>The one network behind the sandbox's mediation: it deals out its creatives in turn, and pays for them.</summary>
internal sealed class AdNetwork(SandboxContext sandbox)
{
    public const string Name = "Sandbox Network";

    private int turn;

    public event Action<AdInfo>? RevenuePaid;

    public bool IsOnline => sandbox.Device.IsOnline;

    private Creative[] Creatives => field ??= DataFile.Read<Creative[]>(Path.Combine(Resources.Root, "Sandbox", "creatives.json"));

    /// <summary>
    /// With three creatives the indices run 0, 1, 2, 0.
    /// </summary>
    public Creative NextCreative() => Creatives[turn++ % Creatives.Length];

    public void Record(string name, object? data = null) => sandbox.Events.Write("mediation", name, data);

    /// <param name="revenue">In US dollars.</param>
    public void CountImpression(string adUnitId, string placement, Creative creative, double revenue)
    {
        var impression = new AdInfo(adUnitId, Name, placement, creative.Name, revenue);
        Record("impression", impression);
        // Logged first, so a throwing handler cannot lose the impression's line.
        RevenuePaid?.Invoke(impression);
    }

    public void FollowClick(string adUnitId, Creative creative)
    {
        Record("click", new { adUnitId, creative = creative.Name });
        PlatformServices.Get<ILinkOpener>().Open(creative.Link);
    }
}
