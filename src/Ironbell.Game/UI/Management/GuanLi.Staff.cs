using Ironbell.Guide.Tasks;

namespace Ironbell.UI.Management;

// The staff (YuanGong) page: a row for each role that is hired, over their totals; a hiring task opens it at its role.
public sealed partial class GuanLi
{
    public required Template ZhaoMuItem { get; init; }

    public required Node ZhaoMuContent { get; init; }

    public required Label SumWorkersText { get; init; }

    public required Label SumCostText { get; init; }

    public void YuanGongUpdateUI()
    {
        var rows = ZhaoMuContent.AllBelow<ZhaoMuItem>(includeInactive: true);
        SumWorkersText.Text = $"{rows.Sum(row => row.CurWorker)} / {rows.Sum(row => row.SumWorker)}";
        SumCostText.Text = $"<color=#F62E2E>{Global.OneDecimal(rows.Sum(row => row.SumCost))}</color> / H";
    }

    /// <summary>The role that the current task asks the player to hire, while it is still short.</summary>
    private static int? AskedRole => ActiveTask.Current is { IsReached: false, Domain: HireWorkerDomain hire } ? hire.roleId : null;

    private void UpdateYuanGong()
    {
        Widget? asked = null;
        foreach (var (row, role) in ZhaoMuContent.RowsFor(HiredRoles, ZhaoMuItem))
        {
            row.Require<ZhaoMuItem>().Init(role, this);
            asked = role.id == AskedRole ? (Widget)row : asked;
        }

        YuanGongUpdateUI();
        if (asked is not null)
        {
            ZhaoMuContent.FindAbove<ScrollView>()?.ScrollTo(asked);
        }
    }
}
