/*
 * Reads and changes four balances: money and diamonds sit on the save itself, merit and population
 * on the record that GetMapData returns. Each change is stored before its event goes out, and the
 * events carry no amount, so a listener that reads the balance gets the new one. Diamond changes
 * are also reported to analytics, after the event.
 */
using Ironbell.Services;

namespace Ironbell.Foundation.Saves;

// Only diamonds are guarded: money, merit and population can fall below zero, and whoever must not overspend tests first.
public sealed partial class GameDataManager
{
    public float GetMoney() => _data.money;

    public float AddMoney(float money)
    {
        _data.money += money;
        EventManager.OnMoneyChanged.BroadCastEvent();
        return _data.money;
    }

    public void CostMoney(float cost) => AddMoney(-cost);

    public float GetDiamond() => _data.diamond;

    /// <param name="loc">Where the diamonds come from, for analytics.</param>
    public float AddDiamond(string loc, float diamond)
    {
        _data.diamond += diamond;
        EventManager.OnDiamondChanged.BroadCastEvent();
        ReportDiamonds(LogEvent.EventName.Prop_obtain, loc, "add", diamond);
        return _data.diamond;
    }

    /// <summary>Spends diamonds, unless the holding, rounded as the player sees it, is too small.</summary>
    public void CostDiamond(string loc, int cost)
    {
        // A holding of 9.6 rounds to 10 and so can pay a cost of 10. A refusal broadcasts and
        // reports nothing, and the caller gets no result that tells of it.
        if (MathF.Round(_data.diamond) < cost)
        {
            Log.Info("钻石不够");
            return;
        }

        // Rounding can admit a cost slightly above the holding: 9.6 - 10 gives -0.4, which becomes
        // 0.
        _data.diamond = Math.Max(0, _data.diamond - cost);
        EventManager.OnDiamondChanged.BroadCastEvent();
        UserBehavior.instance.AppendCostDiamondBehavior(cost);
        ReportDiamonds(LogEvent.EventName.Prop_consume, loc, "cost", cost);
    }

    public float AddMerit(float num)
    {
        GetMapData().merit += num;
        EventManager.OnMeritChanged.BroadCastEvent();
        return GetMapData().merit;
    }

    /// <summary>
    /// Returns the merit left, which is negative when the cost exceeds the holding.
    /// </summary>
    public float CostMerit(float num) => AddMerit(-num);

    public float GetPopulation() => GetMapData().population;

    public float AddPopulation(float population)
    {
        GetMapData().population += population;
        EventManager.OnStudentInfoChange.BroadCastEvent();
        EventManager.OnSolider.BroadCastEvent();
        return GetPopulation();
    }

    public void CostPopulation(float cost)
    {
        GetMapData().population -= cost;
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    private static void ReportDiamonds(LogEvent.EventName eventName, string loc, string type, object amount)
    {
        Analytics.Attribute(Config.Event.pindle_game_diamond, ("loc", loc), ("type", type), ("amount", amount));
        Analytics.Send(eventName, ("num", amount), ("name", loc));
    }
}
