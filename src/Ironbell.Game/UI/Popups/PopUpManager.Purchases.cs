/*
 * Fills and opens the shared purchase pop-up for a building or a room. Each event handler looks up
 * the config and the price, describes the goods on the PurchaseCard and passes Sell the price, the
 * site and the action that builds. Sell sets up the button and the camera before it shows the
 * pop-up.
 */
using Ironbell.Cards;
using Ironbell.Simulation;
using Ironbell.UI.Cameras;

namespace Ironbell.UI.Popups;

// One pop-up sells both buildings and rooms: every opening rewrites it.
public sealed partial class PopUpManager
{
    private static GameDataManager Save => GameDataManager.instance;

    private PurchaseCard PurchaseCard => GETPopUI(UIConst.Popup_NewBuilding).Require<PurchaseCard>();

    /// <summary>
    /// The card factor applies to any room; a bedroom's price then also depends on how many of them
    /// that building already has.
    /// </summary>
    public static float CostOfRoom(RoomConfig room, BuildingID bId, int bIdx)
    {
        var cost = room.cost * CardSystem.GetCost(CardSystem.CardCostType.CreateRoom);
        var isBedroom = room.id == (int)RoomID.BedRoom;
        return isBedroom ? Config.GetSuShePrice(cost, Save.GetBuiltRoomNumInBuilding((int)bId, bIdx, room.id), bIdx) : cost;
    }

    /// <summary>
    /// The camera's place is saved before the focus moves it, so that hiding can bring it back.
    /// Replace keeps one listener however often the shared pop-up is opened.
    /// </summary>
    private static void LookAtWhileShown(Popup popup, Node site)
    {
        EventManager.OnCameraSavePre.BroadCastEvent();
        EventManager.OnCameraFocus.BroadCastEvent(site.Position, CameraCtrl.FocusPos.Center, true);
        popup.HideStarted.Replace(EventManager.OnCameraRecover.BroadCastEvent);
        popup.HideEnded.Clear();
    }

    private void OnShowBuildingUI(BuildingID bId, int bIdx)
    {
        var building = GameConfigManager.instance.BuildingConfig[bId];
        var cost = Config.GetBuidlingCost((int)bId, bIdx);
        PurchaseCard.Describe(building.name, building.des1, $"Image/BuildingBigIcon/{building.id}", cost);
        PurchaseCard.SetUI(building.properties);
        Sell(cost, GameManager.GetInstance().GetBuilding(bId, bIdx)?.FocusTransform, () => EventManager.OnBuildingCreate.BroadCastEvent(bId, bIdx));
    }

    /// <summary>
    /// rIdx is a position in the building's roomIds, not a room id. The picture is named by both
    /// ids, so room 5 of building 2 uses "2_5".
    /// </summary>
    private void OnShowRoomUI(BuildingID bId, int bIdx, int rIdx)
    {
        var tables = GameConfigManager.instance;
        var room = tables.RoomConfig[tables.BuildingConfig[bId].roomIds[rIdx]];
        var cost = CostOfRoom(room, bId, bIdx);
        PurchaseCard.Describe(room.name, room.des1, $"Image/BuildingBigIcon/{(int)bId}_{room.id}", cost);
        PurchaseCard.SetUI(room.properties);
        Sell(cost, GameManager.GetInstance().GetRoom(bId, bIdx, rIdx)?.FocusTransform, () => EventManager.OnRoomCreate.BroadCastEvent(bId, bIdx, rIdx));
    }

    /// <summary>
    /// The price is fixed at opening and captured by the button's listener. A null site only leaves
    /// the camera where it is.
    /// </summary>
    private void Sell(float cost, Node? site, Action build)
    {
        var (popup, button) = (GETPopUI(UIConst.Popup_NewBuilding), PurchaseCard.CostButton);
        if (Save.GetMoney() < cost)
        {
            DisableBtn(button, cost - Save.GetMoney(), () => popup.Hide());
        }
        else
        {
            EnableBtn(button, Confirm);
        }

        if (site is not null)
        {
            LookAtWhileShown(popup, site);
        }

        showUI(popup);

        void Confirm()
        {
            // Money can change while the pop-up is open, so it is checked again: with a price of
            // 400 and 300 left at the click, nothing is sold and the pop-up stays.
            if (Save.GetMoney() >= cost)
            {
                // The button outlives the purchase by the closing animation, and must not sell twice.
                button.Clicked.Clear();
                Save.CostMoney(cost);
                build();
                popup.Hide();
            }
        }
    }
}
