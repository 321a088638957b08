using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;

namespace Ironbell.Content.Battle.Tables;

/// <summary>An army that is handed to a running game and sent straight into battle, for pictures, measures and tests.</summary>
/// <param name="Heroes">How many march: the starter, then the best of the others.</param>
/// <param name="Level">Of every hero and troop.</param>
/// <param name="Stars">Of every hero.</param>
/// <param name="TroopKinds">The first so many kinds march, each at its limit.</param>
public sealed record TrialArmy(int Heroes, int Level, int Stars, int TroopKinds)
{
    public static TrialArmy Starting { get; } = new(Heroes: 1, Level: 1, Stars: 1, TroopKinds: 1);

    public static TrialArmy Best { get; } = new(Campaign.HeroSlots, HeroData.TopLevel, HeroData.TopStar, ArmyTables.Troops.Count);

    public BattleManager March(int level)
    {
        var run = LeveDesignManager.instance;
        (run.CurLevelId, run.CurType) = (level, (int)TypeWar.first);
        run.CurGoHeroList = [.. HeroKinds.All.Skip(1).Reverse().Prepend(HeroKinds.Sergeant).Take(Heroes).Select(hero => Train(hero.Id))];
        run.CurGoEmbattle = [.. ArmyTables.Troops.Take(TroopKinds).Select(troops => Raise(troops.id))];

        var battle = BattleManager.GetInstance();
        battle.StartBattle();
        return battle;
    }

    private int Train(int id)
    {
        var hero = HeroDataManager.instance.GetHeroDataByID(id)!;
        (hero.isunlock, hero.level, hero.star) = (true, Level, Stars);
        return id;
    }

    private TroopsBattleData Raise(int id)
    {
        TroopsDataManager.instance.GetCurTroops(id).lv = Level;
        var troops = TroopsDataManager.instance.GetTroopsBattleData(id, Level);
        troops.curNum = troops.battlelimit;
        return troops;
    }
}
