using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;

namespace Ironbell.Content.Campus;

/// <summary>
/// The curves behind every item's price and yield. Prices outgrow yields, so each level takes longer to pay for itself than the last,
/// and a room's tier scales both.
/// </summary>
public static class Economy
{
    public const float StartingMoney = 6_000;
    public const float StartingDiamonds = 50;
    public const float StartingMerit = 100;
    public const float StartingSoldiers = 10;

    /// <summary>Money is single precision, which stops counting single coins a little above this.</summary>
    public const float HighestPrice = 15_000_000;

    private const float FirstCost = 150;
    private const float CostGrowth = 4.4f;
    private const float FirstIncome = 3.6f;
    private const float IncomeGrowth = 1.9f;
    private const float FirstMerit = 1;
    private const float CarePerLevel = 0.3f;

    /// <summary>Lessons improve slowly: faster graduations would empty the school sooner than its buses can fill it.</summary>
    private const float StudyPerLevel = 0.06f;

    private const float TimeSavedPerLevel = 0.05f;

    public static float Cost(RoomPlan room, int level) => TwoDigits(FirstCost * room.Tier * MathF.Pow(CostGrowth, level - 1));

    /// <summary>Per hour in a dormitory, per visit elsewhere. Enrolment, lessons and drill pay in other ways.</summary>
    public static float Income(RoomPlan room, int level) => room.IsTrainingGround || room.Type is RoomType.BaoDao or RoomType.JiaoShi
        ? 0
        : MathF.Round(FirstIncome * room.Tier * MathF.Pow(IncomeGrowth, level - 1));

    public static float Merit(RoomPlan room, int level) => room.IsTrainingGround ? MathF.Round(FirstMerit * MathF.Sqrt(room.Tier) * level) : 0;

    public static float Amount(Gain gain, int level) =>
        MathF.Round(gain.Amount * (1 + (level - 1) * (gain.Property == StudentPropertyName.Study ? StudyPerLevel : CarePerLevel)), 1);

    /// <summary>The length of a use or, below 0, what a helping item takes off it.</summary>
    public static float Seconds(ItemKind kind, int level) =>
        MathF.Round(kind.Seconds * (1 - (level - 1) * TimeSavedPerLevel) - kind.Saves * level, 2);

    public static float TwoDigits(float amount)
    {
        var unit = Math.Pow(10, Math.Floor(Math.Log10(amount)) - 1);
        return (float)(Math.Round(amount / unit) * unit);
    }
}
