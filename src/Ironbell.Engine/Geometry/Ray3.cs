namespace Ironbell.Engine.Geometry;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the line meets the horizontal plane at a height; its origin when it runs parallel.</summary>
    public Vector3 AtHeight(float y) => MathF.Abs(Direction.Y) < 1e-6f ? Origin : Origin + Direction * ((y - Origin.Y) / Direction.Y);
}
