namespace Ironbell.Services.Reporting;

/// <summary>The values that a reward request can carry; a member's name is its key on the wire.</summary>
public enum AdRewardEnum
{
    none,
    profitPerSecond,
    stayAdTime,
    diamond,
    aiCount,
    money,
}
