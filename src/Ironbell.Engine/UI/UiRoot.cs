namespace Ironbell.Engine.UI;

/// <summary>A stage's whole interface: its layers in order, laid out, hit and painted together.</summary>
public sealed class UiRoot
{
    private readonly List<UiLayer> _layers = [];
    private readonly List<IAnimated> _moving = [];

    /// <summary>The player did something that deserves a sound.</summary>
    public event Action<UiCue>? Cued;

    public static UiRoot Current => Stage.Current.Service<UiRoot>();

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 ScreenSize => Stage.Current.Input.CanvasSize;

    /// <summary>A window puts its own typeface's measures here.</summary>
    public ITextMetrics TextMetrics
    {
        get;
        set
        {
            field = value;
            _layers.ForEach(layer => layer.AllBelow<Label>(includeInactive: true).ForEach(label => label.Remeasure()));
        }
    } = TypicalTextMetrics.Instance;

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<UiLayer> Layers => _layers;

    public bool HidesWorld => _layers.Exists(static layer => layer is { HidesWorld: true, IsOnShow: true, IsDoomed: false });

    /// <summary>The canvas of the screens and the pop-ups, once it exists.</summary>
    public UiLayer? Master => Layer(LayerOrder.Master);

    /// <summary>The canvas above the pop-ups for flying rewards and the like; the pointer passes through it.</summary>
    public UiLayer Effects => Layer(LayerOrder.Effects) ?? AddEffectsLayer();

    /// <summary>The frontmost widget that stops the pointer at a point of the screen.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
        {
            if (_layers[i].IsOnShow && _layers[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Paint(IPainter painter)
    {
        foreach (var layer in _layers)
        {
            if (layer.IsOnShow)
            {
                layer.PaintTree(painter, 1, Vector2.Zero, null);
            }
        }
    }

    /// <summary>Where the boxes and pictures of the interface lie, short of a backdrop over the whole window and of what the pointer passes through.</summary>
    public void CollectSurfaces(List<Box2> into, Vector2 windowSize)
    {
        var window = new Box2(Vector2.Zero, windowSize);
        foreach (var layer in _layers)
        {
            if (layer.IsOnShow)
            {
                layer.CollectSurfaces(into, window, window, 1);
            }
        }
    }

    /// <summary>Asks for an interface sound.</summary>
    public void Cue(UiCue cue) => Cued?.Invoke(cue);

    internal void Add(UiLayer layer) => _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    internal void Animate(IAnimated widget)
    {
        if (!_moving.Contains(widget))
        {
            _moving.Add(widget);
        }
    }

    internal void AdvanceAnimations()
    {
        for (var i = 0; i < _moving.Count; i++)
        {
            if (_moving[i] is Node { IsDoomed: true } || !_moving[i].Advance())
            {
                _moving.RemoveAt(i--);
            }
        }
    }

    internal void LayOut(Vector2 canvasSize)
    {
        _layers.RemoveAll(static layer => layer.IsDoomed);
        foreach (var layer in _layers)
        {
            layer.CoverWindow(canvasSize);
            if (layer.IsOnShow)
            {
                layer.LayOutNow();
            }
        }
    }

    private static UiLayer AddEffectsLayer()
    {
        var layer = new UiLayer("EffectsCanvas", LayerOrder.Effects) { IgnoresPointer = true };
        Stage.Current.Scenes.Add(layer);
        Stage.Current.Scenes.Keep(layer);
        return layer;
    }

    private UiLayer? Layer(LayerOrder order)
    {
        foreach (var layer in _layers)
        {
            if (layer.Order == order && !layer.IsDoomed)
            {
                return layer;
            }
        }

        return null;
    }
}
