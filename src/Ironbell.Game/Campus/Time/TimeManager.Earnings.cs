using Ironbell.Cards;
using Ironbell.Services.Shopping;

namespace Ironbell.Campus.Time;

// The school's income by the game hour, and its booking.
public sealed partial class TimeManager
{
    private const float HourlyFundPerStar = 0.1f;
    private const float OfflineFundPerStar = 0.08f;
    private const float SmallestEarnChange = 0.01f;

    /// <summary>Canteens and clinics are visited about this many times more often than other facilities.</summary>
    private const int BusyFacilityFactor = 3;

    /// <summary>The net amount of the last booking.</summary>
    private float preEarn;

    /// <summary>The hour's income of this map, before the bought bonus and the map card.</summary>
    /// <param name="sheshi">An estimate for the facilities; not part of the result, because they are paid by the visit.</param>
    /// <param name="sushe">The dormitories' share.</param>
    /// <param name="fund">The school fund's share.</param>
    public float GetSumEarn(out float sheshi, out float sushe, out float fund)
    {
        var map = Save.GetMapData();
        var factor = map.doubleIncomeTime > 0 ? 2 : 1;
        (sheshi, sushe, fund) = (0, 0, factor * FundOf(map, HourlyFundPerStar));
        foreach (var building in map.buildings.Where(building => building.isBuilt == 1))
        {
            var kind = (BuildingID)building.id;
            if (kind == BuildingID.Dormitory)
            {
                sushe += factor * Save.GetBuildEarnMulCardCoefficient(building);
            }
            else if (IsBusinessSchedule(building.id, 0))
            {
                var visits = kind is BuildingID.Canteen or BuildingID.Clinic ? BusyFacilityFactor : 1;
                sheshi += factor * visits * Save.GetBuildEarnMulCardCoefficient(building);
            }
        }

        return sushe + fund;
    }

    /// <summary>The hour's income of all unlocked maps, by which the offline and advertisement rewards are measured.</summary>
    public float GetSumEarnAllMap()
    {
        var maps = Save.GetData().maps.FindAll(map => map.isUnLocked != 0);
        var income = maps.Sum(map => FundOf(map, OfflineFundPerStar) + map.buildings
            .Where(building => building.isBuilt == 1)
            .Sum(building => Save.GetBuildEarn(building) * (building.id == (int)BuildingID.Dormitory ? 1 : Config.SheShiAdCoefficient)));
        return maps.Sum(map => map.doubleIncomeTime) > 0 ? 2 * income : income;
    }

    /// <summary>Books the hour's income less its wages. A bill that the money does not cover costs one worker, and is still paid.</summary>
    public void CheckEarn()
    {
        var income = GetSumEarn(out _, out _, out _) * (1 + ShopDataManager.instance.GetCurTotalIncome() / 100);
        var wages = Save.GetSumCost();
        var net = (income - wages) * CardSystem.GetInCome(CardSystem.CardInComeType.Map, (int)Global.curMapID);
        if (net <= 0 && Save.GetMoney() < -net)
        {
            EventManager.OnJieGuCostHighest.BroadCastEvent();
        }

        Save.AddMoney(net);
        if (Math.Abs(preEarn - net) > SmallestEarnChange)
        {
            preEarn = net;
            EventManager.OnEarnChanged.BroadCastEvent();
        }

        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, income, "text_1");
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -wages, "text_2");
    }

    private float FundOf(MapData map, float bonusPerStar) =>
        CardSystem.GetInCome(CardSystem.CardInComeType.Fund) * Config.FUND * (1 + Save.GetStarByMap(_curMapID) * bonusPerStar) * map.students.Count;
}
