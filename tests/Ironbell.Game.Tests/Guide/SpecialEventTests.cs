/*
 * Checks the timed campus events: good ones at buildings, trouble among cadets, and the icons over
 * rooms. Prepare or PrepareTrouble fills the config tables before the school opens, then clears
 * the popups and resets the event manager, so that only the test's own row can come up. Events
 * then start from the driver coroutine or by direct calls to StartGoodSE and StartBadSE, and
 * Answer closes the dialog that each outcome shows. Most checks follow the manager's State from
 * Idle or PrePare through Running to Wait and back.
 */
using Ironbell.Campus;
using Ironbell.Cards;
using Ironbell.Game.Tests.Simulation;
using Ironbell.Guide.Incidents;
using Ironbell.Simulation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Students;
using Ironbell.UI.Incidents;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Guide;

public sealed class SpecialEventTests : StudentTest
{
    private const string RoomEventPages = "EventUIDialog/Container/Content/";

    private static SpecialEventManager Events => SpecialEventManager.instance;

    private Dialog Window => Game.Find(UIConst.Popup_Dialog).Require<Dialog>();

    private Building Shop => Game.Campus.GetBuilding(BuildingID.Shop, 0)!;

    /// <summary>
    /// A cadet belongs to the event for as long as its current activity is RE_StudentSpecial, so an
    /// empty list means that all were let go.
    /// </summary>
    private List<Student> Participants => Students.FindAll(student => student.m_CurrentRE is RE_StudentSpecial);

    [Fact]
    public void Nothing_happens_until_the_driver_runs_and_then_an_event_fails_after_a_minute()
    {
        Prepare("1|1|");
        // Longer than the 119 seconds used below, to show that time alone starts nothing.
        Game.Run(202);
        Assert.Equal((SpecialEventRunState.Idle, false), (Events.State, SpecialManager.instance.isCding));

        Game.Campus.Run(GameManager.SpecialEvent());
        // The driver leaves at least 119 seconds of quiet, and the first event follows within the
        // next 120.
        Game.Run(119);
        Assert.Equal(SpecialEventRunState.Idle, Events.State);
        Game.RunUntil(() => Events.State == SpecialEventRunState.Running, within: 120);
        Game.Run(1);
        Game.Click("MainUI/Notices/GoodNews/Panel");
        Assert.False(Window.AdButton.Active);
        Game.Click(Window.OkButton);

        Game.Run(55);
        // Some 66 seconds pass in all, more than the event's minute, yet it must not fail while
        // cards are open.
        CardSystem.CardIsOpen = true;
        Game.Run(10);
        Assert.Equal(SpecialEventRunState.Running, Events.State);
        CardSystem.CardIsOpen = false;
        Game.Run(1.5f);
        // The failure shows up soon after the cards close; watching the video gives the event
        // another try instead of ending it.
        Answer(withVideo: true);
        Game.Run(1);
        Assert.Equal((SpecialEventRunState.Running, true), (Events.State, Game.Find("MainUI/Notices/GoodNews").Active));

        // The second try has a full minute of its own. Declined this time, the video brings no
        // third, and the event ends.
        Game.RunUntil(() => Events.State == SpecialEventRunState.Wait, within: 62);
        Answer(withVideo: false);
        Assert.Equal(SpecialEventRunState.Idle, Events.State);
        Assert.All(Game.Campus.GetBuildings(BuildingID.Shop), shop => Assert.False(shop.Node.Find("SEPoints/Good/Point/DanceFish")?.Active == true));
    }

