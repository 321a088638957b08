using System.Globalization;
using Ironbell.Cards;

namespace Ironbell.Foundation;

/// <summary>Turns durations into text, and holds the moment that the day's resets go by.</summary>
public static class TimeUtil
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>The time as read at start; the zero date until then.</summary>
    public static DateTime ServerTime { get; set; }

    /// <summary>Whether <see cref="ServerTime"/> can be believed: a clock that shows a year before 2020 has not been set.</summary>
    public static bool IsClockSet => ServerTime.Year >= 2020;

    /// <summary>Whether a daily reset is due for a stored day, which may be empty: it is not today, by a clock that has been set.</summary>
    public static bool IsNewDay(string storedDay) => IsClockSet && !CardSystem.IsOneDay(ShortDate.Parse(storedDay), ServerTime);

    private static string HourWord => TextManager.instance.GetString("text_10");
    private static string MinuteWord => TextManager.instance.GetString("text_11");
    private static string SecondWord => TextManager.instance.GetString("text_12");

    /// <summary>A duration in words, leaving out the units that are zero.</summary>
    public static string TimeFormat(ulong second)
    {
        var (hours, minutes, seconds) = (second / 3600, second / 60 % 60, second % 60);
        return (hours > 0 ? $"{hours}{HourWord}" : "")
            + (minutes > 0 ? $"{NoBreakSpace}{minutes}{MinuteWord}" : "")
            + (seconds > 0 ? $"{NoBreakSpace}{seconds}{SecondWord}" : "");
    }

    /// <summary>The nearest whole number of minutes; half a minute rounds up.</summary>
    public static string TimeFormatToMin(ulong second) => ((second + 30) / 60).ToString(CultureInfo.InvariantCulture);

    public static string TimeFormatToMinSeconds(ulong second, bool isWord) =>
        isWord ? $"{second / 60}{MinuteWord}{second % 60}{SecondWord}" : $"{second / 60:00}:{second % 60:00}";

    /// <summary>A clock face, with the hours only when there are any; whole days are not shown.</summary>
    public static string FormatTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.Hours > 0 ? $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}" : $"{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>A time of day as 07:05.</summary>
    public static string ClockText(int hour, int minute = 0) => $"{hour:00}:{minute:00}";

    /// <summary>The local time of a count of milliseconds since 1970.</summary>
    public static DateTime LongTimeStampToDateTime(ulong longTimeStamp) => DateTime.UnixEpoch.ToLocalTime().AddMilliseconds(longTimeStamp);

    /// <summary>A moment as the save holds it; none for a number that is no moment.</summary>
    public static DateTime? StoredMoment(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
