/*
 * Works the drawer in which rooms are levelled and staffed, and checks prices, shown gains,
 * selection, staff posts and the task card. The game is left unstarted in the field, because some
 * tests first set tasks or a language. A typical test opens a room, sets the exact money needed,
 * clicks, and compares the drawer's texts with the configuration and the saved data. Expected sums
 * come from the same tables that the game reads, so a change of prices does not break them. The
 * helpers at the end read the drawer's lines and slots and set the money.
 */
using Ironbell.Campus;
using Ironbell.Content.Campus;
using Ironbell.Guide.Tasks;
using Ironbell.UI.LevelUp;
using static Ironbell.Game.Tests.TestGame;

namespace Ironbell.Game.Tests.UI;

public sealed class DrawerTests : IDisposable
{
    /// <summary>
    /// Index of the first bed not yet bought in a new game, as slots 0 to 3 are. It serves for the
    /// room's items and for the drawer's slots alike.
    /// </summary>
    private const int UnboughtBed = 4;

    private readonly TestGame _game = new();

    private UILvUpPanelCtrl Drawer => _game.Drawer;

    /// <summary>
    /// Gives -1 when no slot is on.
    /// </summary>
    private int Selected => Drawer.ChildPanel.Require<ToggleSet>().Toggles.FindIndex(slot => slot.IsOn);

    private IReadOnlyList<Item> Bedroom => _game.Campus.GetRoom(BuildingID.Dormitory, 0, 0)!.items;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALevelCostsItsExactPriceAndIsRefusedOneCoinShortOrAtTheTop()
    {
        _game.Start().Deserted();
        _game.OpenRoom(BuildingID.Dormitory);
        // Entry n holds level n + 1: levels[0].cost buys the item and levels[1].cost raises it to
        // level 2.
        var levels = GameConfigManager.instance.ItemDataConfigDic[ItemID.Chuang];
        var affordable = Drawer.CostButton.Colour;
        Drawer.OnDelta(new Vector2(3, -4));
        // The swipe's line must be the newest in the log, so nothing may run between the call and
        // this check.
        Assert.Equal("swip屏幕vec:<3, -4>", _game.Log.Lines[^1]);

        SetMoney(levels[1].cost - 1);
        Assert.NotEqual(affordable, Drawer.CostButton.Colour);
        // Calls the handler itself, so the refusal is tested even if the button would not pass on
        // a click.
        Drawer.OnCostBtnCallBack();
        Assert.Equal((1, levels[1].cost - 1), (Bedroom[0].Lv, _game.Data.GetMoney()));

        SetMoney(levels[1].cost);
        Assert.Equal(affordable, Drawer.CostButton.Colour);
        _game.Click(Drawer.CostButton);
        // The exact price leaves 0 coins, and the purchase adds one to this daily task counter.
        Assert.Equal((2, 0, 1), (Bedroom[0].Lv, _game.Data.GetMoney(), _game.Save.dailyTaskValue[2]));
        Assert.Equal("2", Slot(0).Child<Label>("MaxLv/text").Text);
        Assert.True(Slot(0).Child("MaxLv").Active);
        Assert.Empty(PopupStack.Current.Visible);

        // Pays for every level above the second, with a million to spare.
        SetMoney(levels.Skip(2).Sum(level => level.cost) + 1e6f);
        // There are two more calls than levels left. With 10 levels, eight calls raise the bed
        // from 2 to 10 and the last two must charge nothing.
        levels.ForEach(_ => Drawer.OnCostBtnCallBack());
        Assert.Equal((levels.Count, 1e6f), (Bedroom[0].Lv, _game.Data.GetMoney()));
        Assert.Equal((true, false), (Drawer.doneImg.Active, Drawer.CostButton.Active));
        // At the top there is no next level, so no line may show a gain.
        Assert.DoesNotContain("+", string.Concat(Lines(Drawer.ChildPropertyBg).Concat(Lines(Drawer.GeneralPropertyBg))));
    }

