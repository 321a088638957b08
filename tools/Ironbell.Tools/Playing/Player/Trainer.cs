/*
 * Spends merit during war by clicking through the troops and hero windows. Each call to Act sets a
 * price ceiling from the cheapest level on offer, then trains troops if any kind fits under it,
 * else heroes, who may also gain a star. While there is something to buy, Act keeps returning true
 * and the next call looks again; only a call that finds nothing starts the pause before the next
 * visit.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Windows;
using Ironbell.Content.Battle.Tables;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Now and then spends the merit on whoever is cheapest to level, and the fragments on stars for the heroes who march.</summary>
public sealed class Trainer(Hands hands, Tidier screen) : IHabit
{
    private const float SecondsBetweenVisits = 180;

    /// <summary>Nobody gets a level that costs more than this many times the cheapest.</summary>
    private const float Spread = 1.5f;

    /// <summary>
    /// On the clock of hands.Seconds. It starts at zero, so the first visit need not wait.
    /// </summary>
    private double _nextVisit;

    private static HeroDataManager Heroes => HeroDataManager.instance;
    private static float Merit => GameDataManager.instance.GetMapData().merit;
    private static HeroWnd HeroWindow => Hands.Window(UIConst.Popup_HeroWnd).Require<HeroWnd>();

    /// <summary>The best of the owned heroes, however green they still are.</summary>
    private static IEnumerable<HeroData> Squad => Heroes.mCurHeroData.mHeros.Where(hero => hero.isunlock)
        .OrderByDescending(hero => Heroes.GetHeroConfig(hero.id).type).ThenByDescending(hero => hero.level).Take(Campaign.HeroSlots);

    private static IEnumerable<Troops> Kinds => TroopsDataManager.instance.mSaveData.mTroopsList.Values.Where(kind => kind.lv > 0);

    public bool Act()
    {
        if (hands.Seconds < _nextVisit || !Commander.IsAtWar)
        {
            return false;
        }

        // With the cheapest level at 100, a merit of 500 gives a budget of 150, and a merit of 120
        // gives 120. With 80 no level fits, and only a star can still lead to training.
        var budget = Math.Min(Merit, Spread * Squad.Select(Cost).Concat(Kinds.Select(Cost)).Min());
        if (Kinds.Any(troops => Cost(troops) <= budget))
        {
            TrainTroops(budget);
        }
        else if (Squad.Any(hero => Cost(hero) <= budget || Heroes.CanGainStar(hero)))
        {
            TrainHeroes(budget);
        }
        else
        {
            _nextVisit = hands.Seconds + SecondsBetweenVisits;
            return false;
        }

        return true;
    }

    /// <summary>
    /// A hero at the top level costs infinity, which keeps him out of the minimum and over every
    /// finite budget. The "is var" test always holds and only names the config.
    /// </summary>
    private static float Cost(HeroData hero) => hero.level < HeroData.TopLevel && Heroes.GetHeroConfig(hero.id) is var config
        ? Config.UpgradeConsumption(config.levelupBase, config.levelupRatio, hero.level)
        : float.PositiveInfinity;

    private static float Cost(Troops troops) => troops.lv < Troops.TopLevel && GameConfigManager.instance.TroopsConfigDic[troops.id] is var config
        ? Config.UpgradeConsumption(config.levelupBase, config.levelupRatio, troops.lv)
        : float.PositiveInfinity;

    private void TrainTroops(float budget)
    {
        screen.Press("RightBottom/TroopsButton");
        var window = Hands.Window(UIConst.Popup_TroopsWnd);
        // Cost and Merit are read again after each click, while the budget stays as it was on
        // entry, so a kind is levelled until it passes the ceiling or the merit runs short.
        foreach (var troops in Kinds)
        {
            // A new model is announced in a window of its own.
            while (Cost(troops) <= Math.Min(budget, Merit) && Tidier.Foremost == window)
            {
                hands.Click(window.Require<TroopsWnd>().mTroopsItems[troops.id - 1].mBtn);
            }
        }
    }

    private void TrainHeroes(float budget)
    {
        screen.Press("RightBottom/HeroButton");
        // The window shows one hero at a time, so the loop must keep step with it: one press of
        // Right for each unlocked hero, even those outside the squad. Squad is worked out anew at
        // each test, because levels affect its order.
        foreach (var hero in Heroes.mCurHeroData.mHeros.Where(hero => hero.isunlock))
        {
            while (Squad.Contains(hero) && Cost(hero) <= Math.Min(budget, Merit))
            {
                hands.Click(HeroWindow.mLvBtn);
            }

            if (Squad.Contains(hero) && Heroes.CanGainStar(hero))
            {
                hands.Click(Hands.ButtonIn(HeroWindow.mStarShow, "upStarBtn"));
                hands.Click(HeroWindow.mUpBtn);
                // One star ends the visit, and the next Act decides afresh whether more is due.
                return;
            }

            hands.Click(Hands.ButtonIn(HeroWindow.Node, "Right"));
        }
    }
}
