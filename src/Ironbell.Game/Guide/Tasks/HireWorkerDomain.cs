namespace Ironbell.Guide.Tasks;

/// <summary>A task to employ a number of one kind of staff.</summary>
public sealed class HireWorkerDomain : TaskDomain
{
    private const int StaffPage = 3;

    public HireWorkerDomain(TaskConfig config)
        : base(config) => (roleId, targetValue) = (Field(0), Field(1));

    public int roleId { get; }

    public override bool GotoTarget()
    {
        EventManager.OnShowGuanLiUI.BroadCastEvent(StaffPage);
        return true;
    }
}
