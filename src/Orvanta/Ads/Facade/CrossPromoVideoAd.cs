namespace Orvanta;

/// <summary>Shows the cross-promotion video square on the screen above it, once every few lost levels.</summary>
public sealed class CrossPromoVideoAd : Component
{
    private const string FailCounterKey = "OMBRI_LEVEL_FAIL_COUNTER";

    public required Texture videoTexture;

    /// <summary>Displays the texture. Active while the square is wanted.</summary>
    public required Entity hostObject;

    /// <summary>The lowest level index at which the square appears.</summary>
    public int levelDelay = 6;

    /// <summary>Lost levels between two squares.</summary>
    public int failLevelInterval = 2;

    private UIElement? uiElement;
    private int failCounter;
    private bool canShowAd;

    private bool IsDue =>
        AdsManager.Instance.OmbriReady && canShowAd && GameManager.Instance.currentLevelIndex >= levelDelay && failCounter <= 0;

    public void ClickAd() => AdsManager.Instance.ClickCrossPromoVideo();

    protected override void OnStart()
    {
        uiElement = Entity.GetInParents<UIElement>() ?? throw new InvalidOperationException($"'{Entity.Path}' is on no screen.");
        uiElement.OnShowElementCompletely += ShowIfDue;
        uiElement.OnHideElement += HideSquare;
        GameManager.OnLevelDone += CountLoss;
        levelDelay = AdsManager.Instance.TryGetFirebaseValue("OMBRI_VIDEO_DELAY", levelDelay);
        failLevelInterval = AdsManager.Instance.TryGetFirebaseValue("OMBRI_VIDEO_INTERVAL", failLevelInterval);
        failCounter = Prefs.GetInt(FailCounterKey, failLevelInterval);
        AdsManager.Instance.CrossPromoVideoHidden = _ => HideHost();
        HideSquare();
    }

    protected override void OnDestroy()
    {
        GameManager.OnLevelDone -= CountLoss;
        if (!uiElement.Exists()) return;

        uiElement.OnShowElementCompletely -= ShowIfDue;
        uiElement.OnHideElement -= HideSquare;
    }

    private void CountLoss(bool won)
    {
        canShowAd = !won;
        if (won) return;

        Prefs.SetInt(FailCounterKey, --failCounter);
        Prefs.Save();
    }

    private void ShowIfDue()
    {
        if (!IsDue)
        {
            HideSquare();
            return;
        }

        hostObject.Active = true;
        AdsManager.Instance.ShowCrossPromo(videoTexture, hostObject);
        // When no square was to be had after all, nothing is left standing in its place.
        if (AdsManager.Instance.CurrentOmbriVideo is null) HideHost();
        failCounter = failLevelInterval;
    }

    private void HideHost()
    {
        if (hostObject.Exists()) hostObject.Active = false;
    }

    private void HideSquare()
    {
        hostObject.Active = false;
        AdsManager.Instance.HideCrossPromo();
    }
}
