using Ironbell.Cards;
using Ironbell.Services.Shopping;
using Ironbell.UI.Cameras;
using Ironbell.UI.Incidents;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Overhead;

namespace Ironbell.Foundation.Events;

/// <summary>Every event of the game. A broadcast runs its handlers at once, in the order in which they subscribed.</summary>
public static class EventManager
{
    // Currencies and income

    public static FEvent OnMoneyChanged { get; } = new();
    public static FEvent OnDiamondChanged { get; } = new();
    public static FEvent OnMeritChanged { get; } = new();
    public static FEvent OnEarnChanged { get; } = new();
    public static FEvent OnMapStarChange { get; } = new();

    /// <summary>The pool of soldiers grew.</summary>
    public static FEvent OnSolider { get; } = new();

    /// <summary>Shows an income or a cost: currency, amount, description.</summary>
    public static FEvent<CurrencyType, float, string> OnShowEarnUI { get; } = new();

    // Campus and staff

    /// <summary>A building was paid for: kind, index.</summary>
    public static FEvent<BuildingID, int> OnBuildingCreate { get; } = new();

    /// <summary>A room was paid for: building kind, building index, room index.</summary>
    public static FEvent<BuildingID, int, int> OnRoomCreate { get; } = new();

    /// <summary>An item level was paid for: building kind, building index, room index, item index.</summary>
    public static FEvent<BuildingID, int, int, int> OnItemLevelUp { get; } = new();

    /// <summary>A building now stands: kind, index.</summary>
    public static FEvent<int, int> OnBuildingUnlock { get; } = new();

    public static FEvent OnCheckLackWorker { get; } = new();
    public static FEvent OnCheckBusiness { get; } = new();
    public static FEvent OnHourLater { get; } = new();

    /// <summary>Hires (gu yong) a worker: role, building index.</summary>
    public static FEvent<RoleID, int> OnGuYong { get; } = new();

    /// <summary>Dismisses (jie gu) a worker: building kinds, building index or -1 for any.</summary>
    public static FEvent<int[], int> OnJieGu { get; } = new();

    /// <summary>Money ran short: dismisses the costliest worker.</summary>
    public static FEvent OnJieGuCostHighest { get; } = new();

    // Students and overhead displays

    public static FEvent OnStudentInfoChange { get; } = new();
    public static FEvent OnStudentRegister { get; } = new();

    /// <summary>A graduation (bi ye) walk-out started or ended.</summary>
    public static FEvent<bool> OnStudentBiYe { get; } = new();

    /// <summary>A drop-out (tui xue) walk-out started or ended.</summary>
    public static FEvent<bool> OnStudentTuiXue { get; } = new();

    /// <summary>Offers or withdraws the video that keeps the drop-outs.</summary>
    public static FEvent<bool> OnShowTuiXueAD { get; } = new();

    public static FEvent<Node, ObjUIParameter> OnShowObjUI { get; } = new();
    public static FEvent<Node> RemoveObjUI { get; } = new();
    public static FEvent<bool> ShowAllObjUI { get; } = new();

    // Panels and pop-ups

    /// <summary>Opens the pop-up of that name.</summary>
    public static FEvent<string> OnPopUI { get; } = new();

    public static FEvent<BuildingID, int> OnShowBuildingUI { get; } = new();
    public static FEvent<BuildingID, int, int> OnShowRoomUI { get; } = new();

    /// <summary>Opens the level-up drawer: building kind, building, room and item index, whether to skip the task's item.</summary>
    public static FEvent<BuildingID, int, int, int, bool> OnShowBagUI { get; } = new();

    /// <summary>Opens the level-up drawer at a task's item.</summary>
    public static FEvent<BuildingID, int, int, int> OnShowTaskBagUI { get; } = new();

    public static FEvent OnHideBagUI { get; } = new();

    /// <summary>Opens the card bag: tab, the screen that the player came from.</summary>
    public static FEvent<int, string> OnShowCardUI { get; } = new();

    /// <summary>Shows what a box held: pop-up name, goods.</summary>
    public static FEvent<string, List<GoodsConfig>> OnShowDrawCardsUI { get; } = new();

    /// <summary>The pop-up's name, and the tapped card or the gains of a draw.</summary>
    public static FEvent<string, List<CardItemStruct>> OnShowCardItemUI { get; } = new();

    /// <summary>Opens the management (guan li) panel at a page.</summary>
    public static FEvent<int> OnShowGuanLiUI { get; } = new();

