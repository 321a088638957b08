namespace Ironbell.Foundation;

// A packed identifier (uid) names a building, a room, an item or a use point. From the top: 8 bits of building kind, then the
// building (4), room (8), item (8) and point (4), each as its index plus 1, so that 0 means "none" and reads back as -1.
public static partial class Global
{
    public const uint PointMask = 0xFFFFFFFF;
    public const uint ItemMask = 0xFFFFFFF0;
    public const uint RoomMask = 0xFFFFF000;
    public const uint BuildingIdxMask = 0xFFF00000;
    public const uint BuildingIdMask = 0xFF000000;

    public const uint PointMaskMe = 0x0000000F;
    public const uint ItemMaskMe = 0x00000FF0;
    public const uint RoomMaskMe = 0x000FF000;
    public const uint BuildingIdxMaskMe = 0x00F00000;
    public const uint BuildingIdMaskMe = 0xFF000000;

    private const int BuildingIdShift = 24;
    private const int BuildingIdxShift = 20;
    private const int RoomShift = 12;
    private const int ItemShift = 4;

    public static uint GetBuildingUid(int bId, int bIdx) => (uint)bId << BuildingIdShift | (uint)(bIdx + 1) << BuildingIdxShift;

    public static uint GetBuildingUid(uint uid) => uid & BuildingIdxMask;

    public static uint GetRoomUid(uint bUid, int rIdx) => GetBuildingUid(bUid) | (uint)(rIdx + 1) << RoomShift;

    public static uint GetRoomUid(int bId, int bIdx, int rIdx) => GetRoomUid(GetBuildingUid(bId, bIdx), rIdx);

    public static uint GetRoomUid(uint uid) => uid & RoomMask;

    public static uint GetItemUid(uint rUid, int iIdx) => GetRoomUid(rUid) | (uint)(iIdx + 1) << ItemShift;

    public static uint GetItemUid(uint uid) => uid & ItemMask;

    public static uint GetPointUid(uint iUid, int pIdx) => GetItemUid(iUid) | (uint)(pIdx + 1);

    public static int GetBuildingID(uint uid) => (int)(uid >> BuildingIdShift);

    public static int GetBuildingIdx(uint uid) => (int)((uid & BuildingIdxMaskMe) >> BuildingIdxShift) - 1;

    public static int GetRoomIdx(uint uid) => (int)((uid & RoomMaskMe) >> RoomShift) - 1;

    public static int GetItemIdx(uint uid) => (int)((uid & ItemMaskMe) >> ItemShift) - 1;

    public static int GetPointIdx(uint uid) => (int)(uid & PointMaskMe) - 1;

    public static bool IsRoom(uint uid) => (uid & RoomMaskMe) != 0;

    public static bool IsItem(uint uid) => (uid & ItemMaskMe) != 0;
}