    [Fact]
    public void TheSelectedItemShowsItsGainsAndAnUnboughtOneStandsAsAGhostUntilTheDrawerCloses()
    {
        _game.Start().Deserted();
        _game.OpenRoom(BuildingID.Dormitory);
        var levels = GameConfigManager.instance.ItemDataConfigDic[ItemID.Chuang];
        var earn = _game.Data.GetRoomEarn(_game.Data.GetRoomData(Bedroom[0].Uid)!);
        Assert.Contains($"Money {levels[0].price} <color=#00FF00>+{levels[1].price - levels[0].price}</color>", Lines(Drawer.ChildPropertyBg));
        // Only this bed would change, so the room gains as much as the bed itself: the difference
        // between two neighbouring levels.
        Assert.Contains($"Money {earn} <color=#00FF00>+{levels[1].price - levels[0].price}</color>", Lines(Drawer.GeneralPropertyBg));

        _game.Click(Slot(UnboughtBed));
        Assert.Equal(("LV.1", "Buy", $"{levels[0].cost}"), (Drawer.ChildLv.Text, Drawer.ChildBtnFuncName.Text, Drawer.ChildBtnCost.Text));
        // An unbought item earns nothing yet, so its gain is the whole price of level 1 and not a
        // difference.
        Assert.Contains($"Money 0 <color=#00FF00>+{levels[0].price}</color>", Lines(Drawer.ChildPropertyBg));
        Assert.Contains($"{ItemFigures.LineOf(levels[0].valueIds[0])} {levels[0].values[0]}", Lines(Drawer.ChildPropertyBg));
        Assert.True(Bedroom[UnboughtBed].Model!.Active);

        // The sheet swallows a click; one beside it closes the drawer and opens nothing behind it.
        _game.Click(Drawer.GeneralTitle.FindAbove<Box>()!);
        Assert.True(Drawer.ctrlView.IsVisible);
        _game.Mouse.Click(Bedroom[UnboughtBed].FocusTransform.Position);
        _game.Run(0.5f);
        Assert.False(Drawer.ctrlView.IsVisible);
        Assert.False(Bedroom[UnboughtBed].Model!.Active);
    }

    [Fact]
    public void AnUnboughtItemLendsTheRoomsMeritNoGainSinceItShowsNoMeritOfItsOwn()
    {
        _game.Start().Deserted();
        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Lu_TiNeng, 0);
        // Creating the building brings up a popup. It is awaited and hidden at once, so that it
        // does not stand in the way of the drawer.
        _game.RunUntil(() => PopupStack.Current.Visible.Count > 0);
        PopupStack.Current.Visible.ToList().ForEach(popup => popup.Hide(instantly: true));
        _game.OpenRoom(BuildingID.Lu_TiNeng);
        var room = _game.Campus.GetRoom(BuildingID.Lu_TiNeng, 0, 0)!;
        // Level 0 means not bought. First throws if the room has no such item.
        var unbought = room.items.Index().First(entry => entry.Item.Lv == 0).Index;
        // Without merit in the table, the missing line below would prove nothing.
        Assert.True(GameConfigManager.instance.ItemDataConfigDic[room.items[unbought].id][0].merit > 0);

