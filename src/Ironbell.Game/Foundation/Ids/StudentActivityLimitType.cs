namespace Ironbell.Foundation.Ids;

/// <summary>How often a student may take up an activity.</summary>
public enum StudentActivityLimitType
{
    NoLimit = 0,
    TimeLineLimit = 1, // once per business period
    OneDayLimit = 2,
    HourLimit = 3, // again after three game hours
}
