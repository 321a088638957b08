using Ironbell.Simulation;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

// Ages, culls and places the shown widgets, every frame.
public sealed partial class ObjectUIPanel
{
    /// <summary>The camera size at which the widgets have their own size.</summary>
    private const float PlainZoom = 50;
    private const float SmallestScale = 0.6f;
    private const float LargestScale = 1.5f;

    /// <summary>The share of the smaller of two widgets that the other may cover before the later one waits.</summary>
    private const float MostCovered = 0.1f;

    private static readonly Box2 InSight = Box2.Unit.Grown(0.1f);

    /// <summary>The screen rectangles of the widgets left in sight this frame.</summary>
    private readonly List<Box2> _inSight = [];

    private Vector3 _scale = Vector3.One;

    /// <summary>After the camera and the people have moved.</summary>
    public override int Order => RunOrder.Last;

    /// <summary>None while a battle hides the campus.</summary>
    private static Camera? CampusView => GameManager.HasInstance() && !GameManager.IsBattleRunning ? GameManager.GetInstance().MainCamera : null;

    protected override void OnLateUpdate()
    {
        var (now, camera) = (Clock.Elapsed, CampusView);
        for (var i = _activeObjUI.Count - 1; i >= 0; i--)
        {
            var shown = _activeObjUI[i];
            var age = (float)(now - shown.ShownAt);
            if (!shown.followTrans.IsAlive())
            {
                RemoveObjUI(shown.UIRectTrans);
            }
            else if (shown.Para.IsOver(age))
            {
                RemoveAllObjUIByFollow(shown);
            }
            else
            {
                checkShow(shown, age, camera);
            }
        }

        ThinOut();
    }

    /// <summary>
    /// Of widgets that would cover one another, as over a queue or a serving counter, the one shown first stays and the later ones wait
    /// until it has gone. Bubbles are for reading and always show.
    /// </summary>
    private void ThinOut()
    {
        _inSight.Clear();
        foreach (var shown in _activeObjUI)
        {
            var widget = shown.UIRectTrans;
            if (shown.Para.UIType == ObjectUIType.DialogBubble || widget.Opacity == 0)
            {
                continue;
            }

            var area = Footprint(widget);
            if (IsCrowded(area))
            {
                HandleImageAndTextInChildren(widget, false);
            }
            else
            {
                _inSight.Add(area);
            }
        }
    }

    private bool IsCrowded(Box2 area)
    {
        foreach (var other in _inSight)
        {
            if (area.Overlaps(other) && Surface(area.Intersect(other)) > MostCovered * Math.Min(Surface(area), Surface(other)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A widget without a size of its own, such as a rising number or the words that follow the bars, is as big as what it shows.
    /// </summary>
    private static Box2 Footprint(Widget widget)
    {
        if (widget.Size != Vector2.Zero)
        {
            return widget.ScreenArea;
        }

        var area = new Box2(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { Active: true } shown)
            {
                var part = shown.ScreenArea;
                area = new Box2(Vector2.Min(area.Min, part.Min), Vector2.Max(area.Max, part.Max));
            }
        }

        return area.Min.X <= area.Max.X ? area : widget.ScreenArea;
    }

    private static float Surface(Box2 area) => area.Size.X * area.Size.Y;

    private static void HandleImageAndTextInChildren(Widget parent, bool isShow) => parent.Opacity = isShow ? 1 : 0;

    private void ShowAllObjUI(bool isShow) => HandleImageAndTextInChildren((Widget)Node, isShow);

    /// <summary>The widgets grow and shrink with the people, or they would bury a crowd that is seen from afar.</summary>
    private void OnMoveCamera() => _scale = new(Math.Clamp(PlainZoom / (CampusView?.Size ?? PlainZoom), SmallestScale, LargestScale));

    private void checkShow(in FollowStruct shown, float age, Camera? camera)
    {
        var place = camera?.ToViewport(shown.followTrans.Position + Config.ROLE_OFFSET);
        var isVisible = place is { } point && InSight.Contains(point) && !GivesWay(shown);
        HandleImageAndTextInChildren(shown.UIRectTrans, isVisible);
        if (isVisible)
        {
            SetUIFollowObj(shown.UIRectTrans, place!.Value, shown.Para.UIType);
            shown.Para.Pose(age);
        }
    }

    /// <summary>A face waits while its student shows anything else.</summary>
    private bool GivesWay(in FollowStruct shown) =>
        shown.Para.UIType == ObjectUIType.Expression && KindsOver(shown.followTrans) != BitsOf(ObjectUIType.Expression);

    /// <summary>A bubble keeps its size, since it has to be read.</summary>
    private void SetUIFollowObj(Widget ui, Vector2 viewportPoint, ObjectUIType uiType)
    {
        ui.Offset = (viewportPoint - Anchor.Centre) * ((Widget)Node).Size;
        ui.LocalScale = uiType == ObjectUIType.DialogBubble ? Vector3.One : _scale;
    }
}
