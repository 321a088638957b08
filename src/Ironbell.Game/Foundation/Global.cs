using Ironbell.Cards;
using Ironbell.Services;
using Ironbell.Services.Shopping;
using Ironbell.Simulation;

namespace Ironbell.Foundation;

/// <summary>The few values and small operations that every part of the game shares.</summary>
public static partial class Global
{
    public const string CurMapPreference = "CurMapID";

    private static MapID? _curMapID;
    private static bool? _isDebug;

    /// <summary>The campus being played, fixed for the run; also the index of its scene.</summary>
    public static MapID curMapID => _curMapID ??= (MapID)Preferences.Current.Integer(CurMapPreference, (int)MapID.JunShi);

    public static bool IsDebug => _isDebug ??= NativeBridgeManager.IsDebug();

    /// <summary>The factor that cards and shop items put on the income of a kind of room.</summary>
    public static float MoneyAddition(int roomId) => CardIncomeFactor(GameConfigManager.instance.GetRoomType(roomId)) * ShopIncomeFactor();

    /// <summary>The same for a placed room, with the money buff of its building.</summary>
    public static float MoneyAddition(uint roomUid) => IsRoom(roomUid) && GameManager.GetInstance().GetRoom(roomUid) is { } room
        ? MoneyAddition((int)room.id) * room.Parent.BuffFactor(SpecialAwardType.MoneyBuff)
        : 1;

    /// <summary>Whether rooms of this type have staff.</summary>
    public static bool IsNeedWorker(int roomType) => (RoomType)roomType is RoomType.BanGongShi or RoomType.ShiTangHC
        or RoomType.YiWuShi or RoomType.KuaiDi or RoomType.Shop or RoomType.TuShuGuan or RoomType.YouYongGuan;

    public static bool isStudentOrCustomer(int roleID) => (RoleID)roleID is RoleID.EveryOne or RoleID.XueSheng or RoleID.Customer;

    /// <summary>Draws the seconds until the next special event.</summary>
    public static float SpecialEventInterval() => Dice.Range(120f, 200f);

    /// <summary>Draws the kind of the next special event: 1 good, 2 bad.</summary>
    public static int GetSpecialEventType() => Dice.Range(0f, Config.SPECIAL_BAD_PROB) < Config.SPECIAL_GOOD_PROB ? 1 : 2;

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Dice.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>The entry at an index, or the last one for an index past the end: a level above its table reads the top row.</summary>
    public static T SaveGetValue<T>(IReadOnlyList<T> list, int index)
    {
        if (index < list.Count)
        {
            return list[index];
        }

        Log.Warning("index的索引大于了array的长度，强制获取最后一位");
        return list[^1];
    }

    /// <summary>Destroys a range of nodes and takes them out of the list.</summary>
    public static void Remove(List<Node> list, int startIdx, int count)
    {
        if (startIdx > list.Count)
        {
            Log.Error("要删除的list出现错误");
            return;
        }

        foreach (var node in list.GetRange(startIdx, count))
        {
            node?.Destroy();
        }

        list.RemoveRange(startIdx, count);
    }

    private static float CardIncomeFactor(int roomType) =>
        CardSystem.GetInCome(CardSystem.CardInComeType.Building, roomType) * CardSystem.GetInCome(CardSystem.CardInComeType.Map, (int)curMapID);

    private static float ShopIncomeFactor() => 1 + ShopDataManager.instance.GetCurTotalIncome() / 100;
}
