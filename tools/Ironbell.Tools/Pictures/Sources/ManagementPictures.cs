/*
 * Goes through the management panel in a new and in a full school, then the separate windows, and
 * finally the widgets over people's heads. Pages walks the panel page by page and returns the
 * studio, so that OtherWindows can carry on in the same game. Overhead gives some students marked
 * properties and then views one building at three zooms. The full school is a prepared save whose
 * starting hour decides what its people are doing.
 */
using Ironbell.Content.Campus;
using Ironbell.Content.Campus.Layout;
using Ironbell.Simulation;
using Ironbell.Simulation.Students;
using Ironbell.UI.Cameras;
using Ironbell.UI.Management;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>Every page of the management panel, the windows beside it, and the widgets over a busy school.</summary>
public sealed class ManagementPictures : IPictureSource
{
    private const float Settling = 0.4f;

    private static IEnumerable<Student> Students => GameManager.GetInstance().RoleDic[RoleID.XueSheng].OfType<Student>();

    public IEnumerable<Shoot> Shoots() =>
    [
        new("manage/new", studio => OtherWindows(Pages(studio.Start().Run(1)))),
        new("manage/full", studio => Pages(FullSchool(studio, hour: 12))),
        new("overhead/breakfast", studio => Overhead(FullSchool(studio, hour: 7).Run(12), BuildingID.Canteen)),
        new("overhead/lessons", studio => Overhead(FullSchool(studio, hour: 9).Run(35), BuildingID.Teaching)),
    ];

    private static Studio FullSchool(Studio studio, int hour) => studio.Start(save =>
    {
        save.maps = CampusSaves.FullSchool().maps;
        save.maps[0].offLineHour = hour;
    }).Run(1);

    private static Studio Pages(Studio studio)
    {
        var popup = PopUpManager.GetInstance().GETPopUI(UIConst.Popup_GuanLi);
        Turn(GuanLi.BuildingPage).Snap("build");
        // Each head is opened, snapped and closed again, so only one category is unfolded per
        // picture. The number in the name is the head's position.
        foreach (var (category, head) in popup.AllBelow<uiBuildingHead>().Index())
        {
            head.OnClick();
            studio.Run(Settling).Snap($"build-{category}");
            head.OutClick();
        }

        Turn(GuanLi.PropertyPage).Snap("cadets");
        // Not snapped here, because each of its tabs gets a picture in the loop.
        Turn(GuanLi.StatisticsPage);
        foreach (var tab in popup.Require<GuanLi>().SubToggles)
        {
            tab.Click();
            studio.Run(Settling).Snap($"finance-{tab.Name}");
        }

        Turn(GuanLi.StaffPage).Snap("staff");
        // Hidden at once, without waiting for a closing movement, so that the panel is out of the
        // way of whatever the caller does next.
        popup.Hide(instantly: true);
        return studio;

        Studio Turn(int page)
        {
            EventManager.OnShowGuanLiUI.BroadCastEvent(page);
            return studio.Run(Settling);
        }
    }

    private static void OtherWindows(Studio studio)
    {
        foreach (var name in (string[])[UIConst.Popup_TrainingStandard, UIConst.Popup_CustomerAtlas, UIConst.Popup_DebugPanel])
        {
            EventManager.OnPopUI.BroadCastEvent(name);
            studio.Run(Settling).Snap(name);
            PopUpManager.GetInstance().OnHideUI(name);
        }
    }

    private static void Grumble()
    {
        // Limited to students in view, so the camera must have reached its place before this is
        // called.
        foreach (var student in Students.Where(student => student.IsInView))
        {
            student.ShowDialogBubble(DialogBubbleType.CleanBad);
        }
    }

    private static void Overhead(Studio studio, BuildingID place)
    {
        // Every fifth student is changed, and the remainders spread the cases: student 5 gets
        // property 1 at 70, and student 15 gets property 3 at 30. Stepping by five reaches all
        // four properties in turn.
        foreach (var (number, student) in Students.Index().Where(one => one.Index % 5 == 0))
        {
            student.property.Set((StudentPropertyName)(number % 4), number % 3 == 0 ? 30 : 70);
            // Called after the value is set, so that the check sees the new one.
            student.CheckBuff();
        }

        foreach (var size in (float[])[CampusManagers.ClosestZoom, CampusManagers.OpeningZoom, CampusManagers.WidestZoom])
        {
            Camera.Main!.Node.Require<PinchCamera>().Zoom = size;
            studio.Run(0.5f);
            // The zoom is set and given half a second before the camera is centred. A further
            // second passes before the bubbles, which go to whoever is in view by then.
            EventManager.OnCameraFocus.BroadCastEvent(CampusPlan.First(place).Area.Centre, CameraCtrl.FocusPos.Center, false);
            studio.Run(1);
            Grumble();
            studio.Run(1.6f).Snap($"zoom-{size}");
        }
    }
}
