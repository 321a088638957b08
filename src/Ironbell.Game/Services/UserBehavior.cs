/*
 * Keeps a list of behaviour entries in step with one preference, where it is stored as JSON. Init
 * reads the stored list into _dataList and SaveData writes that list back. The append methods and
 * SendData have empty bodies, so callers may call them at any moment without changing the list.
 * What SaveData writes is therefore what Init loaded, or an empty list.
 */
using System.Text.Json;

namespace Ironbell.Services;

/// <summary>The player-behaviour log. It is told what the player does and, by design, records and sends none of it.</summary>
public sealed class UserBehavior : SingletonBase<UserBehavior>
{
    private const string Preference = "PlayerBehavior";

    private List<NetworkManager.UserBehaviorData> _dataList = [];

    /// <summary>Whether the reporting server counts the player as new or as returning.</summary>
    public enum UserState { UnKown, New, Old }

    /// <summary>What an entry is about.</summary>
    public enum UserBehaviorType
    {
        FirstUpload, UnlockMap, BuyBuilding, BuyRoom, LvUpItem, OpenAdUI, CloseAdUI, WatchAd, GetTaskAward, GetCardBox, CostDiamond,
        SpecialEvent,
    }

    /// <summary>
    /// Static and outside _dataList, so SaveData does not store it.
    /// </summary>
    public static UserState State { get; set; }
    public static bool IsNetWorkeSwitch { get; set; }

    public void AppendUnlockMapBehavior(int mapID) { }
    public void AppendBuyBuildingBehavior(BuildingID buildingId, int buildingIdx) { }
    public void AppendBuyRoomBehavior(BuildingID buildingId, int buildingIdx, RoomID roomId, int roomIdx) { }
    public void AppendLvUpItemBehavior(BuildingID buildingId, int buildingIdx, RoomID roomId, int roomIdx, ItemID itemId, int itemIdx, int itemLv) { }
    public void AppendOpenAdUIBehavior(int adType) { }
    public void AppendCloseAdUIBehavior(int adType) { }
    public void AppendWatchAdBehavior(int adType) { }
    public void AppendGetTaskAwardBehavior(int taskId) { }
    public void AppendGetCardBoxBehavior() { }
    public void AppendCostDiamondBehavior(int cost) { }
    public void AppendSpecialEventBehavior(int eventState) { }
    public void appendData(UserBehaviorType type, string dataStr) { }
    public void SendData() { }

    public void SaveData() => Preferences.Current.Set(Preference, GameJson.Write(_dataList));

    protected override void Init()
    {
        var stored = Preferences.Current.Text(Preference);
        if (stored == "")
        {
            return;
        }

        try
        {
            // The field is assigned only after the whole text has parsed, so a failure leaves the
            // initial empty list in place.
            _dataList = GameJson.Read<List<NetworkManager.UserBehaviorData>>(stored);
        }
        catch (JsonException)
        {
            // Overwrites the text that failed to parse, so the next Init does not meet it again.
            // Other exceptions than JsonException pass through to the caller.
            Preferences.Current.Set(Preference, "");
        }
    }
}
