namespace Ironbell.Foundation.Ids;

/// <summary>The kinds of building. Training grounds begin with their service: Lu (army), Hai (navy) or Kong (air force).</summary>
public enum BuildingID
{
    /// <summary>The teachers' office.</summary>
    Office = 1,

    /// <summary>The registration hall.</summary>
    Register = 2,

    /// <summary>A dormitory: bedrooms, a bathhouse and the keeper's lodge.</summary>
    Dormitory = 3,

    /// <summary>A canteen: kitchen and dining hall.</summary>
    Canteen = 4,

    /// <summary>The teaching building.</summary>
    Teaching = 5,

    /// <summary>A clinic.</summary>
    Clinic = 6,

    /// <summary>The parcel office.</summary>
    Delivery = 7,

    /// <summary>A shop.</summary>
    Shop = 8,

    /// <summary>The library.</summary>
    TuShuGuan = 9,

    /// <summary>The swimming hall.</summary>
    YouYongGuan = 10,

    /// <summary>Army: the fitness yard.</summary>
    Lu_TiNeng = 11,

    /// <summary>Army: the obstacle course.</summary>
    Lu_ZhangAi = 12,

    /// <summary>Army: the close-combat ground.</summary>
    Lu_GeDou = 13,

    /// <summary>Army: the firing range.</summary>
    Lu_SheJi = 14,

    /// <summary>Army: the artillery ground.</summary>
    Lu_PaoBing = 15,

    /// <summary>Army: the tank depot and its range.</summary>
    Lu_Tank = 16,

    /// <summary>The first car park.</summary>
    Park1 = 17,

    /// <summary>The second car park.</summary>
    Park2 = 18,

    /// <summary>Navy: the seamanship deck.</summary>
    Hai_ShuiShou = 19,

    /// <summary>Navy: the diving centre.</summary>
    Hai_QianShui = 20,

    /// <summary>Navy: the boat dock.</summary>
    Hai_MaTou = 21,

    /// <summary>Navy: the training ship.</summary>
    Hai_JunJian = 22,

    /// <summary>Air force: the g-force centre.</summary>
    Kong_KangXuan = 23,

    /// <summary>Air force: the parachute ground.</summary>
    Kong_TiaoSan = 24,

    /// <summary>Air force: flight control.</summary>
    Kong_TaTai = 25,

    /// <summary>Air force: the airfield.</summary>
    Kong_JiChang = 26,
}
