using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Simulation;

namespace Ironbell.Foundation.Saves;

// What rooms and buildings earn, what the staff costs, and the rewards that are measured by both.
public sealed partial class GameDataManager
{
    private const float OfflineIncomeCap = 50_000;
    private const int PoorRewardUpTo = 74;
    private const float DiamondRewardBase = 7.5f;

    /// <summary>Takes back part of the doubling from a money reward while double income runs.</summary>
    private const double DoubledRewardDiscount = 0.75;

    /// <summary>By the game hour for a bedroom, by the visit for a facility.</summary>
    public float GetRoomEarn(RoomData room) => LevelRowsOf(room).Sum(row => row.price);

    public float GetRoomMerit(RoomData room) => LevelRowsOf(room).Sum(row => row.merit);

    public float GetBuildEarn(BuildingData building) => building.rooms.Where(room => room.isBuilt == 1).Sum(GetRoomEarn);

    public float GetBuildEarnMulCardCoefficient(BuildingData building) =>
        building.rooms.Where(room => room.isBuilt == 1).Sum(room => GetRoomEarn(room) * Global.MoneyAddition(room.id));

    /// <summary>The wage bill of a game hour. Staff that comes without being hired costs nothing.</summary>
    public float GetSumCost() => GetMapData().buildings
        .Where(building => building.isBuilt == 1)
        .SelectMany(building => building.workers)
        .Select(worker => GameConfigManager.instance.RoleConfig[(RoleID)worker])
        .Sum(role => role.isNeedZhaoMu ? role.hourCost : 0);

    /// <param name="second">Real seconds, of which only whole game hours count.</param>
    public float GetOfflineIncome(int second)
    {
        var clock = TimeManager.GetInstance();
        var perHour = clock.GetSumEarnAllMap() * Config.OFFLINE_EARN_COEFF * CardSystem.GetInCome(CardSystem.CardInComeType.OffLine);
        var cap = OfflineIncomeCap * Dice.Range(0.85f, 1.05f);
        return Math.Clamp(second / (int)clock.GetRealTimeByGameHour(1) * perHour, 1, cap);
    }

    /// <summary>The reward of an advertisement: a good one for the first, and after that about one time in four.</summary>
    public int GetAdIncome(bool isFirst, AdType curType)
    {
        var roll = Dice.Range(1, 100);
        Log.Info("random=" + roll);
        var isGood = roll > PoorRewardUpTo || isFirst;
        var value = _GetAdIncome(isGood, curType);
        Log.Info((isGood ? "优质=" : "劣质=") + value);
        return value;
    }

    /// <summary>Merit for JunLi, diamonds for ZuanShi, money for any other offer.</summary>
    public int _GetAdIncome(bool isGood, AdType curType)
    {
        var luck = isGood ? Dice.Range(Config.AD_MIN_GOOD, Config.AD_MAX_GOOD) : Dice.Range(Config.AD_MIN_NORMAL, Config.AD_MAX_NORMAL);
        var campus = GameManager.GetInstance();
        var meritAverage = campus.GetMeritAverage();
        Log.Info("平均值：" + meritAverage);
        Log.Info(FormattableString.Invariant($"随机数：{luck}"));

        var stars = GetStarByMap((int)Global.curMapID);
        var (amount, floor) = curType switch
        {
            AdType.JunLi => (ScaledByStars(campus.GetRegRoleAmount(RoleID.XueSheng) * meritAverage / 4), isGood ? 300 : 200),
            AdType.ZuanShi => (ScaledByStars(DiamondRewardBase), isGood ? 50 : 30),
            _ => (HourlyProfitForRewards() * (luck * (1 + stars * 0.25)), isGood ? 2000 : 1250),
        };
        return (int)Math.Round(Math.Max(amount, Wobble() * floor));

        double ScaledByStars(float basis) => Wobble() * (luck * basis * (stars / 10 + 1));
    }

    private static float Wobble() => Dice.Range(0.85f, 1.15f);

    private static ItemDataConfig LevelRowOf(ItemData item) =>
        Global.SaveGetValue(GameConfigManager.instance.ItemDataConfigDic[(ItemID)item.id], item.Lv - 1);

    private static IEnumerable<ItemDataConfig> LevelRowsOf(RoomData room) => room.items.Where(item => item.Lv > 0).Select(LevelRowOf);

    private double HourlyProfitForRewards() =>
        (GetDoubleIncomeTime() > 0 ? DoubledRewardDiscount : 1) * (TimeManager.GetInstance().GetSumEarnAllMap() - GetSumCost());
}
