/*
 * Ties the three ad formats to one network and one set of "ads" settings, and offers them as a
 * mediation. The constructor makes the formats, so they exist before Initialize, which logs the
 * consent values and reports back through the responder. ShowDebugger displays the current state,
 * using the formats' own ToString.
 */
namespace Orvanta.Sandbox;

/// <summary>A mediation whose ads are really shown, in the game's window.</summary>
public sealed class SandboxMediation : IMediation
{
    private readonly AdSettings settings;
    private readonly AdNetwork network;
    private readonly Responder responder;
    private MediationSetup? setup;

    public SandboxMediation(SandboxContext sandbox)
    {
        settings = sandbox.Settings.Section<AdSettings>("ads");
        network = new AdNetwork(sandbox);
        responder = sandbox.ResponderFor("mediation");
        Interstitial = new SandboxFullScreenAd(network, FullScreenFormat.Interstitial, settings.Interstitial);
        Rewarded = new SandboxFullScreenAd(network, FullScreenFormat.Rewarded, settings.Rewarded, settings.LateRewardSeconds);
        Banner = new SandboxBanner(network, settings.Banner);
    }

    public event Action? Initialized;

    public event Action<AdInfo>? RevenuePaid
    {
        // Handlers are attached to the network itself, so one subscription hears of the
        // impressions of all three formats.
        add => network.RevenuePaid += value;
        remove => network.RevenuePaid -= value;
    }

    public string Version => "1.0.0-sandbox";

    public bool IsInitialized { get; private set; }

    public IMediatedAd Interstitial { get; }

    public IMediatedAd Rewarded { get; }

    public IMediatedBanner Banner { get; }

    public void Initialize(MediationSetup setup)
    {
        this.setup = setup;
        network.Record("initialize", new { setup.UserId, setup.HasUserConsent, setup.DoNotSell });
        // No failure action is passed, so a failing service looks like a silent one: IsInitialized
        // stays false and Initialized is not raised.
        responder.Answer(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void ShowDebugger()
    {
        var sheet = Sheet.Open("Mediation debugger", "MediationDebugger");
        sheet.AddText($"Version {Version}, {(IsInitialized ? "started" : "not started")}\nNetwork: {AdNetwork.Name}");
        sheet.AddText($"Interstitial: {Interstitial}\nRewarded: {Rewarded}\nBanner: {Banner}");
        // Before Initialize there is no setup, and both values print as blanks.
        sheet.AddNote($"User consent: {setup?.HasUserConsent}. Do not sell: {setup?.DoNotSell}.");
        sheet.AddButton("Done", primary: true);
    }
}
