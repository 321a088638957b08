namespace Ironbell.Services.Reporting;

/// <summary>This game's local reward values.</summary>
public sealed class AdReward : IAdReward
{
    public double stayAdTime() => Config.StayAdTime;

    public double diamond() => 1;

    public double money() => 1;
}
