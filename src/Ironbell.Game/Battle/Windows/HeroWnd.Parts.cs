namespace Ironbell.Battle.Windows;

// The parts of the layout. Fang yu is defence, shan bi dodge, zhan li power, pin zhi quality, jun gong merit and sui pian a fragment.
public sealed partial class HeroWnd
{
    // Who the hero is.
    public required Picture mHeroImg { get; init; }
    public required Picture mHeadBg { get; init; }
    public required Picture mHeadImg { get; init; }
    public required Picture mSkillBg { get; init; }
    public required Picture mSkillImg { get; init; }
    public required Label mName { get; init; }
    public required Label mDesc { get; init; }
    public required Label mSkillDesc { get; init; }
    public required Label mLevel { get; init; }
    public required Label mOwnText { get; init; }
    public required Widget mNameRoot { get; init; }
    public required IReadOnlyList<Node> mPinzhi { get; init; }
    public required IReadOnlyList<Node> mStar { get; init; }
    public required Node mLock { get; init; }

    /// <summary>Its parent is the power line.</summary>
    public required Label mZhanli { get; init; }

    // The figures, and the nodes around the labels of their growth per level.
    public required Label mHp { get; init; }
    public required Label mAttack { get; init; }
    public required Label mFangYu { get; init; }
    public required Label mShanBi { get; init; }
    public required Node mNextHp { get; init; }
    public required Node mNextAttack { get; init; }
    public required Node mNextFangYu { get; init; }
    public required Node mNextShanBi { get; init; }

    // The level-up block, and what replaces it at the top level.
    public required Node mLevelShow { get; init; }
    public required Node mLevelHide { get; init; }
    public required Button mLvBtn { get; init; }
    public required Label mJunGongValue { get; init; }

    // The star-up block, and what replaces it at the top star.
    public required Node mStarShow { get; init; }
    public required Node mStarHide { get; init; }
    public required Picture mSuiPian { get; init; }
    public required Label mSuiPianValue { get; init; }

    // The star-up panel, which compares the growth per level now and after.
    public required Node mStarWnd { get; init; }
    public required IReadOnlyList<Node> mCurStar { get; init; }
    public required IReadOnlyList<Node> mNextStar { get; init; }
    public required Label mCurStarHp { get; init; }
    public required Label mCurStarAttack { get; init; }
    public required Label mCurStarFangYu { get; init; }
    public required Label mCurStarShanBi { get; init; }
    public required Label mNextStarHp { get; init; }
    public required Label mNextStarAttack { get; init; }
    public required Label mNextStarFanYu { get; init; }
    public required Label mNextStarShanBi { get; init; }
    public required Picture mStarSuiPian { get; init; }
    public required Label mCurSuiPianValue { get; init; }
    public required Button mUpBtn { get; init; }
}
