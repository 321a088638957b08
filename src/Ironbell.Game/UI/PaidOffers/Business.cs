/*
 * Opens the four offer popups by broadcasting their names and keeps the red points of the hub up
 * to date. The rules for the points are static and read only saved data and level progress, so
 * HasRedPoint can be asked without an open hub. While the popup is visible, OnUpdate calls OnShow
 * again at short intervals, so a claim made in another popup shows here too.
 */
using Ironbell.UI.Bases;
using Ironbell.UI.Popups;

namespace Ironbell.UI.PaidOffers;

/// <summary>The offers hub: a button for each of the four offers, with a red point where something can be claimed.</summary>
public sealed class Business : UIFEventAutoRelease
{
    private const float RefreshInterval = 0.3f;

    private float _timer;

    public required Node redPoint7Day { get; init; }
    public required Node redPointFirstPay { get; init; }
    public required Node redPointMoonCard { get; init; }
    public required Node redPointLevelAward { get; init; }

    public static bool HasRedPoint => IsShow7DayRed() || IsShowFirstPayRed() || IsShowMoonCardRed() || IsShowLevelAwardRed();

    private static SaveData Save => GameDataManager.instance.GetData();

    /// <summary>A claim by video uses up the ordinary one, so either puts the point out.</summary>
    public static bool IsShow7DayRed() => !Save.IsGetToday7DayLogin && !Save.IsGetToday7DayAdLogin;

    /// <summary>
    /// The index counts the awards already claimed, so the point stays out once it equals the
    /// length of the table.
    /// </summary>
    public static bool IsShowFirstPayRed() => Save.IsPayFirstAward && Save.GotFirstAwardIdx < FirstPay.awards.Length && !Save.IsGotFirstAwardToday;

    public static bool IsShowMoonCardRed() => false;

    /// <summary>
    /// Compares chapters reached with chapters claimed: 3 against 2 lights the point. Fund.GetAward
    /// brings both counters up to date once the fund is paid, so the paid one is enough then.
    /// </summary>
    public static bool IsShowLevelAwardRed() => Fund.Progress().Chapter > (Save.IsPayFund ? Save.ProFundGotChapter : Save.FreeFundGotChapter);

    public void Show7DayLogin() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_SevenLogin);

    public void ShowFirstPayAward() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_FirstPay);

    public void ShowMoonCard() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_MoonCard);

    public void ShowLevelAward() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Fund);

    public void OnShow()
    {
        // Restarts the interval, both after a timed refresh and when the hub is opened.
        _timer = 0;
        redPoint7Day.Active = IsShow7DayRed();
        redPointFirstPay.Active = IsShowFirstPayRed();
        redPointMoonCard.Active = IsShowMoonCardRed();
        redPointLevelAward.Active = IsShowLevelAwardRed();
    }

    protected override void OnUpdate()
    {
        // The timer stands still while the popup is hidden, because the visibility test comes
        // first. Unscaled time keeps the refresh independent of the game's speed.
        if (Node is Popup { IsVisible: true } && (_timer += Clock.UnscaledDelta) >= RefreshInterval)
        {
            OnShow();
        }
    }
}
