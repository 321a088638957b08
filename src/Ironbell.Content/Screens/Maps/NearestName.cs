namespace Ironbell.Content.Screens.Maps;

/// <summary>Of the minimap's labels, which are its node's children, names only the one nearest the middle: there is no room for more.
/// The name slides along under its marker so that the window does not cut it off, and drops below the pin's tip where it would run
/// through the pin.</summary>
internal sealed class NearestName : Component
{
    private Node? _named;
    private Vector3 _lastMiddle = new(float.NaN);

    /// <summary>The clipping window that the name must stay within.</summary>
    public required Widget Window { get; init; }

    /// <summary>The "you are here" pin, which stands on the window's middle and which the name must keep clear of.</summary>
    public required Widget Pin { get; init; }

    public override int Order => RunOrder.Last;

    protected override void OnLateUpdate()
    {
        var middle = -Node.Parent!.LocalPosition;
        if (middle == _lastMiddle)
        {
            return;
        }

        _lastMiddle = middle;
        var nearest = Node.Children[0];
        for (var i = 1; i < Node.Children.Count; i++)
        {
            var label = Node.Children[i];
            nearest = Vector3.Distance(label.LocalPosition, middle) < Vector3.Distance(nearest.LocalPosition, middle) ? label : nearest;
        }

        if (nearest != _named)
        {
            _named?.Child("Text").Active = false;
            (_named, nearest.Child("Text").Active, nearest.SiblingIndex) = (nearest, true, int.MaxValue);
        }

        if (!KeepInside(nearest.Child<Widget>("Text")))
        {
            _lastMiddle = new(float.NaN);
        }
    }

    /// <summary>Drops the name below the pin where the two would meet, and shifts it sideways into the window; false while the window has
    /// no size yet.</summary>
    private bool KeepInside(Widget name)
    {
        var frame = Window.ScreenArea;
        if (frame.Size.X <= 0)
        {
            return false;
        }

        var marker = (Widget)name.Parent!;
        name.Offset = Vector2.Zero;
        marker.LayOutNow();
        var (area, pin) = (name.ScreenArea, Pin.ScreenArea);
        var drop = area.Overlaps(pin) ? pin.Min.Y - area.Max.Y : 0;
        var push = MathF.Max(0, frame.Min.X - area.Min.X) + MathF.Min(0, frame.Max.X - area.Max.X);
        name.Offset += marker.FromScreen(area.Centre + new Vector2(push, drop)) - marker.FromScreen(area.Centre);
        return true;
    }
}
