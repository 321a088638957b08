/*
 * Photographs the offers of a video reward, the dropout notice, the host's own panels and the
 * vehicles. Offers and DropOuts bring about the conditions by changing the save, the clock or the
 * students, and then open the popup. Host and Vehicles bypass the game's triggers and call the
 * panels and prefabs directly. The local Snap also hides the popup, so the next one starts on a
 * clear screen.
 */
using Ironbell.Campus.Time;
using Ironbell.Content.Campus;
using Ironbell.Content.Screens.Hosting;
using Ironbell.Services.Offers;
using Ironbell.Services.Offers.Vehicles;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The video offers, the panels of the desktop host, and the vehicles that could bring an offer.</summary>
public sealed class OfferPictures : IPictureSource
{
    private const int Pages = 7;
    private const float Settling = 0.4f;

    public IEnumerable<Shoot> Shoots() => [new("offers", Offers), new("drop-outs", DropOuts), new("host", Host), new("offer-vehicles", Vehicles)];

    private static void Offers(Studio studio)
    {
        // The date is the studio's own today, so the double-income figures count as belonging to
        // the current day.
        studio.Start(save => (save.maps[0].doubleIncomeTime, save.maps[0].doubleIncomeAdTimes, save.maps[0].doubleIncomeDate) =
            (11_000, 2, ShortDate.Format(studio.Now)));
        studio.Stage.SetBackground(true);
        // The clock jumps while the game is in the background, so on return it finds 135 minutes
        // gone by, which the offline profit is about.
        studio.Now += TimeSpan.FromMinutes(135);
        studio.Stage.SetBackground(false);
        Snap(studio, UIConst.Popup_OfflineProfit);

        for (var page = 0; page < Pages; page++)
        {
            // Pages run from 0 to 6. The last gets 2345 as its value, and the others get 1.
            EventManager.OnShowADUI.BroadCastEvent(page, page == Pages - 1 ? 2345 : 1);
            Snap(studio, UIConst.Popup_AD, $"{page}");
        }

        EventManager.OnResetUI.BroadCastEvent();
        // Puts the game at night before the night-to-day popup is opened.
        TimeManager.GetInstance().SetHourAndMinute(1, 30);
        foreach (var name in (string[])[UIConst.Popup_DoubleIncome, UIConst.Popup_NightToDay])
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            Snap(studio, name);
        }
    }

    private static void DropOuts(Studio studio)
    {
        var school = CampusSaves.FullSchool(students: 8).maps[0];
        school.offLineHour = 7;
        // With the mood of all eight students at 0 from the start, the run below only has to wait
        // for the first to join the dropouts.
        school.students.ForEach(student => student.property[(int)StudentPropertyName.Mood] = 0);
        studio.Start(save => save.maps = [school]).RunUntil(() => GameManager.GetInstance().DropoutStudents.Count > 0);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_TuiXueAD);
        studio.Run(Settling).Snap();
    }

    private static void Snap(Studio studio, string popup, string suffix = "")
    {
        studio.Run(Settling).Snap(popup.ToLowerInvariant() + suffix);
        PopUpManager.GetInstance().OnHideUI(popup);
    }

    private static void Host(Studio studio)
    {
        var panels = new HostPanels(studio.Start().Host.Post);
        foreach (var show in (Action[])[panels.ShowVideo, () => panels.ShowPurchase(4), panels.ShowRestoreNotice, panels.ShowRating])
        {
            show();
            // The panel just shown is taken to be the last visible one in the stack, so show must
            // have put it there before it returns.
            var panel = PopupStack.Current.Visible[^1];
            studio.Run(1).Snap(panel.Name.ToLowerInvariant());
            panel.Hide();
            // Gives the hidden panel time to go before the next is shown.
            studio.Run(Settling);
        }
    }

    private static void Vehicles(Studio studio)
    {
        studio.Start();
        var manager = AdsManager.GetInstance();
        foreach (var path in (string[])[AdsCar.ResPath, AdsHelicopter.ResPath, AdsSchoolMaster.ResPath])
        {
            var vehicle = manager.LoadPrefab<AdsBehaviourBase>(path);
            // Each vehicle is placed under the manager's content before it is told to drive in.
            vehicle.Init(manager.adsVehicleContent);
            vehicle.PlayIn();
        }

        // All three set off in the same frame, so one run of 6.8 seconds brings them together into
        // a single picture.
        studio.Look(new(45, 0, -112), size: 48).Run(6.8f).Snap();
    }
}
