/*
 * Makes contact sheets of the hero and troop pictures, a sheet of posed hero models, and four
 * pictures from each of three battles. The sheets need no campus: Save starts the studio without
 * scenes, and HeroMoves poses the models itself. Watch plays a real battle for a given level and
 * army, and takes its later pictures relative to the moment the attack begins.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Battle.Units;
using Ironbell.Content.Pictures;
using Ironbell.Engine.Animation;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The heroes and troops, and the course of a small battle and of the largest.</summary>
public sealed class FightPictures : IPictureSource
{
    public IEnumerable<Shoot> Shoots() =>
    [
        new("heroes", studio => Save(studio, HeroKinds.All.Count, PicturesOfHeroes())),
        new("troops", studio => Save(studio, Troops.TopModelLevel, PicturesOfTroops())),
        Shoot.Sheet("hero-moves", HeroMoves),
        new("fight-first", studio => Watch(studio, level: 1, TrialArmy.Starting)),
        new("fight-middle", studio => Watch(studio, level: 12, new TrialArmy(Heroes: 4, Level: 20, Stars: 1, TroopKinds: 3))),
        new("fight-last", studio => Watch(studio, level: 25, new TrialArmy(Heroes: 5, Level: 60, Stars: 2, TroopKinds: 5))),
    ];

    /// <summary>
    /// The kind of picture is the outer loop, so with one column per hero each row holds one kind:
    /// all portraits, then all cards, heads and skills.
    /// </summary>
    private static IEnumerable<string> PicturesOfHeroes() =>
        from path in (Func<int, string>[])[BattlePictures.Portrait, BattlePictures.Card, BattlePictures.Head, BattlePictures.Skill]
        from hero in HeroKinds.All
        select path(hero.Id);

    /// <summary>
    /// The level is the inner loop, so each row of the sheet follows one troop through its levels;
    /// Save must be given that same number of columns.
    /// </summary>
    private static IEnumerable<string> PicturesOfTroops() =>
        from troops in ArmyTables.Troops
        from level in Enumerable.Range(1, Troops.TopModelLevel)
        select BattlePictures.Troop(troops.id, level);

    /// <summary>A column for each hero: the attack at three moments, the run and the fall.</summary>
    private static ModelSheet HeroMoves()
    {
        // The models of all the columns come from the prefab of the first hero template.
        var heroes = UnitTemplates.All.First(entry => entry.type == CombatUnitType.Hero).prefab().Require<CombatUnit>().models;
        var (sheet, camera) = (new ModelSheet(heroes.Count, cell: 220), new ModelPicture { Yaw = 245, Pitch = 20 });
        // Pairs a clip's index with seconds into it. The order of the pairs is the order of the
        // rows, since each pass adds one cell per hero.
        foreach (var (clip, moment) in ((int, float)[])[(1, 0.08f), (1, 0.3f), (1, 0.7f), (2, 0), (3, 0.6f)])
        {
            foreach (var hero in heroes)
            {
                var animator = hero.Require<Animator>();
                hero.Active = true;
                animator.Show(animator.Clips.All[clip].Name, moment);
                // The same models are posed again for the next row, so each pose has to be on the
                // sheet before the next Show.
                sheet.Add(animator.State, hero, camera);
            }
        }

        return sheet;
    }

    private static void Save(Studio studio, int columns, IEnumerable<string> paths)
    {
        studio.StartWithoutScenes();
        // The caption is the last part of the path, so a/b/c is labelled c.
        paths.Aggregate(new ModelSheet(columns, cell: 220), (sheet, path) => sheet.Add(path.Split('/')[^1], Assets.Load<Sprite>(path)!))
            .Save(studio.FileFor(""));
    }

    private static void Watch(Studio studio, int level, TrialArmy army)
    {
        studio.Start().Run(1);
        var battle = army.March(level);
        // The wait for the attack absorbs marches of different length. The last two pictures then
        // come 2.2 and 6.3 seconds after it began.
        studio.Run(2.2f).Snap("march")
            .RunUntil(() => battle.State == BattleManager.ActionStatus.Attack).Snap("formation")
            .Run(2.2f).Snap("clash")
            .Run(4.1f).Snap("late");
    }
}
