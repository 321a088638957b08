/*
 * Shows and withdraws the notices in answer to clicks and events. The graduation and drop-out
 * buttons send the camera to a place and then hide. The drop-out offer and the slots share
 * CountDown, a routine that writes the seconds left to a label and ends by calling the action it
 * was given. The running routine is kept, in tuixueRoutine for the offer and in _slotCountdowns
 * for the slots, so that it can be stopped early. A slot's Active flag covers its whole life, from
 * the slide in to the end of the slide out.
 */
using Ironbell.Engine.Tweens;
using Ironbell.Guide.Incidents;
using Ironbell.Simulation;
using Ironbell.Simulation.Students;
using Ironbell.UI.Cameras;
using Ironbell.UI.Popups;

namespace Ironbell.UI.MainScreen;

// The notices on the left: a graduation (bi ye), drop-outs (tui xue) and the offer to keep them, and the slots that count down.
public sealed partial class UIMainUICtrl
{
    private const int DropOutOfferSeconds = 60;
    private const float SlotHiddenX = -200;
    private const float SlotInSeconds = 0.6f;
    private const float SlotOutSeconds = 0.4f;

    private readonly Dictionary<LeftUIName, Routine> _slotCountdowns = [];
    private Routine? tuixueRoutine;

    public required Button BiYeBtn { get; init; }

    public required Button TuiXueBtn { get; init; }

    /// <summary>The offer's button, whose first label is its countdown.</summary>
    public required Node TuiXueAd { get; init; }

    /// <summary>By <see cref="LeftUIName"/>; a slot's first child is the panel that slides.</summary>
    public required IReadOnlyList<Node> LeftGOs { get; init; }

    public void BiYeCallBack() => FollowNotice(BiYeBtn, PathManager.GetInstance().Graduation);

    public void TuiXueCallBack()
    {
        // The click is followed up, and the notice hidden, if some unregistered student has health
        // or mood at 0; otherwise the button stays up.
        if (GameManager.GetInstance().RolesOf(RoleID.XueSheng).ToArray().Any(IsDroppingOut))
        {
            FollowNotice(TuiXueBtn, PathManager.GetInstance().Gate);
        }

        static bool IsDroppingOut(Component role) => role is Student { IsRegistered: false, property: { Health: 0 } or { Mood: 0 } };
    }

    private static void FollowNotice(Button notice, Node place)
    {
        EventManager.OnCameraFocus.BroadCastEvent(place.Position, CameraCtrl.FocusPos.Center, false);
        notice.Active = false;
    }

    /// <summary>
    /// With 60 seconds the label shows 60 down to 1, and timeOut runs one second after the 1. With
    /// 0 or less the loop is skipped and timeOut runs straight away.
    /// </summary>
    private static IEnumerator<Wait> CountDown(Label label, int seconds, Action timeOut)
    {
        for (var left = seconds; left > 0; left--)
        {
            label.Text = TimeUtil.TimeFormatToMinSeconds((ulong)left, isWord: false);
            yield return Wait.Seconds(1);
        }

        timeOut();
    }

    private void OnShowTuiXueAD(bool bShow)
    {
        TuiXueAd.Active = bShow;
        // Without this a second show would leave two countdowns writing to one label, and a hidden
        // offer would still expire.
        tuixueRoutine?.Stop();
        tuixueRoutine = bShow ? Run(CountDown(TuiXueAd.FindBelow<Label>()!, DropOutOfferSeconds, ExpireDropOutOffer)) : null;
    }

    private void ExpireDropOutOffer()
    {
        GameManager.GetInstance().TuiXueADTimeOut();
        TuiXueAd.Active = false;
    }

    private void OnLeftUIShow(LeftUIName name, int second)
    {
        var slot = LeftGOs[(int)name];
        // A slot that is already up keeps its countdown; going on would add the click action a
        // second time.
        if (slot.Active)
        {
            return;
        }

        var panel = (Widget)slot.Children[0];
        (slot.Active, panel.Offset) = (true, new(SlotHiddenX, 0));
        panel.SlideX(SlotHiddenX, 0, SlotInSeconds);
        if (panel is Button button && ActionOf(name) is { } action)
        {
            button.Clicked.Add(action);
        }

        var time = panel.Child<Label>("TimeText");
        time.Active = true;
        _slotCountdowns[name] = Run(CountDown(time, second, () =>
        {
            time.Active = false;
            OnLeftUIHide(name);
        }));
    }

    private static Action? ActionOf(LeftUIName name) => name switch
    {
        LeftUIName.GoodNews or LeftUIName.BadNews => SpecialEventManager.instance.ShowSEDialog,
        LeftUIName.Answer => () => Pop(UIConst.Popup_Answer),
        _ => null,
    };

    private void OnLeftUIHide(LeftUIName name)
    {
        var slot = LeftGOs[(int)name];
        if (!slot.Active)
        {
            return;
        }

        var panel = (Widget)slot.Children[0];
        (panel as Button)?.Clicked.Clear();
        _slotCountdowns.GetValueOrDefault(name)?.Stop();
        // Ends a slide in that is still under way, so that two tweens do not both set the offset.
        // The slide out starts from wherever the panel has got to.
        Tween.StopAll(panel);
        panel.SlideX(panel.Offset.X, SlotHiddenX, SlotOutSeconds).WhenDone(() => slot.Active = false);
    }
}
