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

    private static readonly Box2 InSight = Box2.Unit.Grown(0.1f);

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
    }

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
