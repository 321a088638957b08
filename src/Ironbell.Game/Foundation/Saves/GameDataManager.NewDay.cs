using Ironbell.Cards;

namespace Ironbell.Foundation.Saves;

public sealed partial class GameDataManager
{
    private const int StartsTodayTask = (int)DailyCounter.Starts;

    /// <summary>Counts this start and, at the first start of a day, reopens the daily tasks and claims.</summary>
    public void RefreshNewDayData()
    {
        if (_data.dailyTaskValue.ContainsKey(StartsTodayTask))
        {
            _data.dailyTaskValue[StartsTodayTask]++;
        }

        var today = TimeUtil.ServerTime;
        if (!TimeUtil.IsClockSet)
        {
            return;
        }

        // The login date only moves when its reward is offered, so it cannot tell whether today's reset has happened.
        var lastDay = _data.lastResetDate != "" ? _data.lastResetDate : _data.lastLoginDate;
        _data.lastResetDate = ShortDate.Format(today);
        if (lastDay != "" && !CardSystem.IsOneDay(ShortDate.Parse(lastDay), today))
        {
            StartNewDay();
        }
    }

    public void ResetFreeCoin() => _data.freeCountdown.ForEach(step => step.isGet = false);

    private void StartNewDay()
    {
        _data.isClickSolider = false;
        _data.isClickTongJi = false;
        _data.IsGotFirstAwardToday = false;
        _data.IsGotWeekCardToday = false;
        _data.IsGotMoonCardToday = false;
        _data.IsGetToday7DayLogin = false;
        _data.IsGetToday7DayAdLogin = false;
        ResetFreeCoin();

        foreach (var type in _data.dailyTaskValue.Keys.ToArray())
        {
            _data.dailyTaskValue[type] = type == StartsTodayTask ? 1 : 0;
        }

        _data.dailyTaskCompletedIds.Clear();
        _data.dailyTaskGotAwardIds.Clear();
    }
}
