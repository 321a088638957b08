using Ironbell.Campus;
using Ironbell.Guide.Tasks;
using Ironbell.UI.LevelUp;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>
/// Spends the money. What the task wants comes first. While that is out of reach, it improves the school with the best buys, for up to
/// half of what the task costs, and then saves.
/// </summary>
public sealed class Shopper(Hands hands, Tidier screen) : IHabit
{
    private const float AsideShare = 0.5f;

    /// <summary>A level in the open room may feel this much dearer than the best buy, and is still bought to save the walk.</summary>
    private const float Convenience = 1.5f;

    private const string Items = "LvUpPanel/Container/Body/Items";

    private int? _taskId;
    private float _allowance;

    private static float Money => GameDataManager.instance.GetMoney();
    private static Item? Selected => Tidier.Drawer.IsVisible ? Tidier.Drawer.Require<UILvUpPanelCtrl>().SceneItem : null;

    public bool Act()
    {
        var openRoom = Selected?.Parent;
        List<Upgrade> forSale = [.. Upgrade.All.OrderBy(offer => offer.Reluctance / (offer.Item.Parent == openRoom ? Convenience : 1))];
        var task = ActiveTask.Current;
        var errand = Errand.Of(task, forSale);
        if (task?.Config.id != _taskId)
        {
            (_taskId, _allowance) = (task?.Config.id, errand?.Outlay * AsideShare ?? float.PositiveInfinity);
        }

        if (errand?.Price <= Money)
        {
            Run(errand);
            return true;
        }

        if (forSale is [var best, ..] && best.Price <= Math.Min(Money, _allowance) && !(best.Price >= errand?.Price))
        {
            Buy(best);
            _allowance -= best.Price;
            return true;
        }

        return false;
    }

    private void Run(Errand errand)
    {
        if (errand.Upgrade is { } upgrade)
        {
            Buy(upgrade);
            return;
        }

        screen.Press(Claimer.TaskButton);
        Ledger.Purpose = Ledger.Sites;
        hands.Click($"{UIConst.Popup_NewBuilding}/Container/Content/Buttons/Buy");
        Ledger.Purpose = null;
    }

    private void Buy(Upgrade upgrade)
    {
        var item = upgrade.Item;
        if (Selected?.Parent != item.Parent)
        {
            screen.CloseDrawer();
            hands.Tap(item.Parent.FocusTransform);
        }

        if (Selected != item)
        {
            hands.Click($"{Items}/Slots/Viewport/Content/{item.index}");
        }

        if (Selected != item)
        {
            throw new InterruptedException($"The drawer does not show {item.Node.Path}.");
        }

        // The hour's wages may have been paid on the way.
        if (upgrade.Price <= Money)
        {
            Ledger.Purpose = item.id == ItemID.Chuang ? Ledger.Beds : Ledger.Items;
            hands.Click($"{Items}/Item/CostButton");
            Ledger.Purpose = null;
        }
    }
}
