using System.Runtime.CompilerServices;
using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation;
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Keepers;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;

namespace Ironbell.Tools.Playing;

/// <summary>Looks at every role after every frame of a playthrough, and keeps the figures that say whether the school is alive.</summary>
public sealed class SchoolWatch
{
    /// <summary>Less than this from where it stood is no movement, and from a point, standing on it.</summary>
    private const float Stride = 0.25f;

    private readonly GameManager _campus = GameManager.GetInstance();
    private readonly HashSet<ItemID> _usedKinds = [];

    // Held weakly, or the watch itself would keep everybody who has left in memory.
    private readonly ConditionalWeakTable<Role, Record> _records = [];
    private double _seconds;
    private double _longestStill;

    public SchoolWatch()
    {
        // Each event comes once more, with false, when the student has left the grounds.
        EventManager.OnStudentBiYe.AddEventHandler(isBooked => Graduated += isBooked ? 1 : 0);
        EventManager.OnStudentTuiXue.AddEventHandler(isBooked => DroppedOut += isBooked ? 1 : 0);
    }

    public int Graduated { get; private set; }

    public int DroppedOut { get; private set; }

    public int CustomersServed { get; private set; }

    /// <summary>The longest that an awake role neither moved, nor used or waited at anything.</summary>
    public double LongestStillHours => _longestStill / TimeManager.GetInstance().GetRealTimeByGameHour(1);

    /// <summary>Who that was, and doing what.</summary>
    public string Stillest { get; private set; } = "";

    /// <summary>The kinds of bought item with points at which nobody has been.</summary>
    public IEnumerable<ItemID> UnusedItemKinds =>
        _campus.GetItems().Where(item => item is { Lv: > 0, points.Count: > 0 }).Select(item => item.id).Distinct().Except(_usedKinds);

    public int NegativeRoomCounters => _campus.GetRooms().Count(room => room.RoleNum < 0 || room.WillEnterRoleNum < 0);

    /// <summary>The points that are reserved although no role is aimed at them.</summary>
    public int OrphanedPoints => _campus.GetItems().SelectMany(item => item.points).Where(point => point.isUsing)
        .Select(point => point.uid).Except(_campus.RoleDic.Values.SelectMany(roles => roles).Select(role => role.TargetUid)).Count();

    public void Look(float secondsPassed)
    {
        // The campus stands still during a battle.
        if (GameManager.IsBattleRunning)
        {
            return;
        }

        _seconds += secondsPassed;
        foreach (var roles in _campus.RoleDic.Values)
        {
            foreach (var role in roles)
            {
                LookAt(role);
            }
        }

        // A garage's point is its tank's.
        foreach (var position in _campus.GetItemsByItemId(ItemID.TanKeWei))
        {
            if (position is { Lv: > 0, garage.tank: { } tank })
            {
                NoteIfAt(position.garage, tank.Node);
            }
        }
    }

    private void LookAt(Role role)
    {
        var record = _records.GetOrCreateValue(role);
        if (!role.Node.Active)
        {
            record.Rest = null;
            return;
        }

        // Standing on parade is an action too, but one without an item: a parade that never ends must show.
        var step = role.m_CurrentRE?.Current;
        var isUsing = step is UseItem or Work or ShangKe && (step.IsActing || role.IsInPosition);
        if (isUsing && _campus.GetItem(role.TargetUid) is { } item)
        {
            _usedKinds.Add(item.id);
        }

        if (role is SuGuan keeper)
        {
            NoteIfAt(keeper._xiShouChi, keeper.Node);
            NoteIfAt(keeper._maTong, keeper.Node);
        }
        else if (role is Customer { IsServed: true } && !record.IsCounted)
        {
            record.IsCounted = true;
            CustomersServed++;
        }

        TimeStillness(role, record, isOccupied: isUsing || step is Queueing || role is SuGuan { _curAction: SuGuan.SuGuanAction.ShuiJiao });
    }

    private void NoteIfAt(Item item, Node user)
    {
        if (Vector3.Distance(item.points[0].actPoint.Position, user.Position) < Stride)
        {
            _usedKinds.Add(item.id);
        }
    }

    private void TimeStillness(Role role, Record record, bool isOccupied)
    {
        var place = role.Node.Position;
        if (isOccupied || record.Rest is not { } rest || Vector3.Distance(rest.Place, place) >= Stride)
        {
            record.Rest = (place, _seconds);
        }
        else if (_seconds - rest.Since > _longestStill)
        {
            _longestStill = _seconds - rest.Since;
            Stillest = $"{role.RoleId} at ({place.X:0}, {place.Z:0}) in {role.DoThingName()}, until hour {TimeManager.GetInstance().Hour}";
        }
    }

    private sealed class Record
    {
        public bool IsCounted { get; set; }

        public (Vector3 Place, double Since)? Rest { get; set; }
    }
}
