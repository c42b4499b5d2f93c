using System.Text.Json;

namespace Vantor.Experimental;

/// <summary>
/// The experiment around consent to tracking, and its stand-in for the system's prompt. This platform has no such
/// prompt, so the stand-in shows nothing: it declines while the test runs and stays silent otherwise.
/// </summary>
public static class FakeIdfaPopup
{
    public const int PercentOfUsersInTest = 100;

    private const string LaunchedKey = "vnt_exp_fl";
    private const string RecordKey = "vnt_exp_idfa_data";

    private static readonly JsonSerializerOptions RecordFormat = new() { IncludeFields = true };

    private static readonly FakeIdfaTestGroup[] Groups =
        [FakeIdfaTestGroup.Init, FakeIdfaTestGroup.CustomInit, FakeIdfaTestGroup.Ftue, FakeIdfaTestGroup.CustomFtue];

    private static bool doTest;
    private static FakeIdfaTestGroup testGroup;

    public static FakeIdfaAnalytics Analytics { get; private set; } = new();

    public static string ServerUrl => Connectivity.Addresses.Content + "orvanta.txt";

    public static bool IsThisFirstLaunch => !Prefs.HasKey(LaunchedKey);

    public static bool ShouldShowPopupOnInit => (doTest && testGroup == FakeIdfaTestGroup.Init) || testGroup == FakeIdfaTestGroup.CustomInit;

    public static bool ShouldShowPopupOnFtue => (doTest && testGroup == FakeIdfaTestGroup.Ftue) || testGroup == FakeIdfaTestGroup.CustomFtue;

    /// <summary>The first time on a device, draws the group and asks the server whether the test is on. Later, loads the record.</summary>
    public static async Task Initialize()
    {
        if (!IsThisFirstLaunch)
        {
            LoadAnalytics();
            return;
        }

        DrawGroup();
        await AskServerAsync();
        Prefs.SetInt(LaunchedKey, 1);
        SaveAnayltics();
    }

    public static void SaveAnayltics()
    {
        Prefs.SetString(RecordKey, JsonSerializer.Serialize(Analytics, RecordFormat));
        Prefs.Save();
    }

    public static void Show(Action<bool>? answered) => Show(
        "Allow Orvanta to track your activity?", "Your data is used to show you ads that suit you.", "Allow", "Do not allow", answered);

    public static void Show(string title, string description, string allowText, string declineText, Action<bool>? answered)
    {
        ShowFakeIdfaPopup(title, description, allowText, declineText);
        if (doTest) answered?.Invoke(false);
    }

    /// <summary>There is nothing to show on this platform.</summary>
    public static void ShowFakeIdfaPopup(string title, string description, string allowText, string declineText) { }

    private static void LoadAnalytics()
    {
        try
        {
            Analytics = JsonSerializer.Deserialize<FakeIdfaAnalytics>(Prefs.GetString(RecordKey, "null"), RecordFormat) ?? Analytics;
        }
        catch (JsonException exception)
        {
            GameLog.Warning($"The tracking experiment's record is unreadable: {GameLog.Excerpt(exception.Message)}");
        }
    }

    private static void DrawGroup()
    {
        var roll = Rng.Range(0, 100);
        if (roll >= PercentOfUsersInTest) return;

        Analytics.testGroup = testGroup = Groups[roll % Groups.Length];
        GameLog.Info($"************************ {testGroup} *********************");
    }

    private static async Task AskServerAsync()
    {
        using var response = await Connectivity.TrySendAsync(HttpMethod.Get, ServerUrl);
        Analytics.didHearFromServer = response is not null;
        if (response is null)
        {
            GameLog.Error($"************* doTest got exception {doTest} *******************");
            doTest = false;
            return;
        }

        Analytics.serverResponseSuccessful = response.IsSuccessStatusCode;
        // An error page has a body too.
        Analytics.serverTestResult = doTest = response.IsSuccessStatusCode && (await response.Content.ReadAsByteArrayAsync()).Length > 0;
        if (!doTest) Analytics.completed = true;
    }
}
