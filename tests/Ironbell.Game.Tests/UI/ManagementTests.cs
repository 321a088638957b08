/*
 * Drives the management popup GuanLi through a simulated game and checks its staff, building,
 * cadet and finance pages, and the customer atlas as well. Tests begin with NewSchool, which
 * restarts the game, or with the inherited OpenSchool, which sets up students, an hour and, if
 * wanted, an altered map. Open then registers recorders for building, room and item requests and
 * shows a page by event. A click that should lead elsewhere is judged by the text the recorders
 * leave in _opened, so Open has to come before such a click.
 */
using Ironbell.Game.Tests.Simulation;
using Ironbell.UI.Management;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.UI;

public sealed class ManagementTests : StudentTest
{
    private const string Tabs = "GuanLi/Container/Tabs/";
    private const string Pages = "GuanLi/Container/Content/";

    /// <summary>
    /// Requests in the order they were broadcast, one string each: the kind of request, then its
    /// arguments separated by spaces.
    /// </summary>
    private readonly List<string> _opened = [];

    private Popup Popup => Game.Find<Popup>("GuanLi");

    [Fact]
    public void EveryPageIsLegibleAndLosesItsMarkOnceSeen()
    {
        NewSchool().Click("MainUI/RightTop/GuanLi_Button");
        foreach (var tab in (string[])["Staff", "Build", "Cadets", "Finance"])
        {
            Game.Click(Tabs + tab);
            Assert.Equal(tab + "Page", Game.Find("GuanLi/Container/Content").Children.Single(page => page.Active).Name);
            // Finance comes last in the loop, so its red point must stay lit through the first
            // three pages and go out only when its own page opens.
            Assert.Equal(tab != "Finance", Game.Find(Tabs + "Finance/redPoint").Active);
            Game.AssertLegible();
        }

        Assert.True(Game.Save is { isClickSolider: true, isClickTongJi: true });
        Game.Click("GuanLi/Container/Head/Close");
        Open(GuanLi.StaffPage);
        Assert.True(Game.Find(Pages + "StaffPage").IsOnShow);
    }

    [Fact]
    public void BuildingsAreListedCheapestFirstAndLeadToTheirPurchase()
    {
        NewSchool();
        Open(GuanLi.BuildingPage);
        var heads = Popup.AllBelow<uiBuildingHead>();
        Assert.Equal([true, true, false, false], heads.Select(head => head.mRedPoint.Active));

        // Showing the last head has to scroll the list to its very end, which leaves a share of 0
        // below the view.
        Game.Click(heads[3].mShow);
        Assert.Equal(0, Game.Find<ScrollView>(Pages + "BuildPage/ScrollView").ShareLeft, tolerance: 0.001f);
        Game.Click(heads[0].mShow);
        var entries = heads[0].Node.AllBelow<uiBuildingItem>();
        // The last entry has its picture and no price button. The last entry that does have one
        // must be disabled, while the first entry's button works in the click further down.
        Assert.True(entries[^1] is { image.Active: true, costBtn.Active: false });
        Assert.False(entries.FindLast(entry => entry.costBtn.Active)!.costBtn.IsEnabled);

        Game.Click(entries[0].costBtn);
        Assert.Equal([$"building {BuildingID.Shop} 0"], _opened);
        Assert.False(Popup.IsVisible);
    }

    /// <summary>
    /// Each need is set to the same value on a scale of 200, so 20 fills the bar to 20 / 200 = 0.1
    /// and leaves a lack of 0.9. Without students the fill is 0 but the lack is 0 too, so the lack
    /// can't be taken as one minus the fill.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0x52DFFD)]
    [InlineData(2, 200, 1, 0, 0x52DFFD)]
    [InlineData(2, 100, 0.5f, 0.5f, 0xF8D64E)]
    [InlineData(2, 20, 0.1f, 0.9f, 0xFC4C59)]
    public void TheGaugeShowsWhatTheStudentsLack(int students, float care, float fill, float need, int colour)
    {
        OpenSchool(students, hour: 2);
        Students.ForEach(student => student.property = new(care, care, care, care, Study: 0));
        Open(GuanLi.PropertyPage);

        var panel = Popup.Require<GuanLi>();
        Assert.Equal(fill, panel.propertyContent[0].Child<Visual>("progressFrame/progress").Fill, tolerance: 0.001f);
        Assert.Equal(need, panel.studentTotalProgress.Value, tolerance: 0.001f);
        Assert.Equal(Rgba.Hex(colour), panel.studentTotalProgress.Bar.Colour);
    }

