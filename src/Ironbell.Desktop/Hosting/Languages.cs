/*
 * Maps the game's language codes to DeviceLanguage values and back, and picks a language from a
 * locale name. OfLocale matches the dash-separated parts in order, case-sensitively: "zh-TW" is
 * Traditional, "zh-CN" falls through to Simplified, and an unlisted language such as "fr-FR"
 * becomes English.
 */
using System.Globalization;
using Ironbell.Engine.Hosting;

namespace Ironbell.Desktop.Hosting;

/// <summary>The game's four languages, by their codes and by the system's locale names.</summary>
public static class Languages
{
    public static IReadOnlyDictionary<string, DeviceLanguage> ByCode { get; } = new Dictionary<string, DeviceLanguage>
    {
        ["en"] = DeviceLanguage.English,
        ["cn"] = DeviceLanguage.SimplifiedChinese,
        ["tw"] = DeviceLanguage.TraditionalChinese,
        ["jp"] = DeviceLanguage.Japanese,
    };

    /// <summary>
    /// Searches the table by value, so a language without an entry there makes First throw.
    /// </summary>
    public static string CodeOf(DeviceLanguage language) => ByCode.First(entry => entry.Value == language).Key;

    public static DeviceLanguage OfSystem() => OfLocale(CultureInfo.CurrentUICulture.Name);

    /// <summary>For a name such as "zh-Hant-HK".</summary>
    public static DeviceLanguage OfLocale(string name) => name.Split('-') switch
    {
        ["ja", ..] => DeviceLanguage.Japanese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.TraditionalChinese,
        ["zh", ..] => DeviceLanguage.SimplifiedChinese,
        _ => DeviceLanguage.English,
    };
}
