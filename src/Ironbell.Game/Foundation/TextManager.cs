namespace Ironbell.Foundation;

/// <summary>Looks texts up in the player's language, which is chosen once per run.</summary>
public sealed class TextManager : SingletonBase<TextManager>
{
    /// <summary>Overrides the system's language, under the debug flag only.</summary>
    public const string LanguagePreference = "curLang";

    private readonly Dictionary<string, string> _textDic = [];
    private readonly Dictionary<string, string> _textByCnDic = [];

    /// <summary>"en", "cn", "tw" or "jp".</summary>
    public string language { get; private set; } = "";

    /// <summary>The text of a key such as "text_10"; the key itself when the table lacks it.</summary>
    public string GetString(string key) => _textDic.GetValueOrDefault(key, key);

    /// <summary>The translation of a text that is written in Chinese in the code.</summary>
    public string GetTextByCN(string text)
    {
        if (language == "cn")
        {
            return text;
        }

        if (_textByCnDic.TryGetValue(text, out var translated))
        {
            return translated;
        }

        Log.Warning($"没有找到多语言:{text}");
        return text;
    }

    protected override void Init()
    {
        var deviceLanguage = HostLink.Current.Language;
        Log.Info($"当前系统语言为:{deviceLanguage}");

        var rows = GameConfigManager.instance.TextConfigs;
        language = Global.IsDebug ? Preferences.Current.Text(LanguagePreference, "en") : CodeOf(deviceLanguage);
        foreach (var row in rows)
        {
            Add(row);
        }

        Log.Info("语言读取完毕");
    }

    private static string CodeOf(DeviceLanguage deviceLanguage) => deviceLanguage switch
    {
        DeviceLanguage.SimplifiedChinese => "cn",
        DeviceLanguage.TraditionalChinese => "tw",
        DeviceLanguage.Japanese => "jp",
        _ => "en",
    };

    private void Add(TextConfig row)
    {
        var text = language switch { "cn" => row.cn, "en" => row.en, "tw" => row.tw, "jp" => row.jp, _ => null };
        if (text is null)
        {
            return;
        }

        if (!_textDic.TryAdd($"text_{row.id}", text))
        {
            throw StartupException.BrokenResource(GameConfigManager.textFile, $"the key {row.id} is repeated");
        }

        _textByCnDic.TryAdd(row.cn, text);
    }
}
