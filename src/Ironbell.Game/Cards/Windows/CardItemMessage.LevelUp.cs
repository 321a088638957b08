using Ironbell.Battle.Army;
using Ironbell.Engine.Tweens;

namespace Ironbell.Cards.Windows;

public sealed partial class CardItemMessage
{
    private const float SecondsPerChip = 0.5f;

    private List<CardItemStruct> _showCardList = [];

    /// <summary>The entry that the next advance plays.</summary>
    private int _gotCardIndex;

    private Timeline? _chipAnimation;

    /// <summary>Plays one entry of the draw; past the last one the page closes.</summary>
    public IEnumerator<Wait> ShowCardLvUp(int listIndex)
    {
        if (listIndex >= _showCardList.Count)
        {
            _popup.Hide();
            yield break;
        }

        var entry = _showCardList[listIndex];
        var after = CardLook.Of(entry.id, entry.isHero) with { IsOwned = true, Chips = entry.curChipCount };
        var before = after with { Level = after.Level - entry.lvAdd, Chips = entry.lastChipCount };
        ShowStanding(before);
        Describe(mLvUpBg, after, card => CardEffectText.Between(card, before.Level, after.Level));
        LinesOf(mLvUpBg)[2].Text = entry.isHero ? "" : entry.lvAdd == 0 ? $"LV.{after.Level}" : $"LV.{before.Level} - LV.{after.Level}";
        ShowFragments(after.Grade, entry.isHero ? entry.chipAddCount : 0);
        if (!entry.isHero)
        {
            Log.Info($"抽卡前碎片数： {entry.lastChipCount}当前碎片数：{entry.curChipCount}抽卡数：{entry.chipAddCount}");
            _chipAnimation = FillChipBar(before, after);
        }
    }

    /// <summary>The seconds that the chip bar needs from where it is to a value, at a level that takes so many chips.</summary>
    public float GetDoSliderTime(float endValue, int chips) => (endValue - Face.mSlider.Value) * SecondsPerChip * chips;

    private void Advance()
    {
        // All entries share one card, so the last one's animation must not go on writing to it.
        _chipAnimation?.Stop();
        StopRoutines();
        Run(ShowCardLvUp(_gotCardIndex++));
    }

    private void ShowStanding(CardLook look)
    {
        Face.Show(look);
        LinesOf(mLvUpBg)[0].Text = LevelLine(look.Level);
    }

    private void ShowFragments(int quality, int count)
    {
        mSuiPianicon.Active = count > 0;
        if (count > 0)
        {
            mSuiPianicon.Sprite = Assets.Load<Sprite>(BattlePictures.Fragment(quality));
            mSuiPianicon.FindBelow<Label>()!.Text = $"+{count}";
        }
    }

    /// <summary>Fills the bar once for every level gained, then up to the chips that are left.</summary>
    private Timeline FillChipBar(CardLook before, CardLook after)
    {
        var (bar, timeline) = (Face.mSlider, new Timeline(this));
        var start = bar.Value;
        for (var level = before.Level; level < after.Level; level++, start = 0)
        {
            var seconds = GetDoSliderTime(1, (before with { Level = level }).ChipsNeeded);
            timeline.Then(Tween.Value(bar, start, 1, seconds, bar.Jump)).Call(() => bar.Jump(0));
        }

        if (after.Chips > 0)
        {
            var end = (float)after.Chips / after.ChipsNeeded;
            timeline.Then(Tween.Value(bar, start, end, (end - start) * SecondsPerChip * after.ChipsNeeded, bar.Jump).Eased(Ease.Linear));
        }

        return timeline.WhenDone(() => ShowStanding(after));
    }
}
