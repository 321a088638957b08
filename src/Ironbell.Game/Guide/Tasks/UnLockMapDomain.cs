/*
 * Holds a map's id with a target of 1, against which TaskManager measures that map's isUnLocked
 * value.
 */
using Ironbell.UI.Popups;

namespace Ironbell.Guide.Tasks;

/// <summary>A task to unlock a map.</summary>
public sealed class UnLockMapDomain : TaskDomain
{
    public UnLockMapDomain(TaskConfig config)
        : base(config) => (targetMapId, targetValue) = (Field(0), 1);

    public int targetMapId { get; }

    public override bool GotoTarget() => Open(UIConst.Popup_Map);
}
