/*
 * Writes a save, a hero record and a camera preference full of NaN, overflowing and negative
 * values, then starts the game from them. It must open its windows, keep the sound values and not
 * report the save as damaged.
 */
using Ironbell.Battle.Army;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Foundation;

public sealed class ImpossibleValueTests
{
    [Fact]
    public void A_save_with_impossible_values_is_played_and_keeps_the_rest()
    {
        using var game = new TestGame().Start();
        // After the quit no frame runs that could alter the values before they are written.
        game.Quit();
        var (save, map) = (game.Save, game.Data.GetMapData());
        (save.money, save.diamond, save.curCountdownIndex) = (float.NaN, 77, 999);
        (save.offLineTime, save.PayWeekCardDate) = ($"{long.MaxValue}", long.MaxValue);
        save.CardBoxSaveDic[4].curTimerIndex = -7;
        map.buildings[0].workers.Add(-7);
        map.buildings[0].rooms[0].items[0].Lv = -7;
        game.Data.SaveGame();
        HeroDataManager.instance.GetHeroDataByID(HeroDataManager.StarterHero)!.star = int.MaxValue;
        HeroDataManager.instance.SaveData();
        Preferences.Current.Set("CameraX-JunShi", float.NaN);
        Preferences.Current.Flush();

        game.Start();
        // Opens the windows and lets each run for a second, so that code showing these values is
        // executed.
        foreach (var window in new[] { UIConst.Popup_Shop, UIConst.Popup_CardBox, UIConst.Popup_HeroWnd, UIConst.Popup_Business })
        {
            EventManager.OnPopUI.BroadCastEvent(window);
            game.Run(1);
        }

        Assert.Equal(77, game.Data.GetDiamond());
        // NaN or infinity in either number makes the sum non-finite, so one check covers both.
        Assert.True(float.IsFinite(game.Data.GetMoney() + game.Campus.MainCamera!.Node.Position.X));
        Assert.Empty(game.Host.Notices);
    }
}
