using System.Globalization;
using Ironbell.Cards;

namespace Ironbell.Foundation;

public static partial class Config
{
    private const float HalvingDefence = 150;
    private const float HalvingDexterity = 300;
    private const int MostCountedRefusals = 10;

    /// <summary>The price of the next bedroom (su she) of dormitory <paramref name="buildIdx"/>, which has <paramref name="idx"/> already.</summary>
    public static float GetSuShePrice(float price, int idx, int buildIdx)
    {
        var dormitoryFactor = MathF.Pow(5, buildIdx);
        return dormitoryFactor * 1500 * (idx + 1) + dormitoryFactor * (MathF.Pow(2.75f, idx - 1) * price) - 3000;
    }

    public static float GetBuidlingCost(int bId, int bIdx)
    {
        var kind = (BuildingID)bId;
        var cost = GameConfigManager.instance.BuildingConfig[kind].cost * MathF.Pow(buildingCostDic.GetValueOrDefault(kind, 1), bIdx);
        return cost * CardSystem.GetCost(CardSystem.CardCostType.CreateBuilding, 0);
    }

    /// <summary>The reward factor of a video offer, which grows with each refusal.</summary>
    /// <param name="canShu4">The coefficient (the offer's fourth parameter).</param>
    /// <param name="canShu5">The exponent (its fifth).</param>
    public static float GetCurAdReward(int refuseCount, float canShu4, float canShu5) =>
        ToTwoDecimals(1 + MathF.Pow(Math.Min(refuseCount, MostCountedRefusals), canShu5) * canShu4);

    public static void RefreshRubbishFactor(int count) => RubbishFactor = ToTwoDecimals(1 + MathF.Pow(count, 0.625f) * 0.035f);

    /// <summary>An attribute of a hero with <paramref name="upgNum"/> stars, or of a troop of that model level.</summary>
    public static float MainAttributeCalculation(float baseValue, float addValue, int level, float upgRatio, int upgNum) =>
        AddAttributeCalculation(baseValue + (level - 1) * addValue, upgRatio, upgNum);

    /// <summary>What one level adds to an attribute.</summary>
    public static float AddAttributeCalculation(float addValue, float upgRatio, int upgNum) =>
        (float)(Math.Pow(upgRatio, upgNum - 1) * addValue);

    /// <summary>The merit that a level-up costs: always the next multiple of ten above the curve.</summary>
    public static int UpgradeConsumption(float baseValue, float upRatio, int level)
    {
        var curve = (level - 1) * baseValue * 0.5 + Math.Pow(upRatio, level - 1) * baseValue;
        return (int)((Math.Floor(curve / 10) + 1) * 10);
    }

    /// <summary>The battle power shown for a hero or a troop.</summary>
    public static int strength(int hp, float atk, float def, float dex) =>
        (int)(hp * atk * (def / HalvingDefence + 1) * (dex / HalvingDexterity + 1) / 10);

    /// <summary>Draws whether an attack on a unit of this dexterity misses.</summary>
    public static bool isMiss(float dex) => Dice.Value > Math.Clamp(HalvingDexterity / (dex + HalvingDexterity), 0, 1);

    /// <summary>The share of damage that a defence absorbs.</summary>
    public static float ReduceDamage(float def) => Math.Clamp(def / (def + HalvingDefence), 0, 1);

    private static float ToTwoDecimals(float value) =>
        float.Parse(value.ToString("F2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
