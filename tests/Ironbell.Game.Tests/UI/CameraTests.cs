/*
 * Drives the campus camera by mouse and by events, then compares what the view shows with points
 * on the ground. Screen places are given as shares of the window and multiplied by the screen size
 * where the mouse needs pixels. Frames run after each action, because moves and zooms take time to
 * settle. The focus tests broadcast the same events that steer the camera and wait on its IsFocus
 * flag.
 */
using Ironbell.Content.Campus;
using Ironbell.Content.Campus.Dressing;
using Ironbell.UI.Cameras;

namespace Ironbell.Game.Tests.UI;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Start();

    private static Camera View => Camera.Main!;

    private static Vector2 Middle => UiRoot.ScreenSize / 2;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGroundStaysUnderThePointerThroughDragAndZoomAndTheViewIsRemembered()
    {
        var (from, to) = (new Vector2(0.5f, 0.6f), new Vector2(0.4f, 0.4f));
        var ground = View.GroundAt(from);
        _game.Mouse.Drag(from * UiRoot.ScreenSize, to * UiRoot.ScreenSize);
        // The wheel turns at the point where the drag ended, so the same ground must stay there
        // through both. Twenty notches are enough to reach the closest zoom.
        _game.Mouse.Wheel(to * UiRoot.ScreenSize, 20);
        _game.Run(1);
        AssertNear(ground, View.GroundAt(to));
        AssertNear(View.GroundAt(Anchor.Centre), CameraCtrl.GetInstance().AudioListener.Position);
        var centre = View.GroundAt(new Vector2(0.5f));
        // The offset (3, 0, 4) has length 5, the root of 9 + 16.
        Assert.Equal(5, CameraCtrl.GetInstance().GetDistanceFromCameraCenter(centre + new Vector3(3, 0, 4)), tolerance: 0.01);

        _game.Restart();
        AssertNear(ground, View.GroundAt(to));
        Assert.Equal(CampusManagers.ClosestZoom, View.Size);
    }

    [Theory]
    [InlineData(562, 1000)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void NoDragOrZoomShowsTheEdgeOfTheWorldAndTheViewComesToRest(int width, int height)
    {
        _game.Input = new(new Vector2(width, height));
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
        // Four corners, each zoomed first one way and then the other, make eight rounds.
        foreach (var (corner, notches) in corners.SelectMany(corner => new[] { (corner, -20), (corner, 20) }))
        {
            _game.Step();
            _game.Mouse.Wheel(Middle, notches);
            _game.Run(0.6f);
            // Thirty drags push on far enough to meet the limit of the view, which one drag might
            // not reach.
            for (var i = 0; i < 30; i++)
            {
                _game.Mouse.Drag(Middle, Middle + (corner - Anchor.Centre) * 900);
            }

            _game.Run(0.5f);
            Assert.All(corners, seen => Assert.True(Surroundings.World.Contains(View.GroundAt(seen)), $"{View.GroundAt(seen)}"));
        }

        // The handler is added only after the view has had time to settle, so any later move event
        // fails the test.
        EventManager.OnMoveCamera.AddEventHandler(() => Assert.Fail("The camera is still moving."));
        _game.Run(0.5f);
    }

    [Fact]
    public void AFocusLandsThePointAtItsPlaceAndRecoveryBringsBackOnlyTheZoom()
    {
        var point = new Vector3(-60, 3, 20);
        // The view is saved before the focus zooms in; the recovery below returns to the opening
        // zoom.
        EventManager.OnCameraSavePre.BroadCastEvent();
        EventManager.OnCameraFocus.BroadCastEvent(point, CameraCtrl.FocusPos.Down, true);
        _game.RunUntil(() => !CameraCtrl.GetInstance().IsFocus, within: 1);
        // FocusPos.Down puts the point halfway across and at a quarter of the viewport's height.
        Assert.True(Vector2.Distance(new(0.5f, 0.25f), View.ToViewport(point)) < 0.005f);
        Assert.Equal(CampusManagers.ClosestZoom, View.Size, 0.1f);

        // Taken after the focus has ended, since recovery must keep this position and change the
        // size alone.
        var position = View.Node.Position;
        EventManager.OnCameraRecover.BroadCastEvent();
        _game.Run(1);
        AssertNear(position, View.Node.Position);
        Assert.Equal(CampusManagers.OpeningZoom, View.Size, 0.1f);
    }

    [Fact]
    public void FollowingEndsWithItsTarget()
    {
        var walker = _game.Stage.Scenes.Add(new Node().At(new(80, 0, 10)));
        EventManager.OnCameraStartFollow.BroadCastEvent(walker);
        _game.Run(3);
        AssertNear(walker.Position, View.GroundAt(Anchor.Centre));
        Assert.True(CameraCtrl.GetInstance().IsFocus);

        walker.Destroy();
        _game.RunUntil(() => !CameraCtrl.GetInstance().IsFocus, within: 1);
    }

    /// <summary>
    /// Allows 0.3 world units of distance over all three axes together.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.3f, $"{actual} is not {expected}");
}
