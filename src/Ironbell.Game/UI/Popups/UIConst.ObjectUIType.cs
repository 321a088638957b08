namespace Ironbell.UI.Popups;

public static partial class UIConst
{
    /// <summary>The kinds of widget that float above people and things.</summary>
    public enum ObjectUIType
    {
        /// <summary>In a question: any kind.</summary>
        Default = 0,
        CircleProgress = 1,
        PropertyProgress = 2,
        Expression = 3,
        MoneyNum = 4,
        DialogBubble = 5,
    }
}
