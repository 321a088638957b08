/*
 * Compares what the army's screens refer to with what the tables and assets hold, and returns a
 * sentence for each mismatch. Problems runs three independent checks and gathers their results
 * into one list. The map check builds the level popup itself, while the other two ask the key and
 * path helpers for names and look each one up.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Battle.Windows;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Checks;

/// <summary>The level map has a button for each level, and the texts and pictures whose names the army's screens compose all exist.</summary>
public sealed class ArmyScreenRule : IContentRule
{
    public IEnumerable<string> Problems() => [.. MapProblems(), .. TextProblems(), .. PictureProblems()];

    private static IEnumerable<string> MapProblems()
    {
        var map = Assets.Build(Popup.PathOf(UIConst.Popup_LevelDesign)).Require<LevelDesign>();
        var levels = GameConfigManager.instance.m_LevelConfigDic.Keys;
        // SequenceEqual compares count, ids and order at once, so a missing, extra or swapped
        // button is reported by this one sentence.
        if (!map.allLevelList.Select(button => button.m_LevelID).SequenceEqual(levels))
        {
            yield return "The level map's buttons are not the level table's rows, in their order.";
        }

        foreach (var (index, button) in map.allLevelList.Index())
        {
            // Integer division gives the section: if a section held 5 levels, buttons 0 to 4 would
            // belong to section 0 and button 5 to section 1. ElementAtOrDefault yields null when
            // there are too few sections, which is reported rather than thrown.
            if (button.Node.Parent != map.allMapList.ElementAtOrDefault(index / LeveDesignManager.LevelsPerSection))
            {
                yield return $"The button of level {button.m_LevelID} lies in the wrong section.";
            }
        }
    }

    private static IEnumerable<string> TextProblems()
    {
        var known = GameConfigManager.instance.TextConfigs.Select(row => $"text_{row.id}").ToHashSet();
        return
            from kind in GameConfigManager.instance.TroopsConfigDic.Keys
            from key in (string[])[TroopTextKeys.NameAndLevel(kind), TroopTextKeys.HowToUnlock(kind), TroopTextKeys.Unlocked(kind)]
            where !known.Contains(key)
            select $"Troop kind {kind} lacks {key}.";
    }

    private static IEnumerable<string> PictureProblems()
    {
        Func<int, string>[] byQuality = [BattlePictures.CardFace, BattlePictures.CardFrame, BattlePictures.HeadGround, BattlePictures.Fragment];
        // Heroes of one quality share these pictures, so Distinct keeps a missing one from being
        // reported once per hero.
        return GameConfigManager.instance.mHeroDataDic.Values.SelectMany(hero => byQuality.Select(path => path(hero.type))).Distinct()
            .Concat(Enum.GetValues<RewardType>().Where(kind => kind != RewardType.hero).Select(BattlePictures.Reward))
            .Where(path => Assets.Load<Sprite>(path) is null)
            .Select(path => $"There is no picture {path}.");
    }
}
