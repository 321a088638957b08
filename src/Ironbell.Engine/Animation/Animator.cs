using Ironbell.Engine.Rendering;

namespace Ironbell.Engine.Animation;

/// <summary>Plays one clip of a set at a time. Its time always runs, since rules wait for it; its bones move only when asked.</summary>
public sealed class Animator(ClipSet clips) : Poser
{
    private Clip _clip = clips.All[0];
    private Clip? _fadingClip;
    private float _fadingProgress;
    private float _fadeLeft;
    private Dictionary<string, int>? _parameters;
    private Pose? _pose;

    /// <summary>The playing clip has passed one of its events.</summary>
    public event Action<string>? Signalled;

    public ClipSet Clips => clips;

    public string State => _clip.Name;

    /// <summary>The state repeats; never on an inactive node, where no time passes that anybody could wait for.</summary>
    public bool Loops => _clip.Loops && Node.ActiveInTree;

    /// <summary>The time in this state, in lengths of its clip; it grows past 1.</summary>
    public float Progress { get; private set; }

    public float Speed { get; set; } = 1;

    public override int Order => RunOrder.Animation;

    /// <summary>Starts a state from its beginning. An unknown one is a still second, so that whoever waits for it goes on.</summary>
    public void Play(string state)
    {
        // A state that had no time to be seen is not worth fading from.
        if (Progress > 0)
        {
            (_fadingClip, _fadingProgress, _fadeLeft) = (_clip, Progress, clips.Fade);
        }

        _clip = clips.Find(state) ?? Clip.Still(state, loops: false);
        Progress = 0;
    }

    public void Set(string flag, bool isSet) => Set(flag, isSet ? 1 : 0);

    /// <summary>Changes a parameter, and with it the state if the clip set says so. Every parameter starts at 0.</summary>
    public void Set(string parameter, int value)
    {
        _parameters ??= [];
        if (_parameters.GetValueOrDefault(parameter) == value)
        {
            return;
        }

        _parameters[parameter] = value;
        if (clips.StateFor(parameter, value) is { } state)
        {
            Play(state);
        }
    }

    /// <summary>Jumps to a moment of a state and poses the bones for it, as a picture needs.</summary>
    public void Show(string state, float progress)
    {
        Play(state);
        (Progress, _fadeLeft) = (progress, 0);
        ApplyPose();
    }

    public override void ApplyPose()
    {
        _pose ??= new Pose(Node);
        var share = 1f;
        if (_fadeLeft > 0)
        {
            _pose.Sample(_fadingClip!, _fadingProgress);
            share -= _fadeLeft / clips.Fade;
        }

        _pose.Sample(_clip, Progress);
        _pose.Write(share);
    }

    protected override void OnUpdate()
    {
        var (clip, before, delta) = (_clip, Progress, Clock.Delta);
        _fadeLeft = Math.Max(0, _fadeLeft - delta);
        var after = Progress += delta * Speed / clip.Seconds;
        if (after >= 1 && clip is { Loops: false, Next: { } next })
        {
            Play(next);
        }

        foreach (var (at, name) in clip.Events)
        {
            if (clip.Loops ? MathF.Floor(before - at) < MathF.Floor(after - at) : before < at && at <= after)
            {
                Signalled?.Invoke(name);
            }
        }
    }
}
