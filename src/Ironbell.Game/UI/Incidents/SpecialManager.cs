using Ironbell.Campus;

namespace Ironbell.UI.Incidents;

/// <summary>Adds an event icon for a random room to the main screen every minute. It is switched off: nothing arms its first countdown.</summary>
public sealed class SpecialManager : MonoSingletonAuto<SpecialManager>
{
    private const int IntervalSeconds = 60;
    private const int MostIcons = 4;

    /// <summary>The ids of the rooms that may get the next icon.</summary>
    private readonly List<int> BuildSpecialRoomID = [];

    private readonly SecondsLeft _countdown = new(IntervalSeconds);

    public static SpecialManager instance => GetInstance();

    /// <summary>Builds an icon that carries a <see cref="SpecialItem"/>.</summary>
    public required Template EventIconTemplate { get; init; }

    /// <summary>The rooms that can have an event.</summary>
    public required IReadOnlyList<Room> SpecialRoom { get; init; }

    /// <summary>The column of icons, each named after its room's id. It is built later than this manager.</summary>
    public Node EventContent => field ??= UiRoot.Current.Master!.Child("MainUI/LeftCenter");

    /// <summary>The countdown runs.</summary>
    public bool isCding { get; private set; }

    /// <summary>Arms the countdown, if there is a built room without an icon, and a place for one.</summary>
    public void SelectRoom()
    {
        BuildSpecialRoomID.Clear();
        foreach (var room in SpecialRoom)
        {
            Log.Info($"Room{(int)room.id}{(room.IsInService ? "已解锁可以随机事件" : "没有解锁,不能开启特殊事件")}");
            if (room.IsInService)
            {
                BuildSpecialRoomID.Add((int)room.id);
            }
        }

        var shown = EventContent.Children.Where(icon => !icon.IsDoomed).Select(icon => Global.IntParse(icon.Name)).ToList();
        BuildSpecialRoomID.RemoveAll(shown.Contains);
        isCding = BuildSpecialRoomID.Count > 0 && shown.Count < MostIcons;
    }

    public void RandRomSpecial()
    {
        var id = Dice.Pick(BuildSpecialRoomID);
        Log.Info($"随机生成了room ：{id}的随机事件");
        EventContent.Add(EventIconTemplate()).Name = Global.StringBuilder(id);
    }

    protected override void OnUpdate()
    {
        if (!isCding || !_countdown.Tick())
        {
            return;
        }

        Log.Info(Global.StringBuilder(_countdown.curTime));
        if (_countdown.curTime <= 0)
        {
            _countdown.Rewind();
            RandRomSpecial();
            SelectRoom();
            Log.Info("=====================倒计时结束==================");
        }
    }
}
