/*
 * Fills the building page with one entry per kind of building, sorted under category headers.
 * updateNewBuidling creates the headers once, resets them on each call and hands the kinds to
 * AddBuildingItem, which ties an entry to its header and its button.
 */
namespace Ironbell.UI.Management;

// The page of buildings, under four headers that unfold.
public sealed partial class GuanLi
{
    public const float HeadGap = 20;

    private readonly List<uiBuildingHead> _newBuildingHeads = [];

    public required Template BuildingHeadTemplate { get; init; }

    public required Template BuildingItemTemplate { get; init; }

    private ScrollView BuildingList => TopContents[BuildingPage].Child<ScrollView>("ScrollView");

    private void updateNewBuidling()
    {
        // A header's place in the list is its category number, which is how the items below find
        // theirs. Later calls find the list full and add none.
        while (_newBuildingHeads.Count < NewBuidldingDomain.CategoryCount)
        {
            var head = BuildingList.Content.Add(BuildingHeadTemplate()).Require<uiBuildingHead>();
            head.Init(_newBuildingHeads.Count);
            head.onSelected = OnHeadClick;
            _newBuildingHeads.Add(head);
        }

        foreach (var head in _newBuildingHeads)
        {
            head.OutClick();
            head.HideRedPoint();
        }

        var kinds = Save.GetMapData().buildings.GroupBy(record => record.id).Select(NewBuidldingDomain.Of);
        // False sorts before true, so unfinished kinds come first and the cheapest lead:
        // unfinished at 500 and 300 and a complete one at 200 give 300, 500, 200.
        foreach (var kind in kinds.OrderBy(kind => kind.IsComplete).ThenBy(kind => kind.cost))
        {
            AddBuildingItem(kind, _newBuildingHeads[kind.Category]);
        }
    }

    private void AddBuildingItem(NewBuidldingDomain kind, uiBuildingHead head)
    {
        var entry = BuildingItemTemplate().Require<uiBuildingItem>();
        head.AddChild(entry);
        head.SetRedPoint(!kind.IsComplete && Save.GetMoney() >= kind.cost);
        entry.InitData(kind);
        // builtNum goes out as the building's index, so with two built the event carries 2.
        Lead(entry.costBtn, () => EventManager.OnShowBuildingUI.BroadCastEvent((BuildingID)kind.id, kind.builtNum));
    }

    /// <summary>Brings an unfolded header to the top, as far as the list reaches.</summary>
    private void OnHeadClick(uiBuildingHead header)
    {
        // Adds the heights and gaps of the headers above. Heights of 80 and 200 give 80 + 20 + 200
        // + 20 = 320. For the first header the sum is 0 and the list is not moved.
        var offset = _newBuildingHeads.TakeWhile(head => head != header).Sum(head => (int)head.mRt.Height + HeadGap);
        if (offset > 0)
        {
            BuildingList.Distance = offset;
        }
    }
}
