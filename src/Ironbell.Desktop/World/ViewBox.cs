namespace Ironbell.Desktop.World;

/// <summary>What an orthographic eye sees, the camera's or the sun's. Its matrix is the one place where the world is mirrored.</summary>
internal readonly struct ViewBox
{
    /// <summary>Things are seen up to this far before and behind the origin.</summary>
    public const float Reach = 1500;

    public ViewBox(Vector3 origin, Vector3 right, Vector3 forward, Vector2 halfExtent)
    {
        (Origin, Right, Up, Forward, HalfExtent) = (origin, right, Vector3.Cross(forward, right), forward, halfExtent);
        var (x, y, z) = (Right / halfExtent.X, Up / halfExtent.Y, Forward / Reach);
        ToClip = Matrix4x4.CreateTranslation(-origin) * new Matrix4x4(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, 0, 0, 0, 1);
    }

    public Vector3 Origin { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Vector2 HalfExtent { get; }

    public Matrix4x4 ToClip { get; }

    public static ViewBox Of(Camera camera) => new(camera.Node.Position, camera.Node.Right, camera.Node.Forward, camera.Extent / 2);

    /// <summary>The point's distance to the right of the middle of the view and above it, in world units.</summary>
    public Vector2 Project(Vector3 point) => new(Vector3.Dot(point - Origin, Right), Vector3.Dot(point - Origin, Up));

    public bool Sees(Vector3 centre, float radius) => Vector2.LessThanOrEqualAll(Vector2.Abs(Project(centre)), HalfExtent + new Vector2(radius));

    /// <summary>Whether any of a box, given in a space of its own, is in view.</summary>
    public bool Sees(in Box3 box, in Matrix4x4 toWorld) => Outline(box, toWorld).Overlaps(Box2.Unit);

    /// <summary>The rectangle around a box, in shares of the view from its bottom left.</summary>
    public Box2 Outline(in Box3 box, in Matrix4x4 toWorld)
    {
        var (least, most) = box.Transformed(toWorld * ToClip);
        return new Box2(new Vector2(least.X + 1, least.Y + 1) / 2, new Vector2(most.X + 1, most.Y + 1) / 2);
    }

    /// <summary>The view of a rectangle that is given in shares of this one.</summary>
    public ViewBox Section(Box2 shares)
    {
        var offset = (2 * shares.Centre - Vector2.One) * HalfExtent;
        return new ViewBox(Origin + Right * offset.X + Up * offset.Y, Right, Forward, HalfExtent * shares.Size);
    }

    /// <summary>What a corner of the view, such as (-1, 1), shows at a height.</summary>
    public Vector3 CornerAt(int x, int y, float height) =>
        new Ray3(Origin + Right * (x * HalfExtent.X) + Up * (y * HalfExtent.Y), Forward).AtHeight(height);
}
