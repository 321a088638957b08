using Ironbell.Campus.Time;
using Ironbell.Cards;

namespace Ironbell.Tools.Playing.Player;

/// <summary>
/// Books every change of the four currencies by the hour of play, and what the money went on, so that a run shows whether each of
/// them still has a use in its last hours.
/// </summary>
public sealed class Ledger
{
    public const string Beds = "beds";
    public const string Items = "items";
    public const string Sites = "sites";
    public const string Hires = "hires";
    public const string Wages = "wages";
    public const string Boxes = "boxes";

    private const int SecondsPerHour = 3600;

    /// <summary>The most that an absence pays, before its random wobble.</summary>
    private const float OfflineCap = 50_000;

    private readonly Func<double> _seconds;
    private readonly List<HourFigures> _hours = [];
    private (float Money, float Diamonds, float Merit, float Soldiers) _last;

    public Ledger(Func<double> seconds)
    {
        _seconds = seconds;
        _last = (Save.GetMoney(), Save.GetDiamond(), Map.merit, Map.population);
        EventManager.OnMoneyChanged.Subscribe(() => Book(ref _last.Money, Save.GetMoney(), (hour, gain) => hour.Money.Add(gain, Purpose ?? Wages)));
        EventManager.OnDiamondChanged.Subscribe(() => Book(ref _last.Diamonds, Save.GetDiamond(), (hour, gain) => hour.Diamonds.Add(gain, Boxes)));
        EventManager.OnMeritChanged.Subscribe(() => Book(ref _last.Merit, Map.merit, (hour, gain) => hour.Merit.Add(gain, "training")));
        EventManager.OnStudentInfoChange.Subscribe(() => Book(ref _last.Soldiers, Map.population, (hour, gain) => hour.Soldiers.Add(gain, "wounded")));
    }

    /// <summary>What the money that is spent now goes on; none for the wage bill.</summary>
    public static string? Purpose { get; set; }

    public IReadOnlyList<HourFigures> Hours => _hours;

    private static GameDataManager Save => GameDataManager.instance;
    private static MapData Map => Save.GetMapData();

    /// <summary>How many real hours away the offline income takes to reach its cap, at the school's present earnings.</summary>
    public static double OfflineHoursToCap()
    {
        var clock = TimeManager.GetInstance();
        var perRealHour = clock.GetSumEarnAllMap() * Config.OFFLINE_EARN_COEFF * CardSystem.GetInCome(CardSystem.CardInComeType.OffLine)
            * (SecondsPerHour / clock.GetRealTimeByGameHour(1));
        return Math.Round(OfflineCap / perRealHour, 2);
    }

    /// <summary>Closes the hour that has just passed with the balances and earnings as they stand.</summary>
    public void EndHour()
    {
        var hour = Current;
        hour.Balances = new(Save.GetMoney(), Save.GetDiamond(), Map.merit, Map.population);
        hour.EarningsPerGameHour = MathF.Round(TimeManager.GetInstance().GetSumEarnAllMap());
        hour.OfflineHoursToCap = OfflineHoursToCap();
        hour.SoldierPlaces = Odds.Places;
    }

    private HourFigures Current
    {
        get
        {
            var index = (int)(_seconds() / SecondsPerHour);
            while (_hours.Count <= index)
            {
                _hours.Add(new HourFigures { Hour = _hours.Count + 1 });
            }

            return _hours[index];
        }
    }

    private void Book(ref float last, float now, Action<HourFigures, float> add)
    {
        if (now != last)
        {
            add(Current, now - last);
            last = now;
        }
    }

    public sealed record Balance(float Money, float Diamonds, float Merit, float Soldiers);

    /// <summary>What came in and went out of one currency in an hour; the spending by what it went on.</summary>
    public sealed class Flow
    {
        public float Earned { get; private set; }

        public float Spent { get; private set; }

        public SortedDictionary<string, float> SpentOn { get; } = [];

        public void Add(float gain, string purpose)
        {
            if (gain > 0)
            {
                Earned = MathF.Round(Earned + gain);
            }
            else
            {
                Spent = MathF.Round(Spent - gain);
                SpentOn[purpose] = MathF.Round(SpentOn.GetValueOrDefault(purpose) - gain);
            }
        }
    }

    public sealed class HourFigures
    {
        public int Hour { get; init; }

        public Flow Money { get; } = new();

        public Flow Diamonds { get; } = new();

        public Flow Merit { get; } = new();

        public Flow Soldiers { get; } = new();

        public Balance? Balances { get; set; }

        /// <summary>By which the offline income is measured.</summary>
        public float EarningsPerGameHour { get; set; }

        public double OfflineHoursToCap { get; set; }

        /// <summary>The soldiers that a full march takes.</summary>
        public int SoldierPlaces { get; set; }
    }
}
