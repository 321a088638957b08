using System.Diagnostics;
using Ironbell.Content;
using Ironbell.Content.Guides;
using Ironbell.Desktop.Hosting;
using Ironbell.Desktop.Windowing;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;
using Ironbell.Foundation;
using Ironbell.Foundation.Events;
using Ironbell.Foundation.Saves;
using Ironbell.Foundation.Tables;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Popups;
using Ironbell.UI.Quiz;

namespace Ironbell.Desktop.Tests;

/// <summary>
/// A whole quiz in the real window, answered with the mouse through the X server, while the game runs at the pace of the machine as
/// it does for a player. The test steps the game itself, so that it can read the quiz between frames.
/// </summary>
[Collection(nameof(AtTheDesk))]
public sealed class QuizWindowTests : IDisposable
{
    private const string Title = "Quiz";
    private const string Pages = "Answer/Container/Content/";
    private const float LongestFrameSeconds = 0.25f;

    private readonly TemporaryFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly List<(string Number, string Time)> _questions = [];
    private readonly HashSet<string> _ticked = [];
    private GameWindow? _window;
    private Renderer? _renderer;
    private GameSession? _game;
    private nint _handle;
    private FrameInput _input;
    private long _frameStart;

    private GameSession Game => _game!;

    private Answer Quiz => Master.Child(UIConst.Popup_Answer).Require<Answer>();

    private Widget Master => UiRoot.Current.Master!;

    private Widget Hint => Master.Child<Widget>(Pages + "Run/Buttons/Hint");

    private Widget Close => Master.Child<Widget>("Answer/Container/Head/Close");

    private Widget Leave => Master.Child<Widget>(Pages + "Leave/Buttons/Leave");

    private string Number => Quiz.mCurNum.Text;

    private bool IsMarked => Quiz.mTrues.Concat(Quiz.mFalses).Any(mark => mark.Active);

    private Label RightAnswer
    {
        get
        {
            var texts = TextManager.instance;
            var question = GameConfigManager.instance.questionBanks.Single(row => texts.GetString(row.title) == Quiz.mTitle.Text);
            return Quiz.mOptions.First(option => option.Text == texts.GetString(question.option[0]));
        }
    }

    private Label WrongAnswer => Quiz.mOptions.First(option => option != RightAnswer);

