namespace Ironbell.Simulation.Roles;

/// <summary>A character of the campus: a student, a member of staff, a soldier or a customer.</summary>
public abstract partial class Role : Component
{
    public RoleID RoleId { get; set; }

    /// <summary>The point it is registered at, a student's bed or a worker's post; 0 for none.</summary>
    public uint RegisterPointUid { get; set; }

    /// <summary>The room, item or point that it is heading for or using; 0 for none.</summary>
    public uint targetUid { get; set; }

    /// <summary>It stands at the action point of the item that it uses.</summary>
    public bool IsInPosition { get; set; }

    /// <summary>Its turn to act, given once a frame by the <see cref="GameManager"/>.</summary>
    public abstract void UpdateLogic();
}
