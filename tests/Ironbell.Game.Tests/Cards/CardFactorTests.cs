/*
 * Checks the arithmetic of card effects and levels against a small made-up card table. Own writes
 * that table before it starts the game and then gives the player each card at level 1, where a
 * card's value is its attributeBase. The factor methods then read table and save together.
 */
using Ironbell.Game.Tests.Foundation;
using static Ironbell.Cards.CardSystem;

namespace Ironbell.Game.Tests.Cards;

public sealed class CardFactorTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Owned_cards_combine_for_exactly_the_target_they_name()
    {
        Own(("1", "6,1", 0.1f), ("1", "6,1", 0.2f), ("1", "6", 9), ("1", "0,0", 9), ("2", "2,7", 0.5f), ("2", "2,-1", 0.1f), ("2", "2", 0.9f),
            ("3", "0", 1800.6f), ("3", "0", 0.6f), ("0,2", "7", 1), ("0,3", "7", 2), ("4", "0", 0.25f));

        // The two matching cards multiply: 1.1 × 1.2 = 1.32. The cards worth 9 do not match this
        // query.
        Assert.Equal(1.32f, GetInCome(CardInComeType.Map, 1), precision: 5);
        // Reductions multiply as well: 0.5 × 0.9 = 0.45. A target of -1 applies to item 7 too.
        Assert.Equal(0.45f, GetCost(CardCostType.LvUpItem, 7), precision: 5);
        // The times are summed before the fraction is dropped: 1800.6 + 0.6 gives 1801.
        Assert.Equal((1, 1801, 1.25f), (GetInCome(CardInComeType.Fund, 0), GetAddOffLineTime(), SpeedFactor));
        Assert.Equal((2, 3, -1), (GetProperty(7).name, GetProperty(7).value, GetProperty(8).name));

        _game.Save.CardSaveDic.Clear();
        Assert.Equal((1, 1, 0), (GetInCome(CardInComeType.Map, 1), GetCost(CardCostType.LvUpItem, 7), GetAddOffLineTime()));
        // Elements are evaluated from left to right: SpeedFactor keeps its old value until
        // GetStudentSpeedFactor works it out again.
        Assert.Equal([1.25f, 1, 1], [SpeedFactor, GetStudentSpeedFactor(), SpeedFactor]);
    }

    /// <summary>
    /// The value is -1 + 2 × (level - 1), so level 3 gives 3. Level 1 is lifted from -1 to 0, and a
    /// maxLv of 0 means no cap.
    /// </summary>
    [Theory]
    [InlineData(0, 5, -1)]
    [InlineData(1, 5, 0)]
    [InlineData(3, 5, 3)]
    [InlineData(9, 5, 7)]
    [InlineData(9, 0, 15)]
    public void A_cards_value_grows_up_to_its_cap(int level, int maxLv, float value) =>
        Assert.Equal(value, GetAttributeCurLv(level, new CardConfig { maxLv = maxLv, attributeBase = -1, attributeAdd = 2 }));

    /// <summary>
    /// The first level costs 1 chip and level n to n + 1 costs 3n. From level 1, 12 chips pay 3 and
    /// 6, and 3 are left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 0, 2, 1, 1)]
    [InlineData(1, 2, 10, 3, 3)]
    public void Chips_buy_as_many_levels_as_they_can(int level, int chips, int added, int newLevel, int left) =>
        Assert.Equal([newLevel, left], GetLvUpLvAndChip(level, chips, added, chipFactor: 3));

    private void Own(params (string Kind, string Target, float Value)[] cards)
    {
        _game.Tables["cardConfig"] =
            cards.Select((card, i) => new CardConfig { id = i, attributeType = card.Kind, targetData = card.Target, attributeBase = card.Value });
        _game.StartWithoutScenes().Save.CardSaveDic = Enumerable.Range(0, cards.Length).ToDictionary(id => id, _ => new CardData { curLv = 1 });
    }
}
