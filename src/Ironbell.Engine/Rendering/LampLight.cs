namespace Ironbell.Engine.Rendering;

/// <summary>A pool of warm light on the ground below its node, which comes up as night falls.</summary>
public sealed class LampLight : Component
{
    public float Radius { get; init; } = 9;

    protected override void OnShown() => Drawables.Current.Lamps.Add(this);

    protected override void OnHidden() => Drawables.Current.Lamps.Remove(this);
}
