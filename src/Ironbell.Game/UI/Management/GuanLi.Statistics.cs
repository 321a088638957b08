/*
 * Fills the statistics page from the save. UpdateUI first calls updateBaoBiao for the hourly
 * balance, then UpdateSubUI with the current sub page, which draws one of three ledgers. Each
 * ledger takes its entries from SchoolAccounts, gets its rows through RowsFor and binds each row's
 * button through Lead, which closes the panel before going anywhere. The figures are those of the
 * moment of the call, so a change in the save shows only after another call.
 */
using Ironbell.Campus.Time;
using Ironbell.Services.Shopping;

namespace Ironbell.UI.Management;

// The statistics page: the hour's balance (BaoBiao) over three lists.
public sealed partial class GuanLi
{
    /// <summary>
    /// These page numbers index SubContents and are what Choose returns from the order of
    /// SubToggles, so both lists have to keep this order.
    /// </summary>
    private const int BuildingIncomePage = 0;
    private const int DormitoryIncomePage = 1;
    private const int WorkersPage = 2;
    private const int HoursPerDay = 24;

    public required Template BuildingIncomeTemplate { get; init; }

    public required Template DormitoryIncomeTemplate { get; init; }

    public required Template WorkerTemplate { get; init; }

    private static void Write(Node parent, string path, string text) => parent.Child<Label>(path).Text = text;

    private static string PerHour(float amount) => Global.serializeNumber(amount) + Text("text_25");

    private static void ShowProgress(Node row, float value, float max)
    {
        var bar = row.Child<ProgressBar>("progressor");
        bar.SetRange(0, max);
        bar.Jump(value);
    }

    private static void ShowHeading(Node row, string icon, string nameKey, string hours, string money)
    {
        row.Child<Picture>("Icon").Sprite = Assets.Load<Sprite>(icon);
        Write(row, "name", Text(nameKey));
        Write(row, "time_bg/time", hours);
        Write(row, "money/Text", money);
    }

    /// <summary>Opens the first building, room or item of a kind that can still be bought or raised.</summary>
    private static void GoToFirstImprovement(BuildingID id)
    {
        // The search goes depth first in save order: an unbuilt room in building 0 is offered
        // before an unbuilt building 1.
        foreach (var (bIdx, building) in Save.GetBuildingsData((int)id).Index())
        {
            if (building.isBuilt != 1)
            {
                EventManager.OnShowBuildingUI.BroadCastEvent(id, bIdx);
                return;
            }

            foreach (var (rIdx, room) in building.rooms.Index())
            {
                if (room.isBuilt != 1)
                {
                    EventManager.OnShowRoomUI.BroadCastEvent(id, bIdx, rIdx);
                    return;
                }

                // Count is the number of levels an item has, so with three levels an item at Lv 2
                // qualifies and one at Lv 3 does not. FindIndex gives -1 when all are full, which
                // the pattern rejects.
                if (room.items.FindIndex(item => item.Lv < LevelsOf(item.id).Count) is >= 0 and var iIdx)
                {
                    EventManager.OnShowBagUI.BroadCastEvent(id, bIdx, rIdx, iIdx, true);
                    return;
                }
            }
        }

        // Nothing is left to buy or raise, so the first item of the first room is shown, with the
        // last argument false instead of true.
        EventManager.OnShowBagUI.BroadCastEvent(id, 0, 0, 0, false);
    }

