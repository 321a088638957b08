namespace Ironbell.Engine.Input;

/// <summary>Turns the mouse into presses, clicks and drags for the interface, and into taps, drags and pinches for the world behind it.</summary>
public sealed class Gestures
{
    /// <summary>A press that strays further than this, in canvas units, is a drag.</summary>
    private const float DragThreshold = 16;
    private const float PinchPerNotch = 0.88f;

    private IPressHandler? _hovered;
    private Press? _press;
    private Vector2 _point;
    private Node? _voided;
    private long _voidedThroughFrame = -1;

    /// <summary>Every click that was no drag, over the interface too, before anything else hears of it.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Every turn of the wheel, over the interface too, as a ratio for the view's size: above 1 zooms out.</summary>
    public event Action<float>? Pinched;

    public static Gestures Current => Stage.Current.Service<Gestures>();

    /// <summary>The widget on which the held button went down.</summary>
    public Widget? Touched => _press?.Widget;

    /// <summary>How far the world was dragged in this frame, in canvas units.</summary>
    public Vector2 WorldDrag { get; private set; }

    /// <summary>This frame's pinch ratio, unless the interface took the wheel; otherwise 1.</summary>
    public float WorldPinch { get; private set; } = 1;

    /// <summary>While false, a tap on the world reaches no <see cref="TapTarget"/>.</summary>
    public bool ReachesTargets { get; set; } = true;

    internal List<TapTarget> Targets { get; } = [];

    /// <summary>The target that a tap at a point of the screen would reach if no widget were in the way.</summary>
    public TapTarget? TargetAt(Vector2 point)
    {
        if (!ReachesTargets || Drawables.Current.Cameras is not [.., var camera])
        {
            return null;
        }

        var ray = camera.RayThrough(point / UiRoot.ScreenSize);
        return Targets.Where(target => float.IsFinite(target.DistanceAlong(ray))).MinBy(target => target.DistanceAlong(ray));
    }

    /// <summary>
    /// Lets neither the held button nor one that goes down in the next frame click when it is let go, if it went down within a widget.
    /// For one whose content has just been replaced: the held press began on what it showed, and so, most likely, did one that reaches
    /// the game in the next frame, since it was made while this frame was still being worked out and drawn. Presses anywhere else, on
    /// a dialog that lies over the widget too, keep their clicks.
    /// </summary>
    public void VoidPresses(Node within) => (_voided, _voidedThroughFrame) = (within, Clock.Frame + 1);

    internal void Read(FrameInput input)
    {
        (WorldDrag, WorldPinch) = (Vector2.Zero, 1);
        try
        {
            Route(input);
        }
        catch (Exception exception)
        {
            Log.Error("A handler of the pointer failed", exception);
        }
    }

    private void Route(FrameInput input)
    {
        var previous = _point;
        _point = input.Pointer ?? _point;
        var hit = input.Pointer is null ? null : UiRoot.Current.HitTest(_point);
        var isDeaf = _press is { IsDrag: true, Dragged: not null } || hit is Panel { State: PanelState.Hiding };
        Hover(isDeaf ? null : hit?.FindAbove<IPressHandler>());

        if (input is { Wheel: not 0, Pointer: not null })
        {
            Wheel(input.Wheel, hit);
        }

        if (_press is null && input is { IsDown: true, Pointer: not null })
        {
            _press = new Press(_point, hit, _hovered, hit?.FindAbove<IDragHandler>(), Clock.Frame);
            _hovered?.OnPress(true);
        }
        else if (_press is { } press)
        {
            _press = input.IsDown ? press : null;
            Move(press, previous);
            if (!input.IsDown)
            {
                Release(press, hit);
            }
        }
    }

    private void Hover(IPressHandler? handler)
    {
        if (handler != _hovered)
        {
            var left = _hovered;
            _hovered = handler;
            left?.OnHover(false);
            handler?.OnHover(true);
        }
    }

    private void Wheel(float notches, Widget? hit)
    {
        var ratio = MathF.Pow(PinchPerNotch, notches);
        WorldPinch = hit is null ? ratio : 1;
        hit?.FindAbove<IWheelHandler>()?.OnWheel(notches);
        Pinched?.Invoke(ratio);
    }

    private void Move(Press press, Vector2 previous)
    {
        if (!press.IsDrag && Vector2.Distance(press.Start, _point) > DragThreshold)
        {
            (press.IsDrag, previous) = (true, press.Start);
            press.Dragged?.OnDragStart(press.Start);
        }

        if (press.IsDrag)
        {
            WorldDrag = press.Widget is null ? _point - previous : Vector2.Zero;
            press.Dragged?.OnDrag(_point, _point - previous);
        }
    }

    private void Release(Press press, Widget? hit)
    {
        press.Pressed?.OnPress(false);
        if (press.IsDrag)
        {
            press.Dragged?.OnDragEnd(_point);
            return;
        }

        if (press.Frame <= _voidedThroughFrame && press.Widget.IsWithin(_voided))
        {
            return;
        }

        Tapped?.Invoke(_point);
        if (press.Widget is null && hit is null)
        {
            TargetAt(_point)?.Tap();
        }
        else if (press.Pressed == _hovered)
        {
            press.Pressed?.OnClick(_point);
        }
    }

    /// <summary>One holding of the button, with what it began on and in which frame; no widget means the world.</summary>
    private sealed record Press(Vector2 Start, Widget? Widget, IPressHandler? Pressed, IDragHandler? Dragged, long Frame)
    {
        public bool IsDrag { get; set; }
    }
}
