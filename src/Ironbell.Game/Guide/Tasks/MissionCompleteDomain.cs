/*
 * Holds a battle level's id with a target of 1, as TaskManager measures a finished level as 1,
 * else 0.
 */
using Ironbell.UI.Popups;

namespace Ironbell.Guide.Tasks;

/// <summary>A task to win a battle level.</summary>
public sealed class MissionCompleteDomain : TaskDomain
{
    public MissionCompleteDomain(TaskConfig config)
        : base(config) => (MissionId, targetValue) = (Field(0), 1);

    public int MissionId { get; }

    public override bool GotoTarget() => Open(UIConst.Popup_LevelDesign);
}
