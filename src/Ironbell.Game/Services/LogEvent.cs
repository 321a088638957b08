namespace Ironbell.Services;

/// <summary>The vocabulary of the analytics events that reach the host.</summary>
public static class LogEvent
{
    /// <summary>An event is sent under its member's name.</summary>
    public enum EventName
    {
        Newbie_7day,
        First_top_up,
        Battle_fund,
        Guild,
        Prop_obtain,
        Prop_consume,
        Battle,
        Character_get,
        Chest,
        Build,
        Ad_RV,
    }
}
