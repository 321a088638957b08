using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Content.Battle.Tables;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The heroes and troops, and the course of a small battle and of the largest.</summary>
public sealed class FightPictures : IPictureSource
{
    public IEnumerable<Shoot> Shoots() =>
    [
        new("heroes", studio => Save(studio, HeroKinds.All.Count, PicturesOfHeroes())),
        new("troops", studio => Save(studio, Troops.TopModelLevel, PicturesOfTroops())),
        new("fight-first", studio => Watch(studio, level: 1, TrialArmy.Starting)),
        new("fight-middle", studio => Watch(studio, level: 12, new TrialArmy(Heroes: 4, Level: 20, Stars: 1, TroopKinds: 3))),
        new("fight-last", studio => Watch(studio, level: 25, new TrialArmy(Heroes: 5, Level: 60, Stars: 2, TroopKinds: 5))),
    ];

    private static IEnumerable<string> PicturesOfHeroes() =>
        from path in (Func<int, string>[])[BattlePictures.Portrait, BattlePictures.Card, BattlePictures.Head, BattlePictures.Skill]
        from hero in HeroKinds.All
        select path(hero.Id);

    private static IEnumerable<string> PicturesOfTroops() =>
        from troops in ArmyTables.Troops
        from level in Enumerable.Range(1, Troops.TopModelLevel)
        select BattlePictures.Troop(troops.id, level);

    private static void Save(Studio studio, int columns, IEnumerable<string> paths)
    {
        studio.StartWithoutScenes();
        paths.Aggregate(new ModelSheet(columns, cell: 220), (sheet, path) => sheet.Add(path.Split('/')[^1], Assets.Load<Sprite>(path)!)).Save(studio.FileFor(""));
    }

    private static void Watch(Studio studio, int level, TrialArmy army)
    {
        studio.Start().Run(1);
        var battle = army.March(level);
        studio.Run(2.2f).Snap("march")
            .RunUntil(() => battle.State == BattleManager.ActionStatus.Attack).Snap("formation")
            .Run(2.2f).Snap("clash")
            .Run(4.1f).Snap("late");
    }
}
