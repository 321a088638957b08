namespace Ironbell.Engine.Navigation;

/// <summary>Closes the ground under its node while it is shown.</summary>
public sealed class Obstacle : Component
{
    private Patch _footprint;

    public required NavGrid Grid { get; init; }

    /// <summary>The footprint's extent along the node's x and z.</summary>
    public required Vector2 Size { get; init; }

    protected override void OnShown()
    {
        var middle = Node.Position.Ground();
        var half = (Vector2.Abs(Node.Right.Ground()) * Size.X + Vector2.Abs(Node.Forward.Ground()) * Size.Y) / 2;
        _footprint = new Patch(middle - half, middle + half);
        Grid.Cover(_footprint, isCovered: true);
    }

    protected override void OnHidden() => Grid.Cover(_footprint, isCovered: false);
}