    /// <summary>Opens a video offer: page, reward factor.</summary>
    public static FEvent<int, float> OnShowADUI { get; } = new();

    /// <summary>Opens the scene-change screen: level id, whether the way leads to battle.</summary>
    public static FEvent<int, bool> OnShowChangeScene { get; } = new();

    /// <summary>Scrolls a message; a click on it shows the place.</summary>
    public static FEvent<string, Vector3> OnShowBroadcast { get; } = new();

    /// <summary>Shows a toast: pop-up name, text.</summary>
    public static FEvent<string, string> OnShowToast { get; } = new();

    public static FEvent<Dialog.DialogInfoDomain> OnShowDialog { get; } = new();

    /// <summary>Opens the barracks' unlocking pop-up: whether it is unlocking, troop id.</summary>
    public static FEvent<bool, int> OnShowUnLocking { get; } = new();

    public static FEvent<ShopType, ShopGiftType> OnShopEvent { get; } = new();

    // Main screen, offers and timers

    public static FEvent OnResetUI { get; } = new();
    public static FEvent<bool> OnShowMainUI { get; } = new();

    /// <summary>Shows a notice slot for some seconds.</summary>
    public static FEvent<UIMainUICtrl.LeftUIName, int> OnLeftUIShow { get; } = new();

    public static FEvent<UIMainUICtrl.LeftUIName> OnLeftUIHide { get; } = new();

    /// <summary>A video offer was opened from the main screen.</summary>
    public static FEvent<int> enterNums { get; } = new();

    /// <summary>The battle button becomes available.</summary>
    public static FEvent GOwarBtn { get; } = new();

    /// <summary>A tutorial step switches main-screen buttons on.</summary>
    public static FEvent ActiveBtn { get; } = new();

    public static FEvent<string> OnShowDoubleIncomeTime { get; } = new();

    /// <summary>The night skip is offered, or the offer ends.</summary>
    public static FEvent<bool> OnNightToDay { get; } = new();

    public static FEvent<AdType> OnAdsArrive { get; } = new();
    public static FEvent<AdType> OnAdsClose { get; } = new();
    public static FEvent<bool> OnAdLoaded { get; } = new();
    public static FEvent<bool> OnAdofflinwLoaded { get; } = new();
    public static FEvent OnFreeCoin { get; } = new();
    public static FEvent<bool> OnFreeCoinCanGet { get; } = new();
    public static FEvent<List<string>> OnNativePricesGet { get; } = new();

    // Red points and tasks

    public static FEvent<bool> OnTaskRedPointShow { get; } = new();
    public static FEvent OnRefreshTaskUI { get; } = new();
    public static FEvent OnShowBuildingRedPoint { get; } = new();
    public static FEvent OnShowPropertyRedPoint { get; } = new();
    public static FEvent PropetyRedPoint { get; } = new();
    public static FEvent<bool> OnShowCustomerRedPoint { get; } = new();
    public static FEvent<bool> OnHeroButtonRedPoint { get; } = new();

    /// <summary>Carries the free box's countdown as text.</summary>
    public static FEvent<string> OnCardRedPointShow { get; } = new();

    /// <summary>The card boxes were entered from the named screen.</summary>
    public static FEvent<string> OnCardEnter { get; } = new();

    // Camera

    /// <summary>Moves the camera: world position, where it lands on screen, whether to zoom in.</summary>
    public static FEvent<Vector3, CameraCtrl.FocusPos, bool> OnCameraFocus { get; } = new();

    public static FEvent<Node> OnCameraStartFollow { get; } = new();
    public static FEvent OnCameraEndFollow { get; } = new();
    public static FEvent OnCameraSavePre { get; } = new();
    public static FEvent OnCameraRecover { get; } = new();
    public static FEvent OnMoveCamera { get; } = new();

    // Battle

    public static FEvent OnInitBattleUIView { get; } = new();
    public static FEvent OnUpdateBattleUIView { get; } = new();
    public static FEvent OnMePosChange { get; } = new();
    public static FEvent OnSortItem { get; } = new();
    public static FEvent OnCloseGoWarTime { get; } = new();
    public static FEvent OnReshWarVaule { get; } = new();
    public static FEvent OnHeroEnter { get; } = new();
    public static FEvent RefreshHeroPanel { get; } = new();
    public static FEvent RefreshTroopPanel { get; } = new();
}
