namespace Pavilux.HyperCasual;

/// <summary>A hidden panel for trying the ads layer by hand. One drag through the corners of <see cref="Sequence"/> toggles it.</summary>
public sealed class TesterGUI : Component
{
    /// <summary>The resource that lays out <see cref="Commands"/>.</summary>
    public const string PanelTemplate = "Templates/TesterPanel";

    private const string Placement = "DefaultRewardedVideo";

    public bool EnableGUI = true;
    public string Sequence = "TL;TR;BR;BL;TL;";
    public float CornerSize = 0.2f;

    private CornerGesture gesture = null!;
    private Entity? panel;

    public static TesterGUI? Instance { get; private set; }

    /// <summary>The buttons, on a grid of five columns and ten rows from the top left.</summary>
    public static IReadOnlyList<(int Column, int Row, string Caption, Action Run)> Commands { get; } =
    [
        (0, 0, "Show Video", () => DORAV.ShowRewarded(Placement)),
        (1, 0, "Show Interstitial", () => DORAV.ShowInterstitial(Placement)),
        (2, 0, "Show Banner", DORAV.ShowBanner),
        (3, 0, "Hide Banner", DORAV.HideBanner),
        (4, 0, "Exit Tester Mode", () => Instance?.HideTesterGUI()),
        (0, 1, "Firebase Log Event", LogTestEvent),
        (1, 1, "Firebase Fetch RemoteConfig", () => Core.GetService<IFirebaseRemoteConfigService>()?.FetchRemoteConfig()),
        (4, 1, "CRASH TEST", CrashTest),
        (0, 2, "Applovin Debugger", ShowMediationDebugger),
    ];

    public bool Hidden { get; private set; } = true;

    public void ShowTesterGUI()
    {
        Hidden = false;
        if (panel is null)
        {
            panel = Resources.Require<Template>(PanelTemplate).Instantiate(Entity);
            LogAdEvents();
        }

        panel.Active = EnableGUI;
        ShowMediationDebugger();
    }

    public void HideTesterGUI()
    {
        Hidden = true;
        panel?.Active = false;
    }

    protected override void OnWake()
    {
        if (Instance.Exists()) Entity.Destroy();
        else Instance = this;
    }

    protected override void OnStart() => gesture = new CornerGesture(Sequence, CornerSize);

    protected override void OnUpdate()
    {
        panel?.Active = EnableGUI && !Hidden;
        if (!EnableGUI || Input.Touches is not [var touch, ..]) return;

        if (touch.Phase == TouchPhase.Began) gesture.Reset();
        if (touch.IsLifted || !gesture.TrackTouch(touch.Position)) return;

        if (Hidden) ShowTesterGUI();
        else HideTesterGUI();
    }

    protected override void OnDisable() => HideTesterGUI();

    private static void ShowMediationDebugger() => PlatformServices.Get<IMediation>().ShowDebugger();

    private static void LogTestEvent() => Core.GetService<IFirebaseService>()?.LogEvent(
        "testEvent", new Dictionary<string, object?> { ["keyA"] = 1f, ["keyB"] = "val2", ["keyC"] = 15 });

    /// <summary>The exception reaches the engine, and so the crash reports, in the frame that ends the run.</summary>
    private static void CrashTest()
    {
        Application.Quit();
        throw new Exception("This is a test crash, ignore.");
    }

    private static void LogAdEvents()
    {
        DORAV.VideoSuccessEvent += Logger("VideoSuccessEvent");
        DORAV.VideoFailEvent += Logger("VideoFailEvent");
        DORAV.VideoCancelEvent += Logger("VideoCancelEvent");
        DORAV.VideoDisplayEvent += Logger("VideoDisplayEvent");
        DORAV.VideoClickEvent += Logger("VideoClickEvent");
        DORAV.InterstitialCloseEvent += Logger("InterstitialCloseEvent");
        DORAV.InterstitialDisplayEvent += Logger("InterstitialDisplayEvent");
        DORAV.InterstitialClickEvent += Logger("InterstitialClickEvent");
        DORAV.InterstitialFailEvent += Logger("InterstitialFailEvent");
        DORAV.BannerDisplayEvent += Logger("BannerDisplayEvent");
        DORAV.LoginInGCSuccessfullEvent += Logger("LoginInGCSuccessfullEvent event");
        DORAV.LoginInGCFailEvent += Logger("LoginInGCFailEvent event");

        static Action Logger(string line) => () => GameLog.Info("TestDORAV :: " + line);
    }
}
