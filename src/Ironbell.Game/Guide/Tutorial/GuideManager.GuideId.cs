namespace Ironbell.Guide.Tutorial;

public sealed partial class GuideManager
{
    /// <summary>The guides that the game asks for. Those that begin with "B_" open the game for test group B.</summary>
    public enum GuideId
    {
        Default = 0,

        /// <summary>Enrolment.</summary>
        BaoDao = 1,

        /// <summary>Building.</summary>
        XiuJian = 2,

        /// <summary>Lining up and marching out.</summary>
        ShangZhen = 100,
        battleSucces = 102,
        MainUpLvBuild = 200,
        DoubleAd = 201,

        /// <summary>The car park.</summary>
        TingCheChang = 300,
        ChangeMapComplete = 303,

        /// <summary>Hiring.</summary>
        ZhaoMu = 400,
        SkipDay = 500,
        LackMoney = 600,
        RandomMoney = 700,
        SlidePanel = 800,
        WatchAttribute = 900,
        BattleFail = 1000,

        /// <summary>Graduation.</summary>
        BiYe = 1100,
        B_MainBulid = 10000,
        B_DoubleAd = 10001,
        B_ShangZhen = 20000,
        B_BattleSucces = 20002,

        /// <summary>Asked for only once the school can afford its clinic.</summary>
        UpToMoney = 1000000,

        /// <summary>Stands for the guide that suits the map's stars.</summary>
        UpToStar = 2000000,
    }
}
