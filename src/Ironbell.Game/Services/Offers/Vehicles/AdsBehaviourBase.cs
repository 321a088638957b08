using Ironbell.Engine.Animation;
using Ironbell.Engine.Input;

namespace Ironbell.Services.Offers.Vehicles;

/// <summary>
/// Something that brings a money offer onto the campus: it waits, arrives, is tapped, leaves and waits again. It sits on the first child of
/// its root, and does nothing until <see cref="Init"/> is called.
/// </summary>
public abstract class AdsBehaviourBase : Component
{
    /// <summary>The animator's parameter.</summary>
    public const string Status = "Status";

    public const int Arriving = 1;
    public const int Leaving = 2;

    /// <summary>The time of an event at the end of its clip.</summary>
    protected const float ClipEnd = -1;

    private readonly List<ClipCue> _cues = [];
    private Routine? _returning;

    /// <summary>The seconds before the next arrival.</summary>
    public required float delayTime { get; set; }

    public required AdType behaviourType { get; init; }
    public required Animator ani { get; init; }
    public required string aniArriveName { get; init; }

    /// <summary>The name of the leaving clip.</summary>
    public string levelAniName { get; init; } = "";

    public required Vector3 startPos { get; set; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 startRotation { get; init; }

    public required TapTarget collider { get; init; }
    public Node? arriveParticle { get; init; }

    /// <summary>The vehicle's root.</summary>
    protected Node tran => Node.Parent!;

    public virtual void Init(Node content)
    {
        collider.Enabled = false;
        arriveParticle?.Active = false;
        content.Adopt(tran);
        (tran.Position, tran.Rotation) = (startPos, Turn.Degrees(startRotation.Y, startRotation.X, startRotation.Z));
        AddAniEvent();
        StartDelay();
        FirstSetDelayTime();
    }

    public virtual void ResetPosition() => tran.Position = startPos;

    public abstract void PlayIn();

    public virtual void PlayOut() => StartDelay();

    public void Exit() => Log.Info("Exit");

    /// <summary>The tap.</summary>
    public void OnSelect()
    {
        collider.Enabled = false;
        EventManager.OnShowADUI.BroadCastEvent(AdsManager.GetAdsBtnIndex(behaviourType), AdsManager.RewardFactorOf(behaviourType));
        UserBehavior.instance.AppendOpenAdUIBehavior((int)behaviourType);
    }

    public void ReSetDelayTime(float value) => delayTime = value > 0 ? value : delayTime;

    /// <summary>Calls back whenever a clip reaches a time in seconds, and gives the clip's length; 0 if there is no such clip.</summary>
    public float AddEvent(Animator ani, string aniName, Action function, float eventTime)
    {
        if (ani.Clips.Find(aniName) is not { } clip)
        {
            Log.Info($"没找到{aniName}动画");
            return 0;
        }

        _cues.Add(new ClipCue(ani, aniName, eventTime < 0 ? 1 : eventTime / clip.Seconds, function));
        return clip.Seconds;
    }

    protected override void OnLateUpdate()
    {
        foreach (var cue in _cues)
        {
            cue.Check();
        }
    }

    protected virtual void AddAniEvent()
    {
        AddEvent(ani, aniArriveName, Arrive, ClipEnd);
        AddEvent(ani, levelAniName, StartDelay, ClipEnd);
    }

    protected virtual void Arrive()
    {
        collider.Enabled = true;
        EventManager.OnAdsArrive.BroadCastEvent(behaviourType);
        Log.Info($"{behaviourType}Arrive");
    }

    /// <summary>A departure asks for this both as it begins and as it ends, and must bring the vehicle back only once.</summary>
    private void StartDelay()
    {
        if (_returning is not { IsRunning: true })
        {
            collider.Enabled = false;
            _returning = Run(Delay(delayTime));
        }
    }

    private void FirstSetDelayTime() =>
        ReSetDelayTime(AdsManager.GetLocalAdCd((int)behaviourType, NativeBridgeManager.GetAdParam((int)behaviourType), isInit: true));

    private IEnumerator<Wait> Delay(float time)
    {
        yield return Wait.Seconds(time);
        Log.Info($"{behaviourType}出发");
        PlayIn();
    }

    /// <summary>A call that is due once in each playing of a clip, at a share of its length.</summary>
    private sealed class ClipCue(Animator animator, string clip, float at, Action call)
    {
        private bool _isPast;

        public void Check()
        {
            var wasPast = _isPast;
            _isPast = animator.State == clip && animator.Progress >= at;
            if (_isPast && !wasPast)
            {
                call();
            }
        }
    }
}
