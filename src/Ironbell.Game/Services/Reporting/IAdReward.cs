namespace Ironbell.Services.Reporting;

/// <summary>Supplies the local values that a reward request sends.</summary>
public interface IAdReward
{
    double stayAdTime();

    double diamond();

    double money();
}
