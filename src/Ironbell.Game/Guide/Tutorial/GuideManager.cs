using Ironbell.Guide.Tutorial.Steps;
using Ironbell.Services;

namespace Ironbell.Guide.Tutorial;

/// <summary>The tutorial: runs one guide at a time, step by step, and hands the player's clicks to the step that is waiting for them.</summary>
/// <remarks>What the rest of the game asks of it is static, so that a question never creates it before its canvas.</remarks>
public sealed partial class GuideManager : MonoSingleton<GuideManager>
{
    public const string CanvasName = "GuideCanvas";

    private const int StoppedGuideId = 999;

    private readonly Dictionary<int, List<GuideBase>> _guideDic = [];
    private int _stepIdx;
    private Routine? _stepRoutine;

    /// <summary>It has been decided which guide, if any, opens this run of the game.</summary>
    public static bool IsStart { get; private set; }

    public static bool IsRunning { get; private set; }

    /// <summary>A dialog that is marked "Pause" is showing.</summary>
    public bool IsPause { get; set; }

    public UiLayer GuideCanvas { get; private set; } = null!;
    public Widget GuidePanel { get; private set; } = null!;
    public Widget OverLay { get; private set; } = null!;

    /// <summary>The instructor who speaks the lines.</summary>
    public Widget Model { get; private set; } = null!;
    public Widget Dialog { get; private set; } = null!;
    public Label DialogText { get; private set; } = null!;
    public Widget Continue { get; private set; } = null!;
    public Widget Finger { get; private set; } = null!;

    /// <summary>Rings the spot that the finger means, and stays there while the finger bobs.</summary>
    public Widget Halo { get; private set; } = null!;
    public Widget Gesture { get; private set; } = null!;

    /// <summary>The step of the current guide that is next or under way.</summary>
    public GuideBase? CurrentStep => _guideDic.GetValueOrDefault(Save.GetGuideStepId())?.ElementAtOrDefault(_stepIdx);

    private static GameDataManager Save => GameDataManager.instance;

    private static List<int> Completed => Save.GetData().completeGuideIds;

    public static bool IsCompetedGuide(GuideId guideId) => Completed.Contains((int)guideId);

    public static void FinishedGuide(GuideId id) => Completed.Add((int)id);

    /// <summary>Lets a finished guide run again.</summary>
    public static void ResertGuide(GuideId guideId)
    {
        if (Completed.Remove((int)guideId))
        {
            Save.SaveGame();
        }
    }

    /// <summary>Starts the current step of the current guide.</summary>
    public void startUp()
    {
        var step = CurrentStep;
        IsRunning = GuideCanvas.Enabled = step is not null;
        IsStart = true;
        if (step is not null)
        {
            var routine = Run(step.StartUp());

            // A step may be done before its first wait, and then its successor is already under way.
            _stepRoutine = step == CurrentStep ? routine : _stepRoutine;
        }
    }

    /// <summary>Ends the current step and goes on: to the next one, to the guide with the next id, or back to the game.</summary>
    public void nextStep()
    {
        if (CurrentStep is not null)
        {
            FinishStep();
            _stepIdx++;
            if (CurrentStep is null)
            {
                CompleteGuide(Save.GetGuideStepId());
            }
        }

        startUp();
    }

    /// <summary>Breaks off a guide, if it is the running one, without completing it.</summary>
    public void StopGuide(GuideId guideId)
    {
        if (IsRunning && Save.GetGuideStepId() == (int)guideId)
        {
            FinishStep();
            _stepIdx = 0;
            Save.SetGuideStepId(StoppedGuideId);
            Rest();
        }
    }

    protected override void Init()
    {
        IsStart = false;
        if (Stage.Current.Scenes.FindActive(CanvasName) is not UiLayer canvas)
        {
            // Loading waits for the decision, and a game without guides is better than none.
            Log.Error($"There is no {CanvasName}, so no guide can run.");
            IsStart = true;
            return;
        }

        FindParts(canvas);
        foreach (var guide in GameConfigManager.instance.GuideConfig.Values)
        {
            _guideDic[guide.id] = [.. guide.steps.Select(row => GuideFactroy.instance.CreateGuide(row.guideType, row.data)).OfType<GuideBase>()];
        }

        // Until the chain starts a guide in its place, the saved id is the guide that was under way when the game last stopped.
        var underWay = (GuideId)Save.GetGuideStepId();
        OpenChain();
        if (underWay == GuideId.BiYe)
        {
            Run(ResumeGraduationGuide());
        }

        Gestures.Current.Tapped += OnTap;
        Gestures.Current.Pinched += OnGesture;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gestures.Current.Tapped -= OnTap;
        Gestures.Current.Pinched -= OnGesture;
    }

    private void FindParts(UiLayer canvas)
    {
        (GuideCanvas, GuidePanel) = (canvas, canvas.Child<Widget>("GuidePanel"));
        OverLay = GuidePanel.Child<Widget>("OverLay");
        DialogText = GuidePanel.Child<Label>("dialog/Text");
        (Model, Dialog, Continue) = (Hidden("Model"), Hidden("dialog"), Hidden("dialog/continue"));
        (Finger, Halo, Gesture) = (Hidden("finger"), Hidden("Halo"), Hidden("Gesture"));

        Widget Hidden(string path) => GuidePanel.Child<Widget>(path).Inactive();
    }

    private void FinishStep()
    {
        _stepRoutine?.Stop();
        CurrentStep?.Finish();
    }

    private void CompleteGuide(int id)
    {
        FinishedGuide((GuideId)id);
        Analytics.Attribute(Config.Event.pindle_game_guide, ("guideid", id), ("guidedesc", $"step{id}"));
        NativeBridgeManager.GetPointData("1", "新手引导", $"{id}");
        _stepIdx = 0;
        Save.SetGuideStepId(id + 1);
        Analytics.Send(LogEvent.EventName.Guild, ("step", id + 1));
    }

    private void Rest() => (IsRunning, IsStart, GuideCanvas.Enabled) = (false, true, false);

    private void OnTap(Vector2 point)
    {
        if (CurrentStep is { IsActive: true } step)
        {
            step.Input(point);
        }
    }

    private void OnGesture(float pinchRatio)
    {
        if (CurrentStep is { IsActive: true } step)
        {
            step.OnGesture(pinchRatio);
        }
    }
}
