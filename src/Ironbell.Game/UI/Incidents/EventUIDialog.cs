using Ironbell.UI.Bases;

namespace Ironbell.UI.Incidents;

/// <summary>The window of a room's event icon. Its mini-game does not exist, so nothing leads to its reward page.</summary>
public sealed class EventUIDialog : UIFEventAutoRelease
{
    /// <summary>The icons whose time is up.</summary>
    private readonly Stack<Node> transStack = [];

    /// <summary>The icon that was clicked.</summary>
    private Node? LeftEventBtn;

    /// <summary>Offers to deal with the event.</summary>
    public required Node page_1 { get; init; }

    /// <summary>Says that the time is up.</summary>
    public required Node page_2 { get; init; }

    /// <summary>Offers the reward.</summary>
    public required Node page_3 { get; init; }

    private Popup mPopup => (Popup)Node;

    public void StackAdd(Node t)
    {
        if (!transStack.Contains(t))
        {
            transStack.Push(t);
        }
    }

    public void OnShow(Node trans)
    {
        LeftEventBtn = trans;
        ShowPage(page_1);
    }

    public void TimeEndShow(Node trans)
    {
        StackAdd(trans);
        ShowPage(page_2);
    }

    public void OnDisposeClick()
    {
        if (LeftEventBtn is not null)
        {
            Log.Info("======进入小游戏=======");
        }
    }

    public void OnNotDisposeClick() => mPopup.Hide();

    public void OnPassClick()
    {
        mPopup.Hide();
        if (transStack.TryPop(out var icon))
        {
            icon.Destroy();
            SpecialManager.instance.SelectRoom();
        }
    }

    public void OnAgainClick()
    {
        mPopup.Hide();
        if (transStack.TryPop(out var icon))
        {
            icon.Require<SpecialItem>().isCding = true;
        }
    }

    public void OnGetRewardClick() { }

    public void OnGetTwoRewardClick() { }

    private void ShowPage(Node page) => (page_1.Active, page_2.Active, page_3.Active) = (page == page_1, page == page_2, page == page_3);
}
