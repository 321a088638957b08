/*
 * Supplies the sevenLoginConfig table from seven fixed rows, whose ids run from 1 to 7 in day
 * order.
 */
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Tables;
using Ironbell.UI.PaidOffers;

namespace Ironbell.Content.Shopping;

/// <summary>The rewards of the first seven login days; the last is repeated on every day after them.</summary>
public sealed class LoginRewards : ITableSource
{
    public static IReadOnlyList<SevenLoginConfig> Days { get; } =
    [
        Day(1, LoginReward.Money, 3_000),
        Day(2, LoginReward.HeroCards, 1, HeroKinds.Bugler.Id),
        Day(3, LoginReward.Diamonds, 100),
        Day(4, LoginReward.Money, 60_000),
        Day(5, LoginReward.Diamonds, 200),
        Day(6, LoginReward.Money, 250_000),
        Day(7, LoginReward.HeroCards, 1, HeroKinds.Colonel.Id),
    ];

    public IEnumerable<GeneratedTable> Tables() => [new("sevenLoginConfig", Days)];

    /// <summary>
    /// Leaving out the heroes gives an empty rewardId, not null, as for money and diamonds; day 2
    /// stores one id, the Bugler's, and its count of 1 is the number of cards.
    /// </summary>
    private static SevenLoginConfig Day(int day, LoginReward kind, int count, params int[] heroes) =>
        new() { id = day, rewardType = (int)kind, count = count, rewardId = heroes };
}
