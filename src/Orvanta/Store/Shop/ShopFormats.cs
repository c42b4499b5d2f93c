using System.Globalization;

namespace ORV.Shop;

/// <summary>How the shop writes and reads its numbers and dates. All times are local.</summary>
public static class ShopFormats
{
    public const string UnlockTime = "MM/dd/yyyy HH:mm:ss";

    /// <summary>An offer ends when this day begins.</summary>
    public const string EndDate = "dd/MM/yyyy";

    /// <summary>Countdowns are brought up to date on every sixtieth frame only.</summary>
    public static bool IsRefreshFrame => Time.Frame % 60 == 0;

    public static string Coins(int coins) => coins.ToString("N0", PlatformServices.Get<IDevice>().Culture).Replace(',', '.');

    public static string Write(DateTime time, string format) => time.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Negative for a time that has passed, and null for a text that is not in the format.</summary>
    public static TimeSpan? TimeUntil(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time - WallClock.Now
            : null;

    /// <summary>As <see cref="TimeUntil"/>, but an unreadable text is logged.</summary>
    public static TimeSpan? CheckedTimeUntil(string text, string format)
    {
        var left = TimeUntil(text, format);
        if (left is null)
            GameLog.Error($"Incorrect date format '{GameLog.Excerpt(text)}'");
        return left;
    }
}
