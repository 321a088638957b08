/*
 * Drives the game's own pop-ups by button paths and takes a picture after the steps that matter.
 * Both shoots begin with Muster, which starts the studio and fills the save; then Open and Press
 * each act and let the game run briefly before the next step. The steps build on each other, since
 * a button can be pressed only while its window is there. Settle leaves the map and plays a battle
 * as far as its settlement.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Campus.Time;
using Ironbell.Content.Battle.Tables;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The screens around a battle: the level map with its dialogs and settlements, and the windows of heroes and troops.</summary>
public sealed class ArmyScreenPictures : IPictureSource
{
    /// <summary>
    /// Paths are relative to the UI's master node, and these beginnings are shared by the presses
    /// below.
    /// </summary>
    private const string Map = "LevelDesign/Container/";
    private const string Confirm = "BattleSettleDialog/Container/Buttons/Ok";
    private const string Heroes = "HeroWnd/Container/";

    public IEnumerable<Shoot> Shoots() => [new("campaign", Campaign), new("army", Army)];

    private static void Campaign(Studio studio)
    {
        Muster(studio, reached: 20);

        // The offer of more soldiers would cover the march-out dialog.
        TimeManager.GetInstance().SliderAdTimer = 100;
        Open(studio, UIConst.Popup_LevelDesign);
        // The map is turned LastLevel / LevelsPerSection times, and each picture is named after
        // the page then showing, counted from 1.
        for (var page = 0; page < LeveDesignManager.LastLevel / LeveDesignManager.LevelsPerSection; page++)
        {
            Press(studio, Map + "Content/Pager/Right").Snap($"map{LevelDesign.instance.mapIndex + 1}");
        }

        // Level 20 is the one that Muster left open, so it leads to the march-out dialog; level
        // 19, pressed further down, is already finished and leads to the sweep.
        Press(studio, Map + "Content/Map/Section4/Level20").Snap("boss");
        Press(studio, Map + "OverDialog/Bg/BtnGroup/BtnGoWar").Snap("march-empty");
        Press(studio, Map + "GoWar/Bg/Content/Buttons/BtnOneKey").Snap("march");
        Press(studio, Map + "GoWar/Bg/Content/Own/Heroes/1").Snap("formation");

        Open(studio, UIConst.Popup_LevelDesign);
        Press(studio, Map + "Content/Map/Section4/Level19").Snap("cleared");
        Press(studio, Map + "OverDialog/Bg/BtnGroup/BtnWar").Snap("sweep");
        Press(studio, Confirm);
        Open(studio, UIConst.Popup_LevelDesign).Run(20).Snap("resting");
        Press(studio, Map + "Content/Map/Blue/Watch").Snap("rest-offer");
        // The rest offer is hidden here because Settle hides only the level map.
        PopUpManager.GetInstance().OnHideUI(UIConst.Popuo_LevelAdvert);

        Settle(studio, TrialArmy.Best with { Level = 52, Stars = 2 }, level: 20, "victory");
        Settle(studio, TrialArmy.Starting, level: 21, "defeat");
    }

    private static void Army(Studio studio)
    {
        Muster(studio, reached: 1);
        Open(studio, UIConst.Popup_HeroWnd).Snap("hero");
        Press(studio, Heroes + "Content/Blocks/StarShow/upStarBtn").Snap("star");
        Press(studio, Heroes + "StarWnd/Bg/Head/Close");
        Press(studio, Heroes + "Content/Stage/Right").Snap("hero-top");
        Press(studio, Heroes + "Content/Stage/Left");
        // The first press on Left undid the step to the right, so this one goes one hero further
        // back than the window opened on.
        Press(studio, Heroes + "Content/Stage/Left").Snap("hero-locked");
        Press(studio, Heroes + "Content/Foot/Help").Snap("help");
        Press(studio, Heroes + "Head/Close");

        // Must come after Muster, which sets troop levels itself, and before the window opens to
        // show them.
        TroopsDataManager.instance.GetCurTroops((int)CombatUnitType.Cannon).lv = Troops.TopLevel;
        Open(studio, UIConst.Popup_TroopsWnd).Snap("troops");
        Press(studio, "TroopsWnd/Container/Content/Troop1/UnLock/Side/Up/Button").Snap("new-model");
        Press(studio, "TroopsUnlock/Container/Head/Close");
        EventManager.OnShowChangeScene.BroadCastEvent(7, true);
        studio.Run(0.6f).Snap("scene-change");
    }

    /// <summary>Starts a school with six heroes and three kinds of troops, whose campaign stands at a level.</summary>
    private static void Muster(Studio studio, int reached)
    {
        studio.Start().Run(1);
        GameDataManager.instance.AddMerit(8_400);
        GameDataManager.instance.AddPopulation(120);
        // Levels below the given one are finished, and that one is selected but open: with 20,
        // levels 1 to 19 are finished, 20 is open and 21 is neither.
        foreach (var (id, level) in LeveDesignManager.instance.GetAllState())
        {
            (level.isSelect, level.isFinished) = (id <= reached, id < reached);
        }

        // Each entry is the hero's id, level and stars. AddHero returns the hero, whose level and
        // stars are then overwritten.
        foreach (var (id, level, star) in ((int, int, int)[])[(101, 24, 2), (102, 100, 5), (103, 12, 1), (201, 30, 3), (202, 41, 2), (301, 35, 1)])
        {
            var hero = HeroDataManager.instance.AddHero(id);
            (hero.level, hero.star) = (level, star);
        }

        HeroDataManager.instance.AddSuiPianByQuality(0, 18);
        foreach (var (kind, level) in ((int, int)[])[(1, 44), (2, 21), (3, 62)])
        {
            TroopsDataManager.instance.GetCurTroops(kind).lv = level;
        }
    }

    /// <summary>
    /// Marches the army to the level, waits for the attack to begin and then ends the battle by
    /// hand instead of playing it out. The name only labels the picture and has no influence on the
    /// result. Pressing Ok at the end clears the settlement away for the next call.
    /// </summary>
    private static void Settle(Studio studio, TrialArmy army, int level, string name)
    {
        PopUpManager.GetInstance().OnHideUI(UIConst.Popup_LevelDesign);
        var battle = army.March(level);
        studio.RunUntil(() => battle.State == BattleManager.ActionStatus.Attack);
        battle.BattleOver(true);
        studio.Run(3).Snap(name);
        Press(studio, Confirm);
    }

    /// <summary>
    /// The time run after the event lets the pop-up appear before it is photographed or pressed.
    /// </summary>
    private static Studio Open(Studio studio, string popup)
    {
        EventManager.OnPopUI.BroadCastEvent(popup);
        return studio.Run(0.5f);
    }

    private static Studio Press(Studio studio, string path)
    {
        // The path has to lead to a button that exists at this moment, so moving a step can break
        // those after it.
        UiRoot.Current.Master!.Child<Button>(path).Click();
        return studio.Run(0.5f);
    }
}
