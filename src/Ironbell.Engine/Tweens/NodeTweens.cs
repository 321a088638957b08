namespace Ironbell.Engine.Tweens;

/// <summary>Tweens of a node's pose. Each reads its start when it begins, and none cancels another.</summary>
public static class NodeTweens
{
    public static Tween<Vector3> MoveTo(this Node node, Vector3 position, float seconds) =>
        new(node, () => node.Position, position, seconds, Vector3.Lerp, value => node.Position = value);

    public static Tween<Vector3> MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        new(node, () => node.LocalPosition, position, seconds, Vector3.Lerp, value => node.LocalPosition = value);

    public static Tween<Quaternion> TurnTo(this Node node, Quaternion rotation, float seconds) =>
        new(node, () => node.Rotation, rotation, seconds, Quaternion.Slerp, value => node.Rotation = value);

    /// <summary>Turns the node's +z along the direction; a zero direction keeps the present turn and still completes.</summary>
    public static Tween<Quaternion> TurnAlong(this Node node, Vector3 direction, float seconds) =>
        node.TurnTo(Turn.Along(direction, node.Rotation), seconds);

    public static Tween<Quaternion> TurnTowards(this Node node, Vector3 worldPoint, float seconds) =>
        node.TurnAlong(worldPoint - node.Position, seconds);
}
