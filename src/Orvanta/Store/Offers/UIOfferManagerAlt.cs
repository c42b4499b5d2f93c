/*
 * Runs the popup's cycle in a level. OnLevelLoaded works out the popup's resting and hidden places
 * and reads the timings, and OnLevelStarted decides whether this level gets offers. StartCycle
 * then draws one and hands it to ShowItemPopup, whose PopupRoutine waits, slides the popup in,
 * drains its timer and calls StartCycle again. A tap or the level's end stops that routine, and
 * closing the card may start it anew. The drawn offer travels to the card in currentData.
 */
namespace Orvanta;

/// <summary>
/// Slides one offer after another into a running level; a tap opens its card. The screen itself is always shown, and only
/// its popup and its open card catch taps.
/// </summary>
public sealed partial class UIOfferManagerAlt : OfferScreen
{
    private const float PopupIconLength = 105;

    public required UIOfferAltSettings Settings;

    /// <summary>The area in which the popup is placed, counted from the middle of its lower edge.</summary>
    public required RectTransform popupItemTransform;

    public required UIOfferItem popupItem;

    /// <summary>In seconds, as are the next two. Remote values override all three.</summary>
    public float delayTimeMin = 1;
    public float delayTimeMax = 5;
    public float popupShowTime = 5;

    /// <summary>Closing the card starts the next popup.</summary>
    public bool showAfterClickClose = true;

    private int levelIndex = -1;
    /// <summary>
    /// Also read by the card when it closes, to decide whether the level's HUD comes back.
    /// </summary>
    private bool isLevelDone;
    private Vector2 popupItemAnchorPosition;
    /// <summary>
    /// The hidden place: same height as the resting place, but a full area width to the side.
    /// </summary>
    private Vector2 popupItemAnchorOffset;
    private Routine? popupRoutine;

    private RectTransform Popup => popupItem.RectTransform;

    public void OnClickPopup()
    {
        // The card opens on currentData, which stays the popup's offer because the cycle stops
        // here. SlideOut comes last, since ClosePopupRoutine kills the popup's tweens and would
        // end the slide too.
        ShowItem(currentData);
        ClosePopupRoutine();
        SlideOut(0.2f);
    }

    protected override void OnWake()
    {
        base.OnWake();
        GameManager.OnLevelLoaded += OnLevelLoaded;
        GameManager.OnLevelStarted += OnLevelStarted;
        GameManager.OnLevelDone += OnLevelDone;
    }

    // The popup would otherwise float over whatever has stopped the level, such as the offer of a rescue.
    protected override void OnUpdate() => popupItemTransform.Entity.Active = GameManager.WorldTimeScale > 0;

    private void OnLevelLoaded(Level? level)
    {
        ClosePopupRoutine();
        popupItem.CanvasGroup.BlocksTaps = false;
        if (level is null)
        {
            popupItem.Hide(instant: true);
            return;
        }

        // Past the end of the table the places worked out for an earlier level stay in use.
        if (level.Index < Settings.ScreenLevelPosition.Length)
            UpdatePopupPosition(Settings.ScreenLevelPosition[level.Index]);
        else
            GameLog.Error("Out of range loading popup position setting!");
        Popup.AnchoredPosition = popupItemAnchorOffset;

        delayTimeMin = Ads.TryGetFirebaseValue("OFFERPOPUP_DELAY_MIN", delayTimeMin);
        delayTimeMax = Ads.TryGetFirebaseValue("OFFERPOPUP_DELAY_MAX", delayTimeMax);
        popupShowTime = Ads.TryGetFirebaseValue("OFFERPOPUP_SHOW_TIME", popupShowTime);
    }

    private void UpdatePopupPosition(Vector2 place)
    {
        var area = popupItemTransform.Size;
        // X runs from -1 to 1 across the area, Y from -1 at the lower edge to 1 at the top. In an
        // area of 1000 by 800, (0.5, 0) rests at (250, 400) and hides at (1000, 400).
        popupItemAnchorPosition = area * new Vector2(place.X, place.Y + 1) / 2;
        popupItemAnchorOffset = popupItemAnchorPosition with { X = place.X < 0 ? -area.X : area.X };
    }

    private void OnLevelStarted(Level level)
    {
        if (Game.IsIdle || Game.IsLevelFromIdle || !Game.GlobalSettings.SpecialOffersPopupAlt || PassesAsDelay())
            return;
        if (IsLaterStage(level) || level.IsBonus)
            return;
        isLevelDone = false;
        // Set before StartCycle, which draws for this index at once.
        levelIndex = level.Index;
        StartCycle();
    }

    private void OnLevelDone(bool won)
    {
        isLevelDone = true;
        ClosePopupRoutine();
        SlideOut(0.1f);
    }

    private void StartCycle()
    {
        ClosePopupRoutine();
        // Without a wanted offer no routine starts, so popups pause until the next call.
        if (DrawWanted(drawn => OffersManager.Instance.GetOffer(levelIndex, drawn), offer => !IsSoldOut(offer)) is { } offer)
            ShowItemPopup(offer);
    }

    private void ShowItemPopup(OfferData offer)
    {
        currentData = offer;
        popupItem.ShowIcon(offer.sprite, PopupIconLength);
        popupItem.m_ImageFilled!.FillAmount = 0.6f;
        // Throb may have been stopped halfway, leaving the popup slightly shrunk.
        Popup.SnapScale(1);
        Popup.AnchoredPosition = popupItemAnchorOffset;
        popupItem.Show();
        popupRoutine = StartRoutine(PopupRoutine(Rng.Range(delayTimeMin, delayTimeMax)));
    }

    private IEnumerator PopupRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        if (isLevelDone)
            yield break;

        Popup.TweenAnchoredPosition(popupItemAnchorPosition, 0.5f).Eased(Ease.OutBack);
        Popup.Throb();
        popupItem.CanvasGroup.BlocksTaps = true;
        // With 5 seconds to show, the fill is 3 / 5 = 0.6 after two. A show time of zero skips the
        // loop, and with it the division.
        for (float left = popupShowTime; left > 0; left -= Time.Delta)
        {
            popupItem.m_ImageFilled!.FillAmount = left / popupShowTime;
            yield return null;
        }

        SlideOut(0.2f);
        // Outlasts the slide of 0.2 seconds, which StartCycle would otherwise cut short by killing
        // the tweens.
        yield return Wait.Seconds(0.5f);
        StartCycle();
    }

    private void SlideOut(float seconds)
    {
        Popup.TweenAnchoredPosition(popupItemAnchorOffset, seconds).Eased(Ease.InBack);
        popupItem.CanvasGroup.BlocksTaps = false;
    }

    private void ClosePopupRoutine()
    {
        popupRoutine?.Stop();
        popupRoutine = null;
        Popup.KillTweens();
    }
}
