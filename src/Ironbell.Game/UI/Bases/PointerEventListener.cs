namespace Ironbell.UI.Bases;

/// <summary>Turns the pointer over a widget into callbacks, with debounced clicks and an optional repeating long press.</summary>
public sealed class PointerEventListener : Component, IPressHandler
{
    /// <summary>A tenth of a second, less the rounding that a sum of frame times gathers.</summary>
    private const double ClickCooldown = 0.1 - 1e-6;

    private static Node? _selected;

    private bool isTouchDown;
    private double touchBegin;
    private double lastInvokeTime;
    private double buttonCD;

    public Action<Node>? onClick { get; set; }

    public Action<Node>? onEnter { get; set; }

    public Action<Node>? onExit { get; set; }

    public Action<Node, bool>? onPress { get; set; }

    public Action<Node, bool>? onPressDown { get; set; }

    public Action<Node, bool>? onPressUp { get; set; }

    public Action<Node>? onSelect { get; set; }

    public Action<Node>? onUpdateSelect { get; set; }

    public bool OpenLongPress { get; init; }

    public float interval { get; init; } = 0.5f;

    public float longPressDelay { get; init; } = 1;

    /// <summary>The node's listener, which is added when it has none.</summary>
    public static PointerEventListener Get(Node go) => go.Get<PointerEventListener>() ?? go.Attach(new PointerEventListener());

    /// <summary>Makes a node the selected object of the interface.</summary>
    public static void Select(Node go)
    {
        if (_selected != go)
        {
            _selected = go;
            go.Get<PointerEventListener>()?.onSelect?.Invoke(go);
        }
    }

    public void SetIsTouchDown(bool b) => isTouchDown = b;

    void IPressHandler.OnClick(Vector2 point)
    {
        if (Clock.Elapsed - buttonCD >= ClickCooldown)
        {
            buttonCD = Clock.Elapsed;
            onClick?.Invoke(Node);
        }
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (OpenLongPress)
        {
            (isTouchDown, touchBegin) = (isDown, Clock.Elapsed);
            return;
        }

        onPress?.Invoke(Node, isDown);
        (isDown ? onPressDown : onPressUp)?.Invoke(Node, isDown);
    }

    void IPressHandler.OnHover(bool isOver)
    {
        (isOver ? onEnter : onExit)?.Invoke(Node);
        isTouchDown &= isOver;
    }

    protected override void OnCreate() => (Node as Widget)?.BlocksPointer = true;

    protected override void OnUpdate()
    {
        if (_selected == Node)
        {
            onUpdateSelect?.Invoke(Node);
        }

        var now = Clock.Elapsed;
        if (OpenLongPress && isTouchDown && now - touchBegin > longPressDelay && now - lastInvokeTime > interval)
        {
            onPress?.Invoke(Node, false);
            lastInvokeTime = now;
        }
    }
}
