using Ironbell.Battle.Army;
using Ironbell.UI.Popups;

namespace Ironbell.Battle.Windows;

/// <summary>The hero window: it browses all heroes, raises their levels for merit and their stars for fragments.</summary>
public sealed partial class HeroWnd : UIFEventAutoRelease
{
    private int mCurIndex;
    private HeroData mCurHero = null!;

    public required Label mMerit { get; init; }

    /// <summary>The explanation, which a click dismisses.</summary>
    public required Node mTip { get; init; }

    /// <summary>The effect of a level-up.</summary>
    public required Template mUpgrade { get; init; }

    /// <summary>The effect of a star-up.</summary>
    public required Template mUpStar { get; init; }

    private static HeroDataManager Heroes => HeroDataManager.instance;

    private HeroConfig mCurCfg => Heroes.GetHeroConfig(mCurHero.id);

    private int LevelCost => Config.UpgradeConsumption(mCurCfg.levelupBase, mCurCfg.levelupRatio, mCurHero.level);

    public void OnShow()
    {
        Heroes.isHeroOpen = true;
        Browse(0);
        MeritChange();
    }

    public void OnClose()
    {
        ((Popup)Node).Hide();
        Heroes.isHeroOpen = false;
    }

    public void MeritChange() => mMerit.Text = Promotions.MeritText;

    public void RefreshHero() => UpdateData(mCurIndex);

    public void OnBtnLeft() => Browse(mCurIndex + Heroes.GetHeroCount() - 1);

    public void OnBtnRight() => Browse(mCurIndex + 1);

    public void OnUpgrade()
    {
        if (Promotions.TryPay(LevelCost))
        {
            mCurHero.level++;
            this.Celebrate(mLvBtn, mUpgrade, mHeroImg);
            RefreshHero();
            Heroes.SaveData();
        }
    }

    /// <summary>The breakthrough (tu po) to the next star.</summary>
    public void OnTuPo()
    {
        if (mCurHero.star >= HeroData.TopStar)
        {
            return;
        }

        if (Heroes.CanGainStar(mCurHero))
        {
            Heroes.AddSuiPianByQuality(mCurCfg.type, -Heroes.StarCost(mCurHero));
            mCurHero.star++;
            this.Celebrate(mLvBtn, mUpStar, Node);
        }

        RefreshHero();
        Heroes.SaveData();
    }

    /// <summary>Leaves for the card boxes, where heroes and fragments are obtained (huo qu).</summary>
    public void OnHuoQu()
    {
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        OnClose();
        ShowStarWnd(false);
    }

    public void ShowStarWnd(bool isShown) => mStarWnd.Active = isShown;

    public void ShowTip(Node _) => mTip.Active = !mTip.Active;

    protected override void OnCreate()
    {
        PointerEventListener.Get(mTip).onClick = ShowTip;
        AutoRelease(EventManager.OnMeritChanged.Subscribe(MeritChange));
        AutoRelease(EventManager.RefreshHeroPanel.Subscribe(RefreshHero));
    }

    private void Browse(int index)
    {
        mCurIndex = index % Heroes.GetHeroCount();
        RefreshHero();
    }
}
