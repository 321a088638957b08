namespace Ironbell.Foundation;

/// <summary>A maker's tool that tidies the poses of hand-placed nodes and their children.</summary>
public sealed class ResetScript : Component
{
    /// <summary>Whether <see cref="ResetPosition"/> takes every node of the scene rather than the roots.</summary>
    public bool IsAll { get; set; } = true;

    public List<Node?> roots { get; init; } = [];

    private IEnumerable<Node> RootsAndChildren => roots.OfType<Node>().SelectMany(root => root.Children.Prepend(root));

    public void ResetPosition()
    {
        foreach (var node in IsAll ? Descendants(Stage.Current.Scenes.Root) : RootsAndChildren)
        {
            node.LocalPosition = ToTwoDecimals(node.LocalPosition);
        }
    }

    /// <summary>Turns the nodes to a yaw of 90 degrees, with pitch and roll in whole degrees.</summary>
    public void ResetRotate()
    {
        foreach (var node in RootsAndChildren)
        {
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            var pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-turn.M32, -1, 1)));
            var roll = float.RadiansToDegrees(MathF.Atan2(turn.M12, turn.M22));
            node.LocalRotation = Turn.Degrees(yaw: 90, MathF.Round(pitch), MathF.Round(roll));
        }
    }

    public void ResetScale()
    {
        foreach (var node in RootsAndChildren)
        {
            node.LocalScale = ToTwoDecimals(node.LocalScale);
        }
    }

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    private static Vector3 ToTwoDecimals(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
