namespace Ironbell.Foundation.Ids;

/// <summary>The kinds of room, numbered from their building's id times 100.</summary>
public enum RoomID
{
    /// <summary>The teachers' office.</summary>
    OfficeRoom = 101,

    /// <summary>The registration hall.</summary>
    RegisterRoom = 201,

    /// <summary>A bedroom.</summary>
    BedRoom = 301,

    /// <summary>A dormitory's bathhouse.</summary>
    BathhouseRoom = 302,

    /// <summary>The dormitory keeper's lodge.</summary>
    SuGuanRoom = 303,

    /// <summary>The kitchen, where meals are cooked and served.</summary>
    BackKitchenRoom = 401,

    /// <summary>The dining hall.</summary>
    CanteenRoom = 402,

    /// <summary>The navy classroom.</summary>
    ClassRoom_Hai = 501,

    /// <summary>The army classroom.</summary>
    ClassRoom_Lu = 502,

    /// <summary>The air force classroom.</summary>
    ClassRoom_Kong = 503,

    /// <summary>The teaching building's washroom.</summary>
    ToiletRoom = 504,

    /// <summary>A clinic's ward.</summary>
    ClinicRoom = 601,

    /// <summary>The parcel office.</summary>
    DeliveryRoom = 701,

    /// <summary>A shop floor.</summary>
    ShopRoom = 801,

    /// <summary>The library's reading room.</summary>
    TuShuGuanRoom = 901,

    /// <summary>The swimming hall.</summary>
    YouYongGuanRoom = 1001,

    /// <summary>The fitness yard.</summary>
    TiNengRoom = 1101,

    /// <summary>The obstacle course.</summary>
    ZhangAiRoom = 1201,

    /// <summary>The close-combat ground.</summary>
    GeDouRoom = 1301,

    /// <summary>The firing range.</summary>
    SheJiRoom = 1401,

    /// <summary>The artillery ground.</summary>
    PaoBingRoom = 1501,

    /// <summary>The tank depot.</summary>
    TanKeKuRoom = 1601,

    /// <summary>The tank range.</summary>
    TanKeChangRoom = 1602,

    /// <summary>The parking lot of either car park.</summary>
    ParkRoom = 1701,

    /// <summary>The seamanship deck.</summary>
    ShuiShouRoom = 1901,

    /// <summary>The diving centre.</summary>
    QianShuiRoom = 2001,

    /// <summary>The boat dock.</summary>
    MaTouRoom = 2101,

    /// <summary>The deck of the training ship.</summary>
    JunJianRoom = 2201,

    /// <summary>The g-force centre.</summary>
    KangXuanRoom = 2301,

    /// <summary>The parachute ground.</summary>
    TiaoSanRoom = 2401,

    /// <summary>Flight control.</summary>
    TaTaiRoom = 2501,

    /// <summary>The airfield's apron.</summary>
    JiChangRoom = 2601,
}
