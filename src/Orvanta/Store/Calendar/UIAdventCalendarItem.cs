/*
 * Drives one door of the advent calendar. OnStart reads the current date, and ShowDay combines it
 * with whether the token is stored to set the door, the marks and the buttons. A claim goes to the
 * parent calendar, at once on the day itself or after a watched video for a missed one. Claiming
 * marks nothing here: the day turns to claimed when the store reports a change of its token.
 */
namespace Orvanta;

/// <summary>One day of the calendar. Its gift is free on the day, and costs a video afterwards.</summary>
public sealed class UIAdventCalendarItem : Component
{
    private const string VideoEvent = "RV_ADVENTCALENDAR_ITEM_VIDEO";

    public TokenType tokenType;
    public CalendarDate m_AvailableDate;

    /// <summary>The gift's picture, unless the catalogue has one.</summary>
    public Sprite? m_Icon;

    /// <summary>Shows the gift behind the door.</summary>
    public Image? m_IconImage;

    /// <summary>The door.</summary>
    public required Entity m_Closed;

    public Label? m_ClosedLabel;

    /// <summary>Shown for a day that is past or claimed.</summary>
    public required Entity m_Disabled;

    /// <summary>Shown until the gift is claimed.</summary>
    public required Entity m_Available;

    public required Button buttonVideo;
    public required Button buttonClaim;

    /// <summary>
    /// True from the request until OnVideoEnded, so a second tap cannot ask for another video.
    /// </summary>
    private bool awaitsVideo;

    public bool Stored { get; private set; }

    public bool IsAvailableToOpen { get; private set; }

    public int Day => m_AvailableDate.Day;

    private Transform Door => m_Closed.Transform;

    public void Init(CalendarDate today)
    {
        m_Icon = OffersManager.Instance.GetOffer(tokenType)?.sprite ?? m_Icon;
        m_IconImage?.Sprite = m_Icon;
        m_ClosedLabel?.Text = m_AvailableDate.ToDateTime().ToString("dd MMM", PlatformServices.Get<IDevice>().Culture);
        // ShowDay reads Stored, so it has to be set first.
        Stored = StoreManager.Instance.HasToken(tokenType);
        ShowDay(today.Day);
    }

    public void OnClickThisItem()
    {
        if (!IsAvailableToOpen)
            return;
        // Cleared before the animation, so further taps cannot restart the turn.
        IsAvailableToOpen = false;
        GameManager.Audio.Play("ChristmasSelect2");
        Door.SnapScale(1);
        // A quarter turn leaves the door edge-on; only then is it scaled away.
        Door.TweenLocalAngles(new Vector3(0, 90, 0), 1).OnComplete(() => Door.SnapScale(0));
    }

    public void OnClickClaimItem()
    {
        // The pattern also fails when there is no calendar above, so the tap is dropped then as
        // well as during a reveal.
        if (Entity.GetInParents<UIAdventCalendar>() is not { CalendarView.IsOpen: false } calendar)
            return;
        GameManager.Audio.Play("ChristmasSelect1");
        calendar.SetClaimToken(this, tokenType, m_Icon);
    }

    public void OnClickVideoItem()
    {
        if (awaitsVideo || Entity.GetInParents<UIAdventCalendar>() is { CalendarView.IsOpen: true })
            return;
        awaitsVideo = true;
        AdRequest.Video("RV_ADVENTCALENDAR_ITEM", OnVideoEnded);
        AdsManager.Instance.SendEvent(VideoEvent);
    }

    protected override void OnStart()
    {
        StoreManager.Instance.TokenChanged += TokenChanged;
        Init(OffersManager.Instance.AdventCalendar.CurrentDate);
    }

    protected override void OnDestroy() => StoreManager.Instance.TokenChanged -= TokenChanged;

    private void ShowDay(int today)
    {
        // With today at 12 and nothing stored, day 10 is missed and offers the video, day 12 has a
        // pulsing door and the claim button, and day 15 has a still door and no button.
        bool isMissed = !Stored && Day < today;
        IsAvailableToOpen = !Stored && Day == today;
        m_Available.Active = !Stored;
        m_Disabled.Active = Stored || isMissed;
        m_Closed.Active = !m_Disabled.Active;
        buttonVideo.Entity.Active = isMissed;
        buttonClaim.Entity.Active = IsAvailableToOpen;

        // An opened door was left turned and at scale 0, so both are put back before the pulse
        // starts.
        Door.SnapScale(1);
        Door.LocalAngles = Vector3.Zero;
        if (IsAvailableToOpen)
            Door.TweenScale(1.1f, 1).Looped(Tween.Endless, LoopType.Yoyo);
    }

    private void TokenChanged(TokenType type, int amount)
    {
        if (type != tokenType)
            return;
        Stored = true;
        // With Stored true neither comparison in ShowDay matters, so the item's own day can stand
        // in for today.
        ShowDay(Day);
    }

    private void OnVideoEnded(AdsManager.AdState state)
    {
        awaitsVideo = false;
        bool watched = state == AdsManager.AdState.Sucess;
        if (watched)
            OnClickClaimItem();
        AdsManager.Instance.SendEvent(VideoEvent + (watched ? "_SUCCESS" : "_FAILED"));
    }
}
