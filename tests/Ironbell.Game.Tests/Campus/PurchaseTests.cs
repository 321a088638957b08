/*
 * Broadcasts purchase events and taps on a started game, then reads the campus model, the scene
 * nodes and the totals to see what each step changed. Standing takes income and stars as one pair,
 * and AssertGains compares two such pairs around a purchase, so a purchase that moves just one of
 * them fails. Items and rooms are found through the campus and bought by the ids and indexes of
 * their parents. xUnit constructs the class anew for each test, so the purchases of one test do
 * not reach the next.
 */
using Ironbell.Campus;

namespace Ironbell.Game.Tests.Campus;

public sealed class PurchaseTests : IDisposable
{
    private const int Map = (int)MapID.JunShi;

    private readonly TestGame _game = new TestGame().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABuildingARoomAndALevelChangeModelIncomeAndStarsAndSurviveARestart()
    {
        var dormitory = _game.Campus.GetBuilding(BuildingID.Dormitory, 1)!;
        var bedrooms = dormitory.rooms.FindAll(room => room.id == RoomID.BedRoom);
        var bed = bedrooms[0].items.First(item => item.id == ItemID.Chuang);
        // Nothing of the bed is drawn before the building is bought, so the mesh found later must
        // come from the purchase.
        Assert.Empty(bed.Node.AllBelow<MeshView>().FindAll(view => view.IsShown));

        AssertGains(() => EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Dormitory, 1));
        var firstLook = ShownMesh(bed);
        // Single throws unless exactly one direct child carries the tag, so this also fails if the
        // area is missing.
        Assert.False(dormitory.Node.Children.Single(child => child.Tag == SiteParts.InteractiveArea).Active);

        // Searched after the building purchase, because that purchase may itself build rooms; the
        // one taken here still has to be bought.
        var next = bedrooms.Find(room => !room.IsBuilt)!;
        AssertGains(() => EventManager.OnRoomCreate.BroadCastEvent(BuildingID.Dormitory, 1, next.index));
        Assert.True(next.Node.Child(Room.Interior).ActiveInTree);

        AssertGains(() => EventManager.OnItemLevelUp.BroadCastEvent(BuildingID.Dormitory, 1, bedrooms[0].index, bed.index));
        // The triangles are compared by content, so drawing an equal mesh again under a new object
        // would not pass.
        Assert.NotEqual(firstLook.Triangles.ToArray(), ShownMesh(bed).Triangles.ToArray());