    /// <summary>
    /// Expected texts follow the recorders in Open. "item Canteen 2 1 0 True" is building index 2,
    /// room 1, item 0 and the skips flag; item 0 is the one given the lower level. With nothing
    /// missing the popup still closes, but no request is sent.
    /// </summary>
    [Theory]
    [InlineData("nothing", BuildingID.Canteen, 0, null)]
    [InlineData("levels", BuildingID.Canteen, 0, "item Canteen 2 1 0 True")]
    [InlineData("room", BuildingID.Teaching, 4, "room Teaching 0 1")]
    [InlineData("building", BuildingID.Shop, 0, "building Shop 1")]
    public void ShortCutsLeadToWhatIsStillMissing(string missing, BuildingID kind, int propertyRow, string? expected)
    {
        OpenSchool(students: 0, hour: 2, map =>
        {
            // The change goes into the last building of the kind, which is why the unbuilt shop is
            // expected under index 1 and not 0.
            var building = map.buildings.FindLast(building => building.id == (int)kind)!;
            switch (missing)
            {
                case "levels":
                    (building.rooms[1].items[0].Lv, building.rooms[1].items[1].Lv) = (1, 2);
                    break;
                case "room":
                    building.rooms[1].isBuilt = 0;
                    break;
                case "building":
                    building.isBuilt = 0;
                    break;
            }
        });
        Open(GuanLi.PropertyPage);
        Game.Click(Pages + $"CadetsPage/ScrollView/Viewport/Content/PropertyItem_{propertyRow}/Container_Btn/UIButton");
        Assert.False(Popup.IsVisible);
        // SingleOrDefault also fails if one click sends two requests.
        Assert.Equal(expected, _opened.SingleOrDefault());

        // Broadcast directly, since Open would register the recorders a second time.
        EventManager.OnShowGuanLiUI.BroadCastEvent(GuanLi.StatisticsPage);
        Game.Run(0.3f);
        var name = TextManager.instance.GetString(GameConfigManager.instance.BuildingConfig[kind].name);
        var rows = Game.Find(Pages + "FinancePage/Ledgers/Buildings/scrollView/Viewport/Content").Children;
        Game.Click(rows.Single(row => row.Child<Label>("name").Text == name).Child<Button>("Container_Btn/Btn"));
        // The ledger row must lead to the same place as the shortcut. When nothing is missing it
        // falls back to the first item in the first room of the first canteen. The last entry is
        // read because the shortcut may already have left one.
        Assert.Equal(expected ?? "item Canteen 0 0 0 False", _opened[^1]);
    }

    [Fact]
    public void TheHourlyProfitIsWhatTheHourBooksAndBedroomsAreNumbered()
    {
        OpenSchool(students: 3, hour: 2);
        Open(GuanLi.StatisticsPage);
        // The balance is taken just before CheckEarn books the hour, so the difference is that
        // hour's profit alone, formatted like the label.
        var before = Game.Data.GetMoney();
        Game.Time.CheckEarn();
        var shown = Game.Find<Label>(Pages + "FinancePage/tongji_bg/PerHourBg/zhengshouyi/money/Text");
        Assert.Equal(Global.serializeNumber(Game.Data.GetMoney() - before), shown.Text);

        Game.Click(Pages + "FinancePage/Tabs/Bedrooms");
        var second = Game.Find(Pages + "FinancePage/Ledgers/Bedrooms/scrollView/Viewport/Content").Children[1];
        Game.Click(second.Child<Button>("Container_Btn/UIButton"));
        // The room index comes from the row's own label, not from its place in the list: "Room
        // 102" leaves "02", which is 2, hence index 1.
        var room = Global.IntParse(second.Child<Label>("name").Text["Room 1".Length..]) - 1;
        Assert.Equal([$"item Dormitory 0 {room} 0 False"], _opened);
    }

    [Fact]
    public void TheFourthLedgerDrawsNothingAndOnlyLogsItsName()
    {
        OpenSchool(students: 3, hour: 2);
        Open(GuanLi.StatisticsPage);
        var ledgers = Game.Find(Pages + "FinancePage/Ledgers");
        // Joins the visibility and text of every label below the ledgers, hidden ones included, so
        // a label that is added, rewritten or switched on or off changes the string.
        string Drawn() => string.Join(";", ledgers.AllBelow<Label>(includeInactive: true).Select(label => $"{label.Active}{label.Text}"));
        var before = Drawn();

        Popup.Require<GuanLi>().UpdateSubUI(3);

        Assert.Equal(before, Drawn());
        Assert.Equal("员工管理", Game.Log.Lines[^1]);
    }

