namespace Ironbell.Content.Models.Architecture;

/// <summary>How a kind of room is built: its floor and what stands along its sides. Parts run along x and face the room with +z.</summary>
/// <param name="Trim">The colour by which the place is known.</param>
/// <param name="Floor">Lays the floor of a room of that size.</param>
internal abstract record RoomStyle(Rgba Trim, Func<Vector2, Model> Floor)
{
    public abstract Material Material { get; }

    /// <param name="seed">Differs between the runs of one room, so that they are decorated differently.</param>
    public abstract Model Run(float length, bool isTall, int seed);

    public abstract Model Corner(bool isTall);

    public abstract Model DoorFrame(float width, bool isTall);

    /// <summary>One half of a door, hinged at the origin and reaching along +x; none where the gap stays open.</summary>
    public abstract Model? DoorLeaf(float width, bool isTall);
}
