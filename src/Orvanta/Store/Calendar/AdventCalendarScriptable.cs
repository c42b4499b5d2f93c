namespace Store.Data;

/// <summary>The season of the advent calendar, and the end of its gifts some time after it.</summary>
public sealed class AdventCalendarScriptable : SettingsAsset
{
    public const string fileSubdirectory = "Settings/";
    public const string fileName = "AdventCalendarSettings";

    private static readonly TokenType[] SeasonalTokens =
    [
        TokenType.ChristmasDecorationsCarToken, TokenType.ChristmasDecorationsMapToken, TokenType.ChristmasHappiness10Token,
        TokenType.ChristmasReniferToken, TokenType.ChristmasSantaSlegToken, TokenType.ChristmasSaveMe10Token,
        TokenType.ChristmasSnowToken,
    ];

    public CalendarDate m_StartDate;

    /// <summary>The season's last day.</summary>
    public CalendarDate m_ExpireDate;

    public int m_RemoveAfterDays = 14;

    private CalendarDate m_CurrentDate = CalendarDate.Today;

    /// <summary>The calendar's today: the date at the game's start, unless the debug screen has moved it.</summary>
    public CalendarDate CurrentDate
    {
        get => m_CurrentDate;
        set
        {
            m_CurrentDate = value;
            CheckForRemoveAllTokens();
        }
    }

    public CalendarDate ExpireDate => m_ExpireDate;

    public bool IsAvailable => IsInSeason(CurrentDate);

    public static AdventCalendarScriptable LoadSettings() =>
        Resources.Require<AdventCalendarScriptable>(fileSubdirectory + fileName);

    public void Init() => CurrentDate = CalendarDate.Today;

    /// <summary>Goes by the device's date. The season comes round every year, and nothing is taken away while it lasts.</summary>
    public void CheckForRemoveAllTokens()
    {
        if (WallClock.Now.Date > m_ExpireDate.ToDateTime().AddDays(m_RemoveAfterDays) && !IsInSeason(CalendarDate.Today))
            Array.ForEach(SeasonalTokens, StoreManager.Instance.RemoveToken);
    }

    // Day and month are compared apart, so a season cannot run across New Year.
    private bool IsInSeason(CalendarDate date) =>
        date.Day >= m_StartDate.Day && date.Day <= m_ExpireDate.Day
            && date.Month >= m_StartDate.Month && date.Month <= m_ExpireDate.Month;
}
