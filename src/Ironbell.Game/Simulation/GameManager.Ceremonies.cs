using Ironbell.Campus.Time;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Students;
using Ironbell.UI.Popups;

namespace Ironbell.Simulation;

// The daily calls for graduation and for dropping out. A call that finds the last group still under way forms no new one.
public sealed partial class GameManager
{
    private const int MorningParadeHour = 6;
    private const int EveningParadeHour = 19;
    private const int DropOutHour = 7;

    /// <summary>A larger group of drop-outs waits, so that the player can be offered to win it back.</summary>
    private const int LargestUnofferedGroup = 5;

    private int _lastCalledHour = -1;

    /// <summary>The instructor; none before the first graduation.</summary>
    public JiaoGuan? JiaoGuan { get; private set; }

    public List<Student> GraduatingStudents { get; } = [];

    /// <summary>How many of the graduates have lined up.</summary>
    public int GraduateWaitingStudent { get; set; }

    public List<Student> DropoutStudents { get; } = [];

    /// <summary>How many of the drop-outs have lined up at the gate.</summary>
    public int DropoutWaitingStudent { get; set; }

    /// <summary>The drop-outs may leave: no offer to win them back is open.</summary>
    public bool isAutoTuiXue { get; private set; }

    /// <summary>The offer has expired.</summary>
    public void TuiXueADTimeOut()
    {
        isAutoTuiXue = true;
        PopUpManager.GetInstance().OnHideUI(UIConst.Popup_TuiXueAD);
    }

    /// <summary>The waiting drop-outs are won back.</summary>
    public void FuXue()
    {
        DropoutStudents.ForEach(student => student.FuXue());
        DropoutStudents.Clear();
        EventManager.OnShowTuiXueAD.BroadCastEvent(false);
    }

    private static void Announce(string textKey, int count, Node place) =>
        EventManager.OnShowBroadcast.BroadCastEvent(Global.FormatTextFromTextID(textKey, count), place.Position);

    private void CallGroups()
    {
        var hour = TimeManager.GetInstance().GetCurrentHour();
        if (hour == _lastCalledHour || !RoleDic.ContainsKey(RoleID.XueSheng))
        {
            return;
        }

        _lastCalledHour = hour;
        if (hour is MorningParadeHour or EveningParadeHour && GraduatingStudents.Count == 0)
        {
            CallGraduates();
        }
        else if (hour == DropOutHour && DropoutStudents.Count == 0)
        {
            CallDropOuts();
        }
    }

    private IEnumerable<Student> FreeStudents() =>
        RoleDic[RoleID.XueSheng].Cast<Student>().Where(student => student.IsRegistered && student.isCanChangeRE());

    private void CallGraduates()
    {
        GraduatingStudents.AddRange(FreeStudents().Where(student => student.property.Study >= Config.STUDENT_PORPERTY_MAX));
        if (GraduatingStudents.Count == 0)
        {
            return;
        }

        var places = PathManager.GetInstance();
        JiaoGuan ??= Spawner.GetInstance().CreateJiaoGuan();
        JiaoGuan.Node.Position = places.ZhiHuiSuoPointDict[JunYingID.Lu].Position;
        JiaoGuan.Init();
        Announce("text_2441", GraduatingStudents.Count, places.Graduation);
        foreach (var student in GraduatingStudents)
        {
            EventManager.RemoveObjUI.BroadCastEvent(student.Node);
            student.BiYe();
        }
    }

    private void CallDropOuts()
    {
        DropoutStudents.AddRange(FreeStudents().Where(student => student.property.Health == 0 || student.property.Mood == 0));
        isAutoTuiXue = DropoutStudents.Count <= LargestUnofferedGroup;
        if (!isAutoTuiXue)
        {
            EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        }

        if (DropoutStudents.Count > 1)
        {
            Announce("text_2452", DropoutStudents.Count, PathManager.GetInstance().Gate);
        }

        DropoutStudents.ForEach(student => student.DropOutWaiting());
    }
}
