using Ironbell.Cards;

namespace Ironbell.UI.Quiz;

// The question page: the draw, the countdown, the answers and the hints ("cheats").
public sealed partial class Answer
{
    public const int AnswersPerQuestion = 4;

    private const int SecondsPerQuestion = 10;
    private const float VerdictSeconds = 1;

    private List<Question> mQuestionList = [];
    private int mCorrectNum;

    /// <summary>The number of questions shown so far.</summary>
    private int mIndex;

    /// <summary>The right answer, as it is shown.</summary>
    private string mAnswer = "";

    /// <summary>The question has been answered.</summary>
    private bool mIsOption;

    /// <summary>A hint may still be used on the question.</summary>
    private bool mIsCheat;

    private int mCheatCount;

    /// <summary>The hints of one quiz.</summary>
    public required int mMaxCheatCount { get; init; }

    public required Label mCurNum { get; init; }

    public required Label mTime { get; init; }

    public required Label mTitle { get; init; }

    public required Label mCheatText { get; init; }

    public required List<Label> mOptions { get; init; }

    /// <summary>The mark of a right answer, for each place.</summary>
    public required List<Node> mTrues { get; init; }

    public required List<Node> mFalses { get; init; }

    public void OptionClick(Node go)
    {
        if (mIsOption)
        {
            return;
        }

        mIsOption = true;
        var place = mOptions.FindIndex(option => option == go);
        if (mOptions[place].Text == mAnswer)
        {
            CountRight(place);
            return;
        }

        // While there are hints, the question stays open for one of them.
        mFalses[place].Active = true;
        if (mCheatCount == 0)
        {
            SkipTime();
        }
    }

    public void Cheat()
    {
        if (mIsCheat && mCheatCount > 0)
        {
            SetHints(mCheatCount - 1);
            CountRight(mOptions.FindIndex(option => option.Text == mAnswer));
        }
    }

    private static List<Question> GetRandomData(int num)
    {
        List<Question> undrawn = [.. GameConfigManager.instance.questionBanks], drawn = [];
        while (drawn.Count < num && undrawn.Count > 0)
        {
            drawn.Add(Dice.Pick(undrawn));
            undrawn.Remove(drawn[^1]);
        }

        return drawn;
    }

    private void NextQuestion()
    {
        StopRoutines();

        // A press on the question that this replaces, let go on the new one, would answer a question that the player has not read.
        // Only the page's answers and hint are void: the question whether to leave, open over the page, keeps its meaning.
        Gestures.Current.VoidPresses(mRun);
        if (mIndex >= mQuestionList.Count)
        {
            EndAnswer();
            return;
        }

        FreshData();
        mIndex++;
        Run(TimeRun());
    }

    private void FreshData()
    {
        var (question, texts) = (mQuestionList[mIndex], TextManager.instance);
        (mIsCheat, mIsOption) = (true, false);
        mCurNum.Text = Global.StringBuilder(mIndex + 1, "/", mQuestionList.Count);
        mTitle.Text = texts.GetString(question.title);
        mAnswer = texts.GetString(question.option[0]);

        // One shuffle always leaves the first entry last.
        List<string> shuffled = [.. question.option];
        CardSystem.RandomSort(shuffled);
        CardSystem.RandomSort(shuffled);
        for (var place = 0; place < AnswersPerQuestion; place++)
        {
            mOptions[place].Text = texts.GetString(shuffled[place]);
            mTrues[place].Active = mFalses[place].Active = false;
        }
    }

    private IEnumerator<Wait> TimeRun()
    {
        for (var left = SecondsPerQuestion; left > 0; left--)
        {
            mTime.Text = TimeUtil.TimeFormatToMinSeconds((ulong)left, isWord: false);
            do
            {
                yield return Wait.Seconds(1);
            }
            while (mTipShow);
        }

        NextQuestion();
    }

    private void CountRight(int place)
    {
        mCorrectNum++;
        mTrues[place].Active = true;
        (mIsOption, mIsCheat) = (true, false);
        SkipTime();
    }

    private void SetHints(int count)
    {
        mCheatCount = count;
        mCheatText.Text = Global.FormatTextFromTextID("text_180007", mCheatCount, mMaxCheatCount);
    }

    private void SkipTime()
    {
        StopRoutines();
        Run(AfterVerdict());

        IEnumerator<Wait> AfterVerdict()
        {
            yield return Wait.Seconds(VerdictSeconds);
            NextQuestion();
        }
    }
}
