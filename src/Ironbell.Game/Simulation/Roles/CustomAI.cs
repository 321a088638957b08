using Ironbell.Engine.Navigation;

namespace Ironbell.Simulation.Roles;

/// <summary>A person's agent on the walking grid; it tells its role when a path has been walked.</summary>
public sealed class CustomAI : PathAgent
{
    private const float NarrowestMargin = 0.6f;
    private const float WidestMargin = 3.8f;

    private Role? m_role;

    /// <summary>How many paths people have walked in this game.</summary>
    public static int Walks { get; private set; }

    /// <summary>How often a stuck walker had to be put at its goal.</summary>
    public static int Teleports { get; private set; }

    public void Teleport()
    {
        Teleports++;
        Node.Position = Goal;
    }

    /// <summary>Sets the top speed, and an acceleration of so many times that.</summary>
    public void SetPace(float speed, float briskness = 5) => (TopSpeed, Acceleration) = (speed, speed * briskness);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_role = Node.Get<Role>();
        GridName = PathManager.WalkGraph;
        Radius = Config.ROLE_RADIUS;
        Margin = Dice.Range(NarrowestMargin, WidestMargin);
        KeepsApart = true;
    }

    protected override void OnArrived()
    {
        Walks++;
        m_role?.ReachedCurrentTargetNode();
    }
}
