/*
 * Drives the large map. OnShow places the camera marker, resets the slide and refreshes the
 * labels; a drag then moves the map from the position stored at its start, and a click turns the
 * point into ground coordinates, sends the camera there and hides the popup.
 */
using Ironbell.UI.Cameras;

namespace Ironbell.UI.Maps;

/// <summary>The large map, which is its node: it slides sideways, marks where the camera looks, and sends it to where the player clicks.</summary>
public sealed class MapPanel : MapView, IPressHandler, IDragHandler
{
    private const float WindowWidth = 750;
    private const float Overshoot = 50;
    private const float OpeningX = -16.34f;

    private bool mIsDrage;
    private Vector2 mStartPos;
    private Vector3 mMapPos;

    /// <summary>The marker of the camera.</summary>
    public required Node mCurLocation { get; init; }

    private Widget mRtransform => (Widget)Node;

    /// <summary>
    /// A map 1600 wide at scale 1 gives (1600 - 750) / 2 + 50 = 475, so x stays between -475 and
    /// 475.
    /// </summary>
    private float mRightPos => (mRtransform.Width * Node.LocalScale.X - WindowWidth) / 2 + Overshoot;

    private float mLeftPos => -mRightPos;

    public void OnShow()
    {
        var half = mRtransform.Size / 2;
        // The marker is held inside the left, right and lower edges; upwards it has no limit.
        var marker = Vector2.Clamp(LookedAt(Camera.Main!), -half, half with { Y = float.PositiveInfinity });
        mCurLocation.LocalPosition = new Vector3(marker, 0);
        Node.LocalPosition = new Vector3(OpeningX, 0, 0);
        Labels.Refresh();
    }

    void IPressHandler.OnClick(Vector2 point)
    {
        // A click reported before the drag ends is ignored, so sliding the map does not move the
        // camera.
        if (!mIsDrage)
        {
            var ground = mRtransform.FromScreen(point) + mOffsetPos;
            EventManager.OnCameraFocus.BroadCastEvent(new Vector3(ground.X, 0, ground.Y), CameraCtrl.FocusPos.Center, false);
            Node.FindAbove<Popup>()?.Hide();
        }
    }

    void IDragHandler.OnDragStart(Vector2 point) => (mIsDrage, mStartPos, mMapPos) = (true, point, Node.LocalPosition);

    void IDragHandler.OnDrag(Vector2 point, Vector2 step)
    {
        // Measured from the drag's start rather than added up from steps; a position outside the
        // limits leaves the map where it was.
        var x = mMapPos.X + point.X - mStartPos.X;
        if (mLeftPos < x && x < mRightPos)
        {
            Node.LocalPosition = new Vector3(x, 0, mMapPos.Z);
        }
    }

    void IDragHandler.OnDragEnd(Vector2 point) => mIsDrage = false;
}
