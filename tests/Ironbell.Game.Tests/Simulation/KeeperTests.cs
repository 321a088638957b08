/*
 * Follows the dormitory keeper through day and night: sleeping, washing, ringing, sweeping and
 * going back to the room. The tests set or strike the clock, then wait for the keeper's current
 * action and its end flags, which show what is done for the day. Most waits are limited in game
 * hours, so a keeper who gets stuck fails the test.
 */
using Ironbell.Simulation.Keepers;
using static Ironbell.Simulation.Keepers.SuGuan.SuGuanAction;

namespace Ironbell.Game.Tests.Simulation;

public sealed class KeeperTests : StaffedSchoolTest
{
    private SuGuan Keeper => All<SuGuan>(RoleID.SuGuan)[0];

    [Fact]
    public void OnlyABuiltDormitoryHasAKeeper()
    {
        Open(Game.Data.GetMapData());
        Assert.Single(All<SuGuan>(RoleID.SuGuan));

        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Dormitory, 1);
        Game.Step(2);

        Assert.Equal([0, 1], All<SuGuan>(RoleID.SuGuan).Select(keeper => keeper.mBuilding.Index));
    }

    [Fact]
    public void TheKeeperSleepsWashesRingsGoesToTheToiletAndRingsAgainAtBedtime()
    {
        OpenStaffed(hour: 4);
        var keeper = Keeper;
        Game.Campus.MainCamera!.Size = 1000;

        // Each wait begins where the last one ended, so the actions must come in this order, each
        // within an hour of the one before.
        foreach (var action in new[] { ShuiJiao, XiShu, HanHuaEnd, LaShi })
        {
            Game.RunUntil(() => keeper._curAction == action, within: SecondsPerHour);
        }

        RunUntilClock(8);
        Assert.True(keeper is { IsEndQihuang: true, isEndLaShi: true, IsEndDaSao: true, IsInRoom: true });

        Game.Strike(23);
        Game.RunUntil(() => keeper is { _curAction: HanHuaEnd, IsInRoom: false }, within: SecondsPerHour / 2);
        RunUntilClock(0, 30);
        Assert.Equal(ActionName.ShuiJiao, keeper.Animator.State);
        // The flags are cleared overnight; left set, they would mark the next morning's tasks as
        // already done.
        Assert.True(keeper is { IsEndQihuang: false, isEndLaShi: false, IsEndDaSao: false, IsEndShuiJiao: false });
    }

    [Fact]
    public void AKeeperWhoseMorningWasSkippedStillGetsUp()
    {
        OpenStaffed(hour: 1);
        Game.RunUntil(() => Keeper.Animator.State == ActionName.ShuiJiao);

        Game.Strike(12);

        Game.RunUntil(() => Keeper is { IsEndDaSao: true, IsInRoom: true }, within: 2 * SecondsPerHour);
    }

    [Fact]
    public void WithRubbishSwitchedOnTheKeeperSweepsEachPieceAndFinishesTheSweepThatEveningInterrupts()
    {
        OpenStaffed(hour: 6);
        var (keeper, dormitory) = (Keeper, Keeper.mBuilding);
        dormitory.InitRubbishUI();
        for (var i = 0; i < 3; i++)
        {
            dormitory.CreateSuSheRubbish();
        }

        Game.RunUntil(() => Pieces() == 2, within: 3 * SecondsPerHour);
        // One of three pieces is gone, and this waits for the next sweep to begin, so that the
        // jump to 20:00 lands in the middle of it. That sweep is completed, leaving one piece.
        Game.RunUntil(() => keeper._curAction == DaSao);
        Game.Time.SetHourAndMinute(20, 0);
        Game.RunUntil(() => keeper.IsEndDaSao);

        Assert.Equal((1, false), (Pieces(), dormitory.suGuanIsDaSao));
        Game.RunUntil(() => keeper.TargetUid == keeper.WorkRoom.Uid && keeper.IsInRoom);

        int Pieces() => keeper.SuShes.Sum(room => dormitory.GetRoomRubbishIdList(RoomID.BedRoom, room.index).Count);
    }
}
