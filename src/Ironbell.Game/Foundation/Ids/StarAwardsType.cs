/*
 * Gives each star privilege a fixed number from 1 to 12; zero is no member, so a default value
 * names no privilege.
 */
namespace Ironbell.Foundation.Ids;

/// <summary>What a star privilege improves.</summary>
public enum StarAwardsType
{
    UnlockBuildingPrice = 1,
    StartSchoolIncome = 2,
    FinishSchoolIncome = 3,
    CustomerFrequency = 4,
    CostIncome = 5,
    SuSheIncome = 6, // dormitory income
    EducationalFund = 7,
    OfflineIncome = 8,
    AdIncome = 9,
    CustomerFrequencyCurMap = 10,
    SpecialEventDiamond = 11,
    CardBoxPrice = 12,
}
