/*
 * Checks how a student's properties change and how they steer its choices: weighted gains, hourly
 * losses, complaints, and the room it heads for. Each test opens a finished school with one
 * student, prepares the state in the save or the running game, and triggers the rule directly or
 * by letting the clock run. Results are read from the save, the student or the events it raises.
 */
using Ironbell.Simulation.Students;
using Ironbell.UI.Overhead;
using static Ironbell.Foundation.Ids.StudentPropertyName;

namespace Ironbell.Game.Tests.Simulation;

public sealed class StudentNeedsTests : StudentTest
{
    [Fact]
    public void Gains_are_weighted_by_the_buffs_held_and_reach_the_save()
    {
        OpenSchool(students: 1, hour: 1);
        var student = Students[0];
        (float Mood, float Health, StudentPropertyName Gained, float Gain, float Expected)[] cases =
        [
            (160, 100, Mood, 10, 171),
            (159, 100, Mood, 10, 169),
            (40, 100, Mood, 10, 49),
            (195, 100, Mood, 10, 200),
            (3, 100, Mood, -5, 0),
            (100, 30, Health, 10, 40), // being ill does not slow recovery
            (100, 0, Health, 10, 9), // being gravely ill does
            (160, 160, Study, 10, 12),
            (40, 0, Study, 10, 8),
            (100, 100, Study, -5, -5),
        ];
        // Mood 160 turns a gain of 10 into 11, while 159 leaves it at 10 and 40 cuts it to 9. Mood
        // is held between 0 and 200, so 195 ends at 200 and 3 less 5 ends at 0. Study starts at 0
        // in each case and, unlike mood, may go below it.
        foreach (var (mood, health, gained, gain, expected) in cases)
        {
            student.property = new(100, 100, mood, health, 0);
            // The buffs must be worked out again from the new values, or the gain would be
            // weighted by those of the previous case.
            student.CheckBuff();
            student.PropertyAddByItem(gained, gain);
            Assert.Equal(expected, Game.Data.GetMapData().students.Single().property[(int)gained]);
        }
    }

    [Fact]
    public void An_hour_costs_two_of_each_care_property_and_four_of_a_neglected_one()
    {
        OpenSchool(students: 1, hour: 1, map => map.students[0].property = [41, 40, 3, 140, 7]);
        Game.Strike(2);
        // The limit of neglect lies at 40: 41 loses two, but 40 loses four. The 3 stops at 0
        // instead of going negative, and the last value does not decay.
        Assert.Equal(new Student.Property(39, 36, 0, 138, 7), Students[0].property);
    }

    [Fact]
    public void A_complaint_in_a_room_names_its_weakest_item_in_the_players_language()
    {
        OpenSchool(students: 1, hour: 1, map => ItemsOf(map, ItemID.DianShi).ForEach(item => item.Lv = 0));
        var said = new HashSet<string>();
        EventManager.OnShowObjUI.Subscribe((_, widget) => said.Add(((DialogBubbleParameter)widget).Text));
        // Repeating the call gathers the different lines a bubble may show, and each of them has
        // to name the item.
        for (var i = 0; i < 50; i++)
        {
            Students[0].ShowDialogBubble(DialogBubbleType.MoodBad);
        }

        var television = Game.Campus.GetItemsByItemId(ItemID.DianShi)[0];
        var name = TextManager.instance.GetString(GameConfigManager.instance.ItemConfig[(int)television.id].name);
        Assert.NotEmpty(said);
        Assert.All(said, line => Assert.StartsWith($"Build the <color=#ff0000>{name}</color>", line));
    }

    [Theory]
    [InlineData(140, RoomType.ShiTangHC)]
    [InlineData(30, RoomType.YiWuShi)]
    public void The_weakest_property_outranks_the_timetable(float health, RoomType expected)
    {
        OpenSchool(students: 1, hour: 12, map => map.students[0].property[(int)Health] = health);
        // The priority is checked by hand, so the choice rests on the health just loaded. At 140
        // the noon meal wins, at 30 the YiWuShi does.
        Students[0].CheckEventPriority();
        Game.RunUntil(() => Students[0].TargetRoomId != RoomID.BedRoom);
        Assert.Equal((int)expected, GameConfigManager.instance.GetRoomType((int)Students[0].TargetRoomId));
    }

    [Fact]
    public void A_dormitory_without_a_bathhouse_keeps_its_students_in_the_bedroom()
    {
        // The bathhouse comes with the dormitory, so it can only be taken away from the running game.
        OpenSchool(students: 1, hour: 21);
        foreach (var bathhouse in Game.Campus.GetRoomsByType(RoomType.SuSheWSJ))
        {
            // Changing the record alone would not reach the room already in play, so UpdateAllRoom
            // applies it.
            var record = Game.Data.GetRoomData(bathhouse.Uid)!;
            record.isBuilt = 0;
            bathhouse.UpdateAllRoom(record, isFirst: false);
        }

        Game.Run(SecondsPerHour);
        // After a full hour the student must still be in the bedroom, neither heading for a
        // missing room nor stuck on the way.
        Assert.True(Students[0] is { TargetRoomId: RoomID.BedRoom, IsInRoom: true });
    }

    private static List<ItemData> ItemsOf(MapData map, ItemID id) =>
        [.. map.buildings.SelectMany(building => building.rooms).SelectMany(room => room.items).Where(item => item.id == (int)id)];
}
