/*
 * Pictures the main screen empty and then crowded, and the windows about the school one after
 * another. MainScreen raises the notices by broadcasting the events that the interface listens to,
 * then writes some texts directly, and keeps all of it for the picture with the drawer.
 * SchoolWindows opens each popup by name and hides it again, so that each stands alone.
 */
using Ironbell.Campus.Time;
using Ironbell.Content.Texts;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The main screen, quiet and with everything on it, and the windows about the school as a whole.</summary>
public sealed class MainScreenPictures : IPictureSource
{
    public IEnumerable<Shoot> Shoots() => [new("main", MainScreen), new("school", SchoolWindows)];

    private static void MainScreen(Studio studio)
    {
        studio.Start().Run(1).Snap("quiet");
        var save = GameDataManager.instance;
        // Adds the difference, so the total is 88,888 whatever the start gave: from 1,000 it adds
        // 87,888. The other amounts are added to what is there.
        save.AddMoney(88_888 - save.GetMoney());
        save.AddDiamond("pictures", 12_000);
        save.AddMerit(456_000);
        save.AddPopulation(2_345);
        // These broadcasts follow each other without a run, so the notices come up together, as
        // crowded as they can get.
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, 12_345, CampusNoticeTexts.HourlyIncome.Key);
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -678, CampusNoticeTexts.HourlyWages.Key);
        EventManager.OnStudentBiYe.BroadCastEvent(true);
        EventManager.OnStudentTuiXue.BroadCastEvent(true);
        EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        EventManager.OnLeftUIShow.BroadCastEvent(UIMainUICtrl.LeftUIName.Answer, 60);
        Array.ForEach([AdType.LackMoney, AdType.AddSoldier, AdType.JunLi, AdType.ZuanShi], EventManager.OnAdsArrive.BroadCastEvent);
        EventManager.OnShowDoubleIncomeTime.BroadCastEvent("03:59:10");
        EventManager.OnShowBroadcast.BroadCastEvent(Global.FormatTextFromTextID(SchoolLifeTexts.Graduating.Key, 12), Vector3.Zero);
        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Shop, 0);
        studio.Run(1.5f);
        // The toast is sent 1.5 seconds after the other notices and is 0.8 seconds old when the
        // busy picture is taken.
        EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, TextManager.instance.GetString(CampusNoticeTexts.BarracksLocked.Key));
        studio.Run(0.8f);

        // The widest figures that the top bar has to hold.
        var main = UiRoot.Current.Master!.FindBelow<UIMainUICtrl>()!;
        (main.Node.FindBelow<UITopUICtrl>()!.EarnText.Text, main.CurStudentText.Text, main.BiYeNumText.Text) = ("88888", "200/216", "12345");
        main.TaskHand.Active = main.DebugBtn.Active = true;
        EventManager.OnNightToDay.BroadCastEvent(true);
        // No frames are run between setting the texts above and this snap, so no update can
        // replace them with the real figures.
        studio.Snap("busy");

        // The room's drawer takes the bottom of an upright window, and the notices have to keep clear of it.
        EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Dormitory, 0, 0, 0, true);
        studio.Run(1.2f).Snap("drawer");
    }

    private static void SchoolWindows(Studio studio)
    {
        studio.Start(save => save.money = 2000).Run(1);
        // A fixed time of day keeps the windows that depend on the clock the same on each run.
        TimeManager.GetInstance().SetHourAndMinute(10, 15);
        foreach (var name in (string[])[UIConst.Popup_Schedule, UIConst.Popup_Map, UIConst.Popup_MapPanel, UIConst.Popup_Setting])
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            studio.Run(0.6f).Snap(name.ToLowerInvariant());
            // Hidden before the next one opens, or the windows would pile up in the later
            // pictures.
            PopUpManager.GetInstance().OnHideUI(name);
        }

        // The shop and the teaching room have events of their own that take a building and a
        // number, so they don't fit the loop over names.
        EventManager.OnShowBuildingUI.BroadCastEvent(BuildingID.Shop, 0);
        studio.Run(0.6f).Snap("building");
        EventManager.OnShowRoomUI.BroadCastEvent(BuildingID.Teaching, 0, 2);
        studio.Run(0.6f).Snap("room");
    }
}
