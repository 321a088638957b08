namespace Ironbell.Foundation.Ids;

/// <summary>The edition of the game: its publisher and language.</summary>
public enum ChanelPlatform
{
    Kelvra_CN = 0,
    Kelvra_EN = 1,
    Torvish_CN = 2,
    Torvish_EN = 3,
}
