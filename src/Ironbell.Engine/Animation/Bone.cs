namespace Ironbell.Engine.Animation;

/// <summary>The nodes of one name below an animator, with the poses in which they were built.</summary>
internal sealed class Bone(IEnumerable<Node> nodes)
{
    private readonly (Node Node, BoneOffset AsBuilt)[] _parts =
        [.. nodes.Select(node => (node, new BoneOffset(node.LocalPosition, node.LocalRotation, node.LocalScale)))];

    private BoneOffset _written = BoneOffset.None;

    /// <summary>What the clip that is being sampled has asked for so far.</summary>
    public BoneOffset Offset = BoneOffset.None;

    /// <summary>What the clip that is fading out asked for.</summary>
    public BoneOffset Fading = BoneOffset.None;

    public void Write(BoneOffset offset)
    {
        if (offset == _written)
        {
            return;
        }

        _written = offset;
        foreach (var (node, rest) in _parts)
        {
            node.LocalPosition = rest.Shift + offset.Shift;
            node.LocalRotation = rest.Rotation * offset.Rotation;
            node.LocalScale = rest.Scale * offset.Scale;
        }
    }
}
