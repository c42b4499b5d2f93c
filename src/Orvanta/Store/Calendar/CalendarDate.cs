namespace Store.Data;

/// <summary>A date as a designer writes it. Unlike <see cref="DateTime"/> it can hold a day that its month lacks.</summary>
public readonly record struct CalendarDate(int Day, int Month, int Year)
{
    /// <summary>The device's local date.</summary>
    public static CalendarDate Today => Of(WallClock.Now);

    public static CalendarDate Of(DateTime time) => new(time.Day, time.Month, time.Year);

    public DateTime ToDateTime() => new(Year, Month, Day);
}
