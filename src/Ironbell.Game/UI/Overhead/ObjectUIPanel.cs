/*
 * Keeps the widgets that float over people and things, from request to reuse. A broadcast on
 * OnShowObjUI leads to a handler that either refuses the request or takes a widget from the pool
 * of its kind, lets the request fill it and appends both to _activeObjUI. OnLateUpdate then ages,
 * places and removes the entries frame by frame. _kindsOver mirrors that list as bits per object,
 * so the two must change together, as they do in OnShowObjUI and RemoveAt.
 */
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>Owns the widgets above people and things: shows them on request, at most one of a kind per object, and pools them.</summary>
public sealed partial class ObjectUIPanel : UIFEventAutoRelease
{
    private const int NoRoomType = -1;
    private const int MostBubblesOutside = 4;
    private const int MostBubblesPerRoomType = 2;

    /// <summary>
    /// Leaves out the lowest enum value, so pools exist just for the rest. Init relies on this
    /// order when it pairs kinds with templates.
    /// </summary>
    private static readonly ObjectUIType[] Kinds = Enum.GetValues<ObjectUIType>()[1..];

    private readonly Dictionary<ObjectUIType, Queue<Widget>> _objUIPool = Kinds.ToDictionary(kind => kind, _ => new Queue<Widget>());
    private readonly List<FollowStruct> _activeObjUI = [];

    /// <summary>For each followed object, one bit for each kind that it shows.</summary>
    private readonly Dictionary<Node, int> _kindsOver = [];

    /// <summary>How many widgets of each kind are made ahead.</summary>
    public int InitCirleNum { get; init; } = 10;

    public required Template circleProgressorPrefab { get; init; }

    public required Template propertyProgressorPrefab { get; init; }

    public required Template expressionPrefab { get; init; }

    public required Template moneyNumPrefab { get; init; }

    public required Template dialogBubblePrefab { get; init; }

    /// <summary>In the order in which they were shown.</summary>
    public IReadOnlyList<FollowStruct> Shown => _activeObjUI;

    public bool IsHaveUIShowingAboutFollow(Node followTrans, ObjectUIType uiType) => (KindsOver(followTrans) & BitsOf(uiType)) != 0;