    public void Dispose()
    {
        // A failure between a press and its release would leave the button down for the tests after this one.
        Send("mouseup 1");
        _game?.Dispose();
        _renderer?.Dispose();
        _window?.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Besides the usual answers, three presses that outlive their question: one held through the pause after a right answer, one made
    /// while a verdict still shows that reaches the game only after the next question is up, and one on the hint held through a
    /// time-out. None of them may answer the question that follows. Then, in two more quizzes, a verdict runs out while the question
    /// whether to leave is open: its Leave, held across the change or pressed just after it, leaves at the first click.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English, 1280, 800)]
    [InlineData(DeviceLanguage.Japanese, 600, 1000)]
    public void EveryQuestionIsAnsweredOnlyByWhatWasClickedOnItTheResultCountsTheTicksShownAndLeaveLeavesAtOnce(DeviceLanguage language, int width, int height)
    {
        Open(language, new WindowSize(width, height));
        Begin();

        Read();
        Click(RightAnswer);
        Press(RightAnswer);
        StepUntil(() => Number == "2/10");
        Release();
        AssertUnanswered("2/10");

        Read();
        Click(WrongAnswer);
        var hints = Quiz.mCheatText.Text;
        Click(Hint);
        Assert.NotEqual(hints, Quiz.mCheatText.Text);
        var seen = RightAnswer;
        StepUntil(() => Number == "3/10", then: () => Send($"{MoveTo(seen)} mousedown 1"));
        Release();
        AssertUnanswered("3/10");

        hints = Quiz.mCheatText.Text;
        StepUntil(() => Quiz.mTime.Text == "00:01");
        Press(Hint);
        StepUntil(() => Number == "4/10");
        Release();
        AssertUnanswered("4/10");
        Assert.Equal(hints, Quiz.mCheatText.Text);

        while (!Quiz.mEnd.Active)
        {
            var number = Number;
            Read();
            Click(RightAnswer);
            StepUntil(() => Quiz.mEnd.Active || Number != number);
        }

        string[] numbers = [.. Enumerable.Range(1, Answer.QuestionsPerQuiz).Select(number => $"{number}/10")];
        Assert.Equal(numbers.Select(number => (number, "00:10")), _questions);
        Assert.Equal([.. numbers.Where(number => number != "3/10")], numbers.Where(_ticked.Contains));
        var fullReward = int.Parse([.. Quiz.mTip.Text.Where(char.IsAsciiDigit)]);
        Assert.Equal(($"{_ticked.Count}", $"{10 - _ticked.Count}", $"{_ticked.Count * fullReward / 10}"), (Quiz.mCorrect.Text, Quiz.mError.Text, Quiz.mReward.Text));

        // The question whether to leave is open while a verdict runs out. The answer's press and release, then the press on Leave, reach
        // the game in three frames in a row, well before the verdict is over.
        Read();
        Click(Master.Child<Widget>(Pages + "End/Buttons/Claim"));
        Begin();
        Click(Close);
        Send($"{MoveTo(RightAnswer)} mousedown 1 sleep 0.005 mouseup 1 {MoveTo(Leave)} mousedown 1");
        StepUntil(() => Number == "2/10", then: () => Assert.True(Gestures.Current.Touched.IsWithin(Leave), "Leave is not held across the change."));
        Release();
        AssertLeft();

        // Pressed while the verdict still shows, Leave reaches the game in the frame that follows the change.
        Begin();
        Click(Close);
        Send($"{MoveTo(RightAnswer)} mousedown 1 sleep 0.005 mouseup 1");
        StepUntil(() => Number == "2/10", then: () => Send($"{MoveTo(Leave)} mousedown 1"));
        Frame();
        Assert.True(Gestures.Current.Touched.IsWithin(Leave), "Leave did not go down in the frame after the change.");
        Release();
        AssertLeft();
        Assert.Empty(_log.Errors);
    }

    /// <summary>Shows the quiz's notice, takes it, and starts the quiz.</summary>
    private void Begin()
    {
        EventManager.OnLeftUIShow.BroadCastEvent(UIMainUICtrl.LeftUIName.Answer, 60);
        StepFor(1);
        Click(Master.Child<Widget>("MainUI/Notices/Answer/Panel"));
        StepFor(0.5f);
        Click(Master.Child<Widget>(Pages + "Start/Buttons/Start"));
        StepUntil(() => Quiz.mRun.Active && Number == "1/10");
    }

    private void Open(DeviceLanguage language, WindowSize size)
    {
        _window = new GameWindow(Title, size);
        _renderer = new Renderer();
        _handle = Desk.Window(Title);
        _game = GameSession.Start(new GameSetup
        {
            DataFolder = _folder.Path,
            Host = new HeadlessHost(),
            Log = _log,
            Language = language,
            WindowSize = _window.SizeInPixels,
        });
        GuideScripts.Skip(GameDataManager.instance.GetData());
        _renderer.Show(Game.Stage, Languages.CodeOf(language));
        _frameStart = Stopwatch.GetTimestamp();
        StepUntil(() => !Game.IsLoading);
        StepFor(1);
        PopupStack.Current.Visible.ToList().ForEach(popup => popup.Hide());
        StepFor(1);
    }

    /// <summary>Answers nothing, although the press that went down on the last question has just been let go on this one.</summary>
    private void AssertUnanswered(string number)
    {
        StepFor(1.5f);
        Assert.Equal((number, false), (Number, IsMarked));
    }

    private void AssertLeft() => Assert.False(Master.Child<Popup>(UIConst.Popup_Answer).IsVisible, $"The quiz is still open at {Number}.");

    /// <summary>Gives the player the time to see the question: a press in the frame that first shows it was made on the one before.</summary>
    private void Read() => StepFor(0.2f);

    private void Click(Widget widget) => Hand($"{MoveTo(widget)} mousedown 1 sleep 0.005 mouseup 1");

    private void Press(Widget widget) => Hand($"{MoveTo(widget)} mousedown 1");

    private void Release() => Hand("mouseup 1");

    private string MoveTo(Widget widget)
    {
        var point = widget.ScreenArea.Centre * _input.PixelsPerUnit;
        return $"mousemove --window {_handle} {(int)point.X} {(int)(_input.WindowSize.Y - point.Y)}";
    }

    /// <summary>Has the hand act, and plays on until the game has had each press and release, one a frame.</summary>
    private void Hand(string actions)
    {
        Send(actions);
        StepFor(0.1f);
    }

    /// <summary>Waits only until the X server has the hand's actions.</summary>
    private static void Send(string actions)
    {
        using var hand = Process.Start("xdotool", actions);
        hand.WaitForExit();
    }

    private void StepFor(float seconds, int leastFrames = 3)
    {
        var waited = Stopwatch.StartNew();
        for (var frames = 0; frames < leastFrames || waited.Elapsed.TotalSeconds < seconds; frames++)
        {
            Frame();
        }
    }

    /// <param name="then">Runs once the condition holds, before that frame reaches the screen.</param>
    private void StepUntil(Func<bool> condition, Action? then = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The quiz stood still.");
            Frame(condition, then);
        }
    }

    /// <summary>Polls, steps and draws as the game's loop does, and notes what the quiz shows.</summary>
    private void Frame(Func<bool>? condition = null, Action? beforeDrawing = null)
    {
        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        _input = _window!.Poll();
        Game.Step(MathF.Min((float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds, LongestFrameSeconds), _input);
        Watch();
        if (condition?.Invoke() == true)
        {
            beforeDrawing?.Invoke();
        }

        _renderer!.Draw(_input.WindowSize);
        _window.Present();
    }

    private void Watch()
    {
        if (UiRoot.Current.Master?.Find(UIConst.Popup_Answer) is null || !Quiz.mRun.Active)
        {
            return;
        }

        if (_questions.Count == 0 || _questions[^1].Number != Number)
        {
            _questions.Add((Number, Quiz.mTime.Text));
        }

        if (Quiz.mTrues.Exists(mark => mark.Active))
        {
            _ticked.Add(Number);
        }
    }
}
