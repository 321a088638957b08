namespace Ironbell.Foundation.Ids;

/// <summary>What a battle or a task can pay.</summary>
public enum RewardType
{
    money = 1,
    diamond = 2,
    merit = 3,
    hero = 4,
}
