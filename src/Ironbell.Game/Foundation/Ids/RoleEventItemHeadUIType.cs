namespace Ironbell.Foundation.Ids;

/// <summary>What shows above a role's head while it uses an item.</summary>
public enum RoleEventItemHeadUIType
{
    Nothing = 0,
    Progress = 1,
    Property = 2,
}
