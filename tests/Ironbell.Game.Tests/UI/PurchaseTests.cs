/*
 * Checks the purchase popup for buildings and rooms: what it charges, when it refuses, and what it
 * displays. Each test gets its own started game, which Dispose ends. OfferShop sets the balance
 * and opens the popup for the first shop by event, and the tests then click Buy and compare the
 * balance and the built state in the game's data.
 */
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.UI;

public sealed class PurchaseTests : IDisposable
{
    private const string Buy = "NewBuilding/Container/Content/Buttons/Buy";

    private readonly TestGame _game = new TestGame().Start();

    private Popup Popup => PopUpManager.GetInstance().GETPopUI(UIConst.Popup_NewBuilding);

    private bool IsShopBuilt => _game.Data.GetBuildingData((int)BuildingID.Shop, 0).isBuilt == 1;

    private static float ShopCost => Config.GetBuidlingCost((int)BuildingID.Shop, 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADoubleClickBuysOnceAndTheCameraZoomsBackOut()
    {
        var zoom = Camera.Main!.Size;
        // Money for three shops, so that lack of funds can't be what stops the second click.
        OfferShop(3 * ShopCost);
        Assert.True(Camera.Main.Size < zoom);

        var buy = _game.Find<Button>(Buy);
        buy.Click();
        buy.Click();

        Assert.Equal(2 * ShopCost, _game.Save.money);
        Assert.True(IsShopBuilt);
        Assert.False(Popup.IsVisible);
        _game.Run(1);
        Assert.Equal(zoom, Camera.Main.Size, tolerance: 0.2f);
    }

    /// <summary>
    /// Offsets from the exact price. One coin short at either moment must prevent the sale, even if
    /// the balance is enough at the other.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void NothingIsSoldUnlessTheMoneyIsThereAtOpeningAndAtTheClick(float atOpening, float atClick)
    {
        OfferShop(ShopCost + atOpening);
        _game.Save.money = ShopCost + atClick;
        _game.Click(Buy);

        Assert.False(IsShopBuilt);
        Assert.Equal(ShopCost + atClick, _game.Save.money);
    }

    [Fact]
    public void ABedroomCostsMoreForEveryOneBuiltBefore()
    {
        var tables = GameConfigManager.instance;
        var rooms = tables.BuildingConfig[BuildingID.Dormitory].roomIds;
        // The first bedroom not yet built, so the price depends on how many the starting save
        // already has.
        var next = _game.Data.GetBuildingData((int)BuildingID.Dormitory, 0).rooms.FindIndex(room => room.isBuilt != 1);
        Assert.Equal((int)RoomID.BedRoom, rooms[next]);
        // The balance is exactly the raised price, so a charge of the plain room cost would leave
        // money over and fail the check for zero.
        _game.Save.money = Config.GetSuShePrice(tables.RoomConfig[rooms[next]].cost, 1, 0);

        EventManager.OnShowRoomUI.BroadCastEvent(BuildingID.Dormitory, 0, next);
        _game.Run(0.5f);
        _game.Click(Buy);

        Assert.Equal(0, _game.Save.money);
        Assert.Equal(1, _game.Data.GetRoomData((int)BuildingID.Dormitory, 0, next)!.isBuilt);
    }

    /// <summary>
    /// Ids 1, 2 and 4 show as Food, Mood and Study. Adding id 3 brings no further slot, and an
    /// empty list must leave none active.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { "Food" })]
    [InlineData(new[] { 1, 2, 4 }, new[] { "Food", "Mood", "Study" })]
    [InlineData(new[] { 1, 2, 4, 3 }, new[] { "Food", "Mood", "Study" })]
    [InlineData(new int[0], new string[0])]
    public void TheSlotsShowWhatThisPurchaseIsGoodForAndNothingOfTheLastOne(int[] properties, string[] shown)
    {
        OfferShop(0);
        var card = Popup.Require<PurchaseCard>();
        // Fills the slots with other ids first, so that anything not cleared by the next call
        // would turn up in the result.
        card.SetUI([0, 3, 5]);

        card.SetUI(properties);

        var slots = Popup.Child("Container/Content/propertyGroup/property").Children.Where(slot => slot.Active);
        Assert.Equal(shown, slots.Select(slot => slot.FindBelow<Label>()!.Text));
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Japanese)]
    public void EveryBuildingAndRoomHasAPictureAndLegibleTexts(DeviceLanguage language)
    {
        _game.Language = language;
        // The restart comes after the language is set, so that the game starts up in it.
        _game.Restart();
        foreach (var (id, building) in GameConfigManager.instance.BuildingConfig)
        {
            EventManager.OnShowBuildingUI.BroadCastEvent(id, 0);
            AssertComplete();
            for (var room = 0; room < building.roomIds.Length; room++)
            {
                EventManager.OnShowRoomUI.BroadCastEvent(id, 0, room);
                AssertComplete();
            }
        }

        void AssertComplete()
        {
            Assert.All(Popup.AllBelow<Picture>(), picture => Assert.NotNull(picture.Sprite));
            Assert.Empty(LayoutAudit.Inspect(Popup));
        }
    }

    /// <summary>
    /// The balance has to be set before the broadcast, because the popup also judges the money at
    /// opening. The half second lets the popup and the camera move in.
    /// </summary>
    private void OfferShop(float money)
    {
        _game.Save.money = money;
        EventManager.OnShowBuildingUI.BroadCastEvent(BuildingID.Shop, 0);
        _game.Run(0.5f);
    }
}
