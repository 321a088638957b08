/*
 * Redraws the items tab from the room data and the selected index, both of which ShowBag must have
 * set. UpdateUI shows the slots first, then the details, the item's lines, the room's totals and
 * the progress, and finally aims the scroll. The item's figures are worked out once and passed on
 * to the totals, so both lists show the same gains. The glide itself runs later: AimScroll stores
 * a target and a flag, and OnUpdate calls Scroll until the target is reached.
 */
using Ironbell.Cards;

namespace Ironbell.UI.LevelUp;

// The items tab: the slots, the selected item with what its next level adds, and the room's totals.
public sealed partial class UILvUpPanelCtrl
{
    /// <summary>
    /// The timer gains Clock.Delta times this and ends the glide at 1, so a glide lasts until the
    /// deltas add up to about 0.67.
    /// </summary>
    private const float ScrollBriskness = 1.5f;
    private const float ScrollTolerance = 0.001f;

    private PropertyLines _GeneralPropertyTexts = null!;
    private PropertyLines _ChildPropertyTexts = null!;
    private bool _isAutoScroll;
    private float _Scrolltimer;
    private float _targetScrollNormal;

    public required ProgressBar GeneralProgressor { get; init; }
    public required Node GeneralPropertyBg { get; init; }
    public required Picture ChildIcon { get; init; }
    public required Label ChildLv { get; init; }
    public required Label ChildTitle { get; init; }
    public required Label ChildDes { get; init; }
    public required Node ChildPropertyBg { get; init; }
    public required Label ChildBtnFuncName { get; init; }
    public required Label ChildBtnCost { get; init; }
    public required Node doneImg { get; init; }

    public void UpdateUI()
    {
        var linked = Tables.ItemConfig[SelectedItem.id].interactID;
        foreach (var (index, item) in _roomData.items.Index())
        {
            // Slot and item share an index, so ShowSlots must have made enough slots. The test for
            // the top comes first because CostOf still gives a price there, that of the last
            // level.
            _childGOs[index].Show(item, canLevelUp: !IsAtTop(item) && CostOf(item) <= Save.GetMoney(), isSelected: index == _selectedItemIdx);
            _childGOs[index].IsLinked = linked.Contains(item.id);
        }

        // An item that yields no merit yet shows no merit line, and so lends the room's none of its gain.
        var figures = ItemFigures.Of(SelectedItem, _roomData).FindAll(figure => figure is not { Line: UIStudentProperty.Merit, Value: 0 });
        ShowDetails(SelectedItem);
        _ChildPropertyTexts.Show(figures);
        _GeneralPropertyTexts.Show(RoomTotals(figures));
        // Levels reached over levels possible: items at 3 of 10 and 0 of 10 give 3 / 20 = 0.15.
        // The floor of 1 avoids dividing by zero when there are no levels to count.
        GeneralProgressor.Value = (float)_roomData.items.Sum(item => item.Lv) / Math.Max(1, _roomData.items.Sum(item => LevelsOf(item).Count));
        AimScroll();
    }

    /// <summary>What the cards add to a student property in the open room.</summary>
    public float AdditionProperty(int name) =>
        CardSystem.GetProperty(Tables.GetRoomType(_roomData.id)) is var bonus && bonus.name == name ? bonus.value : 0;

    /// <summary>
    /// An item at level 0 is shown as LV.1, and its button takes text_6 in place of text_5. The
    /// sprite comes from the selected slot, which UpdateUI has shown just before.
    /// </summary>
    private void ShowDetails(ItemData item)
    {
        var (config, isAtTop) = (Tables.ItemConfig[item.id], IsAtTop(item));
        ChildIcon.Sprite = _childGOs[_selectedItemIdx].Icon.Sprite;
        ChildIcon.UseNativeSize();
        (ChildTitle.Text, ChildDes.Text, ChildLv.Text) = (TextOf(config.name), TextOf(config.des), $"LV.{Math.Max(1, item.Lv)}");
        (CostButton.Active, doneImg.Active) = (!isAtTop, isAtTop);
        DressCostButton();
        if (isAtTop)
        {
            // With no next level there is nothing to preview. The price and button name keep their
            // old texts, which goes unseen because the button is inactive.
            HideItemNextLv();
            return;
        }

        ChildBtnCost.Text = Global.serializeNumber(CostOf(item));
        ChildBtnFuncName.Text = TextOf(item.Lv == 0 ? "text_6" : "text_5");
        ShowItemNextLv();
    }

    /// <summary>The room's sums, each with the selected item's gain. Training is left out: it is no care of the room's.</summary>
    private IEnumerable<Figure> RoomTotals(List<Figure> selected)
    {
        Figure Total(UIStudentProperty line, float value) => new(line, value, selected.Find(figure => figure.Line == line).Gain);

        yield return Total(UIStudentProperty.Money, Save.GetRoomEarn(_roomData));
        // The merit line appears if the room yields merit or the selected item's next level would
        // add some.
        if (Total(UIStudentProperty.Merit, Save.GetRoomMerit(_roomData)) is ({ Value: > 0 } or { Gain: not 0 }) and var merit)
        {
            yield return merit;
        }

        foreach (var (id, sum) in Save.GetRoomTotalItemValue(_roomData, 0))
        {
            if (ItemFigures.LineOf(id) is not (UIStudentProperty.Default or UIStudentProperty.Trainning) and var line)
            {
                // The cards' bonus counts for the one property it names; for the others
                // AdditionProperty returns 0.
                yield return Total(line, sum + AdditionProperty(id));
            }
        }
    }

    private void AimScroll()
    {
        var columns = ((CellLayout)ChildPanel.Layout!).Columns;
        // Rows count from 1, and the second division rounds up. With 4 columns and 10 items, index
        // 5 is in row 2 of 3 and aims at 1 - 2/3 = 0.33; index 9 aims at 0. The first row is set
        // to 1 outright, as the formula would give 0.67.
        var (row, rows) = (_selectedItemIdx / columns + 1, (_roomData.items.Count + columns - 1) / columns);
        (_targetScrollNormal, _isAutoScroll) = (row == 1 ? 1 : 1 - (float)row / rows, true);
    }

    private void Scroll()
    {
        // A grid that fits its window never moves, so the timer ends the glide too.
        if (MathF.Abs(BuildScroll.ShareLeft - _targetScrollNormal) > ScrollTolerance && _Scrolltimer < 1)
        {
            _Scrolltimer += Clock.Delta * ScrollBriskness;
            // Each step starts from where the view now stands, so the growing share applies to the
            // distance left. From 1 to 0 with deltas of 0.1, the view goes to 0.85 and then to
            // 0.595. The cap at 1 prevents overshooting.
            BuildScroll.ShareLeft = float.Lerp(BuildScroll.ShareLeft, _targetScrollNormal, MathF.Min(_Scrolltimer, 1));
        }
        else
        {
            (BuildScroll.ShareLeft, _isAutoScroll, _Scrolltimer) = (_targetScrollNormal, false, 0);
        }
    }
}
