/*
 * Fills a row from the record of one troop kind and sells that kind's level-ups for merit.
 * RefreshData is the only step that binds a record. The refresh event and a paid click both run it
 * again on the record already held, so the layout, figures and cost are worked out afresh from the
 * current level. A level-up changes that record in place and then has the manager save. A change
 * of merit only tints the button again.
 */
using Ironbell.Battle.Army;

namespace Ironbell.Battle.Windows;

/// <summary>The row of one kind in the troops window: how to unlock it, or its figures and its level-up.</summary>
public sealed class TroopsItem : UIFEventAutoRelease
{
    private Troops mData = new();
    private TroopsBattleData mBattleData = new();
    /// <summary>
    /// The price of the next level, worked out at the last refresh of an unlocked row; a locked row
    /// leaves it untouched.
    /// </summary>
    private int mUpgCost;

    // The two layouts.
    public required Node mLock { get; init; }
    public required Node mUnLock { get; init; }

    public required Label mLockText { get; init; }
    public required Picture mIcon { get; init; }
    public required Label mName { get; init; }

    // Hit points, attack, defence (fang yu), dodge (shan bi) and power (zhan li).
    public required Label mHp { get; init; }
    public required Label mAttack { get; init; }
    public required Label mFangYu { get; init; }
    public required Label mShanBi { get; init; }
    public required Label mZhanli { get; init; }

    public required Label mPopulation { get; init; }
    public required Label mMaxPeople { get; init; }

    /// <summary>The hint of the next improvement.</summary>
    public required Label mDesc { get; init; }

    /// <summary>The mark of a kind whose levels are full (man).</summary>
    public required Node mMan { get; init; }

    // The level-up block, with its cost line and its button.
    public required Node mUp { get; init; }
    public required Label mUpgradeDesc { get; init; }
    public required Button mBtn { get; init; }
    public required Template mUpEffect { get; init; }

    private static TroopsDataManager Army => TroopsDataManager.instance;

    private TroopsConfig mTroopsConfig => GameConfigManager.instance.TroopsConfigDic[mData.id];

    public void RefreshData(Troops t)
    {
        mData = t;
        // Level 0 means locked, so exactly one layout shows: mLock at level 0, mUnLock from level
        // 1 up.
        mUnLock.Active = t.lv > 0;
        mLock.Active = !mUnLock.Active;
        if (mLock.Active)
        {
            mLockText.Text = TextManager.instance.GetString(TroopTextKeys.HowToUnlock(t.id));
            return;
        }

        mBattleData = Army.GetTroopsBattleData(t.id, t.lv);
        mUpgCost = Config.UpgradeConsumption(mTroopsConfig.levelupBase, mTroopsConfig.levelupRatio, t.lv);
        mMan.Active = t.lv >= Troops.TopLevel;
        // At the top level the mark takes the place of this block and its button, which matters
        // because UpgradeClick does not test the level itself.
        mUp.Active = !mMan.Active;
        mName.Text = Global.FormatTextFromTextID(TroopTextKeys.NameAndLevel(t.id), t.lv);
        mDesc.Text = Army.GetUpgTip(t.id, t.lv);
        mUpgradeDesc.Text = Global.FormatTextFromTextID("text_2428", mUpgCost);
        ShowFigures(mBattleData);
        // The cost has just been set anew, so the button needs its tint again even if the merit
        // stayed the same.
        MeritChange();
    }

    public void RefeshPanel() => RefreshData(mData);

    public void MeritChange() => Promotions.Tint(mBtn, mUpgCost);

    public void UpgradeClick()
    {
        if (!Promotions.TryPay(mUpgCost))
        {
            return;
        }

        // Read before RefeshPanel, which replaces mBattleData with the figures of the new level.
        // If the old level has model 1 and the new one model 2, then 2 > 1 and the new model is
        // announced; with equal models nothing is.
        var modelBefore = mBattleData.modellevel;
        mData.lv++;
        RefeshPanel();
        Army.SaveData();
        if (mBattleData.modellevel > modelBefore)
        {
            EventManager.OnShowUnLocking.BroadCastEvent(false, mData.id);
        }

        this.Celebrate(mBtn, mUpEffect, mIcon);
    }

    protected override void OnStart()
    {
        mBtn.Clicked.Add(UpgradeClick);
        AutoRelease(EventManager.OnMeritChanged.Subscribe(MeritChange));
        AutoRelease(EventManager.RefreshTroopPanel.Subscribe(RefeshPanel));
    }

    private void ShowFigures(TroopsBattleData unit)
    {
        // The picture follows the model rather than the level, so it stays the same across levels
        // that share a model.
        mIcon.Load(BattlePictures.Troop(unit.id, unit.modellevel));
        mHp.Text = $"{unit.hp}";
        mAttack.Text = ArmyDisplay.OneDecimal(unit.atk);
        mFangYu.Text = ArmyDisplay.OneDecimal(unit.def);
        mShanBi.Text = ArmyDisplay.OneDecimal(unit.dex);
        mZhanli.Text = ArmyDisplay.Figure(unit.strength);
        mPopulation.Text = Global.FormatTextFromTextID("text_2421", unit.peonum);
        mMaxPeople.Text = Global.FormatTextFromTextID("text_2422", unit.battlelimit);
    }
}
