namespace Ironbell.Foundation;

/// <summary>The numbers, settings and formulas that hold across the whole game. Times are in seconds unless named otherwise.</summary>
public static partial class Config
{
    // Campus and clock
    public const int MAP_MAX_STAR_NUM = 5;
    public const float REALSECOND_GAMEMINUTE = 0.5f;
    public const int DARK_HOUR = 18;
    public const int LIGHT_HOUR = 4;
    public const int SKY_TRANSITION_DURATION = 2;
    public const int CREATE_RUBBISH_CD = 30;
    public const int CLEAR_BASE_CD = 15;

    // Students
    public const int STUDENT_PORPERTY_INIT = 140;
    public const int STUDENT_PORPERTY_MAX = 200;
    public const float BUFF_GOOD_THRESHOLD = 0.8f;
    public const float BUFF_BAD_THRESHOLD = 0.2f;
    public const float ROLE_RADIUS = 0.5f;
    public const float DIALOG_SHOW_DURATION = 5;

    // Income
    public const float FUND = 5; // per student and game hour
    public const float STUDENT_BIYE_MONEY = 500; // per graduation
    public const float STUDENT_RUXUE_MONEY = 100; // per enrolment
    public const float OFFLINE_EARN_COEFF = 0.08f;
    public const int MAX_OFFLINETIME = 3600;

    // Video offers
    public const int REWARD_DOUBLE_INCOME_TIME = 900;
    public const int MAX_DOUBLE_INCOME_TIME = 7200;
    public const float AD_MIN_NORMAL = 3;
    public const float AD_MAX_NORMAL = 4;
    public const float AD_MIN_GOOD = 6;
    public const float AD_MAX_GOOD = 7;
    public const int AD_CD_INTERVAL_MIN = 45;
    public const int AD_CD_INTERVAL_MAX = 55;
    public const int Timeout = 1;

    // Tasks, events and the tutorial
    public const int TASK_MAX_NUM = 1;
    public const int ACHIEVEMENT_MAX_NUM = 3;
    public const float SPECIAL_GOOD_PROB = 40;
    public const float SPECIAL_BAD_PROB = 100;
    public const int SPECIAL_GOOD_BUFF_TIME = 600;
    public const int SPECIAL_INTERVAL = 60;
    public const float GUIDE_TRIGGER_MONEY_CONDITION = 5000;
    public const int GUIDE_TRIGGER_MONEY_TASK_ID = 33;
    public const int GUIDE_MAX_SOLDIER = 5;

    // Battle
    public const int HERO_SUIPIAN_MAX = 5; // fragments for a duplicate hero
    public const int MAX_SOLDIER_NUM = 200;

    /// <summary>The game hours between which customer cars arrive.</summary>
    public static int[] PARK_OPEN_TIME { get; } = [8, 18];

    /// <summary>The price factor of each further building of a kind.</summary>
    public static Dictionary<BuildingID, float> buildingCostDic { get; } = new()
    {
        [BuildingID.Canteen] = 1,
        [BuildingID.Clinic] = 20,
        [BuildingID.Dormitory] = 10,
        [BuildingID.Shop] = 2.5f,
    };

    /// <summary>From a role's feet to its overhead display.</summary>
    public static Vector3 ROLE_OFFSET => new(0, 6, 0);

    public static Vector3 BATTLE_UINT_OFFSET => new(0, 16, 0);
    public static int BUS_MAX_NUM { get; set; } = 24;
    public static int RubbishTypeCounts { get; set; } = 10;

    /// <summary>How much faster the rubbish lying about wears the students' needs down.</summary>
    public static float RubbishFactor { get; set; } = 1;

    /// <summary>The weight of the facilities' (she shi) earnings in a video's reward.</summary>
    public static float SheShiAdCoefficient { get; set; } = 1;

    public static bool isFirstLogin { get; set; }
    public static int onlineTime { get; set; }
    public static int INTER_SHOW_CD { get; set; } = 600;
    public static int Ad_ReLoad_Interval { get; set; } = 30;

    // Set by the reporting client
    public static string Channel { get; set; } = "unknow";
    public static string UID { get; set; } = "";
    public static string? CodeId { get; set; }
    public static int mAdLoadTimeReportSwitch { get; set; }
    public static float AdCD { get; set; }
    public static int StayAdTime { get; set; }
    public static double AdReward { get; set; }

    public static string KelvraPackageKey { get; set; } = "ironbell.kelvra";
    public static string TorvishPackageKey { get; set; } = "ironbell.torvish";

    public static bool DEBUG => Global.IsDebug;

    public static ChanelPlatform GameInfo => (TextManager.instance.language, HostLink.Current.ProductName) switch
    {
        ("cn", "Ironbell") => ChanelPlatform.Kelvra_CN,
        ("cn", _) => ChanelPlatform.Torvish_CN,
        _ => ChanelPlatform.Kelvra_EN,
    };

    public static string Pkg => GameInfo is ChanelPlatform.Kelvra_CN or ChanelPlatform.Kelvra_EN ? KelvraPackageKey : TorvishPackageKey;
}
