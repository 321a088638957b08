/*
 * Holds the string keys by which PopUpManager creates pop-ups and finds them again. GETPopUI
 * passes the value to Popup.Create and keeps the result under it, so two constants with one value
 * would share a pop-up. Being constants, the values are compiled into the code that uses them, so
 * other assemblies must be rebuilt after a change.
 */
namespace Ironbell.UI.Popups;

/// <summary>The names under which the pop-ups are registered and opened.</summary>
public static partial class UIConst
{
    /// <summary>
    /// The names from here to Popup_Toast are the ones that PopUpManager preloads, one per frame.
    /// </summary>
    public const string Popup_NewBuilding = "NewBuilding";
    public const string Popup_GuanLi = "GuanLi";
    public const string Popup_Map = "Map";
    public const string Popup_Schedule = "Schedule";
    public const string Popup_Task = "Task";
    public const string Popup_AD = "AD";
    public const string Popup_Setting = "Setting";
    public const string Popup_DoubleIncome = "DoubleIncome";
    public const string Popup_OfflineProfit = "OfflineProfit";
    public const string Popup_NightToDay = "NightToDay";
    public const string Popup_ChangeScene = "ChangeScene";
    public const string Popup_CardBag = "CardBag";
    public const string Popup_CardBox = "CardBox";
    public const string Popup_DrawCards = "DrawCards";
    public const string Popup_CardItemMessage = "CardItemMessage";
    public const string Popup_Business = "Business";
    public const string Popup_Dialog = "Dialog";
    public const string Popup_SevenLogin = "SevenLogin";
    public const string Popup_TrainingStandard = "TrainingStandard";
    public const string Popup_LevelDesign = "LevelDesign";
    /// <summary>
    /// Lookups go by the value "LevelAdvert"; the spelling of the constant matters only to the code
    /// that refers to it.
    /// </summary>
    public const string Popuo_LevelAdvert = "LevelAdvert";
    public const string Popup_Shop = "Shop";
    public const string Popup_DailyTask = "DailyTask";
    public const string Popup_Toast = "Toast";
    /// <summary>
    /// From here to Popup_Broadcast the names are not in the preload list, so GETPopUI creates
    /// these pop-ups when they are first asked for, and IsInit says nothing about them.
    /// </summary>
    public const string Popup_MapPanel = "MapPanel";
    public const string Popup_HeroWnd = "HeroWnd";
    public const string Popup_TroopsWnd = "TroopsWnd";
    public const string Popup_FirstPay = "FirstPay";
    public const string Popup_MoonCard = "MoonCard";
    public const string Popup_Fund = "Fund";
    public const string Popup_BattleSettleDialog = "BattleSettleDialog";
    public const string Popup_EventUIDialog = "EventUIDialog";
    public const string Popup_TuiXueAD = "TuiXueAD";
    public const string Popup_CustomerAtlas = "CustomerAtlas";
    public const string Popup_DebugPanel = "DebugPanel";
    public const string Popup_Answer = "Answer";
    public const string Popup_TroopsUnlock = "TroopsUnlock";
    public const string Popup_Broadcast = "Broadcast";

    // Reserved: nothing opens these.
    public const string UIMain = "Main";
    public const string UICenter = "Center";
    public const string UIMoney = "Monney";
    public const string Popup_ZhaoMu = "ZhaoMuYuanGong";
    public const string Popup_JunYing = "JunYing";
    public const string Popuo_HeroTalent = "HeroTalent";
}
