using Ironbell.Battle.Levels;

namespace Ironbell.Simulation.Customers;

/// <summary>Knows the kinds of customer: unlocks them as the player's counters grow, draws who comes next, and says what each pays.</summary>
public sealed class CustomerManager : SingletonBase<CustomerManager>
{
    /// <summary>The kind that comes while no other can.</summary>
    public const int FirstKind = 1;

    private static readonly CustomerUnlockType[] CheckedAtStart =
    [
        CustomerUnlockType.DefaultUnlock, CustomerUnlockType.LoginDays, CustomerUnlockType.TotalStars,
        CustomerUnlockType.GraduateStudents, CustomerUnlockType.BuildingId,
    ];

    private List<CustomerConfig> _customerConfigs = [];

    private static GameDataManager Data => GameDataManager.instance;

    private static SaveData Save => Data.GetData();

    /// <summary>The sum of the first entries.</summary>
    public static int GetSum(List<int> list, int index) => list.Take(index).Sum();

    public void InitCustomerData() => Array.ForEach(CheckedAtStart, type => RefreshUnlockCustomer(type, isRefresh: false));

    /// <summary>Unlocks every kind of a type whose condition is met.</summary>
    /// <param name="isRefresh">One more event of the type has happened, and the player is to hear of new kinds.</param>
    public void RefreshUnlockCustomer(CustomerUnlockType type, bool isRefresh)
    {
        if (Data.IsUnlockAllCustomer())
        {
            return;
        }

        var isMet = Condition(type, newEvents: isRefresh ? 1 : 0);
        var locked = _customerConfigs.Where(kind => kind.unlockType == (int)type && !Save.customerUnLockList.Contains(kind.id));
        foreach (var kind in locked.Where(kind => isMet(kind.unlockValue)))
        {
            Save.customerUnLockList.Add(kind.id);
            if (isRefresh && type != CustomerUnlockType.DefaultUnlock)
            {
                EventManager.OnShowCustomerRedPoint.BroadCastEvent(true);
            }
        }
    }

    /// <summary>One of the unlocked kinds, by their weights.</summary>
    public int RandomOneCustomer()
    {
        var unlocked = Save.customerUnLockList.Select(KindOf).OfType<CustomerConfig>().ToList();
        var weights = unlocked.ConvertAll(kind => kind.prop);
        var draw = Dice.Range(0, weights.Sum());
        return unlocked.Where((_, index) => draw < GetSum(weights, index + 1)).FirstOrDefault()?.id ?? FirstKind;
    }

    /// <summary>The factor on what a kind pays in a building.</summary>
    public float GetAdditionByType(int customer, int buildingId) => KindOf(customer) switch
    {
        { addType: (int)CustomerAddType.ByBuildingIdAddMoney } kind when kind.building.Contains(buildingId) => kind.addValue,
        { addType: (int)CustomerAddType.ByAllBuildingAddMoney or (int)CustomerAddType.AddDiamond } kind => kind.addValue,
        _ => 1,
    };

    /// <summary>Those who pay in diamonds do so every other time.</summary>
    public bool IsAddDiamond(int customer) => KindOf(customer)?.addType == (int)CustomerAddType.AddDiamond && Dice.Range(0, 2) == 0;

    protected override void Init() => _customerConfigs = GameConfigManager.instance.CustomerConfigs;

    private CustomerConfig? KindOf(int id) => _customerConfigs.Find(kind => kind.id == id);

    /// <summary>Counts the new events where the type has a counter, and gives the test of a row's unlock value.</summary>
    private static Predicate<int> Condition(CustomerUnlockType type, int newEvents) => type switch
    {
        CustomerUnlockType.DefaultUnlock => _ => true,
        CustomerUnlockType.LoginDays => ReachedBy(Save.loginDays),
        CustomerUnlockType.PlayAdCounts => ReachedBy(Save.playAdTotalCounts += newEvents),
        CustomerUnlockType.GoodEventCounts => ReachedBy(Save.goodEventCounts += newEvents),
        CustomerUnlockType.BadEventCounts => ReachedBy(Save.badEventCounts += newEvents),
        CustomerUnlockType.ClickDogRoomCounts => ReachedBy(Save.clickDogRoomCounts += newEvents),
        CustomerUnlockType.GraduateStudents => ReachedBy(Data.GetTotalGraduateNum()),
        CustomerUnlockType.TotalStars => ReachedBy((int)Data.GetTotalStar()),
        CustomerUnlockType.BuildingId => Data.IsUnlockBuilding,
        CustomerUnlockType.CompleteLevel => level => LeveDesignManager.instance.GetLevelState(level) is { isFinished: true },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private static Predicate<int> ReachedBy(int count) => threshold => count >= threshold;
}
