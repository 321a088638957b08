namespace Ironbell.Engine.Input;

/// <summary>A box in the world that can be tapped while it is shown; of several in line, the nearest takes the tap.</summary>
public sealed class TapTarget : Component
{
    public event Action? Tapped;

    /// <summary>In the node's own space.</summary>
    public required Box3 Area { get; set; }

    internal void Tap() => Tapped?.Invoke();

    /// <summary>How far along the ray it enters the box; infinite for a miss.</summary>
    internal float DistanceAlong(Ray3 ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return float.PositiveInfinity;
        }

        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (toMin, toMax) = ((Area.Min - origin) / direction, (Area.Max - origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : float.PositiveInfinity;
    }

    protected override void OnShown() => Gestures.Current.Targets.Add(this);

    protected override void OnHidden() => Gestures.Current.Targets.Remove(this);
}
