/*
 * Keeps a node's local pose and derives its world pose on demand. Setting a local part marks the
 * node and its descendants stale, and the next read of WorldMatrix rebuilds it, refreshing stale
 * ancestors on the way. The world setters convert into the parent's space and store through the
 * local properties, so they invalidate too. Node.Add also invalidates, since a new parent changes
 * the world pose.
 */
namespace Ironbell.Engine.Scenes;

public partial class Node
{
    private Matrix4x4 _worldMatrix;
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        // When the parent's matrix has no inverse, ToLocal yields zero and the node lands on the
        // parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate equals the inverse only for unit quaternions, so rotations up the chain
        // must be normalised.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The node's +z in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The node's +x in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isPoseStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                // Local applies first, then the parent: a child at x = 1 under a parent at x = 5
                // with scale 2 lands at x = 7.
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isPoseStale = false;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var matrix = ref WorldMatrix;
        if (matrix.IsIdentity)
        {
            return worldPoint;
        }

        // A zero scale on an axis, here or in an ancestor, leaves nothing to invert.
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Turns the node's +z along the direction; a zero direction changes nothing.</summary>
    public void LookAlong(Vector3 direction) => Rotation = Turn.Along(direction, Rotation);

    public void LookAt(Vector3 worldPoint) => LookAlong(worldPoint - Position);

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, so a walker that nobody draws pays for one flag.
        if (_isPoseStale)
        {
            return;
        }

        _isPoseStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }
}
