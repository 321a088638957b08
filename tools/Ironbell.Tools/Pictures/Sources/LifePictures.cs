/*
 * Follows people through the simulated school and pictures what they do. Await runs the game until
 * a role of the wanted kind exists, and Follow then snaps it at each new activity, as named by
 * SceneOf, until its node goes inactive. Crowds instead waits for set times of day and looks at
 * the fullest room of a type. Both take their pictures through Snap, which moves the game's camera
 * onto the subject.
 */
using Ironbell.Campus.Time;
using Ironbell.Content.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>One student from the bus to the barracks, one customer from the car and back, and the full school's busiest places.</summary>
public sealed class LifePictures : IPictureSource
{
    private const float SecondsIntoAction = 1;

    private static GameManager Campus => GameManager.GetInstance();

    public IEnumerable<Shoot> Shoots() =>
    [
        new("life/student", studio => Follow(studio, Await(studio.Start(), RoleID.XueSheng))),
        new("life/customer", studio => Follow(studio, Await(OpenFull(studio, hour: 10, students: 2), RoleID.Customer))),
        new("life/crowd", studio => Crowds(OpenFull(studio, hour: 4, students: 216))),
    ];

    /// <summary>
    /// The hour is written into the save's first map before the game starts, so the day begins near
    /// the scene that is wanted.
    /// </summary>
    private static Studio OpenFull(Studio studio, int hour, int students) => studio.Start(save =>
    {
        save.maps = CampusSaves.FullSchool(students).maps;
        save.maps[0].offLineHour = hour;
    });

    private static Role Await(Studio studio, RoleID kind)
    {
        studio.RunUntil(() => Campus.RolesOf(kind).Length > 0);
        return Campus.RolesOf(kind)[0];
    }

    /// <summary>A picture of each thing that the role does for the first time.</summary>
    private static void Follow(Studio studio, Role role)
    {
        HashSet<string> seen = [];
        // The wait between pictures also sets the next scene: it stops once SceneOf gives a name
        // not yet seen, or once the role is gone, which ends the loop. After Arriving, a first
        // Leaving is thus saved as 02-Leaving, and a second one is passed over.
        for (var scene = "Arriving"; role.Node.Active; studio.RunUntil(() => !role.Node.Active || !seen.Contains(scene = SceneOf(role))))
        {
            seen.Add(scene);
            Snap(studio, role.Node, seen.Count == 1 ? 0 : SecondsIntoAction, $"{seen.Count:00}-{scene}");
        }
    }

    /// <summary>Moves the game's own camera, which the overhead widgets and the people's manners go by.</summary>
    private static void Snap(Studio studio, Node subject, float afterSeconds, string name)
    {
        const float CloserThanAllowed = 8;
        var camera = Campus.MainCamera!;
        // Aimed before the wait so that the surroundings respond to the camera there, and again
        // after it because the subject may have walked on.
        Aim();
        studio.Run(afterSeconds);
        Aim();
        // Set after the last run, so no frame can bring the size back within the game's limits
        // before the snap.
        camera.Size = CloserThanAllowed;
        studio.Snap(name);

        // Shifts the camera by the distance between the subject and the ground at the screen's
        // centre: with the centre at x 10 and the subject at x 14, it moves 4 along x.
        void Aim() => camera.Node.Position += (subject.Position - camera.GroundAt(Anchor.Centre)).Flat();
    }

    /// <summary>
    /// The first matching arm wins. Using an item counts only while acting, queueing only after
    /// arrival, and leaving only with a planned path and less than 12 to go. The rest is Arriving,
    /// which Follow has seen from the start, so walking between activities makes no picture.
    /// </summary>
    private static string SceneOf(Role role) => role.m_CurrentRE switch
    {
        RE_Leave leave => $"{(RE_Leave.MetaEventName)leave.CurMEName}",
        { Current: UseItem { IsActing: true } } => $"{Campus.GetItem(role.TargetUid)!.id}",
        { Current: QueueInRoom } when role.AI.HasArrived => $"Queue{role.TargetRoomId}",
        { Current: GotoTarget } when role.AI is { IsPlanning: false, DistanceLeft: < 12 } => "Leaving",
        _ => "Arriving",
    };

    private static void Crowds(Studio studio)
    {
        (int Hour, int Minute, RoomType Place)[] rushHours =
        [
            (5, 30, RoomType.SuSheWSJ), (6, 40, RoomType.SuShe), (7, 40, RoomType.ShiTangHC), (8, 40, RoomType.ShiTangQT),
            (10, 0, RoomType.JiaoShi), (10, 20, RoomType.LuJun), (10, 40, RoomType.HaiJun), (11, 0, RoomType.KongJun), (13, 0, RoomType.ShiTangHC),
        ];
        // The times above must stay in ascending order, as the clock is only run forward from one
        // to the next.
        var clock = TimeManager.GetInstance();
        foreach (var (hour, minute, place) in rushHours)
        {
            // The minute may be passed within a step, so any later minute of the same hour will
            // do: 5:30 is met from 5:30 to 5:59.
            studio.RunUntil(() => clock.GetCurrentHour() == hour && clock.minute >= minute);
            var room = Campus.GetRoomsByType(place).MaxBy(room => room.RoleNum)!;
            Snap(studio, room.Node, SecondsIntoAction, $"{hour:00}{minute:00}-{place}");
        }
    }
}
