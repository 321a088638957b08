namespace Ironbell.UI.Cameras;

/// <summary>Keeps the view on the campus, glides it to what the game wants shown, follows a role, and says when the view has moved.</summary>
public sealed partial class CameraCtrl : MonoSingletonAuto<CameraCtrl>
{
    private const float Tolerance = 0.1f;

    /// <summary>A glide reaches full speed in a quarter of a second.</summary>
    private const float GlideRate = 4;

    private Camera _mainCamera = null!;
    private PinchCamera _pinch = null!;
    private Vector3 _targetPosition;
    private float _targetSize;
    private float _cameraPreSize;
    private float _timer;
    private Node? _followTarget;
    private Vector2 _windowSize;

    /// <summary>Where the camera stands on a map that has no stored view. It never leaves this height.</summary>
    public Vector3 StartPos { get; init; } = new(145, 185, -200);

    /// <summary>Kept on the ground in the middle of the view, where positional sounds are heard from.</summary>
    public required Node AudioListener { get; init; }

    /// <summary>A move that the game asked for is under way.</summary>
    public bool IsFocus { get; private set; }

    /// <summary>After the player's gestures, and before whatever is placed by the view.</summary>
    public override int Order => RunOrder.First + 1;

    private Vector3 Position
    {
        get => _mainCamera.Node.Position;
        set => _mainCamera.Node.Position = value with { Y = StartPos.Y };
    }

    private bool IsAtTargetPosition => Vector3.Distance(Position, _targetPosition) < Tolerance;

    private bool IsAtTargetSize => Math.Abs(_mainCamera.Size - _targetSize) < Tolerance;

    public float GetDistanceFromCameraCenter(Vector3 vec3) => Vector3.Distance(vec3, _mainCamera.GroundAt(Anchor.Centre));

    protected override void OnStart()
    {
        _mainCamera = Camera.Main!;
        _pinch = _mainCamera.Node.Require<PinchCamera>();
        CameraMemory.Restore(_mainCamera, StartPos);
        _pinch.Zoom = _mainCamera.Size;
        _targetPosition = Position;
        _targetSize = _cameraPreSize = _mainCamera.Size = _pinch.Zoom;

        EventManager.OnCameraFocus.AddEventHandler(Focus);
        EventManager.OnCameraSavePre.AddEventHandler(RememberZoom);
        EventManager.OnCameraRecover.AddEventHandler(RecoverZoom);
        EventManager.OnCameraStartFollow.AddEventHandler(StartFollow);
        EventManager.OnCameraEndFollow.AddEventHandler(EndFollow);
    }

    protected override void OnLateUpdate()
    {
        var isWindowAsBefore = _windowSize == Stage.Current.Input.WindowSize;
        _windowSize = Stage.Current.Input.WindowSize;
        if (_followTarget.IsAlive())
        {
            Focus(_followTarget.Position, FocusPos.Center, isZoom: true);
        }
        else if (IsAtTargetPosition && IsAtTargetSize && isWindowAsBefore)
        {
            (_timer, IsFocus) = (0, false);
            return;
        }

        if (!IsFocus)
        {
            _targetSize = _mainCamera.Size;
            _targetPosition = Position + ShiftIntoBounds();
        }

        Glide();
        AudioListener.Position = _mainCamera.GroundAt(Anchor.Centre);
        EventManager.OnMoveCamera.BroadCastEvent();
    }

    protected override void OnDestroy()
    {
        EventManager.OnCameraFocus.RemoveEventHandler(Focus);
        EventManager.OnCameraSavePre.RemoveEventHandler(RememberZoom);
        EventManager.OnCameraRecover.RemoveEventHandler(RecoverZoom);
        EventManager.OnCameraStartFollow.RemoveEventHandler(StartFollow);
        EventManager.OnCameraEndFollow.RemoveEventHandler(EndFollow);
    }

    private static float ViewportHeightOf(FocusPos focusPos) => focusPos switch
    {
        FocusPos.UP => 0.7f,
        FocusPos.Down => 0.25f,
        _ => 0.5f,
    };

    private void Glide()
    {
        _timer += GlideRate * Clock.Delta;
        var share = Math.Min(_timer, 1);
        if (!IsAtTargetPosition)
        {
            Position = Vector3.Lerp(Position, _targetPosition, share);
        }

        if (!IsAtTargetSize)
        {
            _pinch.Zoom = float.Lerp(_pinch.Zoom, _targetSize, share);
        }
    }

    /// <summary>Aims so that the point shows at its place on the screen at the zoom with which the move will end.</summary>
    private void Focus(Vector3 worldPos, FocusPos focusPos, bool isZoom)
    {
        var size = _mainCamera.Size;
        if (isZoom)
        {
            _mainCamera.Size = _targetSize = _pinch.ClampMin;
        }

        var shownThere = _mainCamera.RayThrough(new Vector2(0.5f, ViewportHeightOf(focusPos))).AtHeight(worldPos.Y);
        _mainCamera.Size = size;
        _targetPosition = Position + (worldPos - shownThere).Flat();
        (_timer, IsFocus) = (0, true);
    }

    private void RememberZoom() => _cameraPreSize = _mainCamera.Size;

    private void RecoverZoom() => (_targetSize, IsFocus) = (_cameraPreSize, true);

    private void StartFollow(Node obj)
    {
        if (obj.IsAlive())
        {
            _followTarget = obj;
        }
    }

    private void EndFollow() => _followTarget = null;
}
