namespace Orvanta;

/// <summary>The calendar of seasonal gifts. It shows itself only in the season, and only while a gift is due.</summary>
public sealed class UIAdventCalendar : UIElement
{
    private const int UsesInAGift = 10;

    public required UIAdventCalendarView CalendarView;

    /// <summary>The hint while a door is for today, and the one for the days after the last door.</summary>
    public required Entity TodayHint, LateHint;

    private List<UIAdventCalendarItem> m_CalendarItems = [];

    private static AdventCalendarScriptable Season => OffersManager.Instance.AdventCalendar;

    public override void Show()
    {
        if (!IsHidden || !Season.IsAvailable
            || !m_CalendarItems.Exists(cell => !cell.Stored && cell.Day <= Season.CurrentDate.Day))
            return;
        bool hasToday = m_CalendarItems.Exists(cell => cell.Day == Season.CurrentDate.Day);
        (TodayHint.Active, LateHint.Active) = (hasToday, !hasToday);
        base.Show();
        GameManager.HoldWorld(this);
    }

    public override void Hide()
    {
        if (IsHidden)
            return;
        base.Hide();
        GameManager.Audio.Play("Click");
        GameManager.ReleaseWorld(this);
    }

    public void DebugSetDayAndInit(int day)
    {
        Season.CurrentDate = Season.CurrentDate with { Day = day };
        m_CalendarItems.ForEach(cell => cell.Init(Season.CurrentDate));
        Show();
    }

    /// <summary>Reveals a cell's gift, which is granted when the player takes it.</summary>
    public void SetClaimToken(UIAdventCalendarItem cell, TokenType token, Sprite? icon) =>
        CalendarView.Set(icon, OffersManager.Instance.GetOffer(token)?.DisplayName ?? "", () =>
        {
            if (!cell.Stored)
                Grant(token);
        });

    protected override void OnWake()
    {
        base.OnWake();
        m_CalendarItems = Entity.GetAllInChildren<UIAdventCalendarItem>();
    }

    private static void Grant(TokenType token)
    {
        var store = StoreManager.Instance;
        GameManager.Audio.Play("ChristmasAchievement2");
        if (token == TokenType.ChristmasSaveMe10Token)
            store.EarnToken(TokenType.SaveMeToken, UsesInAGift);
        if (token == TokenType.ChristmasHappiness10Token)
            store.EarnToken(TokenType.HappinessToken, UsesInAGift);
        store.EarnToken(token, 1);
    }
}
