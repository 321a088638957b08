using Ironbell.Cards;
using Ironbell.Guide.Daily;
using Ironbell.UI.Popups;

namespace Ironbell.UI.LevelUp;

// The price of a level and its purchase. The drawer takes the money; the item's building raises the level.
public sealed partial class UILvUpPanelCtrl
{
    private const float CostGrowthPerMap = 1.2f;

    public required Button CostButton { get; init; }

    private ItemData SelectedItem => _roomData.items[_selectedItemIdx];

    /// <summary>The table's price of the item's next level; at the top, that of the last.</summary>
    public static float getNextItemCost(ItemData itemData, List<ItemDataConfig> dataArray) =>
        dataArray[Math.Min(itemData.Lv, dataArray.Count - 1)].cost;

    /// <summary>The factor that the cards and the map put on the open room's prices.</summary>
    public float AdditionCost() => CardSystem.GetCost(CardSystem.CardCostType.LvUpItem, Tables.GetRoomType(_roomData.id))
        * (float)Math.Pow(CostGrowthPerMap, (int)Global.curMapID - 1);

    public void OnCostBtnCallBack()
    {
        var cost = CostOf(SelectedItem);
        if (IsAtTop(SelectedItem) || cost > Save.GetMoney())
        {
            return;
        }

        HideItemNextLv();
        Save.CostMoney(cost);
        EventManager.OnItemLevelUp.BroadCastEvent(_curBId, _curBIdx, _curRIdx, _selectedItemIdx);
        DailyProgress.Count(DailyCounter.LevelUps);
        UpdateUI();
    }

    private static List<ItemDataConfig> LevelsOf(ItemData item) => Tables.ItemDataConfigDic[(ItemID)item.id];

    private static bool IsAtTop(ItemData item) => item.Lv >= LevelsOf(item).Count;

    private float CostOf(ItemData item) => getNextItemCost(item, LevelsOf(item)) * AdditionCost();

    private void OnMoneyChanged()
    {
        if (ctrlView.IsVisible)
        {
            DressCostButton();
        }
    }

    /// <summary>The purchase is bound to the button for good; this sets only its look, and the offer that follows a click in vain.</summary>
    private void DressCostButton()
    {
        var shortfall = CostOf(SelectedItem) - Save.GetMoney();
        if (shortfall > 0)
        {
            PopUpManager.GetInstance().DisableBtn(CostButton, shortfall, hideAction: null);
        }
        else
        {
            PopUpManager.GetInstance().EnableBtn(CostButton, () => { });
        }
    }
}
