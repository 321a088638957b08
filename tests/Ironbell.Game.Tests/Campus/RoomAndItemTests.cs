/*
 * Checks how items, rooms and buildings behave once they are in use: queues, use points, work
 * effects, doors, rubbish and buffs. Tests of a single item build it by hand and pass it to Place,
 * which starts a game without scenes and attaches the item to a new node. The others start the
 * full game and take their objects from its campus or stage. Both ways share one TestGame, which
 * is left unstarted until the test chooses.
 */
using Ironbell.Campus;
using Ironbell.Engine.Animation;
using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Campus;

public sealed class RoomAndItemTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The places split the line evenly with gaps of at least two units: length 5 holds two gaps,
    /// so they stretch to 2.5. Length 1.5 holds no gap and leaves one place, at the far end.
    /// </summary>
    [Theory]
    [InlineData(4, new float[] { 0, 2, 4 })]
    [InlineData(5, new float[] { 0, 2.5f, 5 })]
    [InlineData(1.5f, new float[] { 1.5f })]
    public void AQueueHasAPlaceEveryTwoUnitsTurnsAwayTheRestAndMovesUp(float length, float[] places)
    {
        var item = Place(new Item { id = ItemID.Chuang, queuePoints = [new Node(), new Node().At(new(length, 0, 0))] });
        Bystander[] roles = [.. places.Select(_ => new Bystander())];
        // Select is lazy, so StartQueue runs as Assert.Equal walks the sequence: this line also
        // fills the queue, in the order of the roles.
        Assert.Equal(places.Select(x => new QueuePoint(new(x, 0, 0), -Vector3.UnitX)), roles.Select(PlaceOf));

        var late = new Bystander();
        Assert.False(item.StartQueue(late, out _));
        // The refused role must not be counted, or it would hold a place that it never got.
        Assert.Equal(places.Length, item.QueueCount);

        item.RemoveQueue(roles[0]);
        // Removing the first role moves the others up and frees the last place, which the role
        // turned away before can now take.
        Assert.Equal(places[^1], PlaceOf(late).pos.X);
        // With a single place there is no second role, so the late one is first in the queue.
        Assert.True(item.IsFirstQueueRole(roles.ElementAtOrDefault(1) ?? late));

        // A refusal yields the default point, at the origin and with no direction.
        QueuePoint PlaceOf(Bystander role) => item.StartQueue(role, out var point) ? point : default;
    }

    [Fact]
    public void ARoleGetsThePointsOfItsOwnKindOrElseEveryones()
    {
        var item = Place(new Item { id = ItemID.Chuang, points = [Point(RoleID.EveryOne), Point(RoleID.XueSheng), Point(RoleID.XueSheng)] });
        // No point carries this role's id, so it gets the one for everyone.
        Assert.Same(item.points[0], item.GetPoint(RoleID.ChuShi));

        item.StartUsePoint(Global.GetPointUid(item.Uid, 1));
        // A customer is served from the XueSheng points here rather than from everyone's; with
        // point 1 in use the next one is point 2.
        Assert.Same(item.points[2], item.GetPoint(RoleID.Customer));

        item.StartUsePoint(Global.GetPointUid(item.Uid, 2));
        // Ending 0 frees neither of the two points in use. The search for a free one therefore
        // finds nothing, while GetPoint still answers with the first point of the role's kind
        // although it is taken.
        item.EndUsePoint(0);
        Assert.Null(item.GetNoUsingPoint(RoleID.XueSheng));
        Assert.Same(item.points[1], item.GetPoint(RoleID.XueSheng));
    }

    [Fact]
    public void WorkLightsTheEffectsOfThePointsInUse()
    {
        var item = Place(new Item { id = ItemID.Chuang, points = [Point(RoleID.XueSheng), Point(RoleID.XueSheng)] });
        // The effects sit below Body and not directly under the model, so they have to be searched
        // for in depth; the number in the name is the index of the point.
        item.Model = new Node().With(new Node("Body").With(new Node("FX_0").As(out var first), new Node("FX_1").As(out var second)));
        item.points[1].isUsing = true;
        // Point 1 is in use and its effect lights, although the argument is 0: the isUsing flags
        // decide at the start of work.
        item.StartItemWork(0);
        Assert.Equal((false, true), (first.Active, second.Active));

        item.EndItemWork(Global.GetPointUid(item.Uid, 1));
        Assert.False(second.Active);
    }

    [Fact]
    public void DoorsFollowTheTimetableButNeverCloseOnAnybody()
    {
        var office = _game.Start().Campus.GetRoom(BuildingID.Office, 0, 0)!;
        var door = office.Node.Child(Room.Interior + "/door").FindBelow<Animator>()!;
        var closed = StateAt(3);
        Assert.NotEqual(closed, StateAt(12));
        Assert.Equal(closed, StateAt(3));

        // The door is closed at this moment, so any other state at the same hour means that it
        // gave way to the one role inside.
        office.RoleNum = 1;
        Assert.NotEqual(closed, StateAt(3));

        string StateAt(int hour)
        {
            // The hour is struck first and one step taken after it, so the animator has moved on
            // before its state is read.
            _game.Strike(hour);
            _game.Step();
            return door.State;
        }
    }

    [Fact]
    public void RubbishStaysOffUntilSwitchedOnAndThenFillsBuiltBedroomsAndIsSaved()
    {
        var dormitory = _game.Start().Campus.GetBuilding(BuildingID.Dormitory, 0)!;
        dormitory.CreateSuSheRubbish();
        Assert.Empty(_game.Data.GetMapData().rubbishPointsDic);

        dormitory.InitRubbishUI();
        dormitory.StartCreateRubbish();
        // Forty steps of 30 seconds make 20 minutes, enough to litter every point of the room, as
        // the count below requires.
        _game.Step(40, seconds: 30);
        var littered = dormitory.GetRoomRubbishIdList(RoomID.BedRoom, 0);
        Assert.Equal(dormitory.rooms[0].Node.AllBelow<RubbishPoint>().Count, littered.Count);
        dormitory.ClearRubbishById(0, littered[0]);

        _game.Restart();
        dormitory = _game.Campus.GetBuilding(BuildingID.Dormitory, 0)!;
        // Rubbish has to be initialised again on the building of the restarted game before its
        // list is read.
        dormitory.InitRubbishUI();
        Assert.Equal(littered.Skip(1), dormitory.GetRoomRubbishIdList(RoomID.BedRoom, 0));
    }

    [Theory]
    [InlineData(Item.OtherObjectType.HideAnimation, false)]
    [InlineData(Item.OtherObjectType.HideParticle, false)]
    [InlineData(Item.OtherObjectType.ShowAnimation, true)]
    [InlineData(Item.OtherObjectType.ShowParticle, true)]
    public void AnItemsOtherObjectShowsDuringWorkAndOtherwiseAsItsTypeSays(Item.OtherObjectType type, bool isShownWhenIdle)
    {
        var other = new Node();
        var item = Place(new Item { id = ItemID.Chuang, otherObject = other, otherObjectType = type });
        item.Node.Add(other);

        item.ShowChildren("");
        // Active is copied at each stage because the same node is switched again by the next call.
        var before = other.Active;
        item.StartItemWork(0);
        var during = other.Active;
        item.EndItemWork(0);

        Assert.Equal((isShownWhenIdle, true, isShownWhenIdle), (before, during, other.Active));
    }

    [Theory]
    [InlineData(UserBehavior.UserState.New, UIConst.Popup_Toast)]
    [InlineData(UserBehavior.UserState.Old, "TroopsWnd")]
    public void BeforeTheirGuideTheBarracksOpenOnlyForAReturningPlayer(UserBehavior.UserState player, string opened)
    {
        // With this guide not completed, the player's state decides: a new player gets the toast
        // and a returning one the window.
        _game.Start().Save.completeGuideIds.Remove((int)GuideManager.GuideId.B_ShangZhen);
        UserBehavior.State = player;

        _game.Stage.Scenes.FindActive<TapObject>()!.OnTap();

        Assert.Equal(opened, PopupStack.Current.Visible[^1].Name);
    }

    [Fact]
    public void ARenewedBuffKeepsOneCountdownAndOneEffect()
    {
        _game.Start();
        var canteen = _game.Campus.GetBuilding(BuildingID.Canteen, 0)!;
        canteen.StartGoodSEBuff(isDouble: false, SpecialAwardType.TimeBuff, 3);
        // The second buff replaces the first. The factor becomes 2, not 3 or 6, and just one
        // effect is lit.
        canteen.StartGoodSEBuff(isDouble: false, SpecialAwardType.MoneyBuff, 2);
        // The countdown must go on during a battle, since the buff is expected to run out with
        // this flag set.
        _game.Campus.IsBattle = true;
        _game.Step(590, seconds: 1);
        Assert.Equal((2, true, false), (Global.MoneyAddition(canteen.rooms[0].Uid), IsLit("FXBUFF1"), IsLit("FXBUFF2")));

        // The buff is alive after 590 seconds and gone after 605, so the two starts did not add
        // their times together.
        _game.Step(15, seconds: 1);
        Assert.Equal((1, false), (Global.MoneyAddition(canteen.rooms[0].Uid), IsLit("FXBUFF1")));

        bool IsLit(string effect) => canteen.Node.Child(effect).Active;
    }

    private static Item.ItemPoint Point(RoleID role) => new() { roleId = role, walkPoint = new(), actPoint = new() };

    private Item Place(Item item)
    {
        // The Uid is set before the item is attached and follows the normal scheme, so tests can
        // derive the Uids of its points from it.
        item.Uid = Global.GetItemUid(Global.GetRoomUid(1, 0, 0), 0);
        return _game.StartWithoutScenes().Stage.Scenes.Add(new Node()).Attach(item);
    }
}
