using Ironbell.Engine.Navigation;

namespace Ironbell.Content.Campus.Layout;

/// <summary>A rectangle on the ground, by its edges: x grows to the east, z to the north.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public Vector2 Size => new(East - West, North - South);

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static implicit operator Patch(Area area) => new(new(area.West, area.South), new(area.East, area.North));

    public static Area Around(Vector3 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Z - size.Y / 2, centre.X + size.X / 2, centre.Z + size.Y / 2);

    /// <summary>The strip of a given width along a line that runs east to west or north to south.</summary>
    public static Area Along(Vector3 from, Vector3 to, float width) => Around(from, default).Union(Around(to, default)).Grown(width / 2);

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Area Union(Area other) =>
        new(Math.Min(West, other.West), Math.Min(South, other.South), Math.Max(East, other.East), Math.Max(North, other.North));

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Overlaps(Area other) => West < other.East && other.West < East && South < other.North && other.South < North;
}
