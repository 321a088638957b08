namespace Ironbell.UI.MainScreen;

public sealed partial class UIMainUICtrl
{
    /// <summary>The notice slots on the left of the main screen.</summary>
    public enum LeftUIName
    {
        GoodNews = 0,
        BadNews = 1,
        MoneyBuff = 2,
        SpeedBuff = 3,
        PropertyBuff = 4,
        Answer = 5,
    }
}
