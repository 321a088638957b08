/*
 * Plays a quiz popup through a simulated game and checks its score, reward, hints, clock and
 * leaving. Begin opens the quiz from an offer on the main screen, and Play or single clicks then
 * answer its questions, while the assertions read the labels and marks of the live Answer
 * component. The right option is looked up in the game's question table, because its place on the
 * page is not assumed. Simulated time passes only as the tests run or step the game, so the order
 * of clicks and waits matters.
 */
using Ironbell.Services.Offers;
using Ironbell.UI.Popups;
using Ironbell.UI.Quiz;

namespace Ironbell.Game.Tests.Guide;

public sealed class QuizTests : IDisposable
{
    private const string Pages = "Answer/Container/Content/";
    private const string Offer = "MainUI/Notices/Answer";
    private const string Close = "Answer/Container/Head/Close";
    private const string Leave = Pages + "Leave/Buttons/Leave";

    private readonly TestGame _game = new();

    private Answer Quiz => _game.Find(UIConst.Popup_Answer).Require<Answer>();

    private bool IsOpen => _game.Find<Popup>(UIConst.Popup_Answer).IsVisible;

    /// <summary>
    /// Joins all the digits of the tip into one number, so the tip must hold exactly one figure: an
    /// amount written as "1,200" gives 1200, but two separate amounts would run together.
    /// </summary>
    private int FullReward => int.Parse([.. Quiz.mTip.Text.Where(char.IsAsciiDigit)]);

    /// <summary>
    /// Finds the table row whose translated title is on screen, then the label that shows the row's
    /// option 0, which is the right one. Single throws if two rows or two labels share a text, so
    /// the texts must be unique in the current language.
    /// </summary>
    private Label RightAnswer
    {
        get
        {
            var texts = TextManager.instance;
            var question = GameConfigManager.instance.questionBanks.Single(row => texts.GetString(row.title) == Quiz.mTitle.Text);
            return Quiz.mOptions.Single(option => option.Text == texts.GetString(question.option[0]));
        }
    }

    private Label WrongAnswer => Quiz.mOptions.First(option => option != RightAnswer);

