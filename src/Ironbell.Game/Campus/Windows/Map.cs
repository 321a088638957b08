/*
 * Refills one row for each configured map whenever the window is shown. Fill works out a row's
 * state from the stars, money and unlock flag in the save, then passes the star count to ShowStars
 * and the click action to ShowButton. Nothing refreshes a list that is already open: both actions
 * close the window, and the next OnShow reads the save afresh.
 */
using Ironbell.Guide.Tasks;

namespace Ironbell.Campus.Windows;

/// <summary>The list of the school's maps, each with its stars or with what it takes to unlock it.</summary>
public sealed class Map : Component
{
    /// <summary>A map that needs this many stars is not available yet.</summary>
    private const int OutOfReach = 99999;

    private static readonly Rgba UnavailableBody = Rgba.Hex(0x797D98);
    private static readonly Rgba UnavailableTop = Rgba.Hex(0xA2A2B5);
    private static readonly Rgba TransferFace = Rgba.Hex(0xF8C44E);
    private static readonly Rgba TransferInk = Rgba.Hex(0x6F2508);

    private readonly List<Node> _items = [];

    public required ScrollView Scroll { get; init; }

    public required Template RowTemplate { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    public void OnShow()
    {
        foreach (var (index, map) in GameConfigManager.instance.MapConfig.Values.Index())
        {
            // Rows are only ever added, one for each index met for the first time. Later shows
            // refill the row at the same index, so Fill must set whatever can change between
            // shows.
            if (index == _items.Count)
            {
                _items.Add(Scroll.Content.Add(RowTemplate()));
                _items[index].Name = $"{index}";
            }

            Fill(_items[index], map);
        }
    }

    public void OnCloseBtn() => ((Popup)Node).Hide();

    private static void Write(Node row, string path, string key) => row.Child<Label>(path).Text = TextManager.instance.GetString(key);

    private void Fill(Node row, MapConfig map)
    {
        var state = Save.GetMapData(map.id).isUnLocked;
        // Money counts only while the flag is 0. With needStar 10 and unlockCost 500, a player
        // with 12 stars and 300 money is locked out; at 500 the row offers Unlock.
        var isLocked = Save.GetTotalStar(map.id) < map.needStar || (state == 0 && Save.GetMoney() < map.unlockCost);
        // A flag of 1 is not enough alone: the star requirement must still be met.
        var isUnlocked = !isLocked && state == 1;
        var isCurrent = isUnlocked && map.id == (int)Global.curMapID;
        var isAvailable = map.needStar < OutOfReach;

        row.Child<Picture>("bg/Icon").Sprite = Assets.Load<Sprite>($"Image/MapIcon/{map.id}");
        Write(row, "top/name", map.name);
        Write(row, "bg/detail/des", map.des);
        row.Child<Label>("bg/limit_group/needStarNum").Text = $"{map.needStar}";
        row.Child("bg/limit_group").Active = isAvailable && !isUnlocked;
        // The current map has no button, and its location text shows instead.
        row.Child("bg/container_Btn").Active = isAvailable && !isCurrent;
        row.Child("bg/locationText").Active = isCurrent;
        ShowStars(row.Child("bg/star_group"), isUnlocked ? (int)Save.GetStarByMap(map.id) : null);
        ShowButton(row.Child("bg/container_Btn"), isLocked ? null : isUnlocked ? Transfer : () => Unlock(map.id));
        if (!isAvailable)
        {
            (row.Child<Visual>("bg").Colour, row.Child<Visual>("top").Colour) = (UnavailableBody, UnavailableTop);
        }
    }

    private static void ShowStars(Node group, int? stars)
    {
        group.Active = stars is not null;
        foreach (var (index, star) in group.Children.Index())
        {
            // Two stars light indices 0 and 1; a null count compares false for each index.
            star.Active = index < stars;
        }
    }

    /// <summary>Without an action the row shows its disabled unlock button.</summary>
    private static void ShowButton(Node container, Action? action)
    {
        // TransferBtn carries both actions, unlocking included; UnLockBtn appears only when there
        // is nothing to click.
        var (transfer, unlock) = (container.Child<Button>("TransferBtn"), container.Child<Button>("UnLockBtn"));
        (transfer.Active, unlock.Active, unlock.IsEnabled) = (action is not null, action is null, false);
        if (action is not null)
        {
            (transfer.Colour, transfer.FindBelow<Label>()!.Colour) = (TransferFace, TransferInk);
            // Rows are reused, so the action is replaced; one left from an earlier show could
            // still unlock a map that now only needs a transfer.
            transfer.Clicked.Replace(action);
        }
    }

    private void Transfer()
    {
        Log.Info("跳转");
        OnCloseBtn();
    }

    /// <summary>The price only has to be held: none of it is taken.</summary>
    private void Unlock(int mapId)
    {
        Transfer();
        // The map is marked in the save before the tasks update, so that they can find it
        // unlocked.
        Save.UnLockMap(mapId);
        TaskManager.instance.UpdateUnLockMap();
    }
}
