namespace Orvanta;

/// <summary>The second chance after a crash: a few seconds to take a save, free or for a video.</summary>
public sealed partial class UICollisionPopup : UIElement
{
    private const string Placement = "RV_INSURANCE_SAVE";
    private const int LargePanelLayout = 1;
    private const int CountdownLayout = 2;
    private const float HalfBeat = 0.5f;

    private RectTransform? popup;
    private SplineObject? whiteCar;
    private SplineObject? redCar;
    private int offerAmount;
    private bool wasDisplayed;
    private bool isOnOffer;
    private Vector2 collisionScreenPos;
    private int m_PopupType;

    /// <summary>Holds the two panels that appear at the crash.</summary>
    public required CanvasGroup popupCanvasGroup { get; init; }

    public required Entity videoPopupObject { get; init; }

    public required Entity freePopupObject { get; init; }

    public required UISaveMeTimer SaveMeTimer { get; init; }

    /// <summary>Where on the screen a panel and the light countdown may lie, wherever the crash was.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>Real seconds to decide, counted from when the offer has fully appeared.</summary>
    public float timeCountToFail { get; private set; } = 3;

    public bool IsForFree { get; private set; }

    /// <summary>The free saves that come with ad removal.</summary>
    public int freeAmount { get; set; }

    /// <summary>Whether a crash now can be offered a save. Asking also settles whether that save is free.</summary>
    public bool IsReadyToDisplay
    {
        get
        {
            // A later contact must not change the price of the offer that is on screen.
            if (wasDisplayed)
                return false;
            offerAmount = StoreManager.Instance.GetTokenAmount(TokenType.SaveMeToken);
            IsForFree = GameManager.Instance.m_DeluxeAvailable || offerAmount < 0 || offerAmount + freeAmount > 0;
            return IsForFree || AdsManager.Instance.IsVideoPlacementReady(Placement);
        }
    }

    private bool UsesTimer => m_PopupType >= CountdownLayout;

    private float PopupScale => m_PopupType == LargePanelLayout ? 2 : 1;

    private static UIControls Controls => UIManager.Instance.GameplayScreen.Controls;

    public void SetFreeAmount(int amount) => freeAmount = amount;

    public void Show(SplineObject whiteCar, SplineObject redCar, Vector3 position)
    {
        if (GameManager.HasResult)
            return;

        (this.whiteCar, this.redCar) = (whiteCar, redCar);
        wasDisplayed = isOnOffer = true;
        m_PopupType = GameManager.Instance.GlobalSettings.SaveMePopupType;
        var onScreen = GameManager.Camera.WorldToScreen(position);
        collisionScreenPos = new Vector2(onScreen.X, onScreen.Y) / UIManager.Instance.Canvas.ScaleFactor;
        // At once: a level that is left right after the crash shows the controls again before a fade could end.
        Controls.Hide(instant: true);
        Show();
        StartRoutine(Offer(PreparePopup()));
    }

    public void OnClickSaveMe()
    {
        if (!isOnOffer)
            return;
        WithdrawOffer();
        GameManager.HoldWorld(this);
        if (IsForFree)
        {
            AdsManager.Instance.SendEvent("RV_INSURANCE_SAVE_FREE");
            SpendFreeSave();
            StartRoutine(CompleteSequenceAfterSuccess());
        }
        else
        {
            AdRequest.Video(Placement, VideoSaveMeStateChanged);
            AdsManager.Instance.SendEvent("RV_INSURANCE_SAVE_DISPLAY");
        }
    }

    /// <summary>Acts out a video of 30 seconds that is watched to its end, with no ad service.</summary>
    public void ShowRewardedVideo() => GameManager.ASyncWaitMethod(30, () => VideoSaveMeStateChanged(AdsManager.AdState.Sucess));

    /// <summary>Closes the popup at once, whatever it was doing, and makes it ready for another crash.</summary>
    public void Reset()
    {
        Cancel();
        HideAtOnce();
        SaveMeTimer.Hide(instant: true);
        popupCanvasGroup.KillTweens();
        popupCanvasGroup.Alpha = 0;
        wasDisplayed = false;
    }

