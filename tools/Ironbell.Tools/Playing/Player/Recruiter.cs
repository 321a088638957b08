/*
 * Hires one person a turn through the staff tab of the management window. Act takes the first
 * vacancy that the money covers, so vacancies and money are read afresh before the next hire.
 */
using Ironbell.UI.Management;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Fills every vacant post that the school can pay for.</summary>
public sealed class Recruiter(Hands hands, Tidier screen) : IHabit
{
    private static IEnumerable<RoleConfig> Vacancies =>
        GameConfigManager.instance.RoleConfig.Values.Where(role => role.isNeedZhaoMu && IsWanted(role));

    public bool Act()
    {
        if (Vacancies.FirstOrDefault(role => role.guYongCost <= GameDataManager.instance.GetMoney()) is not { } role)
        {
            return false;
        }

        screen.Press("RightTop/GuanLi_Button");
        hands.Click($"{UIConst.Popup_GuanLi}/Container/Tabs/Staff");
        // The ledger books a loss of money under the purpose set at that moment, so it is set just
        // around the paying click; null means wages again.
        Ledger.Purpose = Ledger.Hires;
        hands.Click(Hands.Window(UIConst.Popup_GuanLi).AllBelow<ZhaoMuItem>().First(row => row.Config.id == role.id).GuYongBtn);
        Ledger.Purpose = null;
        return true;
    }

    private static bool IsWanted(RoleConfig role)
    {
        GameDataManager.instance.GetBuildingAboutWorkers(role, out _, out var hired, out var posts, out _);
        return hired < posts;
    }
}
