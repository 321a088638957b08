using System.Globalization;
using System.Text.RegularExpressions;

namespace Ironbell.Foundation;

public static partial class Global
{
    private const float AbbreviateFrom = 100_000;

    /// <summary>The names of the powers of 1000.</summary>
    public enum MoneyUnit
    {
        N, K, M, B, T, Quad, Quint, Sext, Sept, Oct, Non, Dec, Und, Duod, Tred, Quat, Quind, Sexd, Septe, Octo, Nov,
        V, RR, SS, TT, UU, VV, WW, XX, YY, ZZ,
    }

    /// <summary>An amount as the player sees it: 3.2, 4500, 123K, 12M. Debts are never abbreviated.</summary>
    /// <param name="isDecimal">Keeps one decimal also above 10.</param>
    public static string serializeNumber(float currency, bool isDecimal = false)
    {
        if (!float.IsFinite(currency))
        {
            return currency.ToString(CultureInfo.InvariantCulture);
        }

        if (currency >= AbbreviateFrom)
        {
            return Abbreviate(currency);
        }

        return Rounded(currency, currency > 10 && !isDecimal ? 0 : 1);
    }

    /// <summary>An amount in full, with one decimal at most: 12.2, 3, 120000.</summary>
    public static string OneDecimal(float amount) => Rounded(amount, 1);

    public static string FormatTextFromTextID(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, TextManager.instance.GetString(key), args);

    public static string StringBuilder(params ReadOnlySpan<object?> args) => string.Concat(args);

    public static string GetExcludeRichString(string text) => Regex.Replace(text, "<(.[^>]*)>", "");

    public static int IntParse(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static string Rounded(float amount, int decimals) =>
        Math.Round((double)amount, decimals) is not 0 and var rounded ? rounded.ToString("G15", CultureInfo.InvariantCulture) : "0";

    // Cuts decimal digits rather than dividing: in single precision 502000 / 1000 can fall just short of 502.
    private static string Abbreviate(float amount)
    {
        var scientific = amount.ToString("E6", CultureInfo.InvariantCulture).Split('E');
        var digits = scientific[0].Replace(".", "");
        var (unit, extraDigits) = Math.DivRem(IntParse(scientific[1]), 3);
        return $"{digits[..(1 + extraDigits)]}{(MoneyUnit)unit}";
    }
}
