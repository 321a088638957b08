namespace Ironbell.Foundation.Ids;

/// <summary>How a role picks one room among those of a kind.</summary>
public enum RoleEventRoomGetType
{
    Default = 0, // the emptiest on the map
    Register = 1, // the room of the student's bed
    InSushe = 2, // the emptiest in the student's dormitory
}
