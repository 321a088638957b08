namespace Ironbell.Content.Screens.Maps;

/// <summary>Of the minimap's labels, which are its node's children, names only the one nearest the middle: there is no room for more.</summary>
internal sealed class NearestName : Component
{
    private Node? _named;
    private Vector3 _lastMiddle = new(float.NaN);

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
    }
}
