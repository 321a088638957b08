/*
 * Builds the quiz window and connects it to an Answer component, which runs the quiz. The start,
 * question and result pages are siblings in one window, and only the start page is active at
 * first; the panel that asks whether to leave is inactive too. Build hands the pages and their
 * labels to Answer by looking them up under the names that the page methods give. Buttons name the
 * Answer method they call, and the window's show, hide and close events are passed on to OnShow,
 * OnHide and OnClose.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Bases;
using Ironbell.UI.Popups;
using Ironbell.UI.Quiz;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Quiz;

/// <summary>The quiz window: its start, question and result pages, and the question whether to leave.</summary>
public static class QuizScreen
{
    /// <summary>
    /// Given to Answer as mMaxCheatCount, the limit for the button that calls Cheat.
    /// </summary>
    private const int Hints = 3;

    private static readonly Rgba Blackboard = Rgba.Hex(0x2F5546);

    private static readonly Sprite Bulb = Drawing.Icon(d => d
        .Block(36, 68, 28, 26, Ink.Lit(Models.Palette.Steel), radius: 8).Shape("M36 72L26 50H74L64 72Z", Theme.Gold, round: 2)
        .Disc(50, 36, 31, Ink.Lit(Theme.Gold)).Line("M33 34Q34 21 46 18", 6, Rgba.White));

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Answer, Build);

    private static Popup Build()
    {
        // The pages exist before the Answer does. Their buttons therefore take a function of
        // Answer through Calls and hold no instance.
        Widget start = StartPage(), run = QuestionPage().Inactive(), end = ResultPage().Inactive();
        var popup = Window(UIConst.Popup_Answer, QuizTexts.Title, start, run, end, LeaveQuestion().As(out var leave));
        // The three arrays below are filled from this one list, so index i means the same answer
        // in mOptions, mTrues and mFalses. A child of "Options" without "Text", "Right" and
        // "Wrong" would break that match.
        var places = run.Child("Options").Children;
        var quiz = popup.Attach(new Answer
        {
            mStart = start,
            mRun = run,
            mEnd = end,
            mClose = popup.Child("Container/Head/Close"),
            mTipDialog = leave,
            mMaxCheatCount = Hints,
            mCurNum = run.Child<Label>("Status/Number/Text"),
            mTime = run.Child<Label>("Status/Time/Text"),
            mTitle = run.Child<Label>("Board/Text"),
            mCheatText = run.Child<Label>("Buttons/Hint/Text"),
            mOptions = [.. places.Select(place => place.Child<Label>("Text"))],
            mTrues = [.. places.Select(place => place.Child("Right"))],
            mFalses = [.. places.Select(place => place.Child("Wrong"))],
            mCorrect = end.Child<Label>("Tally/Right/Amount/Text"),
            mError = end.Child<Label>("Tally/Wrong/Amount/Text"),
            mReward = end.Child<Label>("Tally/Soldiers/Amount/Text"),
            mTip = end.Child<Label>("Tip"),
            mADbtn = end.Child("Buttons/Watch"),
        });
        // OnShow is bound to the start of showing and OnHide to the end of hiding, so OnHide runs
        // only once the window has finished hiding.
        popup.ShowStarted.Bind(quiz.OnShow);
        popup.HideEnded.Bind(quiz.OnHide);
        return popup.ClosedBy(quiz.OnClose);
    }

    private static Widget Page(string name, params ReadOnlySpan<Node> parts) => new Widget(name).AsColumn(Theme.Gap, stretch: true).With(parts);

    private static Widget StartPage() => Page("Start",
        Showcase(Daylight).With(Scene("Scene", OfferScenes.Lesson)),
        Text("Rules", QuizTexts.Rules).High(110),
        Row("Buttons", 0, TextButton("Start", QuizTexts.Start, width: 320, height: 92).Calls<Answer>(quiz => quiz.StartAnswer())));

    /// <summary>
    /// The number of answers comes from Answer.AnswersPerQuestion, so the options follow that
    /// constant. Range starts at 0, which makes the first option place 0 with the letter A.
    /// </summary>
    private static Widget QuestionPage() => Page("Run",
        Row("Status", 0, Counter("Number", MainScreenIcons.Question), Spacer(), Counter("Time", Icons.Clock)),
        new Box("Board") { Colour = Blackboard, Corners = 18, BorderWidth = 10, BorderColour = Models.Palette.Pine }.High(250).With(
            Text("Text", size: 38, colour: Rgba.White).Cover(30)),
        new Widget("Options").AsColumn(12, stretch: true).With([.. Enumerable.Range(0, Answer.AnswersPerQuestion).Select(Option)]),
        Row("Buttons", 0, IconButton("Hint", Bulb, default, Theme.Purple, 300).Calls<Answer>(quiz => quiz.Cheat())));

    /// <summary>
    /// Makes one answer with both verdicts already in it but inactive, so marking it right or wrong
    /// takes no more than activating a child. The letter is counted on from 'A': place 2 gives 'C'.
    /// </summary>
    private static Node Option(int place)
    {
        // The answer and its verdicts share this shape, with the same corners and lip, so that an
        // active verdict covers the blue face exactly.
        static Box Face(string name, Rgba colour) => new(name) { Colour = colour, Corners = 22, Lip = 7, Sheen = 0.1f };
        static Box Verdict(string name, Rgba colour, Sprite sign) =>
            Face(name, colour).Cover().Inactive().With(Icon("Sign", sign, 44).Pin(Anchor.Right, -26, 3));

        var face = Face($"{place}", Theme.Blue).High(92);
        return face.With(
            Verdict("Right", Theme.Green, Symbols.Tick),
            Verdict("Wrong", Theme.Red, Symbols.Close),
            Pill("Letter", Rgba.White).Sized(52).Pin(Anchor.Left, 18, 3).With(Text("Text", $"{(char)('A' + place)}", 30).Cover()),
            ButtonText("Text", size: 34).Cover(new(Bottom: 7)).With(new PointerEventListener
            {
                onEnter = _ => face.Colour = Theme.Blue.Lighter(0.15f),
                onExit = _ => face.Colour = Theme.Blue,
            }));
    }

    private static Widget ResultPage() => Page("End",
        Showcase(Sunshine).With(Scene("Scene", OfferScenes.Reinforcements)),
        Row("Tally", 12,
            Figure("Right", QuizTexts.Right, Symbols.Tick, Theme.Green),
            Figure("Wrong", QuizTexts.Wrong, Symbols.Close, Theme.Red),
            Figure("Soldiers", QuizTexts.Soldiers, Icons.Soldier, Rgba.White)),
        Story("Tip").High(40),
        Row("Buttons", 16,
            TextButton("Claim", OfferTexts.Collect, width: 256, height: 92).Calls<Answer>(quiz => quiz.OnGetReward()),
            VideoButton("Watch", QuizTexts.TakeAll, 380).Calls<Answer>(quiz => quiz.WatchAd())));

    /// <summary>
    /// The name becomes part of the path by which Build finds the number, as in
    /// "Tally/Right/Amount/Text". The number itself is left empty for Answer to write.
    /// </summary>
    private static Box Figure(string name, Phrase title, Sprite sign, Rgba tint) => Well(name).High(124).Growing().AsColumn(2).With(
        Note("Title", title).Sized(180, 34),
        Row("Amount", 10, Icon("Icon", sign, 50, tint), Text("Text", size: 48)));

    /// <summary>Lies over the head of the page, and leaves the answers free.</summary>
    private static Box LeaveQuestion() =>
        new Box("Leave") { Colour = Theme.Dark.WithAlpha(1), Corners = 22 }.High(326).Span(Anchor.Top, 2 - Theme.Margin, sides: Theme.Margin - 2)
            .AsColumn(24).Inactive().With(
                Text("Text", QuizTexts.LeaveQuestion, 32, Rgba.White).Sized(560, 110),
                Row("Buttons", 20,
                    TextButton("Leave", QuizTexts.Leave, Theme.Red).Calls<Answer>(quiz => quiz.OnTipClick(bHide: true)),
                    TextButton("Stay", QuizTexts.Stay).Calls<Answer>(quiz => quiz.OnTipClick(bHide: false))));
}