    [Fact]
    public void Success_pays_double_for_a_video_and_does_not_repeat_a_running_buff()
    {
        Prepare("4|2|{img}×{value}");
        Succeed(withVideo: false);
        Assert.Equal(2, Shop.BuffFactor(SpecialAwardType.MoneyBuff));
        // The table's only prize is a buff that is already running, so no event can begin and the
        // state stays at PrePare.
        Events.StartGoodSE();
        Assert.Equal(SpecialEventRunState.PrePare, Events.State);

        // With both buffs ruled out, the diamonds of "3|5|" are the only prize left. The draw is
        // repeated ten times because one lucky draw would prove nothing.
        var candidate = new SpecialGood(GoodRow("4|2|", "7|1|", "3|5|"), BuildingID.Shop);
        for (var draw = 0; draw < 10; draw++)
        {
            candidate.ResetAward([SpecialAwardType.MoneyBuff, SpecialAwardType.CleanBuff]);
            Assert.Equal(SpecialAwardType.Diamond, candidate.successAwardDomain.type);
        }

        GameConfigManager.instance.GoodSpecialConfig[0] = GoodRow("3|5|{value}{img}") with { buildingIds = [(int)BuildingID.Delivery] };
        // The manager takes up the changed row on a reset.
        Events.ResetSEManager();
        var diamonds = Game.Save.diamond;
        Succeed(withVideo: true);
        // Confirms the same dialog a second time, which must not pay again: the row gives 5, the
        // video doubles it to 10, and 10 is all that may arrive.
        Events.OkCallBack((Popup)Window.Node);
        Game.Run(3);
        Assert.Equal(diamonds + 10, Game.Save.diamond);
    }

    [Theory]
    [InlineData(false, -20)]
    [InlineData(true, 0)]
    public void Trouble_holds_its_cadets_and_costs_them_unless_a_video_is_watched(bool withVideo, float loss)
    {
        PrepareTrouble();
        StartTrouble();
        Game.RunUntil(() => Participants.Count == 2, within: 5);
        Assert.True(Events.GanTanHao.Active);

        var (cadet, mood) = (Participants[0], Participants[0].property.Mood);
        // Ends the event as failed at once instead of waiting for its time to run out.
        Events.NextStep(isSuccess: false);
        Answer(withVideo);
        Assert.Equal((mood + loss, false), (cadet.property.Mood, Events.GanTanHao.Active));
        // The cadets are not freed in the same moment, so the test allows them some seconds to
        // leave.
        Game.RunUntil(() => Participants.Count == 0, within: 20);
    }

    [Fact]
    public void Trouble_without_a_place_is_dropped_without_a_notice()
    {
        PrepareTrouble();
        // With no points left at the shops the trouble has nowhere to stand.
        Assert.All(Game.Campus.GetBuildings(BuildingID.Shop), shop => shop.GetBadSEPoints().Clear());
        StartTrouble();
        Assert.Equal((SpecialEventRunState.Idle, false), (Events.State, Game.Find("MainUI/Notices/BadNews").Active));
    }

    [Theory]
    [InlineData("{img}", "|img|")]
    [InlineData("+{value}{img}!", "+12|img|!")]
    [InlineData("{value} and {value}", "12 and 12||")]
    [InlineData("a{img}b{IMG}c", "||")]
    [InlineData("a rather long line before it {img} and a long one after", "a rather long line before it |img| and a long one after")]
    public void The_award_line_is_split_at_its_icon_and_kept_within_its_width(string line, string expected)
    {
        OpenSchool(students: 0, hour: 10);
        EventManager.OnShowDialog.BroadCastEvent(new("", "", "OK", "", 0, SpecialAwardType.Money, 12, line, 1));
        Game.Step();
        var parts = Window.AwardLine.Children.Cast<Widget>().ToList();
        // Writes the line's parts as text before, icon and text after: "+{value}{img}!" with 12
        // gives "+12|img|!". A hidden part counts as empty, so a line without an icon ends in
        // "||".
        Assert.Equal(expected, string.Join('|', parts.Select(part => !part.Active ? "" : (part as Label)?.Text ?? part.Name)));
        // The hundredth above 450 allows for rounding in the sum of floats.
        Assert.InRange(parts.Where(part => part.Active).Sum(part => part.Width), 0, 450.01f);
    }

