using System.Globalization;

namespace Ironbell.Foundation;

/// <summary>A calendar day as the save holds it: year-month-day, whatever the regional settings are.</summary>
public static class ShortDate
{
    private const string Pattern = "yyyy-MM-dd";

    public static string Format(DateTime day) => day.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored day. One that cannot be read counts as long ago, so that daily resets still happen.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : DateTime.MinValue;
}
