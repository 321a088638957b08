using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Content.Battle.Tables;

namespace Ironbell.Tools.Playing.Player;

/// <summary>The two figures of power that the march-out dialog shows once the army is filled in.</summary>
public static class Odds
{
    private static HeroDataManager Heroes => HeroDataManager.instance;
    private static TroopsDataManager Troops => TroopsDataManager.instance;

    /// <summary>The soldiers that it takes to field every unit that may march.</summary>
    public static int Places => Troops.GetTroopsBattles().Sum(troops => troops.battlelimit * troops.peonum);

    /// <summary>The own power over the enemy's.</summary>
    public static float At(int level, float soldiers) => OwnPower((int)soldiers) / EnemyPower(level);

    private static float OwnPower(int soldiers) =>
        Heroes.GetCurSortBattleDatas().Take(Campaign.HeroSlots).Sum(hero => (float)hero.strength())
        + Troops.OneKeyBattle(soldiers).Sum(troops => troops.curNum * troops.strength);

    private static float EnemyPower(int level) =>
        LeveDesignManager.instance.GetHeroData(level).Sum(hero => (float)Heroes.GetHeroBattleData(hero.id, hero.lv, star: 1).strength())
        + LeveDesignManager.instance.GetSoliderData(level)
            .Sum(army => army.SoliderCount * Troops.GetTroopsBattleData(army.SoliderID, army.SoliderLv).strength);
}
