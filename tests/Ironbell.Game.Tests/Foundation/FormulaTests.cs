/*
 * Checks the pure helpers for number display, packed identifiers, geometry, prices, battle figures
 * and durations against worked values. Most need no game. The price and duration tests start a
 * small school without scenes first, and the price test also replaces a table before that start.
 * The last test runs the reset tool on loose nodes.
 */
namespace Ironbell.Game.Tests.Foundation;

public class FormulaTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 10.5 shows 10 and 13.5 shows 14. Suffixes begin at
    /// 100,000 and cut instead of rounding: 1,999,999 shows 1M. As 99,999.5 is below that limit, it
    /// is rounded to 100000 and gets no suffix.
    /// </summary>
    [Theory]
    [InlineData(3.25f, "3.2")]
    [InlineData(10.5f, "10")]
    [InlineData(13.5f, "14")]
    [InlineData(12.34f, "12.3", true)]
    [InlineData(-0.04f, "0")]
    [InlineData(-5_000_000f, "-5000000")]
    [InlineData(99_999.5f, "100000")]
    [InlineData(100_000f, "100K")]
    [InlineData(502_000f, "502K")]
    [InlineData(999_999f, "999K")]
    [InlineData(1_999_999f, "1M")]
    [InlineData(12_345_678f, "12M")]
    [InlineData(105_000_000f, "105M")]
    [InlineData(float.MaxValue, "340Und")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    public void Amounts_are_shown_short(float amount, string shown, bool isDecimal = false) =>
        Assert.Equal(shown, Global.serializeNumber(amount, isDecimal));

    [Fact]
    public void Identifiers_pack_and_unpack()
    {
        var room = Global.GetRoomUid(3, 0, 2);
        var point = Global.GetPointUid(Global.GetItemUid(room, 0), 1);
        var last = Global.GetPointUid(Global.GetItemUid(Global.GetRoomUid(255, 14, 254), 254), 14);

        // From the top, the uid holds 8 bits of building id, 4 of building index, 8 of room, 8 of
        // item and 4 of point. Indexes are stored plus one, so 3, 0, 2, 0, 1 packs as 03 1 03 01
        // 2.
        Assert.Equal((0x03103012u, room), (point, Global.GetRoomUid(point)));
        Assert.Equal([255, 14, 254, 254, 14], Unpack(last));
        // A zero field means that level is absent, and it unpacks as -1.
        Assert.Equal([3, 0, -1, -1, -1], Unpack(Global.GetBuildingUid(point)));
        Assert.Equal((true, false), (Global.IsRoom(point), Global.IsItem(room)));

        static int[] Unpack(uint uid) =>
            [Global.GetBuildingID(uid), Global.GetBuildingIdx(uid), Global.GetRoomIdx(uid), Global.GetItemIdx(uid), Global.GetPointIdx(uid)];
    }

    [Theory]
    [InlineData(0, 0, 1, 1)] // through the middle
    [InlineData(1, 0, 1, 0)] // touching
    [InlineData(2, 0, 1, -3)] // passing by
    [InlineData(0, 5, 2, 1)] // beyond the segment's ends, the line still meets it
    [InlineData(0, 0, -1, 1)] // no direction: only the start point's distance counts
    public void A_line_meets_a_circle_when_the_discriminant_is_not_negative(float offset, float ahead, float length, float discriminant)
    {
        var start = new Vector3(offset, 0, ahead);
        // A negative length stands for a segment whose end equals its start.
        var end = length < 0 ? start : start + new Vector3(0, 0, length);
        // The expected value is the squared radius less the squared distance from centre to line:
        // offset 2 gives 1 - 4 = -3. The segment's length does not scale it.
        Assert.Equal(discriminant, Global.LineCircleIntersection(Vector3.Zero, start, end, 1), tolerance: 1e-5);
    }

    [Fact]
    public void Prices_and_battle_figures_follow_their_curves()
    {
        using var game = SmallSchool.Game();
        game.Tables["buildingConfig"] = """[{ "id": 5, "cost": 700 }, { "id": 6, "cost": 1000 }]""";
        game.StartWithoutScenes();

        Assert.Equal((400_000, 700), (Config.GetBuidlingCost(6, 2), Config.GetBuidlingCost(5, 3)));
        Assert.Equal(2500, Config.GetSuShePrice(11_000, 0, 0), tolerance: 0.01);
        Assert.Equal(67_000, Config.GetSuShePrice(11_000, 1, 1));
        Assert.Equal([110, 100, 510], [Config.UpgradeConsumption(100, 1, 1), Config.UpgradeConsumption(95, 1, 1), Config.UpgradeConsumption(100, 2, 3)]);
        Assert.Equal((6, 1.17f), (Config.GetCurAdReward(15, 0.5f, 1), Config.GetCurAdReward(3, 0.1f, 0.5f)));
        Assert.Equal((400, 0.5f, 56f), (Config.strength(100, 10, 150, 300), Config.ReduceDamage(150), Config.MainAttributeCalculation(10, 2, 3, 2, 3)));
        // The outcome varies from call to call, so the check accepts 200 to 300 misses in 1000.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Config.isMiss(100)), 200, 300);
    }

    [Fact]
    public void Durations_read_as_words_or_as_a_clock()
    {
        using var game = SmallSchool.Game().StartWithoutScenes();

        // Parts that are zero are left out, but the no-break space before the minutes stays, even
        // where no hours precede it.
        Assert.Equal(["1h\u00A02m\u00A05s", "25h", "\u00A01m", ""], new ulong[] { 3725, 90_000, 60, 0 }.Select(TimeUtil.TimeFormat));
        // The clock form wraps after a day: 90,000 seconds are 25 hours and read 01:00:00.
        Assert.Equal(["01:02:05", "01:05", "00:05", "01:00:00"], new[] { 3725, 65, 5, 90_000 }.Select(TimeUtil.FormatTime));
        Assert.Equal(("02:05", "2m5s"), (TimeUtil.TimeFormatToMinSeconds(125, false), TimeUtil.TimeFormatToMinSeconds(125, true)));
        Assert.Equal("3", TimeUtil.TimeFormatToMin(150));
    }

    [Fact]
    public void The_reset_tool_tidies_roots_and_their_children()
    {
        var child = new Node { LocalPosition = new(1.234f, 0, 0), LocalRotation = Turn.Degrees(yaw: 10, pitch: 20.3f, roll: -4.8f) };
        // The null root checks that the tool passes over empty entries.
        var tool = new ResetScript { IsAll = false, roots = [null, new Node().With(child)] };

        tool.ResetPosition();
        tool.ResetRotate();

        Assert.Equal(1.23f, child.LocalPosition.X);
        // Pitch and roll go to the nearest whole degree, while yaw 10 ends at 90. A dot product of
        // 1 means the rotations are equal.
        Assert.Equal(1, Quaternion.Dot(Turn.Degrees(yaw: 90, pitch: 20, roll: -5), child.LocalRotation), tolerance: 1e-6);
    }
}
