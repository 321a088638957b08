/*
 * Shows and changes the staff of the building that employs for the open room, which for a
 * classroom is the teachers' office and not the room's own building. CreateStaffDomain picks that
 * employer and builds curStaffDomain from its data; UpdateStaffDomain puts the domain on the
 * labels, icons and buttons. Hiring and dismissing are broadcast as events, after which Recount
 * reads the new number from the save and redraws. SetTagStatus switches between the two tabs and
 * builds the domain anew when the staff tab opens.
 */
using System.Globalization;
using Ironbell.Campus.Staffing;

namespace Ironbell.UI.LevelUp;

// The staff tab: the one hired role of the room's building, hired (GuYong) and dismissed (JieGu) one at a time.
public sealed partial class UILvUpPanelCtrl
{
    /// <summary>
    /// The employer that CreateStaffDomain chose. Hiring, dismissing and recounting go by this
    /// pair, not by _curBId and _curBIdx, which stay with the open room.
    /// </summary>
    private BuildingID _staffBId;
    private int _staffIdx;

    public LvUpStaffDomain curStaffDomain { get; private set; }

    public required Rgba activeBgColor { get; init; }
    public required Rgba activeTextColor { get; init; }
    public required Rgba inactiveBgColor { get; init; }
    public required Rgba inactiveTextColor { get; init; }
    public required string buildTitle { get; init; }
    public required string staffNumTitle { get; init; }
    public required string fireBtnDesc { get; init; }
    public required string buildBtnDesc { get; init; }
    public required string totalTip { get; init; }
    public required Label buildTagText { get; init; }
    public required Label staffTagText { get; init; }
    public required Label fireBtnDescText { get; init; }
    public required Label buildBtnDescText { get; init; }
    public required Label totalTipText { get; init; }
    public required Visual buildTagImg { get; init; }
    public required Visual staffTagImg { get; init; }
    public required Node buildContent { get; init; }
    public required Node staffContent { get; init; }
    public required Button GuYongButton { get; init; }
    public required Button JieGuButton { get; init; }
    public required Picture staffIcon { get; init; }
    public required Label staffTypeNameText { get; init; }
    public required Label staffDesc { get; init; }
    public required Label buildMoneyText { get; init; }
    public required Label curStaffNumText { get; init; }
    public required Label staffMoneyText { get; init; }
    public required Label totalMoneyText { get; init; }
    public required Node staffIconListContent { get; init; }

    /// <summary>The buildings that employ the open room's teachers; none unless it is a classroom.</summary>
    private List<BuildingData> TeachersOffices =>
        _roomConfig.type == (int)RoomType.JiaoShi ? Save.GetBuildingsData(Tables.RoleConfig[RoleID.LaoShi].targetBuildIds) : [];

    public void InitTag()
    {
        (buildTagText.Text, staffTagText.Text, totalTipText.Text) = (TextOf(buildTitle), TextOf(staffNumTitle), TextOf(totalTip));
        (fireBtnDescText.Text, buildBtnDescText.Text) = (TextOf(fireBtnDesc), TextOf(buildBtnDesc));
    }

    public void CreateStaffDomain() => CreateStaffDomain(_curBId, _curBIdx);

    /// <summary>
    /// A classroom takes the first of the teachers' offices, at index 0, whatever bIdx says. Other
    /// rooms, and a classroom without an office, use the building passed in. _roomConfig must be
    /// set before the call.
    /// </summary>
    public void CreateStaffDomain(BuildingID bId, int bIdx)
    {
        (_staffBId, _staffIdx) = TeachersOffices is [var office, ..] ? ((BuildingID)office.id, 0) : (bId, bIdx);
        // The test is on the bId passed in, not on the employer chosen above, so it matters which
        // building a caller names.
        curStaffDomain = LvUpStaffDomain.Of(Save.GetBuildingData((int)_staffBId, _staffIdx), postsAreClassrooms: bId == BuildingID.Office);
    }

    public void OnClickBuildTag() => SetTagStatus(isOpenBuildTag: true);

