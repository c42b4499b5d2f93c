namespace Orvanta;

// The way into the idle town and back.
public sealed partial class GameManager
{
    private const string IdlePlacement = "I_IDLE_LEVEL";

    private int lastLevelIdleIndex = -1;

    public bool IsIdle { get; private set; }

    /// <summary>This is the level that the player left to visit the town, and it has had no result since.</summary>
    public bool IsLevelFromIdle => lastLevelIdleIndex == currentLevelIndex;

    public void LoadIdleLevel()
    {
        // A reminder tapped in the town, or tapped again on the way there, has nothing more to open.
        if (IsIdle)
            return;
        var curtain = UIManager.Instance.Fade;
        // A launch from the notification finds the curtain already closed, and a closed curtain would drop the callback.
        if (curtain.IsOpening)
            curtain.Show(EnterIdleBehindCurtain);
        else if (CurrentLevel is null && !IsIdle)
            EnterIdleBehindCurtain();
    }

    public void ExitIdleLevel() => UIManager.Instance.Fade.Show(() =>
    {
        CameraManager.Instance.SetNormalView();
        IsIdle = false;
        LoadLevel(currentLevelIndex);
    });

    public void HandleLoadIdleInterstitialStatusChanged(AdsManager.AdState state)
    {
        if (state == AdsManager.AdState.Opened)
            return;
        AdsManager.InterstitialStateChanged -= HandleLoadIdleInterstitialStatusChanged;
        AdsManager.Instance.SendEvent(state switch
        {
            AdsManager.AdState.Closed => "IN_IDLE_LEVEL_CLOSE",
            AdsManager.AdState.Sucess => "IN_IDLE_LEVEL_CLICK",
            _ => "IN_IDLE_LEVEL_FAIL",
        });
        LoadIdleScene();
    }

    private static void LoadIdleScene()
    {
        CameraManager.Instance.SetIdleView();
        SceneBundleManager.LoadIdleSceneStatic(0);
        OnLevelLoaded?.Invoke(null);
    }

    private void EnterIdleBehindCurtain()
    {
        IsIdle = true;
        lastLevelIdleIndex = currentLevelIndex;
        // A reminder can open the town over a level's end or the offer before one, or while the HUD is still fading in.
        // None may stay in the town, where their buttons would load or start a level under it, and no screen may bring the
        // HUD back there. The level is loaded afresh on the way back.
        UIManager.Instance.LevelCompleteScreen.LeaveForTown();
        UIManager.Instance.OfferManager.LeaveForTown();
        UIManager.Instance.GameplayScreen.HideAtOnce();
        IsLevelLoaded = false;
        if (HasPurchasedAllNoAds || !AdsManager.Instance.IsInterstitialPlacementReady(IdlePlacement))
        {
            LoadIdleScene();
            return;
        }

        AdsManager.InterstitialStateChanged += HandleLoadIdleInterstitialStatusChanged;
        AdsManager.Instance.ShowInterstitial(IdlePlacement);
        AdsManager.Instance.SendEvent("IN_IDLE_LEVEL_DISPLAY");
    }
}
