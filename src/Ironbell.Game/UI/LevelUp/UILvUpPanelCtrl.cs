/*
 * Opens the drawer on a room, keeps track of the selected item and steps between rooms. An event
 * leads to ShowBag, directly or by way of the active task, and ShowBag stores the place, loads the
 * room's data and readies the slots. The redraw waits for the next OnUpdate, which turns on the
 * selected toggle, focuses the camera and calls UpdateUI. A click on another slot redraws at once
 * through OnItemToggle. The building, room and item indexes are shared state: SceneItem is looked
 * up from them, so a preview must be hidden before they change.
 */
using Ironbell.Campus;
using Ironbell.Simulation;
using Ironbell.UI.Bases;
using Ironbell.UI.Cameras;

namespace Ironbell.UI.LevelUp;

/// <summary>The level-up drawer, the room's "bag": where its items are bought and levelled and its staff is hired.</summary>
public sealed partial class UILvUpPanelCtrl : UIDrawerCtrlBase
{
    /// <summary>
    /// This many slots are made ahead, one a frame, to spread the work; ShowSlots adds at once what
    /// a larger room still lacks.
    /// </summary>
    private const int PreparedSlots = 10;

    /// <summary>
    /// A slot's position here is its item's index in the room and also the name of its toggle.
    /// Slots are added at the end and stay, which keeps the three in step.
    /// </summary>
    private readonly List<ItemSlot> _childGOs = [];
    private BuildingID _curBId;
    private int _curBIdx;
    private int _curRIdx;
    private int _selectedItemIdx;
    private RoomData _roomData = null!;
    private RoomConfig _roomConfig = null!;
    /// <summary>
    /// Asks the next OnUpdate for one full redraw.
    /// </summary>
    private bool _isUpdateUI;

    /// <summary>Whether the slots have been prepared.</summary>
    public static bool IsInit { get; private set; }

    public required Visual BgImg { get; init; }
    public required Visual TitleBgImg { get; init; }
    public required Label GeneralTitle { get; init; }
    public required ScrollView BuildScroll { get; init; }
    public required Template ChildPrefab { get; init; }
    public required Node LeftBtn { get; init; }
    public required Node RightBtn { get; init; }

    public Widget ChildPanel => BuildScroll.Content;

    /// <summary>The selected item, as it stands on the campus.</summary>
    public Item? SceneItem => GameManager.GetInstance().GetItem(_curBId, _curBIdx, _curRIdx, _selectedItemIdx);

    private static GameDataManager Save => GameDataManager.instance;

    private static GameConfigManager Tables => GameConfigManager.instance;

    private List<Room> Rooms => GameManager.GetInstance().GetBuilding(_curBId, _curBIdx)!.rooms;


    /// <param name="isSwitch">The open drawer moves on to another room of the same building.</param>
    public void ShowBag(BuildingID bId, int bIdx, int rIdx, int iIdx, bool isSwitch)
    {
        // Has to come before the new indexes are stored, as SceneItem would otherwise find the new
        // item and leave the old one's preview standing.
        HideItemNextLv();
        (_curBId, _curBIdx, _curRIdx) = (bId, bIdx, rIdx);
        if (!isSwitch)
        {
            // Stepping needs a second room. A switch stays in the same building, so the arrows are
            // left as they are.
            LeftBtn.Active = RightBtn.Active = Rooms.Count > 1;
        }

        (BgImg.Colour, TitleBgImg.Colour) = (UIColor[UIElement.Bg], UIColor[UIElement.TitleBg]);
        _roomData = Save.GetRoomData((int)bId, bIdx, rIdx)!;
        _roomConfig = Tables.RoomConfig[_roomData.id];
        GeneralTitle.Text = TextOf(_roomConfig.name);
        // With no items there is nothing to select, so no redraw is requested and Show is not
        // called.
        if (_roomConfig.itemIDs.Length == 0)
        {
            return;
        }

        ShowSlots(_roomConfig.itemIDs.Length);
        (_isUpdateUI, _selectedItemIdx) = (true, iIdx);
        // Needs _roomConfig from above, and must come before the next line, which hides the staff
        // tab where there are no posts.
        CreateStaffDomain();
        staffTagText.Parent!.Active = curStaffDomain.totalStaffNum > 0;
        // The camera's place is saved on a real opening, before the redraw moves it. Saving again
        // while the drawer is open would make Hide return to an item's close-up.
        if (!isSwitch && !ctrlView.IsVisible)
        {
            EventManager.OnCameraSavePre.BroadCastEvent();
        }

        SetTagStatus(isOpenBuildTag: true);
        Show(false);
    }