    private bool IsMarked => Quiz.mTrues.Concat(Quiz.mFalses).Any(mark => mark.Active);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(10, false)]
    [InlineData(4, true)]
    public void The_soldiers_that_it_announces_are_credited_once(int right, bool watches)
    {
        Begin();
        Play(right);
        // Integer division rounds down: with a full reward of 99, four right answers earn 4 * 99 /
        // 10 = 39.
        var earned = right * FullReward / 10;
        Assert.Equal(($"{right}", $"{10 - right}", $"{earned}"), (Quiz.mCorrect.Text, Quiz.mError.Text, Quiz.mReward.Text));
        Assert.Equal((true, right < 10), (FullReward >= 9, Quiz.mADbtn.Active));

        // The button's place is noted now because the later clicks go to a bare point, whether or
        // not the window is still there.
        var (before, claim) = (_game.Data.GetPopulation(), _game.Find(Pages + "End/Buttons/Claim").ScreenArea.Centre);
        if (watches)
        {
            _game.Click(Pages + "End/Buttons/Watch");
            _game.WatchVideo();
        }
        else
        {
            _game.Mouse.Click(claim);
            // A video that reports success after the claim must add nothing to the reward already
            // paid.
            Quiz.WatchSuccess(0, AdManager.posID, default!);
        }

        _game.Mouse.Click(claim);
        _game.Run(20);
        // Watching replaces the earned share with the full reward; it is not added on top. The
        // extra click on Claim must not change the sum either.
        Assert.Equal((before + (watches ? FullReward : earned), false), (_game.Data.GetPopulation(), IsOpen));

        // Hidden, it keeps the last page until it is shown again.
        Assert.Equal((true, $"{right}"), (Quiz.mEnd.Active, Quiz.mCorrect.Text));
    }

    [Fact]
    public void A_wrong_answer_waits_for_a_hint_while_there_are_any()
    {
        Begin();
        // Each round spends one hint on one question, so three hints answer questions 1 to 3 and
        // leave the quiz on question 4.
        for (var hints = Quiz.mMaxCheatCount; hints > 0; hints--)
        {
            var number = Quiz.mCurNum.Text;
            _game.Click(WrongAnswer);
            // Once a wrong answer is given the right one no longer counts, and the question stays
            // until a hint is used.
            _game.Click(RightAnswer);
            _game.Run(2);
            Assert.Equal((number, false), (Quiz.mCurNum.Text, Quiz.mTrues.Exists(mark => mark.Active)));
            _game.Click(Pages + "Run/Buttons/Hint");
            // The second click falls on a hint already given, so the count goes down by one and
            // not by two.
            _game.Click(Pages + "Run/Buttons/Hint");
            Assert.Equal($"Hint {hints - 1}/3", Quiz.mCheatText.Text);
            _game.RunUntil(() => Quiz.mCurNum.Text != number, within: 1);
        }

        _game.Click(WrongAnswer);
        _game.RunUntil(() => Quiz.mCurNum.Text == "5/10", within: 1);
        // Questions 5 to 10 are left to time out: six times ten seconds, with three seconds to
        // spare for the changes between them.
        _game.RunUntil(() => Quiz.mEnd.Active, within: 63);
        // Questions solved by a hint count as correct, which makes three.
        Assert.Equal("3", Quiz.mCorrect.Text);
    }

    [Fact]
    public void A_press_answers_only_the_question_that_was_on_screen_when_it_went_down()
    {
        Begin();
        var hint = _game.Find(Pages + "Run/Buttons/Hint").ScreenArea.Centre;

        // Held through the pause after a right answer, and through a time-out.
        _game.Click(RightAnswer);
        // The point is worked out before the hold begins, while question 1 is still up, so the
        // button goes down on the old question and comes up on the new one.
        HoldUntil(RightAnswer.ScreenArea.Centre, () => Quiz.mCurNum.Text == "2/10");
        Assert.False(IsMarked);
        HoldUntil(hint, () => Quiz.mCurNum.Text == "3/10");
        // Gives a hint or an answer wrongly taken from the release time to show itself before the
        // state is compared.
        _game.Run(1.5f);
        Assert.Equal(("3/10", false, "Hint 3/3"), (Quiz.mCurNum.Text, IsMarked, Quiz.mCheatText.Text));

        // Pressed in the frame that first shows the next question, that is, on the screen before it.
        _game.Click(RightAnswer);
        _game.RunUntil(() => Quiz.mCurNum.Text == "4/10", within: 1.5f);
        _game.Mouse.Click(RightAnswer);
        Assert.False(IsMarked);
        _game.Click(RightAnswer);
        Assert.True(IsMarked);

        // The question whether to leave, asked while a verdict runs out, leaves the answers free and as void as ever.
        _game.Click(Close);
        _game.RunUntil(() => Quiz.mCurNum.Text == "5/10", within: 1.5f);
        _game.Mouse.Click(RightAnswer);
        Assert.False(IsMarked);
        _game.Click(RightAnswer);
        HoldUntil(RightAnswer.ScreenArea.Centre, () => Quiz.mCurNum.Text == "6/10");
        Assert.Equal((false, true), (IsMarked, Quiz.mTipDialog.Active));

        // But its Leave means what it did: held across the change, or pressed in the frame after it, it leaves.
        var leave = _game.Find(Leave).ScreenArea.Centre;
        _game.Click(RightAnswer);
        // The press starts on question 6 and ends on question 7, and still closes the window.
        HoldUntil(leave, () => Quiz.mCurNum.Text == "7/10");
        Assert.False(IsOpen);

        // Opening the popup again starts a fresh quiz, so the second way of leaving is tried from
        // question 1.
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Answer);
        _game.Run(1);
        _game.Click(Pages + "Start/Buttons/Start");
        _game.Click(Close);
        _game.Click(RightAnswer);
        _game.RunUntil(() => Quiz.mCurNum.Text == "2/10", within: 1.5f);
        _game.Mouse.Click(leave);
        Assert.False(IsOpen);
    }

    [Fact]
    public void The_clock_stands_while_it_asks_whether_to_leave_and_leaving_discards_the_quiz()
    {
        Begin();
        _game.Click(Close);
        // Twelve seconds are longer than the ten that a question allows, so a running clock would
        // have moved on to question 2.
        _game.Run(12);
        Assert.Equal(("1/10", "00:10"), (Quiz.mCurNum.Text, Quiz.mTime.Text));

        // The answer is given behind the leave prompt, so that there is progress for leaving to
        // discard.
        _game.Click(RightAnswer);
        _game.Click(Leave);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Answer);
        _game.Run(2);
        Assert.Equal((true, false, "1/10"), (Quiz.mStart.Active, Quiz.mTipDialog.Active, Quiz.mCurNum.Text));
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.SimplifiedChinese)]
    [InlineData(DeviceLanguage.TraditionalChinese)]
    [InlineData(DeviceLanguage.Japanese)]
    public void Every_question_fits_its_page(DeviceLanguage language)
    {
        _game.Language = language;
        Begin();
        foreach (var question in GameConfigManager.instance.questionBanks)
        {
            // Writes the texts straight into the labels, in table order, so that the whole bank is
            // checked without playing through it.
            foreach (var (label, key) in Quiz.mOptions.Zip(question.option).Append((Quiz.mTitle, question.title)))
            {
                label.Text = TextManager.instance.GetString(key);
            }

            _game.AssertLegible();
        }
    }

    /// <summary>Takes the main screen's first offer, and starts the quiz.</summary>
    private void Begin()
    {
        _game.Start().Deserted().RunUntil(() => _game.Find(Offer).Active, within: 70);
        // ToList copies the visible popups first, so that hiding them cannot disturb the list
        // being walked.
        PopupStack.Current.Visible.ToList().ForEach(popup => popup.Hide());
        _game.Run(1);
        _game.Click(Offer + "/Panel");
        _game.Click(Pages + "Start/Buttons/Start");
    }

    /// <summary>Keeps the button down at a point until the condition holds, then lets it go there.</summary>
    private void HoldUntil(Vector2 point, Func<bool> condition)
    {
        _game.Input = _game.Input with { Pointer = point, IsDown = true };
        // Eleven seconds outlast a question's ten, so the hold can also span a time-out.
        _game.RunUntil(condition, within: 11);
        _game.Input = _game.Input with { IsDown = false };
        // The release takes effect only when a frame sees the button up.
        _game.Step();
    }

    private void Play(int right)
    {
        HashSet<string> asked = [];
        while (!Quiz.mEnd.Active)
        {
            var question = Quiz.mTitle.Text;
            // Add returns false for a title seen before, so this fails if a question comes up
            // twice in one quiz.
            Assert.True(asked.Add(question));
            Assert.NotSame(Quiz.mOptions[^1], RightAnswer);
            // The current question is already in the set: with right = 4, the counts 1 to 4 answer
            // correctly and 5 to 10 wrongly.
            _game.Click(asked.Count <= right ? RightAnswer : WrongAnswer);
            // A wrong answer does not move the quiz on while hints are left, so the wait must be
            // long enough for the question to time out.
            _game.RunUntil(() => Quiz.mEnd.Active || Quiz.mTitle.Text != question, within: 11);
        }
    }
}
