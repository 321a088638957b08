namespace Ironbell.Foundation.Ids;

/// <summary>The places that offer a rewarded video; a member's name is the location reported to analytics.</summary>
public enum AdType
{
    Default = 0,
    DoubleTime = 1,
    Right_AD_Money_2 = 2,
    LackMoney = 3,
    Right_AD_Money_1 = 4,
    OffLineAward = 5,
    SkipNight = 6,
    SpecialEvent = 7,
    Box1 = 10,
    Box2 = 11,
    Box3 = 12,
    SevenLogin = 13,
    AddSoldier = 14,
    Battle = 15,
    LevelTimeDown = 16,
    TuiXue = 17, // keep the drop-outs
    DaTi = 18, // quiz
    Answer = 19,
    twoLevelReward = 20,
    JunLi = 21, // merit
    ZuanShi = 22, // diamonds
    QueQian = 23, // short of money
}
