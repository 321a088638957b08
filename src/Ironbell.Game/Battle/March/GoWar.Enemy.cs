/*
 * Fills the enemy's half of the dialog and reckons the enemy's power in the same pass. ShowHero
 * fetches the heroes and troops of the level, or the tutorial's fixed ones, and the two list
 * methods draw them and return their power. Troop items and skill icons are only added here, so
 * MyDisList has to empty topContent and EnContent on hiding, or the next showing would list them
 * twice.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;

namespace Ironbell.Battle.March;

// The enemy's side of the dialog.
public sealed partial class GoWar
{
    /// <summary>The enemy's hero slots, each with a "changePos/Image", a "Text" and a "lever/Text".</summary>
    public required IReadOnlyList<Node> enemyList { get; init; }

    /// <summary>Holds the enemy's skill icons.</summary>
    public required Node EnContent { get; init; }

    /// <summary>An enemy troop, with an "icon" and a "bottom/Text".</summary>
    public required Template enemyItemModel { get; init; }

    /// <summary>Holds the enemy's troops.</summary>
    public required Node topContent { get; init; }

    private void ShowHero()
    {
        var (heroes, troops) = BattleMode.IsTutorial
            ? (Levels.GuideEmHeroData(), Levels.GuideEmSoliderData())
            : (Levels.GetHeroData(LvID), Levels.GetSoliderData(LvID));
        // Both calls draw their side of the list as well as returning a number, so leaving one out
        // would also leave its pictures out.
        em_WarVaule.Text = Global.FormatTextFromTextID("text_160060", ListEnemyTroops(troops) + ListEnemyHeroes(heroes));
    }

    /// <returns>Their power.</returns>
    private int ListEnemyTroops(List<Armory> troops)
    {
        var power = 0;
        foreach (var (kind, level, count) in troops)
        {
            var (item, unit) = (topContent.Add(enemyItemModel()), Army.GetTroopsBattleData(kind, level));
            item.Child<Picture>("icon").Load(BattlePictures.Troop(kind, unit.modellevel, isMe: false));
            item.Child<Label>("bottom/Text").Text = $"{count}";
            // The strength is cut to a whole number before it is multiplied, as in
            // ArmamentItem.result: 3 units of strength 12.7 give 36, not 38.
            power += count * (int)unit.strength;
        }

        return power;
    }

    /// <returns>Their power.</returns>
    private int ListEnemyHeroes(List<Hero> heroes)
    {
        List<HeroBattleData> fielded = heroes.ConvertAll(hero => HeroDataManager.instance.GetHeroBattleData(hero.id, hero.lv, star: 1));
        foreach (var (index, slot) in enemyList.Index())
        {
            // Null for a slot beyond the last hero: with 2 heroes and 3 slots, the third loses its
            // captions and its head.
            var hero = fielded.ElementAtOrDefault(index);
            Introduce(slot, hero, EnContent);
            slot.Child("changePos").Active = hero is not null;
            if (hero is not null)
            {
                slot.Child<Picture>("changePos/Image").Load(BattlePictures.Head(hero.id));
            }
        }

        return fielded.Sum(hero => hero.strength());
    }
}
