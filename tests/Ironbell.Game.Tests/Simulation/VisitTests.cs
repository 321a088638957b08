/*
 * Follows one student through a bathhouse visit whose steps are written here, to check waiting,
 * changing items and leaving. WaitAtTheBasin loads the school, replaces the room's event table and
 * marks the showers as taken, so the student fails its first step and falls back to the basin.
 * From there a test frees the showers or moves the clock and watches how the wait ends.
 */
using Ironbell.Campus;
using Ironbell.Engine.Audio;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Students;
using static Ironbell.Foundation.Ids.RoleEventItemConditionType;

namespace Ironbell.Game.Tests.Simulation;

/// <summary>A morning in a bathhouse whose event table the test writes: a shower, or else a wait at the basin.</summary>
public sealed class VisitTests : StudentTest
{
    /// <summary>
    /// As the next step in the table, this value leads out of the room instead of to an item.
    /// </summary>
    private const int OutRoomStep = 5;

    private Student Bather => Students[0];

    private List<Item.ItemPoint> Showers => [.. Game.Campus.GetItemsByItemId(ItemID.MuYu_SS).SelectMany(shower => shower.points)];

    [Theory]
    [InlineData(CheckTarget)]
    [InlineData(CheckAllStartItems)]
    public void A_waiting_student_takes_the_point_that_comes_free_and_its_sound_lasts_as_long_as_the_use(RoleEventItemConditionType wait)
    {
        WaitAtTheBasin(wait);
        Game.Run(10);
        Assert.True(IsUsing(ItemID.XiShouChi_SS));

        // One free point is enough to end the wait, and the basin step's success leads back to the
        // shower.
        Showers.ForEach(point => point.isUsing = false);
        Game.RunUntil(() => IsUsing(ItemID.MuYu_SS), within: 10);
        Game.Run(0.5f);
        // The sound is found by its place, so it must be caught while the bather is still in the
        // shower.
        var water = Assert.Single(LoopsAt(Bather.Node.Position));

        Game.RunUntil(() => !Bather.IsInRoom);
        Assert.False(water.IsPlaying);
        AssertBooksBalance();
    }

    /// <summary>
    /// At six the full wait runs: two hours of 30 seconds make 60, give or take 2. At seven the
    /// room is closed and the wait ends within a second.
    /// </summary>
    [Theory]
    [InlineData(6, 58, 62)]
    [InlineData(7, 0, 1)]
    public void The_wait_ends_after_two_hours_or_as_soon_as_the_room_closes(int hour, float earliest, float latest)
    {
        WaitAtTheBasin(CheckTarget);
        // The point is fetched before the student leaves, because TargetUid may change with the
        // next step.
        var basin = Game.Campus.GetPoint(Bather.TargetUid)!;
        Game.Time.SetHourAndMinute(hour, 0);
        var began = Clock.UnscaledElapsed;
        Game.RunUntil(() => Bather.m_CurrentRE!.Current is OutRoom, within: 70);
        Assert.InRange(Clock.UnscaledElapsed - began, earliest, latest);
        Assert.False(basin.isUsing || Game.Campus.GetItem(basin.uid)!.IsWorking);
    }

    private static ItemEventConfig Step(ItemID item, RoleEventItemConditionType ending, int success, int failure) =>
        new() { targetItemId = (int)item, useCount = -1, conditionType = (int)ending, successTarget = [success], failedTarget = [failure] };

    private bool IsUsing(ItemID item) => Bather.IsInPosition && Game.Campus.GetItem(Bather.TargetUid)!.id == item;

    private List<Speaker> LoopsAt(Vector3 place) =>
        Game.Stage.Scenes.Root.AllBelow<Speaker>().FindAll(speaker => speaker is { Loops: true, IsPlaying: true } && speaker.Node.Position == place);

    private void WaitAtTheBasin(RoleEventItemConditionType wait)
    {
        OpenSchool(students: 1, hour: 1);
        var tables = GameConfigManager.instance.EventConfig;
        // The table is replaced while the student is still asleep at one o'clock, before the visit
        // begins at five.
        tables[RoomID.BathhouseRoom] = tables[RoomID.BathhouseRoom] with
        {
            startTargetItemIds = [(int)ItemID.MuYu_SS],
            events =
            [
                Step(ItemID.MuYu_SS, Self, OutRoomStep, (int)ItemID.XiShouChi_SS),
                Step(ItemID.XiShouChi_SS, wait, (int)ItemID.MuYu_SS, OutRoomStep),
            ],
        };
        Showers.ForEach(point => point.isUsing = true);
        // The clock is paused so that the hour stays where a test sets it, while students go on
        // moving.
        Game.Time.SetTimePause(true);
        Game.Time.SetHourAndMinute(5, 0);
        Game.RunUntil(() => IsUsing(ItemID.XiShouChi_SS));
    }
}
