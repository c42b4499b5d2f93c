using System.Globalization;

namespace ORV.Idle;

/// <summary>Dates as the town stores them: local time, in the device culture's general form, to the second.</summary>
public static class IdleDates
{
    public static string ToText(DateTime date) => date.ToString("G", CultureInfo.CurrentCulture);

    /// <summary>A text that does not read, as after a change of the device's culture, is the earliest date.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date);

    /// <summary>So many minutes later, and the latest date for a span that has no end or runs past the calendar.</summary>
    public static DateTime AddMinutes(DateTime date, double minutes) =>
        double.IsFinite(minutes) && minutes < (DateTime.MaxValue - date).TotalMinutes
            ? date.AddMinutes(Math.Max(minutes, 0))
            : DateTime.MaxValue;
}