    public override void Hide()
    {
        base.Hide();
        whiteCar = redCar = null;
    }

    protected override void OnStart()
    {
        timeCountToFail = AdsManager.Instance.TryGetFirebaseValue("SAVE_ME_POPUP_TIME", timeCountToFail);
        GameManager.OnLevelDone += OnLevelDone;
    }

    protected override void OnDestroy() => GameManager.OnLevelDone -= OnLevelDone;

    private RectTransform PreparePopup()
    {
        videoPopupObject.Active = !UsesTimer && !IsForFree;
        freePopupObject.Active = !UsesTimer && IsForFree;
        popupCanvasGroup.Alpha = 0;
        if (UsesTimer)
        {
            SaveMeTimer.SetStatus(IsForFree);
            SaveMeTimer.SetDuration(timeCountToFail);
            SaveMeTimer.Show();
            popup = SaveMeTimer.RectTransform;
        }
        else
        {
            popup = (IsForFree ? freePopupObject : videoPopupObject).Rect;
            PlaceAtCrash(popup, PopupScale);
        }
        popup.SnapScale(0);
        return popup;
    }

    private void PlaceAtCrash(RectTransform rect, float scale)
    {
        var size = rect.SizeDelta * scale;
        rect.AnchoredPosition =
            Vector2.Clamp(collisionScreenPos, Bounds.Min + size * rect.Pivot, Bounds.Max - size * (Vector2.One - rect.Pivot));
    }

    private IEnumerator Offer(RectTransform shown)
    {
        if (m_PopupType != LargePanelLayout)
            GameManager.HoldWorld(this);
        yield return Wait.RealSeconds(HalfBeat);

        GameManager.Audio.Play("CollisionPopup");
        if (!UsesTimer)
            popupCanvasGroup.TweenAlpha(1, HalfBeat).InRealTime();
        var entrance = shown.TweenScale(PopupScale, HalfBeat).Eased(Ease.OutBounce).InRealTime();
        yield return Wait.Until(() => !entrance.IsActive);

        // The large panel lets the traffic run until it is fully there.
        if (m_PopupType == LargePanelLayout)
            GameManager.HoldWorld(this);
        if (m_PopupType == CountdownLayout)
            SaveMeTimer.Set(timeCountToFail);
        else
            Pulse(shown);
        yield return Wait.RealSeconds(timeCountToFail);

        VideoSaveMeStateChanged(AdsManager.AdState.Failed);
    }

    private void Pulse(RectTransform shown)
    {
        GameManager.Audio.Play("HeartBeat");
        shown.TweenScale(0.9f * PopupScale, HalfBeat)
            .Looped(Maths.RoundToInt(timeCountToFail / HalfBeat), LoopType.Yoyo).InRealTime();
    }

    private void SpendFreeSave()
    {
        if (offerAmount > 0)
            StoreManager.Instance.SpendToken(TokenType.SaveMeToken);
        else if (offerAmount == 0)
            freeAmount--;
    }

    private void VideoSaveMeStateChanged(AdsManager.AdState state)
    {
        bool isSaved = state == AdsManager.AdState.Sucess;
        AdsManager.Instance.SendEvent(isSaved ? "RV_INSURANCE_SAVE_SUCCESS" : "RV_INSURANCE_SAVE_FAILED");
        if (whiteCar is not { } white || redCar is not { } red)
            return;
        if (isSaved)
        {
            StartRoutine(CompleteSequenceAfterSuccess());
            return;
        }

        Cancel();
        SaveMeTimer.Hide(instant: true);
        GameManager.TrafficCollision(white, red);
    }

    // Another crash can lose the level while the offer stands.
    private void OnLevelDone(bool won) => Cancel();

    private void Cancel()
    {
        if (isOnOffer)
            WithdrawOffer();
        StopAllRoutines();
        StopCountdown();
        whiteCar = redCar = null;
        GameManager.ReleaseWorld(this);
    }

    private void WithdrawOffer()
    {
        isOnOffer = false;
        StopAllRoutines();
        SaveMeTimer.Reset();
        popup?.PopOut(0.25f);
        GameManager.Audio.Stop("HeartBeat");
    }
}
