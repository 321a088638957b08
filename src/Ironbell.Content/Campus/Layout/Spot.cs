namespace Ironbell.Content.Campus.Layout;

/// <summary>A place on the ground and the way that something there faces.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = Spot.South)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public Vector3 Position => new(X, 0, Z);

    /// <summary>Where a point given relative to this spot lies.</summary>
    public Vector3 Locate(Vector3 local) => Position + Vector3.Transform(local, Turn.Degrees(Yaw));

    /// <summary>The ground that a footprint covers when it stands here.</summary>
    public Area Cover(float width, float depth) => Area.Around(Position, Yaw is East or West ? new(depth, width) : new(width, depth));
}