    public void OnClickStaffTag() => SetTagStatus(isOpenBuildTag: false);

    public void SetTagStatus(bool isOpenBuildTag)
    {
        // A click on the tab that is already open changes nothing and builds no domain.
        if ((isOpenBuildTag ? buildContent : staffContent).Active)
        {
            return;
        }

        // The domain must be built before it is drawn, and both happen before the content is made
        // active.
        if (!isOpenBuildTag)
        {
            CreateStaffDomain(TeachersOffices is [var office, ..] ? (BuildingID)office.id : _curBId, _curBIdx);
            UpdateStaffDomain(curStaffDomain);
        }

        (buildTagImg.Colour, buildTagText.Colour) = TagColours(isOpenBuildTag);
        (staffTagImg.Colour, staffTagText.Colour) = TagColours(!isOpenBuildTag);
        (buildContent.Active, staffContent.Active) = (isOpenBuildTag, !isOpenBuildTag);
    }

    public void UpdateStaffDomain(LvUpStaffDomain domain)
    {
        // With 2 hired for 3 posts the label reads 2/3, the first three icons are active, and the
        // third of them is grey. Posts beyond the children of staffIconListContent have no icon.
        var (hired, posts) = (domain.curStaffNum, domain.totalStaffNum);
        (staffTypeNameText.Text, staffDesc.Text, staffIcon.Sprite) = (TextOf(domain.staffName), TextOf(domain.staffDesc), domain.staffIcon);
        curStaffNumText.Text = $"{hired}/{posts}";
        // The invariant culture keeps the number's format the same whatever language the device is
        // set to.
        buildMoneyText.Text = domain.buildBtnMoney.ToString(CultureInfo.InvariantCulture);
        staffMoneyText.Text = domain.staffMoney.ToString(CultureInfo.InvariantCulture);
        totalMoneyText.Text = domain.totalMoney;
        foreach (var (index, post) in staffIconListContent.Children.Index())
        {
            post.Active = index < posts;
            post.Child<Picture>("Icon").Sprite = index < hired ? domain.staffIcon : domain.staffGreyIcon;
        }

        // Hiring needs both the price and a free post, dismissing at least one hired. These limits
        // live in the buttons' state; GuYong and JieGu just broadcast and recount.
        GuYongButton.IsEnabled = Save.GetMoney() >= domain.buildBtnMoney && hired < posts;
        JieGuButton.IsEnabled = hired != 0;
    }

    public void GuYong()
    {
        // The save is read straight after the broadcast, so the handlers must have changed it by
        // the time BroadCastEvent returns. The same goes for JieGu.
        EventManager.OnGuYong.BroadCastEvent((RoleID)curStaffDomain.id, _staffIdx);
        Recount();
    }

    public void JieGu()
    {
        EventManager.OnJieGu.BroadCastEvent([(int)_staffBId], _staffIdx);
        Recount();
    }

    /// <summary>Refreshes the sign boards that tell whether the room lacks staff; the classrooms share their teachers.</summary>
    public void UpDateWorker()
    {
        // In the teaching building a hire can change the sign of more than one classroom, so the
        // built ones among the first WorkTipsManager.Classrooms rooms are refreshed. Elsewhere the
        // open room's board is enough.
        var boards = _curBId == BuildingID.Teaching ? Rooms.Take(WorkTipsManager.Classrooms).Where(room => room.IsBuilt) : [Rooms[_curRIdx]];
        foreach (var room in boards)
        {
            room.PaiZiUpDate();
        }
    }

    private (Rgba Face, Rgba Text) TagColours(bool isActive) => isActive ? (activeBgColor, activeTextColor) : (inactiveBgColor, inactiveTextColor);

    private void Recount()
    {
        var employer = Save.GetBuildingData((int)_staffBId, _staffIdx);
        // Makes a copy of the domain with the new count, so the redraw below has to be given the
        // new object.
        curStaffDomain = curStaffDomain with { curStaffNum = GameDataManager.HiredIn(employer, curStaffDomain.id) };
        UpdateStaffDomain(curStaffDomain);
        UpDateWorker();
    }
}
