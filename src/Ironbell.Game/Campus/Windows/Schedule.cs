/*
 * Builds the timetable rows from the activity table and keeps the head in step with the game clock
 * while the popup is open. ResetUI flattens the activities into sorted windows and makes a row for
 * each, once on creation and again on OnResetUI. OnShow starts updateUI, which twice a second
 * looks for the main activity under way and passes it to ShowProgress and ShowHead. The rows
 * themselves do not follow the clock.
 */
using Ironbell.Campus.Time;
using static Ironbell.Campus.Time.TimeManager;

namespace Ironbell.Campus.Windows;

/// <summary>The timetable: a row for every window of every activity, under a head that follows the clock.</summary>
public sealed class Schedule : UIFEventAutoRelease
{
    /// <summary>The activities that fill the day between them; the others run beside these.</summary>
    public static readonly IReadOnlyList<ScheduleType> MainActivities =
        [ScheduleType.XiShu, ScheduleType.ShuiJiao, ScheduleType.ChiFan, ScheduleType.ShangKe, ScheduleType.ZiYouHuoDong];

    private const float RefreshSeconds = 0.5f;
    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;

    private readonly List<Node> _items = [];
    /// <summary>
    /// Sorted by start, then end, and in step with the rows in _items; updateUI takes the first
    /// match, so this order decides between overlapping windows.
    /// </summary>
    private List<ItemDomain> _domains = [];
    private ItemDomain? _current;
    private Routine? _refreshing;

    public required Label TitleText { get; init; }

    public required Label TimeText { get; init; }

    public required ProgressBar TimeProgressor { get; init; }

    /// <summary>The head's copy of a row.</summary>
    public required Node CurTargetScheduleItem { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required Template RowTemplate { get; init; }

    private Popup _popup => (Popup)Node;

    public void OnShow()
    {
        ScrollView.ShareLeft = 1;
        // The old loop notices a hidden popup only after its wait, so a quick reopening would
        // otherwise leave two loops running.
        _refreshing?.Stop();
        _refreshing = Run(updateUI());
    }

    public void Close() => _popup.Hide();

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
        ResetUI();
    }

    private static void Fill(Node row, ItemDomain domain)
    {
        row.Child<Picture>("Image").Sprite = Assets.Load<Sprite>($"Image/ScheduleIcon/{domain.id}");
        row.Child<Label>("text_group/Text").Text = TextManager.instance.GetString(domain.name);
        row.Child<Label>("text_group/des").Text = TextManager.instance.GetString(domain.des);
        row.Child<Label>("time_bg/Text").Text = $"{TimeUtil.ClockText(domain.timeline.startTime)} - {TimeUtil.ClockText(domain.timeline.endTime)}";
    }

    private void ResetUI()
    {
        // An activity with three windows yields three entries, placed by their hours and not side
        // by side.
        _domains =
        [
            .. from activity in GameConfigManager.instance.ActivitySchedule.Values
               from window in activity.businessTime.Select(Timeline.Parse)
               orderby window.startTime, window.endTime
               select new ItemDomain(activity.id, activity.name, activity.des, window),
        ];

        // The rows are destroyed before the list forgets them, or they would stay in the scroll
        // content beside the new ones.
        _items.ForEach(row => row.Destroy());
        _items.Clear();
        foreach (var domain in _domains)
        {
            _items.Add(ScrollView.Content.Add(RowTemplate()));
            Fill(_items[^1], domain);
        }
    }

    private IEnumerator<Wait> updateUI()
    {
        while (_popup.State != PanelState.Hidden)
        {
            // When no main activity is under way, the head keeps what it last showed, clock text
            // included.
            if (_domains.Find(IsUnderWay) is { } domain)
            {
                ShowProgress(domain.timeline);
                ShowHead(domain);
            }

            yield return Wait.Seconds(RefreshSeconds);
        }

        static bool IsUnderWay(ItemDomain domain) =>
            MainActivities.Contains((ScheduleType)domain.id) && TimeManager.GetInstance().IsBusiness(domain.timeline.startTime, domain.timeline.endTime);
    }

    private void ShowProgress(Timeline window)
    {
        var (hour, minute) = (TimeManager.GetInstance().GetCurrentHour(), TimeManager.GetInstance().minute);
        // Equal hours also count as passing midnight, which makes the window a full 24 hours long.
        var passesMidnight = window.startTime >= window.endTime;
        var hours = window.endTime - window.startTime + (passesMidnight ? HoursPerDay : 0);
        // Adding a day before the remainder keeps the hours from going negative after midnight.
        // For a window from 22 to 6 at 1:30, (1 - 22 + 24) % 24 is 3, so 210 of 480 minutes are
        // gone.
        var minutesGone = (hour - window.startTime + HoursPerDay) % HoursPerDay * MinutesPerHour + minute;
        // Read before SetRange, because it judges the bar by its previous range: a bar full at 120
        // of 120 would no longer count as full once the maximum is 480.
        var isAtAnEnd = TimeProgressor.Value <= 0 || TimeProgressor.Value >= TimeProgressor.Max;

        TimeText.Text = TimeUtil.ClockText(hour, minute);
        TimeProgressor.SetRange(0, hours * MinutesPerHour);
        // Only a window across midnight jumps, and only from an empty or full bar; otherwise the
        // value is assigned.
        if (passesMidnight && isAtAnEnd)
        {
            TimeProgressor.Jump(minutesGone);
        }
        else
        {
            TimeProgressor.Value = minutesGone;
        }
    }

    /// <summary>An activity can have several windows, so the whole entry is compared, not its id.</summary>
    private void ShowHead(ItemDomain domain)
    {
        // The loop comes here every half second, so an unchanged entry returns before any sprite
        // is loaded or text looked up.
        if (domain == _current)
        {
            return;
        }

        _current = domain;
        TitleText.Text = TimeProgressor.Child<Label>("Activity/Text").Text = TextManager.instance.GetString(domain.name);
        TimeProgressor.Child<Picture>("Activity/Image").Sprite = Assets.Load<Sprite>($"Image/CurScheduleIcon/{domain.id}");
        Fill(CurTargetScheduleItem, domain);
    }

    /// <summary>One window of one activity; its name and description are text keys.</summary>
    private sealed record ItemDomain(int id, string name, string des, Timeline timeline);
}
