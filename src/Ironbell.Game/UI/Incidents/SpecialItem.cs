using Ironbell.UI.Popups;

namespace Ironbell.UI.Incidents;

/// <summary>The icon of a room's event: it opens the event's window when it is clicked, and when its half minute is up.</summary>
public sealed class SpecialItem : Component
{
    private const int Seconds = 30;

    private readonly SecondsLeft _countdown = new(Seconds);
    private Label _CD = null!;

    /// <summary>The countdown runs.</summary>
    public bool isCding { get; set; }

    public event Action? TimedOut;

    public void OnShow() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_EventUIDialog);

    protected override void OnCreate()
    {
        _CD = Node.Child<Label>("time/Text");
        ((Button)Node).Clicked.Add(OnShow);
        isCding = true;
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (!isCding)
        {
            return;
        }

        _CD.Active = true;
        if (!_countdown.Tick())
        {
            return;
        }

        if (_countdown.curTime <= 0)
        {
            _countdown.Rewind();
            _CD.Active = isCding = false;
            TimedOut?.Invoke();
            OnShow();
        }

        ShowTime();
    }

    private void ShowTime() => _CD.Text = TimeUtil.TimeFormatToMinSeconds((ulong)_countdown.curTime, isWord: false);
}
