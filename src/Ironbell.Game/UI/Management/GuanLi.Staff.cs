namespace Ironbell.UI.Management;

// The staff (YuanGong) page: a row for each role that is hired, over their totals.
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

    private void UpdateYuanGong()
    {
        foreach (var (row, role) in ZhaoMuContent.RowsFor(HiredRoles, ZhaoMuItem))
        {
            row.Require<ZhaoMuItem>().Init(role, this);
        }

        YuanGongUpdateUI();
    }
}
