namespace Ironbell.Services.Offers;

/// <summary>The placements of the repeating offers: their daily counts, the cool-downs and rewards that follow, and their pages.</summary>
public sealed partial class AdsManager : MonoSingleton<AdsManager>
{
    private const int MostVideosCounted = 100;

    /// <summary>The placements of the offer window's pages, but for the last: the missing sum is never looked up by its page.</summary>
    private static readonly AdType[] Pages =
        [AdType.Right_AD_Money_1, AdType.LackMoney, AdType.Right_AD_Money_2, AdType.AddSoldier, AdType.JunLi, AdType.ZuanShi];

    private static Dictionary<int, AdData> Records => GameDataManager.instance.GetData().AdDataDic;

    public static AdType GetAdTypeByIndex(int index) => Pages.ElementAtOrDefault(index);

    public static int GetAdsBtnIndex(AdType type) => type == AdType.QueQian ? Pages.Length : Math.Max(0, Array.IndexOf(Pages, type));

    /// <summary>The seconds until a placement's offer comes again.</summary>
    /// <param name="result">The placement's parameter text.</param>
    /// <param name="isInit">False counts a watched video first, which also clears the refusals.</param>
    public static float GetLocalAdCd(int loc, string result, bool isInit)
    {
        Trace("获取CD修正时  广告配置参数" + result);
        var terms = PlacementTerms.Parse(result);
        var record = RecordOf(loc, day: "");
        if (!isInit)
        {
            record.playAdCount++;
            record.refuseAdCount = 0;
        }

        var coolDown = terms.CoolDownAfter(Math.Min(record.playAdCount, MostVideosCounted));
        if (!isInit)
        {
            Trace($"----------观看成功时 广告位{loc}的观看次数为{record.playAdCount} 下一次的CD是{coolDown}");
        }

        return coolDown;
    }

    public static void SaveRefuseCount(int loc)
    {
        var refusals = ++RecordOf(loc, day: "").refuseAdCount;
        Trace($"广告位 {loc} 拒绝 {refusals} 次");
    }

    /// <summary>How much richer today's refusals have made a placement's offer.</summary>
    /// <param name="result">The placement's parameter text.</param>
    public static float GetLocalAdRewardFactor(int loc, string result)
    {
        var refusals = RecordOf(loc, ShortDate.Format(TimeUtil.ServerTime)).refuseAdCount;
        Trace($"点击Icon时广告位{loc}的拒绝次数为{refusals}");
        if (result != "")
        {
            Log.Info("获取奖励系数时  广告配置参数" + result);
        }

        var terms = PlacementTerms.Parse(result);
        return Config.GetCurAdReward(refusals, terms.RewardCoefficient, terms.RewardExponent);
    }

    /// <summary>The reward factor of one of the three money offers, on its own terms.</summary>
    public static float RewardFactorOf(AdType type) => GetLocalAdRewardFactor((int)type, NativeBridgeManager.GetAdParam((int)type));

    /// <summary>Forgets the counts of every day but today.</summary>
    public static void ClearAdCounts()
    {
        foreach (var record in Records.Values.Where(record => TimeUtil.IsNewDay(record.lastOpenDate)))
        {
            (record.lastOpenDate, record.playAdCount, record.refuseAdCount) = (ShortDate.Format(TimeUtil.ServerTime), 0, 0);
        }
    }

    protected override void OnStart() => Run(TutorialSideOffer.Await(endsPastItsStep: false));

    /// <param name="day">The date of a record that has to be made.</param>
    private static AdData RecordOf(int loc, string day) =>
        Records.TryGetValue(loc, out var record) ? record : Records[loc] = new AdData { lastOpenDate = day };

    private static void Trace(string line)
    {
        if (Config.DEBUG)
        {
            Log.Info(line);
        }
    }
}