        var before = Standing();
        _game.Strike(12);
        // The bed and room variables belong to the campus from before the crash, so the checks
        // below look both up again by Uid. The totals in before were taken ahead of the struck
        // hour and must come back unchanged.
        _game.Crash(away: TimeSpan.Zero);
        Assert.Equal(before, Standing());
        Assert.True(_game.Campus.GetRoom(next.Uid)!.IsBuilt);
        Assert.EndsWith("2", _game.Campus.GetItem(bed.Uid)!.Model!.Name);
    }

    [Fact]
    public void EverythingCanBeBoughtInOrderForFiveStarsAndEachRoomAnnouncesItsIncomeOnce()
    {
        var announcements = 0;
        EventManager.OnEarnChanged.AddEventHandler(() => announcements++);
        // Ordering by Index puts the first building of each kind ahead of the second ones, which
        // is the order in which they become available.
        foreach (var building in _game.Campus.GetBuildings().OrderBy(building => building.Index))
        {
            Assert.True(building.IsPreBuilt);
            if (!building.IsBuilt)
            {
                // While this building is unbuilt, no later one of its kind may be on offer; the
                // check on IsPreBuilt above then proves that buying it opens the next.
                Assert.DoesNotContain(_game.Campus.GetBuildings(building.id), later => later.Index > building.Index && later.IsPreBuilt);
                EventManager.OnBuildingCreate.BroadCastEvent(building.id, building.Index);
            }

            // The filter runs lazily, so a room's IsBuilt is read when the loop reaches it and
            // rooms that came with the building are skipped.
            foreach (var room in building.rooms.Where(room => !room.IsBuilt))
            {
                Assert.True(room.IsPreBuilt);
                // Reset here so that announcements from the building purchase or an earlier room
                // are not counted.
                announcements = 0;
                EventManager.OnRoomCreate.BroadCastEvent(building.id, building.Index, room.index);
                Assert.Equal(1, announcements);
            }
        }

        foreach (var item in _game.Campus.GetItems())
        {
            // The number of configured levels is the cap: with three entries, an item is raised
            // until Lv is 3. The loop ends only if the event really raises Lv.
            while (item.Lv < GameConfigManager.instance.ItemDataConfigDic[item.id].Count)
            {
                // Checked before each level is bought, so the fifth star can arrive only with the
                // very last one.
                Assert.True(_game.Data.GetStarByMap(Map) < 5);
                EventManager.OnItemLevelUp.BroadCastEvent(item.Parent.Parent.id, item.Parent.Parent.Index, item.Parent.index, item.index);
            }
        }

        Assert.Equal(5, _game.Data.GetStarByMap(Map));
    }

    [Fact]
    public void AClickReachesThePlotUntilItIsBoughtAndThenTheRoom()
    {
        var opened = new List<string>();
        EventManager.OnShowBuildingUI.AddEventHandler((id, index) => opened.Add($"buy {id} {index}"));
        EventManager.OnShowBagUI.AddEventHandler((id, index, room, _, _) => opened.Add($"level {id} {index} {room}"));
        Building[] shops = [.. _game.Campus.GetBuildings(BuildingID.Shop)];

        // Shop 1 is tapped while shop 0 is unbought. The expected list holds nothing for it, so
        // this tap must open no window.
        shops[1].OnTap();
        // The camera has to be brought to the shop and given time to get there, or the click at
        // its world position could miss it.
        EventManager.OnCameraFocus.BroadCastEvent(shops[0].FocusTransform.Position, default, false);
        _game.Run(1);
        _game.Mouse.Click(shops[0].FocusTransform.Position);
        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Shop, 0);
        shops[0].rooms[0].OnTap();

        Assert.Equal(["buy Shop 0", "level Shop 0 0"], opened);
        // After the purchase the plot must no longer catch input at this place on the screen.
        // Something else must, since a null target would throw.
        Assert.NotSame(shops[0].Node, Gestures.Current.TargetAt(UiRoot.ScreenSize * new Vector2(0.5f, 0.7f))!.Node.Parent);
    }

    [Fact]
    public void ThePreviewIsAGhostBeforeThePurchaseAndABlinkAfterAndLeavesNoTrace()
    {
        var item = _game.Campus.GetItems().First(item => item.Lv == 0 && item.Parent.IsBuilt);
        // Shown and hidden with no frame between, which must leave neither a visible view nor
        // paint behind.
        item.ShowNextLvEffect();
        item.HideNextLvEffect();
        Assert.DoesNotContain(Views(), view => view.IsShown || view.Material.Paint is not null);

        item.ShowNextLvEffect();
        _game.Step();
        // An alpha strictly between 0 and 255 is what makes the preview a ghost: visible but
        // translucent.
        Assert.Contains(Views(), view => view is { IsShown: true, Material.Paint.A: > 0 and < 255 });

        EventManager.OnItemLevelUp.BroadCastEvent(item.Parent.Parent.id, item.Parent.Parent.Index, item.Parent.index, item.index);
        item.ShowNextLvEffect();
        _game.Step();
        Assert.All(Views(), view => Assert.True(view.Material.Paint is null && view.Highlight > 0));

        item.HideNextLvEffect();
        _game.Step();
        Assert.All(Views(), view => Assert.Equal(0, view.Highlight));

        // Queried afresh on each call because a purchase can change the model, and with inactive
        // views so that leftovers on hidden ones are found too.
        List<MeshView> Views() => item.Node.AllBelow<MeshView>(includeInactive: true);
    }

    private static Mesh ShownMesh(Item item) => item.Node.AllBelow<MeshView>().First(view => view.IsShown).Mesh;

    private (float Income, float Stars) Standing()
    {
        // Only the second sum is kept, so AssertGains sees the income of a purchase in the
        // dormitories alone.
        _game.Time.GetSumEarn(out _, out var dormitories, out _);
        return (dormitories, _game.Data.GetStarByMap(Map));
    }

    private void AssertGains(Action purchase)
    {
        var before = Standing();
        purchase();
        Assert.True(Standing().Income > before.Income && Standing().Stars > before.Stars, $"{before} became {Standing()}");
    }
}
