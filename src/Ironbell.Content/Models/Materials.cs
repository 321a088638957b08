namespace Ironbell.Content.Models;

/// <summary>The shared materials; they differ in how dark the night makes them and in whether a level-up may light them up.</summary>
public static class Materials
{
    /// <summary>Goes fully dark at night.</summary>
    public static readonly Material Outdoors = new("Outdoors");

    /// <summary>Rooms, which stay warm at night.</summary>
    public static readonly Material Indoors = new("Indoors");

    /// <summary>The things that the player levels up.</summary>
    public static readonly Material Furniture = new("Furniture");

    public static readonly Material People = new("People");
}