    /// <summary>
    /// Counts from the active list, so bubbles that are out of sight still take up a place under
    /// the limit.
    /// </summary>
    public int GetDialogCountsByType(int roomType)
    {
        var count = 0;
        foreach (var shown in _activeObjUI)
        {
            count += shown.Para is DialogBubbleParameter bubble && bubble.roomType == roomType ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// For a widget that is not shown, Find yields a default entry, which the next method does not
    /// find in the list, so nothing happens.
    /// </summary>
    public void RemoveObjUI(Widget objUI) => RemoveAllObjUIByFollow(_activeObjUI.Find(shown => shown.UIRectTrans == objUI));

    /// <summary>Removes a widget if it still serves that very request.</summary>
    public void RemoveAllObjUIByFollow(FollowStruct follow)
    {
        // Record equality also compares the request and the time of showing, so a stale copy does
        // not match a widget that has since been reused for another request.
        if (_activeObjUI.IndexOf(follow) is >= 0 and var index)
        {
            RemoveAt(index);
        }
    }

    public void RemoveObjUIByFollowRole(Node roleTran) => RemoveObjUIByType(roleTran, ObjectUIType.Default);

    public void RemoveObjUIByType(Node follow, ObjectUIType uiType)
    {
        // Runs backwards because RemoveAt shifts the later entries down; a forward loop would skip
        // the one after each removal.
        for (var i = _activeObjUI.Count - 1; i >= 0; i--)
        {
            if (_activeObjUI[i].followTrans == follow && (BitsOf(_activeObjUI[i].Para.UIType) & BitsOf(uiType)) != 0)
            {
                RemoveAt(i);
            }
        }
    }

    protected override void OnCreate()
    {
        // The request pool is static and outlives a panel, so each new panel starts it empty.
        _paraPool.Clear();
        AutoRelease(EventManager.OnShowObjUI.Subscribe(OnShowObjUI));
        AutoRelease(EventManager.RemoveObjUI.Subscribe(RemoveObjUIByFollowRole));
        AutoRelease(EventManager.OnMoveCamera.Subscribe(OnMoveCamera));
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
        AutoRelease(EventManager.ShowAllObjUI.Subscribe(ShowAllObjUI));
        Run(Init());
    }

    /// <summary>
    /// Default sets all bits and so matches whatever is shown, while a kind with the value 3 gives
    /// 1 &lt;&lt; 3 = 8.
    /// </summary>
    private static int BitsOf(ObjectUIType kind) => kind == ObjectUIType.Default ? ~0 : 1 << (int)kind;

    private int KindsOver(Node follow) => _kindsOver.GetValueOrDefault(follow);

    private IEnumerator<Wait> Init()
    {
        // Paired with Kinds by position, so the templates must stand in the order of the enum
        // values; a swap would fill the pools with the wrong widgets.
        Template[] templates = [circleProgressorPrefab, propertyProgressorPrefab, expressionPrefab, moneyNumPrefab, dialogBubblePrefab];
        for (var pass = 0; pass < InitCirleNum; pass++)
        {
            foreach (var (kind, template) in Kinds.Zip(templates))
            {
                _objUIPool[kind].Enqueue(Create(template, kind));
                // Making one widget a frame spreads the cost. A request that comes before its pool
                // is filled gets a widget from Create instead.
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Bubbles lie above all the other widgets.</summary>
    private Widget Create(Template template, ObjectUIType kind)
    {
        var widget = Node.Add((Widget)template().Inactive());
        if (kind != ObjectUIType.DialogBubble)
        {
            widget.SiblingIndex = 0;
        }

        return widget;
    }

    private void OnShowObjUI(Node followTrans, ObjUIParameter para)
    {
        var isShowing = IsHaveUIShowingAboutFollow(followTrans, para.UIType);
        // An expression or bubble already over the object wins against a new one of its kind. The
        // refused request goes straight back to the pool, as no widget will ever return it.
        if ((isShowing && para.UIType is ObjectUIType.Expression or ObjectUIType.DialogBubble) || IsOneBubbleTooMany(para))
        {
            RemovePara(para);
            return;
        }

        // The other kinds are replaced: the old widget goes first, which keeps one of a kind per
        // object and lets a single bit stand for it.
        if (isShowing)
        {
            RemoveObjUIByType(followTrans, para.UIType);
        }

        var widget = _objUIPool[para.UIType].TryDequeue(out var idle) ? idle : Create(para.GetPrefab(this), para.UIType);
        para.SetAni(widget);
        widget.Active = true;

        var shown = new FollowStruct(followTrans, widget, para, Clock.Elapsed);
        _activeObjUI.Add(shown);
        // Must precede checkShow, which hides an expression unless its bit is the only one set
        // over the object.
        _kindsOver[followTrans] = KindsOver(followTrans) | BitsOf(para.UIType);
        // Places and poses the widget at once, or it could be seen where its last user left it.
        checkShow(shown, age: 0, CampusView);
    }

    /// <summary>
    /// Tested before the new bubble is added: with two showing for a room type the third is
    /// refused, and for NoRoomType the fifth.
    /// </summary>
    private bool IsOneBubbleTooMany(ObjUIParameter para) => para is DialogBubbleParameter { roomType: var roomType }
        && GetDialogCountsByType(roomType) >= (roomType == NoRoomType ? MostBubblesOutside : MostBubblesPerRoomType);

    /// <summary>The one way out for a widget and its request, so that each returns to its pool exactly once.</summary>
    private void RemoveAt(int index)
    {
        var (follow, widget, para, _) = _activeObjUI[index];
        // Keeps the order of the remaining entries, by which ThinOut decides which widget was
        // shown first.
        _activeObjUI.RemoveAt(index);
        // Clearing the bit is right only because an object has at most one widget of a kind.
        // Objects with no bits left are dropped, so the dictionary does not hold on to them.
        if ((_kindsOver[follow] &= ~BitsOf(para.UIType)) == 0)
        {
            _kindsOver.Remove(follow);
        }

        // The request must come to rest before it and its widget are pooled, where the next caller
        // may take them.
        para.StopAni();
        widget.Active = false;
        _objUIPool[para.UIType].Enqueue(widget);
        RemovePara(para);
    }

    private void ResetUI()
    {
        while (_activeObjUI.Count > 0)
        {
            RemoveAt(_activeObjUI.Count - 1);
        }

        OnMoveCamera();
    }

    /// <summary>A shown widget, what it follows, its request, and the scaled time at which it appeared.</summary>
    public readonly record struct FollowStruct(Node followTrans, Widget UIRectTrans, ObjUIParameter Para, double ShownAt);
}
