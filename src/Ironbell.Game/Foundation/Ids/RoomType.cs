namespace Ironbell.Foundation.Ids;

/// <summary>What a room is for; timetables, activities and cards refer to rooms by this.</summary>
public enum RoomType
{
    Default = 0,
    BanGongShi = 1, // office
    BaoDao = 2, // registration
    SuShe = 3, // bedroom
    SuSheWSJ = 4, // dormitory washroom
    ShiTangHC = 5, // canteen kitchen
    ShiTangQT = 6, // dining hall
    JiaoShi = 7, // classroom
    JiaoShiWSJ = 8, // school washroom
    YiWuShi = 9, // clinic
    KuaiDi = 10, // parcel room
    Shop = 11,
    TuShuGuan = 12, // library
    YouYongGuan = 13, // swimming pool
    TingCheChang = 14, // car park
    LuJun = 15, // army training
    HaiJun = 16, // navy training
    KongJun = 17, // air force training
}
