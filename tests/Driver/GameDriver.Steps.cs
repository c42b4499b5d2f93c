namespace Orvanta.Testing;

// Steps that most scripts share.
public sealed partial class GameDriver
{
    /// <summary>The controls with which a player gets whatever stands before a level out of the way.</summary>
    private static readonly string[] WaysOn =
    [
        "AcceptPrivacy",
        "CloseAd",
        "CloseCalendar",
        "CloseOffer",
        "RateUs_Later",
        "DismissNotification",
        "CloseLogin",
        "DeclineTracking",
        "ContinueTracking",
        "CloseIdlePopup",
    ];

    public Level Level => GameManager.Instance.CurrentLevel;

    public int Coins => StoreManager.Instance.GetCurrencyAmount(CurrencyType.Coins);

    /// <summary>A level is under way, the curtain is open and the signal button is within reach.</summary>
    public bool IsPlaying =>
        GameManager.IsLevelLoaded && !GameManager.HasResult && GameManager.WorldTimeScale > 0 && CanTap("SignalButton")
        && CanvasGroup.AlphaOf(UIManager.Instance.Fade.Entity) == 0;

    /// <summary>Goes from wherever a launch or a level load is to a running level, declining what is offered on the way.</summary>
    public void StartPlaying() => DeclineUntil(() => IsPlaying, "a running level");

    /// <summary>Accepts the privacy popup and closes ads and offers until the condition holds.</summary>
    public void DeclineUntil(Func<bool> condition, string what = "the script's condition") =>
        WaitUntil(() => condition() || (WaysOn.Any(TryTap) && condition()), seconds: 60, what);

    /// <summary>Brings every target to its finish at once, as the debug screen does. For scripts that are about what follows.</summary>
    public void FinishStageAtOnce()
    {
        foreach (var car in Level.targetCars)
            car.FinishCourse();
        WaitUntil(() => !GameManager.IsLevelLoaded);
    }

    /// <summary>Wins the current stage at once and goes past its result to whatever comes next, up to its running level.</summary>
    public void WinStageAndGoOn()
    {
        StartPlaying();
        FinishStageAtOnce();
        DeclineUntil(() => TryTap("Continue") || TryTap("NextStage") || IsPlaying);
        StartPlaying();
    }
}
