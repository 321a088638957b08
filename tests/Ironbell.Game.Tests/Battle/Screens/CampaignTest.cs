/*
 * Supports screen tests of the campaign with a started game, shortcuts to its managers and data,
 * and helpers that click like a player. The helpers build on each other: Open shows a popup, Pick
 * finds a level on the map, Prepare goes on to the march window, and FightTo carries on to the
 * settlement. Levels normally have to be opened with Reach first.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Battle.Screens;

/// <summary>Gives a test a running game, and the clicks that lead through the level map to a settlement.</summary>
public abstract class CampaignTest : IDisposable
{
    /// <summary>
    /// These prefixes end in a slash so that a widget's name can be put straight behind them.
    /// </summary>
    protected const string MapWindow = "LevelDesign/Container/";
    protected const string LevelButtons = MapWindow + "OverDialog/Bg/BtnGroup/";
    protected const string MarchOut = MapWindow + "GoWar/Bg/Content/";
    protected const string Settlement = "BattleSettleDialog/Container/";

    protected TestGame Game { get; } = new TestGame().Start().Deserted();

    protected static LevelDesign Map => LevelDesign.instance;

    protected static LeveDesignManager Levels => LeveDesignManager.instance;

    protected static HeroDataManager Heroes => HeroDataManager.instance;

    protected static TroopsDataManager Army => TroopsDataManager.instance;

    protected static BattleManager Fight => BattleManager.GetInstance();

    protected float Merit => Game.Data.GetMapData().merit;

    protected float Population => Game.Data.GetPopulation();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A popup that the manager does not return counts as not shown.
    /// </summary>
    protected static bool IsShown(string popup) => PopUpManager.GetInstance().GetUIPopup(popup) is { IsVisible: true };

    /// <summary>Clears every level before this one.</summary>
    protected static void Reach(int level)
    {
        // Reach(3) leaves levels 1 to 3 selected and 1 and 2 finished, and takes both marks from
        // every later level, so it can also set progress back.
        foreach (var (id, state) in Levels.GetAllState())
        {
            (state.isSelect, state.isFinished) = (id <= level, id < level);
        }
    }

    protected string TextAt(string path) => Game.Find<Label>(path).Text;

    protected void Open(string popup)
    {
        EventManager.OnPopUI.BroadCastEvent(popup);
        // Gives the popup time to come up before the next click.
        Game.Run(0.3f);
    }

    protected void Pick(int level)
    {
        Open(UIConst.Popup_LevelDesign);
        // Levels count from 1, the list from 0. The search pages to the left only, so the map has
        // to open on the level's page or on one further right.
        var button = (Widget)Map.allLevelList[level - 1].Node;
        while (!button.IsOnShow)
        {
            Game.Click(MapWindow + "Content/Pager/Left");
        }

        Game.Click(button);
    }

    protected void Prepare(int level)
    {
        Pick(level);
        Game.Click(LevelButtons + "BtnGoWar");
    }

    /// <summary>Marches with everybody, and ends the battle at once with this outcome and so many fallen soldiers.</summary>
    protected void FightTo(int level, bool isWin, int fallen)
    {
        Game.Time.SliderAdTimer = 100;
        Prepare(level);
        Game.Click(MarchOut + "Buttons/BtnOneKey");
        Game.Click(MarchOut + "Buttons/BtnStart");
        (Fight.IsWin, Fight.Wounded[CombatUnitType.Soldier]) = (isWin, fallen);
        Open(UIConst.Popup_BattleSettleDialog);
    }
}
