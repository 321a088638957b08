using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Bases;
using Ironbell.UI.MainScreen;

namespace Ironbell.UI.Quiz;

/// <summary>The quiz: ten questions, each of which earns a tenth of a busload of soldiers.</summary>
public sealed partial class Answer : Component, IRewardAdCallBack
{
    public const int QuestionsPerQuiz = 10;

    /// <summary>The full reward, in soldiers.</summary>
    private int mMaxPeo;

    /// <summary>The soldiers earned.</summary>
    private int mCurPeo;

    private bool mTipShow;
    private bool _isRewardDue;

    /// <summary>The start page.</summary>
    public required Node mStart { get; init; }

    /// <summary>The question page.</summary>
    public required Node mRun { get; init; }

    /// <summary>The result page.</summary>
    public required Node mEnd { get; init; }

    public required Node mClose { get; init; }

    /// <summary>Asks whether the player really wants to leave.</summary>
    public required Node mTipDialog { get; init; }

    public required Label mCorrect { get; init; }

    public required Label mError { get; init; }

    public required Label mReward { get; init; }

    public required Node mADbtn { get; init; }

    /// <summary>Names the full reward that a video brings.</summary>
    public required Label mTip { get; init; }

    public void OnShow()
    {
        ShowPage(mStart);
        mClose.Active = true;
        ShowTip(false);
    }

    /// <summary>At the end of the hiding. Every way out has stopped the countdown already, and the next showing resets the pages.</summary>
    public void OnHide()
    {
    }

    public void StartAnswer()
    {
        (mCorrectNum, mIndex, mMaxPeo) = (0, 0, OfferRewards.DrawSoldiers());
        SetHints(mMaxCheatCount);
        mQuestionList = GetRandomData(QuestionsPerQuiz);
        NextQuestion();
        ShowPage(mRun);
        EventManager.OnLeftUIHide.BroadCastEvent(UIMainUICtrl.LeftUIName.Answer);
    }

    public void OnClose() => ShowTip(true);

    /// <param name="bHide">The player has chosen to leave.</param>
    public void OnTipClick(bool bHide)
    {
        ShowTip(false);
        if (bHide)
        {
            close();
        }
    }

    public void OnGetReward() => Recruit(mCurPeo);

    public void WatchAd()
    {
        if (GuideManager.IsRunning)
        {
            close();
        }
        else
        {
            AdManager.GetInstance().ShowRewardAd(AdType.DaTi, this);
        }
    }

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        Recruit(mMaxPeo);
        AdPosition.ReportWatched(AdType.DaTi);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId) => close();

    protected override void OnCreate()
    {
        foreach (var option in mOptions)
        {
            PointerEventListener.Get(option).onClick = OptionClick;
        }
    }

    private void EndAnswer()
    {
        ShowPage(mEnd);
        (mCurPeo, _isRewardDue) = (mCorrectNum * mMaxPeo / QuestionsPerQuiz, true);
        mCorrect.Text = Global.StringBuilder(mCorrectNum);
        mError.Text = Global.StringBuilder(QuestionsPerQuiz - mCorrectNum);
        mReward.Text = Global.StringBuilder(mCurPeo);
        mADbtn.Active = mTip.Active = mCorrectNum < QuestionsPerQuiz;
        mTip.Text = Global.FormatTextFromTextID("text_180014", mMaxPeo);
    }

    /// <summary>Pays once: the claim button can still be pressed while a video's reward is on its way.</summary>
    private void Recruit(int soldiers)
    {
        if (_isRewardDue)
        {
            _isRewardDue = false;
            OfferRewards.Enlist(soldiers);
        }

        close();
    }

    private void ShowPage(Node page) => (mStart.Active, mRun.Active, mEnd.Active) = (page == mStart, page == mRun, page == mEnd);

    private void ShowTip(bool isShown) => mTipDialog.Active = mTipShow = isShown;

    private void close()
    {
        StopRoutines();
        ((Popup)Node).Hide();
    }
}
