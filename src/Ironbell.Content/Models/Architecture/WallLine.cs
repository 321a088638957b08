namespace Ironbell.Content.Models.Architecture;

/// <summary>One side of a room of this size, along which parts are placed with their +z facing inwards.</summary>
internal readonly record struct WallLine(Side Side, Vector2 RoomSize)
{
    private const float ShortestRun = 0.2f;

    public float Length => Side is Side.North or Side.South ? RoomSize.X : RoomSize.Y;

    public float Yaw => 90 * ((int)Side + 1);

    public Vector3 PointAt(float offset) => Side switch
    {
        Side.West => new(-RoomSize.X / 2, 0, offset),
        Side.North => new(offset, 0, RoomSize.Y / 2),
        Side.East => new(RoomSize.X / 2, 0, offset),
        _ => new(offset, 0, -RoomSize.Y / 2),
    };

    /// <summary>The stretches of wall that the doorways leave.</summary>
    public IEnumerable<(Vector3 Centre, float Length)> RunsBetween(IEnumerable<Doorway> doors)
    {
        var start = -Length / 2;
        foreach (var door in doors.OrderBy(door => door.Offset).Append(new Doorway(Side, Length / 2, 0)))
        {
            var end = door.Offset - door.Width / 2;
            if (end - start > ShortestRun)
            {
                yield return (PointAt((start + end) / 2), end - start);
            }

            start = door.Offset + door.Width / 2;
        }
    }
}
