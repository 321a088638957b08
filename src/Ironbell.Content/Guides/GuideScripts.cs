using Ironbell.Content.Screens.LevelUp;
using Ironbell.Content.Tables;
using static Ironbell.Content.Guides.Cue;
using static Ironbell.Content.Texts.GuideTexts;
using static Ironbell.Guide.Tutorial.GuideManager;
using static Ironbell.Guide.Tutorial.Steps.StudentFollowGuide;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.Content.Guides;

/// <summary>
/// The tutorial, step by step. A guide that was broken off starts again from the top, so each must work with its purchases already made.
/// A guide runs on into the one with the next id, if there is one.
/// </summary>
public sealed class GuideScripts : ITableSource
{
    private const string Main = "MainUI";
    private const string RoomPanel = LevelUpDrawer.Name;
    private const string MarchButtons = "Container/GoWar/Bg/Content/Buttons/";
    private const string Watch = "Container/Content/Buttons/WatchBtn";

    /// <summary>The bedroom comes last: a shop that is already built opens the drawer, which is then closed with the bedroom's.</summary>
    private static GuideStepConfig[] FirstMorning =>
    [
        Say(Recruit), Follow(StudentTarget.BaoDao), Follow(StudentTarget.ZhuCe), Say(Enrolled),
        Show(BuildingID.Shop), Say(BuildShop), TouchSite(BuildingID.Shop), Click(Popup_NewBuilding, "Container/Content/Buttons/Buy"),
        Say(ClaimTask), Click(Main, "LeftTop/TaskButton/Award/Claim"),
        Show(BuildingID.Dormitory), Say(BetterBed), TouchRoom(BuildingID.Dormitory), Click(RoomPanel, "Container/Body/Items/Item/CostButton"),
        Say(LeaveRoom), CloseDrawer,
    ];

    private static GuideStepConfig[] SchoolDay =>
    [
        Say(Timetable), Click(Main, "TopBar/Clock"), Say(DailyRound), Close(Popup_Schedule),
        Say(DoubleIncome), Click(Main, "DoubleIncomeButton"), Click(Popup_DoubleIncome, Watch), Close(Popup_DoubleIncome),
        Say(LookAround), Say(OverToYou),
    ];

    private static GuideStepConfig Confirm => Click("BattleSettleDialog", "Container/Buttons/Ok");

    private static IEnumerable<GuideConfig> All =>
    [
        Script(GuideId.B_MainBulid, [Say(Welcome), .. FirstMorning]),
        Script(GuideId.B_DoubleAd, SchoolDay),
        Script(GuideId.B_ShangZhen, [Say(CallToArms), .. MarchOut("Section1/Level1")]),
        Script(GuideId.B_BattleSucces, Say(Victory), Confirm, Say(MoreSoldiers), Close(Popup_LevelDesign)),

        Script(GuideId.ShangZhen, [Say(AmbushWelcome), .. MarchOut("GuideDialog")]),
        Script(GuideId.battleSucces, Say(Victory), Confirm),
        Script(GuideId.MainUpLvBuild, [Say(BackToSchool), .. FirstMorning]),
        Script(GuideId.DoubleAd, SchoolDay),

        Script(GuideId.TingCheChang, Show(BuildingID.Park1), Say(Visitors), TouchRoom(BuildingID.Park1), Say(ParkingBays), CloseDrawer),
        Script(GuideId.ZhaoMu,
            Say(Staffing), Show(BuildingID.Canteen), TouchRoom(BuildingID.Canteen), Click(RoomPanel, "Container/Top/Tabs/StaffTag"), Say(Hiring), CloseDrawer),
        Script(GuideId.SkipDay, Say(Night), Click(Main, "Notices/NightToDay"), Click(Popup_NightToDay, Watch), Say(Morning)),
        Script(GuideId.LackMoney, Say(LowFunds), ClickEntry(Main, "Right", 0), Click(Popup_AD, "Container/Obj_1/Content/Buttons/WatchBtn"), Say(Sponsors)),
        Script(GuideId.RandomMoney, Say(Stash)),
        Script(GuideId.SlidePanel, Show(BuildingID.Dormitory, room: 1), Say(Privacy), ZoomOut, Say(Overview)),
        Script(GuideId.WatchAttribute,
            Say(Unhappy), Click(Main, "RightTop/GuanLi_Button"), Choose(Popup_GuanLi, "Container/Tabs/Cadets"), Say(Needs), Close(Popup_GuanLi)),
        Script(GuideId.BattleFail, Say(Defeat), Say(GrowStronger)),
        Script(GuideId.BiYe, Show("PathManager/Graduation"), Say(Parade), Show("Cantonment/BarracksLu"), Say(Barracks)),
    ];

    /// <summary>Makes a save that of a player who has had every guide, and the login gift that follows them. For tools and tests.</summary>
    public static SaveData Skip(SaveData save)
    {
        // Group A's guides would make every start of a group B player record its own chain again.
        var ids = All.Select(guide => guide.id).Except(ChainA.Select(id => (int)id));
        save.completeGuideIds = [.. save.completeGuideIds.Union(ids)];
        if (save.lastLoginDate == "")
        {
            save.lastLoginDate = ShortDate.Format(Clock.Now);
        }

        return save;
    }

    public IEnumerable<GeneratedTable> Tables() => [new("guideConfig", All.ToList())];

    /// <summary>It ends on the order to march: the settlement's guide could not start while this one ran.</summary>
    private static GuideStepConfig[] MarchOut(string level) =>
    [
        Click(Main, "RightBottom/LevelButton"), Say(FirstTarget), Click(Popup_LevelDesign, "Container/Content/Map/" + level),
        Click(Popup_LevelDesign, "Container/OverDialog/Bg/BtnGroup/BtnGoWar"),
        Say(LineUp), Click(Popup_LevelDesign, MarchButtons + "BtnOneKey"), Click(Popup_LevelDesign, MarchButtons + "BtnStart"),
    ];

    private static GuideConfig Script(GuideId id, params GuideStepConfig[] steps) => new() { id = (int)id, steps = [.. steps] };
}
