/*
 * Fills the hero window from a single hero record. UpdateData looks the hero up by index, keeps it
 * in mCurHero and then runs the Show methods, most of which read that field instead of taking the
 * hero as an argument. The level and star blocks each choose between a normal and a topped-out
 * view. ShowOwnership has to run last, because for a hero the player lacks it hides what those two
 * have just shown.
 */
using Ironbell.Battle.Army;

namespace Ironbell.Battle.Windows;

// Writing one hero into the layout.
public sealed partial class HeroWnd
{
    private static readonly Rgba StrangerTint = Rgba.Hex(0x808080);

    public static void SetStar(IReadOnlyList<Node> list, int n)
    {
        // With n = 3 the nodes 0 to 2 show and the rest hide; an n beyond the list shows them all,
        // and zero shows none.
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Active = i < n;
        }
    }

    /// <summary>
    /// Cuts down to one decimal and does not round: 12.39 becomes 123.9, then 123, then 12.3.
    /// </summary>
    private static string Tenths(float value) => ArmyDisplay.Figure(MathF.Floor(value * 10) / 10);

    /// <summary>What the player has, green when it is enough, over what is needed.</summary>
    private static string Means(string owned, int needed, bool isEnough) => $"<color=#{(isEnough ? "00ff00" : "ff0000")}>{owned}</color>/{needed}";

    private void UpdateData(int index)
    {
        // An index without a hero leaves mCurHero and the whole display as they were.
        if (Heroes.GetHeroDataByIndex(index) is not { } hero)
        {
            return;
        }

        mCurHero = hero;
        ShowPictures();
        ShowIdentity();
        ShowFigures(Heroes.GetHeroBattleData(hero.id, hero.level, hero.star));
        ShowLevelBlock();
        ShowStarBlock();
        ShowOwnership(hero.isunlock);
    }

    private void ShowPictures()
    {
        mHeroImg.Load(BattlePictures.Portrait(mCurHero.id));
        mHeadImg.Load(BattlePictures.Head(mCurHero.id));
        mSkillImg.Load(BattlePictures.Skill(mCurHero.id));
        mHeadBg.Sprite = mSkillBg.Sprite = Assets.Load<Sprite>(BattlePictures.HeadGround(mCurCfg.type));
        mSuiPian.Sprite = mStarSuiPian.Sprite = Assets.Load<Sprite>(BattlePictures.Fragment(mCurCfg.type));
    }

    private void ShowIdentity()
    {
        mName.Text = ArmyDisplay.HeroName(mCurHero.id);
        mDesc.Text = TextManager.instance.GetString(mCurCfg.des);
        mSkillDesc.Text = TextManager.instance.GetString(mCurCfg.skillDes);
        mLevel.Text = ArmyDisplay.LevelText(mCurHero.level);
        mOwnText.Text = Global.FormatTextFromTextID("text_2460", Heroes.GetOwnHero(), Heroes.GetHeroCount());
        mPinzhi.ShowOnly(mCurCfg.type);
        SetStar(mStar, mCurHero.star);
        mNameRoot.LayOutNow();
    }

    private void ShowFigures(HeroBattleData figures)
    {
        mZhanli.Text = $"{figures.strength()}";
        (mHp.Text, mAttack.Text, mFangYu.Text, mShanBi.Text) = ($"{figures.hp}", Tenths(figures.atk), Tenths(figures.def), Tenths(figures.dex));
    }

    private void ShowLevelBlock()
    {
        Promotions.Tint(mLvBtn, LevelCost);
        mJunGongValue.Text = Means(Promotions.MeritText, LevelCost, Promotions.Merit >= LevelCost);
        mLevelHide.Active = mCurHero.level >= HeroData.TopLevel;
        mLevelShow.Active = !mLevelHide.Active;

        // The order must match the one in which ShowGrowth fills its labels.
        Node[] growths = [mNextHp, mNextAttack, mNextFangYu, mNextShanBi];
        Array.ForEach(growths, growth => growth.Active = mLevelShow.Active);
        ShowGrowth(mCurHero.star, Array.ConvertAll(growths, growth => growth.Child<Label>("Text")));
    }

    private void ShowStarBlock()
    {
        var star = mCurHero.star;
        mStarHide.Active = star >= HeroData.TopStar;
        mStarShow.Active = !mStarHide.Active;
        // At the top there is no next star to preview or pay for, so the return skips the figures
        // for star + 1 and the cost.
        if (mStarHide.Active)
        {
            ShowStarWnd(false);
            return;
        }

        SetStar(mCurStar, star);
        SetStar(mNextStar, star + 1);
        ShowGrowth(star, mCurStarHp, mCurStarAttack, mCurStarFangYu, mCurStarShanBi);
        ShowGrowth(star + 1, mNextStarHp, mNextStarAttack, mNextStarFanYu, mNextStarShanBi);

        var (fragments, needed) = (Heroes.GetSuiPianByQuality(mCurCfg.type), Heroes.StarCost(mCurHero));
        mSuiPianValue.Text = mCurSuiPianValue.Text = Means($"{fragments}", needed, fragments >= needed);
        // Having exactly the needed number is enough; the button and its red point share the one
        // test.
        mUpBtn.IsEnabled = mStarShow.Child("upStarBtn/redPoint").Active = fragments >= needed;
    }

    /// <summary>Writes what each level adds at a star: hit points, attack, defence and dodge.</summary>
    private void ShowGrowth(int star, params Label[] labels)
    {
        // Hit points lose their decimals, while the other three keep one. Fewer than four labels
        // would throw here.
        labels[0].Text = $"{(int)Growth(mCurCfg.hpAdd)}";
        labels[1].Text = Tenths(Growth(mCurCfg.atkAdd));
        labels[2].Text = Tenths(Growth(mCurCfg.defAdd));
        labels[3].Text = Tenths(Growth(mCurCfg.dexAdd));

        float Growth(float gain) => Config.AddAttributeCalculation(gain, mCurCfg.upgRatio, star);
    }

    private void ShowOwnership(bool isOwned)
    {
        mLock.Active = !isOwned;
        mHeroImg.Colour = isOwned ? Rgba.White : StrangerTint;
        mLvBtn.Active = mLevel.Active = mZhanli.Parent!.Active = isOwned;
        // Only hides: for an owned hero, the choice between the Show and Hide nodes made earlier
        // must stand.
        if (!isOwned)
        {
            mStarHide.Active = mStarShow.Active = mLevelShow.Active = mLevelHide.Active = false;
        }
    }
}
