using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Simulation;
using Ironbell.UI.Bases;
using Ironbell.UI.MainScreen;

namespace Ironbell.UI.Quiz;

/// <summary>The quiz: ten questions, each of which earns a tenth of a busload of soldiers.</summary>
public sealed partial class Answer : Component, IRewardAdCallBack
{
    public const int QuestionsPerQuiz = 10;

    private const int SoldiersPerTrainingLevel = 5;
    private const int BedsPerSoldier = 4;
    private const int LeastBaseReward = 8;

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

    public void StartAnswer()
    {
        (mCorrectNum, mIndex, mMaxPeo) = (0, 0, DrawFullReward());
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

    private static int DrawFullReward()
    {
        var byTraining = SoldiersPerTrainingLevel * GameDataManager.instance.GetMapData().soldierTrainingLv;
        var byBeds = GameManager.GetInstance().GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng) / BedsPerSoldier;
        var baseReward = Math.Max(LeastBaseReward, Math.Max(byTraining, byBeds));
        return (int)(Dice.Range(0.9f, 1.2f) * baseReward) + Dice.Range(2, 6);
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
            GameDataManager.instance.AddPopulation(soldiers);
            Spawner.GetInstance().CreateBus(Spawner.CarType.SoldierBus, soldiers);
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
