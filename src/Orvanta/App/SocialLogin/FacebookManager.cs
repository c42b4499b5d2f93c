namespace Orvanta;

/// <summary>The social login test: the player's group, the logins and the count of refusals.</summary>
public sealed class FacebookManager : Component
{
    /// <summary>Where the login is offered. The remote value may be any number.</summary>
    public enum FB_TESTGROUP
    {
        NONE,

        /// <summary>On the HUD and on a screen of its own, for a reward.</summary>
        GROUP1,

        /// <summary>After a lost level, to skip it.</summary>
        GROUP2,
    }

    private const string RejectKey = "FB_REJECT";
    private const int MostRefusals = 2;

    /// <summary>Raised after every attempt and refusal, with whether the player is now logged in.</summary>
    public Action<bool>? OnLoginComplete;

    public FB_TESTGROUP m_TestGroup;

    /// <summary>Logins that were cancelled in this run.</summary>
    private int loginAttempt;

    public static FacebookManager Instance { get; private set; } = null!;

    /// <summary>False for good once the player has refused too often, which switches every offer off.</summary>
    public static bool IsInitialized => Network.IsInitialized && !IsRejected;

    public static bool IsRejected => Prefs.GetInt(RejectKey) > MostRefusals;

    public static bool IsLogged => Network.IsLoggedIn;

    private static ISocialNetwork Network => PlatformServices.Get<ISocialNetwork>();

    public static void Initialize()
    {
        if (IsInitialized) Network.ActivateApp();
        else Network.Initialize(setup: null, Network.ActivateApp);

        Instance.m_TestGroup = (FB_TESTGROUP)AdsManager.Instance.TryGetFirebaseValue("fb_login_test", (int)Instance.m_TestGroup);
        if (Instance.m_TestGroup != FB_TESTGROUP.NONE) AdsManager.Instance.SendEvent("fb_login_test_start");
    }

    public static void Reject()
    {
        Prefs.SetInt(RejectKey, Prefs.GetInt(RejectKey) + 1);
        Prefs.Save();
        Instance.HandleLoginComplete(false);
    }

    /// <param name="done">Never called while <see cref="IsInitialized"/> is false.</param>
    public void Login(Action<bool>? done)
    {
        if (!IsInitialized)
        {
            Log("SDK IS NOT INITIALIZED!");
            return;
        }

        Network.LogIn([], () =>
        {
            var success = IsLogged;
            RecordAttempt(success);
            done?.Invoke(success);
            HandleLoginComplete(success);
        });
    }

    public void HandleLoginComplete(bool success) => OnLoginComplete?.Invoke(success);

    protected override void OnWake()
    {
        Instance = this;
        Entity.KeepAcrossScenes();
    }

    private static void Log(string text) => GameLog.Info("[Facebook] " + text);

    private void RecordAttempt(bool success)
    {
        Log(success ? "user logged" : "User cancelled login");
        if (success) AdsManager.Instance.SendEvent("fb_login_test_result", new Dictionary<string, object?> { ["attempt"] = loginAttempt });
        else loginAttempt++;
    }
}