        _game.Click(Slot(unbought));
        Assert.DoesNotContain(Lines(Drawer.ChildPropertyBg), line => line.StartsWith("Merit", StringComparison.Ordinal));
        var roomMerit = _game.Data.GetRoomMerit(_game.Data.GetRoomData(room.Uid)!);
        // The room's line stands without a gain. When the room has no merit at all, no line is
        // expected.
        Assert.Equal(roomMerit > 0 ? [$"Merit {roomMerit}"] : [], Lines(Drawer.GeneralPropertyBg).Where(line => line.StartsWith("Merit", StringComparison.Ordinal)));
    }

    /// <summary>
    /// For Time less is better, so -2 is green and +2 is red. Halves round to the even digit: 12.25
    /// becomes 12.2 and 0.75 becomes 0.8. A value that rounds to zero shows neither a sign nor a
    /// gain.
    /// </summary>
    [Theory]
    [InlineData(UILvUpPanelCtrl.UIStudentProperty.Time, 8, -2, "8 <color=#00FF00>-2</color>")]
    [InlineData(UILvUpPanelCtrl.UIStudentProperty.Time, 8, 2, "8 <color=#FF0000>+2</color>")]
    [InlineData(UILvUpPanelCtrl.UIStudentProperty.Study, 12.25f, 0.75f, "12.2 <color=#00FF00>+0.8</color>")]
    [InlineData(UILvUpPanelCtrl.UIStudentProperty.Mood, -0.01f, 0, "0")]
    public void FiguresAreRoundedAndColoured(UILvUpPanelCtrl.UIStudentProperty line, float value, float gain, string text) =>
        Assert.Equal(text, new Figure(line, value, gain).Text);

    [Fact]
    public void TheArrowsWalkTheBuiltRoomsAndTheGridFollowsTheSelection()
    {
        _game.Start().Deserted();
        _game.OpenRoom(BuildingID.Dormitory);
        // The lodge lies left of the bedroom and the bathhouse right of it, so one step left needs
        // two steps right. The selection starts at slot 0 in the new room.
        _game.Click((Button)Drawer.LeftBtn);
        Assert.Equal("Keeper's Lodge", Drawer.GeneralTitle.Text);
        _game.Click((Button)Drawer.RightBtn);
        _game.Click((Button)Drawer.RightBtn);
        Assert.Equal(("Bathhouse", 0), (Drawer.GeneralTitle.Text, Selected));

        var items = _game.Campus.GetRoom(BuildingID.Dormitory, 0, 1)!.items;
        var boiler = items.Single(item => item.id == ItemID.ReShuiQi);
        Slot(boiler.index).IsOn = true;
        // Gives the grid time to scroll to the chosen slot.
        _game.Run(1);
        Assert.Equal(0, Drawer.BuildScroll.ShareLeft, 0.001f);
        var helped = GameConfigManager.instance.ItemConfig[(int)boiler.id].interactID;
        // Compares all slots in order, so a missing mark fails as well as a surplus one. The
        // marked slots are those whose item is listed in the boiler's interactID.
        Assert.Equal(items.Select(item => helped.Contains((int)item.id)), items.Select(item => Slot(item.index).Child("Lock").Active));

        _game.OpenRoom(BuildingID.Register);
        Assert.False(Drawer.LeftBtn.Active);
    }

    [Fact]
    public void StaffIsHiredIntoFreePostsOnlyAndDismissed()
    {
        _game.Start().Deserted();
        var cook = GameConfigManager.instance.RoleConfig[RoleID.ChuShi];
        Assert.False(_game.OpenRoom(BuildingID.Dormitory).staffTagText.ActiveInTree);
        // One coin short of a cook's fee, so the button must be disabled.
        SetMoney(cook.guYongCost - 1);
        _game.Click(_game.OpenRoom(BuildingID.Canteen).staffTagImg);
        Assert.False(Drawer.GuYongButton.IsEnabled);

        // Money for three cooks, but with one at work and two posts only one can be hired. The
        // second click must cost nothing, which leaves two fees.
        SetMoney(3 * cook.guYongCost);
        // Opening the room again must return to the items, although the staff page was showing.
        Assert.True(_game.OpenRoom(BuildingID.Canteen).buildContent.Active);
        _game.Click(Drawer.staffTagImg);
        _game.Mouse.Click(Drawer.GuYongButton);
        _game.Mouse.Click(Drawer.GuYongButton);
        Assert.Equal((2, 2 * cook.guYongCost), (_game.Data.GetWorkerNumById(cook.id), _game.Data.GetMoney()));
        Assert.Equal(("2/2", $"{-2 * cook.hourCost}"), (Drawer.curStaffNumText.Text, Drawer.totalMoneyText.Text));

        // Three clicks for two cooks: the last finds nobody to dismiss and must not take the count
        // below 0.
        for (var clicks = 0; clicks < 3; clicks++)
        {
            _game.Click(Drawer.JieGuButton);
        }

        Assert.Equal((0, "0/2", "0"), (_game.Data.GetWorkerNumById(cook.id), Drawer.curStaffNumText.Text, Drawer.totalMoneyText.Text));
    }

    [Fact]
    public void AClassroomHiresTheOfficesTeachersOneForEachBuiltClassroom()
    {
        _game.Start().Deserted();
        // With the second classroom built there are two posts and one teacher, hence 1/2.
        EventManager.OnRoomCreate.BroadCastEvent(BuildingID.Teaching, 0, 1);
        _game.Click(_game.OpenRoom(BuildingID.Teaching, room: 1).staffTagImg);
        Assert.Equal("1/2", Drawer.curStaffNumText.Text);
        _game.Click(Drawer.GuYongButton);
        // The hired teacher is kept in the office's record, although the hiring was done from a
        // classroom.
        Assert.Equal(2, _game.Data.GetBuildingData((int)BuildingID.Office, 0).workers.Count(worker => worker == (int)RoleID.LaoShi));
    }

    [Fact]
    public void TheDrawerFollowsTheTaskUntilASlotIsChosenAndPaysItsAwardOnce()
    {
        // Seven beds are wanted and four are there. The second task gives the claim somewhere to
        // lead.
        _game.WithTasks(TaskTo(TaskType.LvUpItem, RoomID.BedRoom, ItemID.Chuang, 7, 1), TaskTo(TaskType.Graduation, 0)).Start().Deserted();
        _game.OpenRoom(BuildingID.Dormitory);
        Assert.Equal(UnboughtBed, Selected);
        _game.Click(Drawer.CostButton);
        // Buying slot 4 makes five of seven beds, and the selection moves on to the next bed the
        // task needs.
        Assert.Equal((UnboughtBed + 1, 5 / 7f), (Selected, Drawer.tastProcess.Fill));

        // Slot 8 is chosen by hand and becomes the sixth bed; the selection must then stay there.
        // Opening the room anew goes back to slot 5, the seventh bed, which completes the task.
        _game.Click(Slot(8));
        _game.Click(Drawer.CostButton);
        Assert.Equal(8, Selected);
        _game.OpenRoom(BuildingID.Dormitory);
        _game.Click(Drawer.CostButton);
        Assert.Equal((UnboughtBed + 1, "+100"), (Selected, Drawer.taskUITexts[3].Text));

        // The next task is reached at once, and the second click must not claim that as well.
        var money = _game.Data.GetMoney();
        // The place is noted once, so both clicks land on the same spot whatever the first does to
        // the button.
        var spot = Drawer.leftTaskButton.ScreenArea.Centre;
        _game.Mouse.Click(spot);
        _game.Mouse.Click(spot);
        // Nothing is credited yet. The award arrives during the three seconds that follow, and
        // must then count once.
        Assert.Equal(money, _game.Data.GetMoney());
        _game.Run(3);
        Assert.Equal((money + 100, 2, false), (_game.Data.GetMoney(), ActiveTask.Current!.Config.id, Drawer.ctrlView.IsVisible));

        _game.Click(_game.OpenRoom(BuildingID.Dormitory).leftTaskButton);
        Assert.False(Drawer.leftTaskButton.Active);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.SimplifiedChinese)]
    [InlineData(DeviceLanguage.TraditionalChinese)]
    [InlineData(DeviceLanguage.Japanese)]
    public void EveryItemAndEveryStaffPageCanBeRead(DeviceLanguage language)
    {
        _game.Language = language;
        // The quick start is enough to put a school into the save. The full start below builds its
        // scenes from it.
        _game.StartWithoutScenes();
        var school = CampusSaves.FullSchool(students: 0);
        // Taking one level off leaves each item a next level, so its page has gains to lay out as
        // well.
        school.maps[0].buildings.SelectMany(building => building.rooms).SelectMany(room => room.items).ToList().ForEach(item => item.Lv--);
        _game.Save.maps = school.maps;
        _game.Data.SaveGame();
        _game.Quit();
        _game.Start().Deserted();
        _game.OpenRoom(BuildingID.Office);
        // One item of each kind is enough, since the check is about the text on its page.
        foreach (var item in _game.Campus.GetItems().DistinctBy(item => item.id))
        {
            Drawer.ShowBag(item.Parent.Parent.id, item.Parent.Parent.Index, item.Parent.index, item.index, isSwitch: false);
            _game.AssertLegible();
            if (Drawer.staffTagText.ActiveInTree)
            {
                Drawer.OnClickStaffTag();
                _game.AssertLegible();
            }
        }
    }

    /// <summary>
    /// Joins each active line's node name and its text: a node named Money with the text 500 gives
    /// "Money 500". Hidden lines are left out.
    /// </summary>
    private static string[] Lines(Node holder) =>
        [.. holder.Children.Where(line => line.Active).Select(line => $"{line.Name} {line.Child<Label>("Text").Text}")];

    private Toggle Slot(int index) => Drawer.ChildPanel.Child<Toggle>($"{index}");

    /// <summary>
    /// Adds the difference, which may be negative: from 500 coins to 99 it adds -401.
    /// </summary>
    private void SetMoney(float money) => _game.Data.AddMoney(money - _game.Data.GetMoney());
}
