namespace Ironbell.Engine.Rendering;

/// <summary>A white, outlined caption that stands at its node in the world and faces the camera.</summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = "";

    /// <summary>The letters' height in world units.</summary>
    public float Size { get; init; } = 3;

    protected override void OnShown() => Drawables.Current.Labels.Add(this);

    protected override void OnHidden() => Drawables.Current.Labels.Remove(this);
}