    [Fact]
    public void StaffAreHiredUpToTheirPositionsAndDismissedDownToNone()
    {
        NewSchool();
        Open(GuanLi.StaffPage);
        var rows = Popup.AllBelow<ZhaoMuItem>().ToDictionary(row => (RoleID)row.Config.id);
        var (cook, totals) = (rows[RoleID.ChuShi], Popup.Require<GuanLi>().SumWorkersText);
        var (hired, money) = (rows.Values.Sum(row => row.CurWorker), Game.Data.GetMoney());
        Assert.StartsWith($"{hired} / ", totals.Text);
        Assert.True(rows[RoleID.YiSheng] is { GuYongBtn.IsEnabled: false, JieGuBtn.Active: false });

        var vacancies = cook.SumWorker - cook.CurWorker;
        // One click more than there are vacancies: with two vacancies, three clicks may hire and
        // charge only twice.
        Enumerable.Range(0, vacancies + 1).ToList().ForEach(_ => Game.Click(cook.GuYongBtn));
        Assert.Equal(money - vacancies * cook.Config.guYongCost, Game.Data.GetMoney());
        Assert.StartsWith($"{hired + vacancies} / ", totals.Text);

        // The position is full by now, so SumWorker clicks bring it down to exactly nobody.
        Enumerable.Range(0, cook.SumWorker).ToList().ForEach(_ => Game.Click(cook.JieGuBtn));
        Assert.True(cook is { CurWorker: 0, JieGuBtn.IsEnabled: false, GuYongBtn.IsEnabled: true, sumCostText.Text: "0" });
        // With the balance spent, the hire button must be disabled although the position is
        // vacant, and without a step of the game in between.
        Game.Data.CostMoney(Game.Data.GetMoney());
        Assert.False(cook.GuYongBtn.IsEnabled);
    }

    [Fact]
    public void TheVisitorsBookShowsWhoIsLockedAndWhyAsOfEachOpening()
    {
        const int Veteran = 9;
        NewSchool().Click("MainUI/RightTop/TuJian_Button");
        var atlas = Game.Find(UIConst.Popup_CustomerAtlas).Require<CustomerAtlas>();
        Assert.Equal("Win battle 1-5", Card().Child<Label>("Image/Text2/Des").Text);
        Assert.Equal(Shade.Silhouette, Card().Child<Picture>("Icon").Shade);
        Game.AssertLegible();

        Game.Click("CustomerAtlas/Container/Head/Close");
        // Closing removes the cards, so the next opening has to build them from the save. The
        // unlock is therefore written while the atlas is closed.
        Assert.Empty(atlas.parent.Children);
        Game.Save.customerUnLockList.Add(Veteran);
        Game.Click("MainUI/RightTop/TuJian_Button");
        Assert.False(Card().Child("Image/Text2").Active);
        Assert.Equal($"{Game.Save.customerUnLockList.Count}/{atlas.parent.Children.Count}", atlas.showCountText.Text);

        // Looks the card up on each call, because a card held from before the closing would be a
        // stale one. Customer 9 sits at child index 8.
        Node Card() => atlas.parent.Children[Veteran - 1].Child("Bg");
    }

    private TestGame NewSchool()
    {
        Game.Quit();
        return Game.Start();
    }

    /// <summary>
    /// Registers the recorders before the broadcast, then runs 0.3 seconds so that the page can
    /// settle. It adds them anew on each call, so call it once in a test that reads _opened.
    /// </summary>
    private void Open(int page)
    {
        EventManager.OnShowBuildingUI.AddEventHandler((id, index) => _opened.Add($"building {id} {index}"));
        EventManager.OnShowRoomUI.AddEventHandler((id, index, room) => _opened.Add($"room {id} {index} {room}"));
        EventManager.OnShowBagUI.AddEventHandler((id, index, room, item, skips) => _opened.Add($"item {id} {index} {room} {item} {skips}"));
        EventManager.OnShowGuanLiUI.BroadCastEvent(page);
        Game.Run(0.3f);
    }
}
