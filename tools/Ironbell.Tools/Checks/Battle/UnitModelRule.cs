/*
 * Instantiates each unit template and looks on its models for the child nodes and animation states
 * that the unit classes name. TemplateProblems first checks that the set of models is complete,
 * then passes the models to Lacks one by one. Pictures separately composes the sprite paths for
 * heroes and troops and reports those that do not load. Most names come from the unit classes'
 * constants, so a renamed state or effect shows up here.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Units;
using Ironbell.Engine.Animation;

namespace Ironbell.Tools.Checks.Battle;

/// <summary>Every hero and troop has its model and its pictures, and every model the effects and states that its unit asks for.</summary>
public sealed class UnitModelRule : IContentRule
{
    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems() => [.. UnitTemplates.All.SelectMany(TemplateProblems), .. Pictures()];

    private static IEnumerable<string> TemplateProblems(BattleManager.UnitPrefab template)
    {
        var (kind, models) = (template.type, template.prefab().Require<CombatUnit>().models);
        // Heroes are matched by model name, so an extra model does no harm. Other kinds are
        // matched by count alone: if TopModelLevel were 3, soldiers would need 2 * 3 + 1 = 7
        // models and the rest 3.
        IEnumerable<string> missing = kind switch
        {
            CombatUnitType.Hero => Tables.mHeroDataDic.Keys.Select(id => HeroUnit.ModelPrefix + id).Except(models.Select(model => model.Name)),
            _ => models.Count == (kind == CombatUnitType.Soldier ? 2 * Troops.TopModelLevel + 1 : Troops.TopModelLevel) ? [] : ["one model a level"],
        };
        // The soldier's model 0 is exempt from the search for parts. Index comes before Skip so
        // that each model keeps its position in the full list.
        var lacks = models.Index().Skip(kind == CombatUnitType.Soldier ? 1 : 0)
            .SelectMany(entry => Lacks(kind, entry.Item, entry.Index).Select(part => $"\"{part}\" on {entry.Item.Name}"));
        return missing.Concat(lacks).Select(what => $"the {kind} template lacks {what}");
    }

    private static IEnumerable<string> Lacks(CombatUnitType kind, Node model, int index)
    {
        // This runs for every kind though only the hero arm uses it, so StatesOf must accept the
        // index of any model. For heroes the states depend on the model's position in the list, so
        // the order of models matters.
        var hero = HeroUnit.StatesOf(index);
        (string[] Children, string[] States) needed = kind switch
        {
            CombatUnitType.Soldier => (
                [CombatUnit.HitEffect, $"{SoldierUnit.HandPath}/{SoldierUnit.GunOf(model).Name}/{CombatUnit.AttackEffect}"],
                [FootUnit.RunState, FootUnit.DeathState, SoldierUnit.ShootState, ActionName.DaiJi_Zhan[0]]),
            CombatUnitType.Hero => ([CombatUnit.HitEffect, HeroUnit.WeaponEffect], [FootUnit.RunState, hero.Idle, hero.Attack, hero.Death]),
            CombatUnitType.Cannon => ([CombatUnit.HitEffect, CombatUnit.AttackEffect], [CannonUnit.IdleState, CannonUnit.ReadyState]),
            CombatUnitType.Ship => ([CombatUnit.HitEffect, CombatUnit.AttackEffect], []),
            CombatUnitType.Tank => ([CombatUnit.HitEffect], []),
            _ => ([], []),
        };
        // The animator is required even of kinds that ask for no states, such as ships and tanks.
        var clips = model.Require<Animator>().Clips;
        return needed.Children.Where(child => model.Find(child) is null).Concat(needed.States.Where(state => clips.Find(state) is null));
    }

    /// <summary>
    /// A hero needs four pictures. A troop needs two for each model level, one for either side, so
    /// 3 levels would make 6.
    /// </summary>
    private static IEnumerable<string> Pictures() => Tables.mHeroDataDic.Keys
        .SelectMany(id => new[] { BattlePictures.Portrait(id), BattlePictures.Head(id), BattlePictures.Skill(id), BattlePictures.Card(id) })
        .Concat(Tables.TroopsConfigDic.Keys.SelectMany(kind => Enumerable.Range(1, Troops.TopModelLevel)
            .SelectMany(level => new[] { BattlePictures.Troop(kind, level), BattlePictures.Troop(kind, level, isMe: false) })))
        .Where(path => Assets.Load<Sprite>(path) is null)
        .Select(path => $"the picture {path} is missing");
}
