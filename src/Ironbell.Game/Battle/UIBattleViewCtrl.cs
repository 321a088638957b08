/*
 * Mirrors the two sides' state in BattleManager on the battle screen. OnCreate subscribes Init and
 * UpdateUI to their events and writes the fixed captions. Init sets up bars and heads for a new
 * battle, and UpdateUI then only moves the bars and decides on the skip button. Init has to come
 * first, because it alone gives the bars their range.
 */
using Ironbell.Battle.Army;
using Ironbell.Guide.Tutorial;
using Ironbell.UI.Bases;

namespace Ironbell.Battle;

/// <summary>The screen over a battle: each side's pooled hit points and heroes, and the button that skips the fight.</summary>
public sealed class UIBattleViewCtrl : UIViewCtrlBase
{
    /// <summary>
    /// A text ID, not the text itself: OnCreate looks it up for the label of the same name without
    /// the underscore, as with the two below.
    /// </summary>
    public required string _meTxt { get; init; }
    public required string _emTxt { get; init; }
    public required string _jumpWar { get; init; }
    public required Label meTxt { get; init; }
    public required Label emTxt { get; init; }
    public required Label jumpWar { get; init; }
    public required ProgressBar MyBooldProg { get; init; }
    public required ProgressBar EnemyBooldProg { get; init; }

    /// <summary>One child for each slot, whose first child's first child shows the head.</summary>
    public required Node MyHeroHeadGroup { get; init; }

    public required Node EnemyHeroHeadGroup { get; init; }
    public required Node MyBuffGroup { get; init; }
    public required Node EnemyBuffGroup { get; init; }
    public required Node SkipBtnGo { get; init; }

    private static BattleManager Battle => BattleManager.GetInstance();

    public void Init()
    {
        Fill(Battle.MyBattleData, MyBooldProg, MyHeroHeadGroup);
        Fill(Battle.EnemyBattleData, EnemyBooldProg, EnemyHeroHeadGroup);
        // The skip button stays hidden until the first UpdateUI.
        MyBuffGroup.Active = EnemyBuffGroup.Active = SkipBtnGo.Active = false;
    }

    public void UpdateUI()
    {
        MyBooldProg.Value = Battle.MyBattleData.HP;
        EnemyBooldProg.Value = Battle.EnemyBattleData.HP;
        // Hidden only while both conditions hold; a running guide outside group A leaves the
        // button visible.
        SkipBtnGo.Active = !(GuideManager.IsGroupA && GuideManager.IsRunning);
    }

    public void SkipBattle()
    {
        // In any other state the click does nothing, so a battle that is not being fought cannot
        // be skipped.
        if (Battle.State == BattleManager.ActionStatus.Attack)
        {
            Battle.BattleOver(isSkip: true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AutoRelease(EventManager.OnInitBattleUIView.Subscribe(Init));
        AutoRelease(EventManager.OnUpdateBattleUIView.Subscribe(UpdateUI));
        meTxt.Text = TextManager.instance.GetString(_meTxt);
        emTxt.Text = TextManager.instance.GetString(_emTxt);
        jumpWar.Text = TextManager.instance.GetString(_jumpWar);
    }

    private static void Fill(BattleManager.BattleData side, ProgressBar bar, Node slots)
    {
        // The range comes first, so that the hit points are set against this battle's maximum and
        // not the last one's.
        bar.SetRange(0, side.maxHP);
        bar.Jump(side.HP);
        foreach (var (index, slot) in slots.Children.Index())
        {
            // Yields 0 past the end of the list, and 0 means no hero: with IDs 7 and 9 and three
            // slots, the third is hidden.
            var id = side.heroIDs.ElementAtOrDefault(index);
            slot.Active = id != 0;
            if (slot.Active)
            {
                var head = (Picture)slot.Children[0].Children[0];
                head.Sprite = Assets.Load<Sprite>(BattlePictures.Head(id));
                head.UseNativeSize();
            }
        }
    }
}
