using Ironbell.UI.Popups;

namespace Ironbell.Guide.Tasks;

/// <summary>An achievement for training a number of soldiers of at least a level.</summary>
public sealed class TrainedSoldierDomain : TaskDomain
{
    public TrainedSoldierDomain(TaskConfig config)
        : base(config) => (targetValue, soldierLv) = (Field(0), Field(1));

    public int soldierLv { get; }

    public override bool GotoTarget() => Open(UIConst.Popup_TrainingStandard);
}