    [Fact]
    public void Room_icons_come_every_minute_up_to_four_and_run_out_after_half_of_one()
    {
        Prepare("1|1|");
        var (manager, icons) = (SpecialManager.instance, SpecialManager.instance.EventContent);
        manager.SelectRoom();
        // The first icon comes after a minute, and Single also fails if there is more than one.
        Game.Run(61);
        Game.Click((Widget)Assert.Single(icons.Children));
        Game.Click(RoomEventPages + "Report/Buttons/Later");
        // Putting the report off does not stop the icon's half minute; it runs out and the time-up
        // page appears.
        Game.Run(29);
        Game.Click(RoomEventPages + "TimeUp/Buttons/Again");
        // Choosing Again sets the icon's countdown going once more.
        Assert.True(icons.Children[0].Require<SpecialItem>().isCding);

        // The manager stops counting when the fourth icon is out. The waits add up to 61 + 29 +
        // 155 = 245 seconds, just over four minutes.
        Game.RunUntil(() => !manager.isCding, within: 155);
        Assert.Equal(4, icons.Children.DistinctBy(icon => icon.Name).Count());
        Game.Click(RoomEventPages + "TimeUp/Buttons/Pass");
        // Passing removes one icon, which frees a place, so the manager counts down to the next
        // one again.
        Assert.Equal((3, true), (icons.Children.Count, manager.isCding));
    }

    private static SpecialDialogConfig Step(params string[] awards) => new() { imageId = 1, okBtnText = "OK", awardList = awards };

    /// <summary>
    /// Each prize is written as "type|value|line". Only the success step carries the given ones;
    /// the normal and fail steps get "0|0|".
    /// </summary>
    private static GoodSpecialConfig GoodRow(params string[] prizes) =>
        new() { buildingIds = [(int)BuildingID.Shop], normal = Step("0|0|"), success = Step(prizes), fail = Step("0|0|") };

    /// <summary>A full school at a standing hour, whose only event is a good one at the shops.</summary>
    private void Prepare(string prize)
    {
        (Game.Tables["goodSpecialConfig"], Game.Tables["badSpecialConfig"]) = (new[] { GoodRow(prize) }, "[]");
        OpenSchool(students: 0, hour: 10);
        // The clock must stand, because the tests run for minutes and the hour would otherwise
        // move on.
        Game.Deserted().Time.Enabled = false;
        Ready();
    }

    private void PrepareTrouble()
    {
        Game.Tables["badSpecialConfig"] = new BadSpecialConfig[]
        {
            new()
            {
                roleID = (int)RoleID.XueSheng, roleCount = 2, buildingId = (int)BuildingID.Shop, roleActions = $"{ActionName.TuiXueID}",
                normal = Step("0|0|"), success = Step("0|0|"), fail = Step("8|-20|{img}{value}"),
            },
        };
        // Four students for an event that needs two, so that enough of them can be idle at the
        // same time.
        OpenSchool(students: 4, hour: 12);
        Ready();
    }

    private void Ready()
    {
        PopupStack.Current.Visible.ToList().ForEach(popup => popup.Hide(instantly: true));
        Events.ResetSEManager();
    }

    /// <summary>It must wait while the whole campus is in view, and begins once the camera has turned away.</summary>
    private void StartTrouble()
    {
        // Trouble recruits idle students, so starting it earlier could find too few.
        Game.RunUntil(() => Students.Count(student => student.IsIdle()) >= 2);
        var camera = Game.Campus.MainCamera!;
        var (size, position) = (camera.Size, camera.Node.Position);
        // A size this large brings the whole campus into view, which must hold the event back.
        camera.Size = 1000;
        Events.StartBadSE();
        Assert.Equal(SpecialEventRunState.PrePare, Events.State);

        (camera.Size, camera.Node.Position) = (size, position + new Vector3(2000, 0, 0));
        // The same call now goes through, as the camera has its old size and looks 2000 units to
        // the side.
        Events.StartBadSE();
        camera.Node.Position = position;
    }

    private void Succeed(bool withVideo)
    {
        Events.StartGoodSE();
        Events.NextStep(isSuccess: true);
        Answer(withVideo);
    }

    private void Answer(bool withVideo)
    {
        // Gives the dialog time to open before its button is clicked.
        Game.Run(0.3f);
        Game.Click(withVideo ? Window.AdButton : Window.OkButton);
        if (withVideo)
        {
            Game.WatchVideo();
        }
    }
}
