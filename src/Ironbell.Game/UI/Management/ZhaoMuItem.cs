/*
 * Shows one role's hiring row and turns its buttons into hire and dismiss events. Init has to run
 * first, because UpdateUI and CanHire read the Config it sets. UpdateUI copies the head count,
 * positions and wages from the save into CurWorker, SumWorker and SumCost, which GuanLi adds up
 * for the page totals. A change of money only re-evaluates the hire button.
 */
using Ironbell.Campus.Staffing;

namespace Ironbell.UI.Management;

/// <summary>The recruiting (ZhaoMu) row of one role, with its buttons to hire (GuYong) and to dismiss (JieGu).</summary>
public sealed class ZhaoMuItem : UIFEventAutoRelease
{
    public required Picture Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Des { get; init; }

    public required Button GuYongBtn { get; init; }

    public required Button JieGuBtn { get; init; }

    public required Label sumCountText { get; init; }

    public required Label oneCostText { get; init; }

    public required Label sumCostText { get; init; }

    /// <summary>
    /// Holds the value of the last full UpdateUI, not a live count; the page totals read it even
    /// from inactive rows.
    /// </summary>
    public int CurWorker { get; private set; }

    /// <summary>The positions that there are.</summary>
    public int SumWorker { get; private set; }

    /// <summary>The hourly wages of those hired.</summary>
    public float SumCost { get; private set; }

    public RoleConfig Config { get; private set; } = null!;

    public GuanLi ParentPop { get; private set; } = null!;

    private static GameDataManager Save => GameDataManager.instance;

    private static TextManager Texts => TextManager.instance;

    private Label Fee => GuYongBtn.Child<Label>("Price/Text");

    /// <summary>
    /// Both conditions must hold: at 3 of 3 the button stays off however much money there is, and
    /// with no positions 0 &lt; 0 fails too.
    /// </summary>
    private bool CanHire => Save.GetMoney() >= Config.guYongCost && CurWorker < SumWorker;

    public void Init(RoleConfig config, GuanLi parentPop)
    {
        (Config, ParentPop) = (config, parentPop);
        Icon.Sprite = Assets.Load<Sprite>($"Image/RoleIcon/{config.id}");
        Name.Text = Texts.GetString(config.name);
        Des.Text = Texts.GetString(config.des);
        Fee.Text = Global.OneDecimal(config.guYongCost);
        oneCostText.Text = "-" + Global.OneDecimal(config.hourCost);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var workplaces = Save.GetBuildingsData(Config.targetBuildIds);
        // A role without any workplace record has its row hidden, and the counts keep their
        // earlier values.
        Node.Active = workplaces.Count > 0;
        if (!Node.Active)
        {
            return;
        }

        Save.GetBuildingAboutWorkers(Config, out var built, out var hired, out var positions, out var wages);
        (CurWorker, SumWorker, SumCost) = (hired, positions, wages);

        // Until a workplace stands, the price and the dismiss button are hidden, and the hire
        // button names the room that is needed instead.
        Fee.Parent!.Active = JieGuBtn.Active = built > 0;
        GuYongBtn.Child<Label>("Content/WordText").Text =
            built > 0 ? Texts.GetString("text_13") : Global.FormatTextFromTextID("text_54", WorkRoomName(workplaces));
        // CanHire reads CurWorker and SumWorker, so this has to come after they are assigned
        // above.
        GuYongBtn.IsEnabled = CanHire;
        JieGuBtn.Child<Label>("Text").Text = Texts.GetString("text_31");
        JieGuBtn.IsEnabled = hired != 0;

        sumCountText.Text = $"{hired}/{positions}";
        sumCostText.Text = Global.OneDecimal(-wages);
        sumCountText.Parent!.Active = positions != 0;
    }

    public void GuYong()
    {
        // The row is redrawn from the save right after the broadcast, so the hire must be recorded
        // there by the time it returns.
        EventManager.OnGuYong.BroadCastEvent((RoleID)Config.id, WorkManager.AnyBuilding);
        ShowStaffChange();
    }

    public void JieGu()
    {
        // Dismissal is addressed by the role's workplaces, whereas hiring passes the role's id.
        EventManager.OnJieGu.BroadCastEvent(Config.targetBuildIds, WorkManager.AnyBuilding);
        ShowStaffChange();
    }

    /// <summary>The fee of one hire may put another out of reach, and the hour's income may bring it back.</summary>
    public void OnMoneyChanged() => GuYongBtn.IsEnabled = CanHire;

    protected override void OnCreate() => AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));

    private void ShowStaffChange()
    {
        // The row goes first, since the page totals add up the counts that it stores.
        UpdateUI();
        ParentPop.YuanGongUpdateUI();
    }

    private string WorkRoomName(List<BuildingData> workplaces)
    {
        // Pairs each workplace with each item and finds the first room holding it; misses are null
        // and OfType drops them. The last match gives the name: with item 5 in room A and item 6
        // in room B, listed in that order, B is named. At least one pair must match, or Last
        // throws.
        var rooms =
            from workplace in workplaces
            from itemId in Config.targetItemIds
            select workplace.rooms.Find(room => room.items.Exists(item => item.id == itemId));
        return Texts.GetString(GameConfigManager.instance.RoomConfig[rooms.OfType<RoomData>().Last().id].name);
    }
}
