using Ironbell.Engine.Input;
using Ironbell.Engine.Tweens;

namespace Ironbell.Engine;

/// <summary>One running game: the live tree, its clock and its services, advanced one frame at a time.</summary>
public sealed class Stage
{
    private const int MostFixedStepsPerFrame = 10;

    private static Stage? _current;

    private readonly Dictionary<Type, object> _services = [];
    private float _fixedBacklog;

    /// <summary>Makes a new, empty stage the current one.</summary>
    public Stage(StageSetup setup)
    {
        _current = this;
        Setup = setup;
        Input = new FrameInput(setup.WindowSize);
        Random = new Random(setup.Seed);
        Scenes = new SceneSet(this);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No game is running.");

    public StageSetup Setup { get; }

    public SceneSet Scenes { get; }

    /// <summary>The window and the pointer as they were handed to the present frame.</summary>
    public FrameInput Input { get; private set; }

    public bool IsInBackground { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whoever runs the frames is asked to run no more than this many a second.</summary>
    public int FrameLimit { get; set; } = int.MaxValue;

    internal static Stage? CurrentOrNone => _current;

    internal Random Random { get; }

    internal FrameTime Time { get; } = new();

    internal ComponentRegistry Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>The stage's one instance of an engine system, made on first use and gone with the stage.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out var service))
        {
            _services[typeof(T)] = service = new T();
        }

        return (T)service;
    }

    /// <summary>Runs one frame. Nothing moves while the game is in the background or after it has quit.</summary>
    public void Step(float seconds, FrameInput input)
    {
        if (IsInBackground || HasQuit)
        {
            return;
        }

        Input = input;
        Time.Advance(seconds);
        Scenes.AdvanceLoads();
        Components.StartPending();
        Service<Gestures>().Read(input);
        RunFixedSteps();
        Components.Run(Hook.Update);
        Routines.Resume(Time);
        Service<TweenRunner>().Advance(Time.Delta);
        Service<UiRoot>().AdvanceAnimations();
        Components.Run(Hook.LateUpdate);
        Service<UiRoot>().LayOut(input.CanvasSize);
        Routines.ResumeAtEndOfFrame();
        Components.DestroyDoomed();
    }

    /// <summary>Tells every component that the window was minimised or restored.</summary>
    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground != isInBackground && !HasQuit)
        {
            IsInBackground = isInBackground;
            Components.Broadcast(isInBackground ? Hook.Background : Hook.Foreground);
        }
    }

    /// <summary>Runs the quit hooks in <see cref="Component.Order"/>; the component that saves comes last.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Components.Broadcast(Hook.Quit);
        }
    }

    private void RunFixedSteps()
    {
        _fixedBacklog = Math.Min(_fixedBacklog + Time.Delta, MostFixedStepsPerFrame * Clock.FixedDelta);
        for (; _fixedBacklog >= Clock.FixedDelta; _fixedBacklog -= Clock.FixedDelta)
        {
            Components.Run(Hook.FixedStep);
        }
    }
}