    public override void Hide(bool instantAction)
    {
        // A redraw that is still due would turn the camera back and leave a preview standing.
        _isUpdateUI = false;
        HideItemNextLv();
        base.Hide(instantAction);
        EventManager.OnHideBagUI.BroadCastEvent();
        EventManager.OnCameraRecover.BroadCastEvent();
    }

    public void LeftBtnCallBack() => StepRoom(-1);

    public void RightBtnCallBack() => StepRoom(1);

    public void OnDelta(Vector2 vec) => Log.Info($"swip屏幕vec:{vec}");

    public void ShowItemNextLv() => SceneItem?.ShowNextLvEffect();

    public void HideItemNextLv() => SceneItem?.HideNextLvEffect();

    public void focusCamera()
    {
        if (SceneItem is { } item)
        {
            EventManager.OnCameraFocus.BroadCastEvent(item.FocusTransform.Position, CameraCtrl.FocusPos.UP, true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _GeneralPropertyTexts = new PropertyLines(GeneralPropertyBg);
        _ChildPropertyTexts = new PropertyLines(ChildPropertyBg);
        InitTag();
        AutoRelease(EventManager.OnShowBagUI.Subscribe(OnShowBagUICallBack));
        AutoRelease(EventManager.OnShowTaskBagUI.Subscribe(OnShowTaskUiCallBack));
        AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));
        AutoRelease(EventManager.OnRefreshTaskUI.Subscribe(OnRefreshTaskUI));
        Run(PrepareSlots());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isUpdateUI)
        {
            _isUpdateUI = false;
            // The index is already stored, so if this raises TurnedOn, OnItemToggle returns early
            // and nothing is drawn twice.
            _childGOs[_selectedItemIdx].Toggle.IsOn = true;
            focusCamera();
            UpdateUI();
        }

        if (_isAutoScroll)
        {
            Scroll();
        }
    }

    private void OnShowBagUICallBack(BuildingID bId, int bIdx, int rIdx, int iIdx, bool isSkipTaskItem)
    {
        // ToTaskClick opens the drawer itself when it returns true; the item asked for is shown
        // when it returns false or is skipped.
        if (isSkipTaskItem || !ToTaskClick(bId, bIdx, rIdx))
        {
            _isAutoTask = false;
            ShowBag(bId, bIdx, rIdx, iIdx, isSwitch: false);
        }
    }

    private void OnItemToggle(Toggle toggle)
    {
        var index = Global.IntParse(toggle.Name);
        if (index == _selectedItemIdx)
        {
            return;
        }

        // Choosing another item by hand ends the following of the task, so a task refresh no
        // longer moves the selection.
        _isAutoTask = false;
        HideItemNextLv();
        _selectedItemIdx = index;
        focusCamera();
        UpdateUI();
        UpDateWorker();
    }

    /// <summary>Goes on to the nearest built room in a direction, round the building and at the latest back to this one.</summary>
    private void StepRoom(int step)
    {
        var index = _curRIdx;
        do
        {
            // Adding the count keeps the remainder from going negative: from room 0 of 4, a step
            // of -1 gives (0 - 1 + 4) % 4 = 3.
            index = (index + step + Rooms.Count) % Rooms.Count;
        }
        while (index != _curRIdx && !Rooms[index].IsBuilt);

        ShowBag(_curBId, _curBIdx, index, 0, isSwitch: true);
    }

    private IEnumerator<Wait> PrepareSlots()
    {
        // The count is tested anew after each frame, so slots that ShowSlots adds in the meantime
        // are not made twice.
        while (_childGOs.Count < PreparedSlots)
        {
            AddSlot();
            yield return Wait.NextFrame;
        }

        ctrlView.LayOutNow();
        IsInit = true;
    }

    private void ShowSlots(int count)
    {
        while (_childGOs.Count < count)
        {
            AddSlot();
        }

        foreach (var (index, slot) in _childGOs.Index())
        {
            // Surplus slots are hidden and kept for larger rooms. Links are cleared here and set
            // again by UpdateUI.
            slot.Toggle.Active = index < count;
            slot.IsLinked = false;
        }
    }

    private void AddSlot()
    {
        // The name is taken from the count before the slot joins the list, so the first is "0";
        // OnItemToggle parses it back into an index.
        var toggle = (Toggle)ChildPanel.Add(ChildPrefab());
        (toggle.Name, toggle.Active) = ($"{_childGOs.Count}", false);
        toggle.TurnedOn.Replace(() => OnItemToggle(toggle));
        toggle.Mark!.Colour = UIColor[UIElement.ItemBg_Checked];
        _childGOs.Add(new ItemSlot(toggle));
    }
}
