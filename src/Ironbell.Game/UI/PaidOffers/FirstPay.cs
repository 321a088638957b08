/*
 * Runs the first-purchase popup: buying, paging through the days and claiming. Success sets the
 * paid flag, after which Claim hands out the award at GotFirstAwardIdx and moves that index on.
 * OnDayBtnClick derives the claim button, red point and countdown from the saved data for the
 * chosen page, so it has to run again after the data changes. OnUpdate only keeps a visible
 * countdown ticking.
 */
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Bases;
using Ironbell.UI.Effects;

namespace Ironbell.UI.PaidOffers;

/// <summary>The first-purchase offer: one payment unlocks three awards, which are claimed in order, one a day.</summary>
public sealed class FirstPay : UIFEventAutoRelease, AdManager.IPurchaseCallBack
{
    public const int ShopId = 20;
    public const int Hero = 202;

    /// <summary>For each day, pairs of a <see cref="RewardType"/> and a value; money is in minutes of offline income.</summary>
    public static readonly int[][] awards =
    [
        [(int)RewardType.diamond, 80, (int)RewardType.money, 160, (int)RewardType.hero, Hero],
        [(int)RewardType.diamond, 80, (int)RewardType.money, 160, (int)RewardType.merit, 3000],
        [(int)RewardType.diamond, 80, (int)RewardType.money, 160, (int)RewardType.merit, 5000],
    ];

    /// <summary>
    /// The page on view, from 0; it also indexes the day buttons, red points and pages, which must
    /// therefore run in the same order.
    /// </summary>
    private int _dayIdx;
    /// <summary>
    /// Seconds left on the countdown; 0 also tells OnUpdate that there is nothing to count.
    /// </summary>
    private int _second;
    private float _timer;

    public required IReadOnlyList<Button> dayButtons { get; init; }
    public required IReadOnlyList<Node> dayBtnRedPoints { get; init; }

    /// <summary>The page of each day.</summary>
    public required IReadOnlyList<Node> contentGos { get; init; }

    public required Label countDownText { get; init; }
    public required Button payButton { get; init; }
    public required Button getButton { get; init; }

    private static SaveData Save => GameDataManager.instance.GetData();

    /// <summary>
    /// True just for the page whose award is next. After the last claim the index lies past the
    /// final page, so no page matches and nothing more can be claimed.
    /// </summary>
    private bool ShowsNextAward => Save.IsPayFirstAward && _dayIdx == Save.GotFirstAwardIdx;

    public void OnShow()
    {
        ShowFirstDay();
        Analytics.Send(LogEvent.EventName.First_top_up, ("show", 1));
    }

    public void OnDayBtnClick(int idx)
    {
        _dayIdx = idx;
        for (var day = 0; day < dayButtons.Count; day++)
        {
            (dayButtons[day].IsEnabled, contentGos[day].Active) = (day != idx, day == idx);
        }

        // If one award was claimed today, the second page shows the countdown and a dead button,
        // while the first page, already claimed, shows neither point nor countdown.
        getButton.IsEnabled = dayBtnRedPoints[idx].Active = ShowsNextAward && !Save.IsGotFirstAwardToday;
        countDownText.Active = ShowsNextAward && Save.IsGotFirstAwardToday;
        // Stops the ticking left over from another page; UpdateCountDown sets it again if this
        // page needs it.
        _second = 0;
        if (countDownText.Active)
        {
            UpdateCountDown();
        }
    }

    public void UpdateCountDown()
    {
        var now = Clock.Now;
        // The time to the next midnight by Clock.Now, cut to whole seconds: 30 at 23:59:30.
        _second = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        countDownText.Text = string.Format(TextManager.instance.GetTextByCN("<color=#00FF00>{0}</color>后可领取"), TimeUtil.FormatTime(_second));
    }

    public void Success(string index)
    {
        Save.IsPayFirstAward = true;
        // Needs the paid flag set above, since it decides which of the two buttons shows.
        ShowFirstDay();
        GameDataManager.instance.SaveGame();
        Analytics.Send(LogEvent.EventName.First_top_up, ("purchase", 1));
    }

    protected override void OnCreate()
    {
        foreach (var (day, button) in dayButtons.Index())
        {
            button.Clicked.Add(() => OnDayBtnClick(day));
            // Put out here because OnDayBtnClick touches only the point of the chosen day.
            dayBtnRedPoints[day].Active = false;
        }

        payButton.Clicked.Add(() => AdManager.GetInstance().Purchase(ShopId, this));
        getButton.Clicked.Add(Claim);
    }

    protected override void OnUpdate()
    {
        if (_second > 0 && Node is Popup { IsVisible: true } && (_timer += Clock.UnscaledDelta) >= 1)
        {
            // Takes off one second rather than resetting, so the fraction carries over and the
            // ticks do not drift.
            _timer--;
            UpdateCountDown();
        }
    }

    private void ShowFirstDay()
    {
        (payButton.Active, getButton.Active) = (!Save.IsPayFirstAward, Save.IsPayFirstAward);
        OnDayBtnClick(0);
    }

    private void Claim()
    {
        if (ShowsNextAward)
        {
            // Reads the index before it is raised, or the player would get the next day's award.
            AwardUtil.GetAward("First Pay", awards[Save.GotFirstAwardIdx]);
            Save.GotFirstAwardIdx++;
            Save.IsGotFirstAwardToday = true;
            GameDataManager.instance.SaveGame();
            // The next award now belongs to the following page, so this page's button and point
            // simply go out.
            getButton.IsEnabled = dayBtnRedPoints[_dayIdx].Active = false;
        }
    }
}
