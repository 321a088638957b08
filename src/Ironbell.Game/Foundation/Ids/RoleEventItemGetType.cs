namespace Ironbell.Foundation.Ids;

/// <summary>How a role picks the use point of an item.</summary>
public enum RoleEventItemGetType
{
    Default = 0,
    NoStudent = 1,
    MinQueue = 2,
    Register = 3, // the student's own bed
}
