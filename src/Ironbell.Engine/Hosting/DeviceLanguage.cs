namespace Ironbell.Engine.Hosting;

/// <summary>The language of the player's system; every language that is not listed counts as English.</summary>
public enum DeviceLanguage
{
    English,
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
}
