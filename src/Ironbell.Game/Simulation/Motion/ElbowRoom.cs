using System.Runtime.InteropServices;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Motion;

/// <summary>
/// Shows walkers and strollers a step to the side where they would stand in one another. Only bodies move: paths, queues and times
/// stay as they are, which is why it can go on indoors, where the agents no longer keep apart.
/// </summary>
internal sealed class ElbowRoom
{
    private const float ShoulderWidth = 2.2f;
    private const float LongestSidestep = 1.8f;

    /// <summary>The speed of stepping aside for each unit of overlap.</summary>
    private const float Urge = 7;

    /// <summary>The share of a sidestep that is taken back in a second.</summary>
    private const float Return = 2;

    private const float TopSpeed = 7;

    /// <summary>Longer steps would overshoot, and make a crowd shiver.</summary>
    private const float LongestStepSeconds = 1 / 30f;

    private readonly List<Body> _bodies = [];

    public void Make(OrderedDictionary<RoleID, List<Role>> roles)
    {
        Gather(roles);
        var bodies = CollectionsMarshal.AsSpan(_bodies);
        bodies.Sort(static (one, other) => one.Place.X.CompareTo(other.Place.X));
        for (var i = 0; i < bodies.Length; i++)
        {
            for (var k = i + 1; k < bodies.Length && bodies[k].Place.X - bodies[i].Place.X < ShoulderWidth; k++)
            {
                var overlap = Overlap(bodies[k].Place - bodies[i].Place);
                bodies[i].Push -= overlap;
                bodies[k].Push += overlap;
            }

            Move(bodies[i], Math.Min(Clock.Delta, LongestStepSeconds));
        }
    }

    private static Vector2 Overlap(Vector2 gap) => gap.Length() switch
    {
        >= ShoulderWidth => Vector2.Zero,
        0 => Vector2.UnitX,
        var distance => gap * (ShoulderWidth / distance - 1),
    };

    private static void Move(in Body body, float seconds)
    {
        const float Unnoticed = 0.02f;
        var (role, sidestep) = (body.Role, body.Role.Sidestep);
        var settled = sidestep.Length() < Unnoticed ? Vector2.Zero : sidestep * (1 - Return * seconds);

        // Whoever stands in a queue, on parade or at an item holds the place, and the others go round.
        var givesWay = body.Push != Vector2.Zero && (role.AI.MayMove || role.m_CurrentRE?.Current is IdleWalk);
        var wanted = givesWay ? AtMost(settled + AtMost(body.Push * Urge, TopSpeed) * seconds, LongestSidestep) : settled;
        role.StepAside(wanted == Vector2.Zero || HasFooting(role, wanted) ? wanted : sidestep * (1 - TopSpeed * seconds));
    }

    private static bool HasFooting(Role role, Vector2 sidestep)
    {
        var (grid, place) = (PathManager.WalkGrid, role.Node.Position);
        return grid.IsClear(place, grid.Lift(place.Ground() + sidestep));
    }

    private static Vector2 AtMost(Vector2 vector, float length) => vector * (length / Math.Max(length, vector.Length()));

    private void Gather(OrderedDictionary<RoleID, List<Role>> roles)
    {
        _bodies.Clear();
        foreach (var (_, ofOneKind) in roles)
        {
            foreach (var role in ofOneKind)
            {
                if (role is { IsInView: true, Node.Active: true })
                {
                    _bodies.Add(new Body(role, role.Node.Position.Ground() + role.Sidestep, Vector2.Zero));
                }
                else
                {
                    role.StepAside(Vector2.Zero);
                }
            }
        }
    }

    private record struct Body(Role Role, Vector2 Place, Vector2 Push);
}
