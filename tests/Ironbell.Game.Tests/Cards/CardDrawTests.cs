/*
 * Tests card drawing from the random draw to the words on screen. The draw is checked twice:
 * statistically against exact means from ExpectedQualities, and with odds so extreme that the
 * result is certain. After that come the granting of drawn goods, with a restart to prove that
 * they were saved, and the wording of effects. The game runs without scenes, since these tests
 * work on the tables and the save alone.
 */
using Ironbell.Battle.Army;
using Ironbell.Cards;
using Ironbell.Cards.Windows;

namespace Ironbell.Game.Tests.Cards;

public sealed class CardDrawTests : IDisposable
{
    private readonly TestGame _game = new TestGame().StartWithoutScenes();

    private static GameConfigManager Tables => GameConfigManager.instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ManyDrawsAgreeWithTheOddsTheMinimumsAndTheWeights(int boxId)
    {
        const int Draws = 100_000;
        var box = Tables.CardBoxConfigDic[boxId];
        // Goods that were never drawn get no entry, so the lookup below throws for them and the
        // test fails.
        var drawn = Enumerable.Range(0, Draws).SelectMany(_ => CardSystem.DrawCards(box)).CountBy(goods => goods.id).ToDictionary();

        var perOpening = ExpectedQualities(box);
        Assert.All(Tables.GoodsConfigDic.Values, goods =>
        {
            // The mean count of a quality is shared out by weight. With 2 per opening and a weight
            // of 1 in 10, 20,000 are expected.
            var expected = Draws * perOpening[goods.quality] * goods.probWeight / CardSystem.GetWeightSum(goods.quality);
            // The square root approximates the standard deviation of such a count. For 20,000
            // expected the tolerance is about 636, wide enough that chance alone rarely fails the
            // test.
            var spread = 4.5 * Math.Sqrt(expected);
            Assert.InRange(drawn[goods.id], expected - spread, expected + spread);
        });
    }

    /// <summary>
    /// With odds of all zeros each slot becomes quality 2, so the rare minimum finds no common slot
    /// to raise. A total of 0 gives no goods, whatever the minimums ask for.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0 }, 3, 2, 2, "112")] // The rare minimum is served first.
    [InlineData(new[] { 0, 1, 0 }, 3, 0, 2, "111")] // A rare slot is never raised.
    [InlineData(new[] { 0, 0, 0 }, 2, 1, 0, "22")]
    [InlineData(new[] { 1, 0, 0 }, 0, 1, 1, "")]
    public void MinimumsTakeOnlyCommonSlots(int[] odds, int total, int rare, int epic, string qualities)
    {
        var goods = CardSystem.DrawCards(new() { odds = odds, totalCount = total, xiYouCount = rare, shiShiCount = epic });

        Assert.Equal(qualities, string.Concat(goods.Select(drawn => drawn.quality).Order()));
        // The goods come back with the highest id first, not in the order in which they were
        // drawn.
        Assert.Equal(goods.OrderByDescending(drawn => drawn.id), goods);
    }

    [Fact]
    public void TheShuffleEndsWithTheFirstElementAndThePickAvoidsTheLast()
    {
        var orders = Enumerable.Range(0, 50).Select(_ =>
        {
            List<char> letters = [.. "abc"];
            CardSystem.RandomSort(letters);
            return string.Concat(letters);
        });

        // The first letter always ends up last, which leaves two possible orders; fifty tries are
        // plenty to see both.
        Assert.Equal(["bca", "cba"], orders.Distinct().Order());
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => CardSystem.GetRandomMember<int>([1, 2, 3])).Distinct().Order());
    }

    [Fact]
    public void CopiesBecomeLevelsHeroesAndFragmentsAndAreSaved()
    {
        // Card 2 starts at level 1 with 2 chips. Two more copies make 4, the next level costs 3,
        // and 1 chip is left.
        _game.Save.CardSaveDic[2] = new CardData { curLv = 1, curChip = 2 };

        // Hero 201 appears twice: the first copy unlocks the hero and the second turns into 5
        // fragments. Card 42 is new, so its one chip is spent on level 1.
        var gains = DrawGrant.Give([.. new[] { 302, 201, 201, 42, 2, 2 }.Select(id => Tables.GoodsConfigDic[id])]);

        Assert.Equal(
            [
                new() { id = 302, isHero = true },
                new() { id = 201, isHero = true, chipAddCount = 5 },
                new() { id = 42, chipAddCount = 1, lvAdd = 1 },
                new CardItemStruct { id = 2, chipAddCount = 2, lastChipCount = 2, curChipCount = 1, lvAdd = 1 },
            ],
            gains);
        Assert.Equal(1.04f, CardSystem.SpeedFactor);

        _game.Restart();
        var heroes = HeroDataManager.instance;
        Assert.Equal((2, 1), (_game.Save.CardSaveDic[2].curLv, _game.Save.CardSaveDic[2].curChip));
        Assert.Equal((true, 5, 0), (heroes.GetHeroDataByID(302)!.isunlock, heroes.GetSuiPianByQuality(1), heroes.GetSuiPianByQuality(2)));
    }

    /// <summary>
    /// Base and step are equal, so level n is worth n steps: 0.1 gives 10% at level 1 and 20% at
    /// level 2. Equal levels print one value, 1800 seconds as 30m, and an unknown kind prints
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("0,2", 3, 0, 1, "+0  -  +3")]
    [InlineData("1", 0.1f, 1, 2, "+10%  -  +20%")]
    [InlineData("2", 0.04f, 0, 2, "-0  -  -8%")]
    [InlineData("3", 1800, 1, 1, "+30m ")]
    [InlineData("9", 1, 0, 1, "")]
    public void AnEffectIsWordedByItsKind(string kind, float step, int oldLevel, int level, string words) =>
        Assert.Equal(words, CardEffectText.Between(new() { attributeType = kind, attributeBase = step, attributeAdd = step }, oldLevel, level));

    /// <summary>The mean number of each quality in an opening, summed exactly over every way in which the slots can fall.</summary>
    private static double[] ExpectedQualities(CardBoxConfig box)
    {
        var (means, total) = (new double[3], box.totalCount);
        for (var rare = 0; rare <= total; rare++)
        {
            for (var epic = 0; rare + epic <= total; epic++)
            {
                var common = total - rare - epic;
                // The multinomial chance of this split. With 3 slots, 2 common and 1 rare, it is
                // 3! / (2! · 1!) times the matching powers of the odds.
                var chance = Factorial(total) * Term(common, 0) * Term(rare, 1) * Term(epic, 2);
                // The rare minimum takes common slots first and the epic one gets what remains.
                // With 3 common slots and minimums of 2 and 2, two become rare and one epic.
                var toRare = Math.Clamp(box.xiYouCount - rare, 0, common);
                var toEpic = Math.Clamp(box.shiShiCount - epic, 0, common - toRare);
                means[0] += chance * (common - toRare - toEpic);
                means[1] += chance * (rare + toRare);
                means[2] += chance * (epic + toEpic);
            }
        }

        return means;

        // The odds must not sum to zero. A quality with zero odds counts only where its count is
        // 0, because Math.Pow(0, 0) is 1.
        double Term(int count, int quality) => Math.Pow((double)box.odds[quality] / box.odds.Sum(), count) / Factorial(count);

        static double Factorial(int n) => n < 2 ? 1 : n * Factorial(n - 1);
    }
}
