using System.Globalization;

namespace Ironbell.Cards;

// The boxes' daily counts, and the free box's countdown, which runs only while the campus does.
public static partial class CardSystem
{
    public const int FreeBoxId = 4;

    /// <summary>The countdown of a free box that can be opened. After the day's last one it is empty.</summary>
    public const string FreeBoxIsReady = "00:00";

    private static bool _beginTimer;
    private static float _realTimer;

    /// <summary>The countdown as last broadcast.</summary>
    public static string BoxFreeTime { get; private set; } = "0";

    private static int[] FreeWaits => GameConfigManager.instance.CardBoxConfigDic[FreeBoxId].time;

    /// <summary>What the save holds of a box.</summary>
    public static CardBoxData BoxRecord(int boxId)
    {
        var records = GameDataManager.instance.GetData().CardBoxSaveDic;
        return records.GetValueOrDefault(boxId) ?? (records[boxId] = new CardBoxData());
    }

    public static void StartTimer() => _beginTimer = true;

    public static void StopTimer() => _beginTimer = false;

    /// <summary>Counts at most one second a frame; a long frame leaves its surplus to the next ones.</summary>
    public static void SaveTimeSinceStart()
    {
        if (!_beginTimer)
        {
            return;
        }

        _realTimer += Clock.Delta;
        if (_realTimer > 1)
        {
            _realTimer--;
            BoxRecord(FreeBoxId).curTimer++;
            SetBoxFreeTime();
        }
    }

    /// <summary>The free box's countdown.</summary>
    /// <param name="isInit">Only asks; otherwise the timer stops when there is nothing left to wait for.</param>
    public static string FreeBoxCanGet(bool isInit)
    {
        var box = BoxRecord(FreeBoxId);
        int? remaining = box.curTimerIndex < FreeWaits.Length ? FreeWaits[box.curTimerIndex] - box.curTimer : null;
        if (remaining > 0)
        {
            return FormatTime(remaining.Value);
        }

        if (!isInit)
        {
            StopTimer();
        }

        return remaining is null ? "" : FreeBoxIsReady;
    }

    /// <summary>"04:59", with the hours in front when there are any. Whole days are dropped.</summary>
    public static string FormatTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.ToString(span.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>Broadcasts the countdown if it has changed.</summary>
    public static void SetBoxFreeTime()
    {
        var time = FreeBoxCanGet(isInit: false);
        if (time != BoxFreeTime)
        {
            BoxFreeTime = time;
            EventManager.OnCardRedPointShow.BroadCastEvent(time);
        }
    }

    /// <summary>Uses up the ready free box, and begins the next wait if the day has one left.</summary>
    public static void SpendFreeBox()
    {
        var box = BoxRecord(FreeBoxId);
        if (++box.curTimerIndex < FreeWaits.Length)
        {
            StartTimer();
        }

        box.curTimer = 0;
        GameDataManager.instance.SaveGame();
        SetBoxFreeTime();
    }

    /// <summary>The daily reset, made at start only. Banked videos stay; an unclaimed free box is forfeited.</summary>
    public static void RefreshBoxGetCounts()
    {
        var (save, today) = (GameDataManager.instance.GetData(), ShortDate.Format(TimeUtil.ServerTime));
        if (save.lastOpenCardDate == "")
        {
            save.lastOpenCardDate = today;
            Log.Info("第一次打开卡牌  lastOpenCardDate 为空");
            return;
        }

        Log.Info($"------------卡牌存档日期------------- {save.lastOpenCardDate}");
        if (!TimeUtil.IsNewDay(save.lastOpenCardDate))
        {
            return;
        }

        Log.Info("第二天刷新");
        foreach (var box in save.CardBoxSaveDic.Values)
        {
            (box.curTimer, box.curTimerIndex) = (0, 0);
        }

        save.lastOpenCardDate = today;
        GameDataManager.instance.SaveGame();
    }
}