    private void updateBaoBiao()
    {
        TimeManager.GetInstance().GetSumEarn(out var sheshi, out var sushe, out var fund);
        // The total is a percentage on top of the base: 100 gives a factor of 2. It scales the
        // three incomes but not the wages.
        var factor = 1 + ShopDataManager.instance.GetCurTotalIncome() / 100;
        var wages = Save.GetSumCost();
        var summary = TopContents[StatisticsPage].Child("tongji_bg");
        var details = summary.Child("PerHourBg/perHour_detail_group");
        Write(details, "susheBg/detail_2/money/Text", PerHour(factor * sushe));
        Write(details, "fundBg/detail_3/money/Text", PerHour(factor * fund));
        Write(details, "gongziBg/cost_text_group/Text", "-" + PerHour(wages));
        // The facilities' figure is spread over 24 hours and multiplied by the number of students:
        // with factor 1, 48 and 10 students give 20 an hour.
        Write(summary, "EstimateBg/sheshiBg/detail_1/money/Text", PerHour(factor * sheshi / HoursPerDay * Save.GetMapData().students.Count));

        // The facilities' estimate is left out of the net. With factor 1, dormitories 30, fund 10
        // and wages 50 give -10, shown in the loss box; exactly 0 counts as profit.
        var net = factor * sushe + factor * fund - wages;
        var (profit, loss) = (summary.Child("PerHourBg/zhengshouyi"), summary.Child("PerHourBg/fushouyi"));
        (profit.Active, loss.Active) = (net >= 0, net < 0);
        Write(net >= 0 ? profit : loss, "money/Text", Global.serializeNumber(net));
    }

    /// <summary>Draws a ledger. The fourth (staff) has no tab: the staff have a top page of their own.</summary>
    internal void UpdateSubUI(int page)
    {
        switch (page)
        {
            case BuildingIncomePage:
                updateSubBuidlingShouRu();
                break;
            case DormitoryIncomePage:
                updateSubSuSheShouRu();
                break;
            case WorkersPage:
                updateWorkers();
                break;
            default:
                Log.Info("员工管理");
                break;
        }
    }

    private void updateSubBuidlingShouRu()
    {
        foreach (var (row, kind) in RowsFor(SchoolAccounts.BuildingIncomes(), BuildingIncomePage, BuildingIncomeTemplate))
        {
            ShowHeading(row, $"Image/BuildingIcon/{kind.id}", kind.name, kind.openTime, Global.serializeNumber(kind.earn));
            // The cast keeps the division from being done in integers, where 6 of 8 levels would
            // give 0 instead of 0.75.
            ShowProgress(row, (float)kind.curLv / kind.maxLv, max: 1);
            Lead(row.Child<Button>("Container_Btn/Btn"), () => GoToFirstImprovement((BuildingID)kind.id));
        }
    }

    private void updateSubSuSheShouRu()
    {
        foreach (var (row, bedroom) in RowsFor(SchoolAccounts.BedroomIncomes(), DormitoryIncomePage, DormitoryIncomeTemplate))
        {
            var (bIdx, rIdx) = (bedroom.targetBuilidIdx, bedroom.targetRoomIdx);
            // Both indexes start at 0 in the save and at 1 on screen: building 0, room 4 reads
            // "105".
            Write(row, "name", $"{Text("text_24")}{bIdx + 1}{rIdx + 1:D2}");
            Write(row, "name/money/Text", Global.serializeNumber(bedroom.earn));
            ShowProgress(row, bedroom.curLv, bedroom.curMaxLv);
            // Unlike the building ledger, which searches for something to improve, this goes
            // straight to the first item of the row's own bedroom.
            Lead(
                row.Child<Button>("Container_Btn/UIButton"),
                () => EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Dormitory, bIdx, rIdx, 0, false));
        }
    }

    private void updateWorkers()
    {
        foreach (var (row, role) in RowsFor(SchoolAccounts.Workers(HiredRoles), WorkersPage, WorkerTemplate))
        {
            // The sign is added only to a real cost, so a role with no wages shows zero without a
            // minus.
            var wages = (role.cost > 0 ? "-" : "") + Global.serializeNumber(role.cost);
            ShowHeading(row, $"Image/RoleSmallIcon/{role.id}", role.name, role.workTime, wages);
            ShowProgress(row, role.curCount, role.maxCount);
            // With no destination, Lead's handler only closes the panel.
            Lead(row.Child<Button>("Container_Btn/Btn"), go: null);
        }
    }

    private IEnumerable<(Node Row, T Entry)> RowsFor<T>(IEnumerable<T> entries, int page, Template template) =>
        SubContents[page].Child<ScrollView>("scrollView").Content.RowsFor(entries, template);
}
