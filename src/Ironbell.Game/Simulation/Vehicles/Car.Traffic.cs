namespace Ironbell.Simulation.Vehicles;

// All traffic shares one lane, so a car slows down behind another and waits behind a bus at its stop. It also stops for
// anybody on foot in its way, who may cross wherever the lanes run over open ground.
public sealed partial class Car
{
    private const float LaneHalfWidth = 3;
    private const float BumperGap = 3;
    private const float SlowingDistance = 25;

    /// <summary>How far before a walker a car comes to a halt.</summary>
    private const float WalkerGap = 1.5f;

    /// <summary>The half width of the way that a car keeps clear of walkers: its own and a body's.</summary>
    private const float WalkerHalfWidth = 2.5f;

    /// <summary>Only a vehicle that points the same way to within this cosine is followed, so that no two ever wait for each other.</summary>
    private const float SameWay = 0.7f;

    /// <summary>Its speed on a free road.</summary>
    public required float CruisingSpeed { get; init; }

    public required float Length { get; init; }

    private bool IsParked => _passengerID == RoleID.Customer && HasArrived;

    private void KeepDistance()
    {
        var gap = SlowingDistance;
        for (var i = 0; !HasArrived && i < Node.Parent!.Children.Count; i++)
        {
            if (Node.Parent.Children[i].Get<Car>() is { IsShown: true, IsParked: false } other && other != this)
            {
                gap = Math.Min(gap, GapBehind(other));
            }
        }

        if (!HasArrived)
        {
            gap = Math.Min(gap, GapBeforeWalkers());
        }

        TopSpeed = CruisingSpeed * Math.Max(0, gap) / SlowingDistance;
    }

    private float GapBehind(Car other)
    {
        var (forward, offset) = (Node.Forward, other.Node.Position - Node.Position);
        var ahead = Vector3.Dot(offset, forward);
        var isInFront = Vector3.Dot(forward, other.Node.Forward) > SameWay && (offset - forward * ahead).Length() < Math.Min(ahead, LaneHalfWidth);
        return isInFront ? ahead - (Length + other.Length) / 2 - BumperGap : float.PositiveInfinity;
    }

    /// <summary>The room left before the nearest walker on the car's way ahead.</summary>
    private float GapBeforeWalkers()
    {
        var (forward, front, gap) = (Node.Forward.Flat().Direction(), Node.Position.Flat(), float.PositiveInfinity);
        foreach (var (_, ofOneKind) in GameManager.GetInstance().RoleDic)
        {
            foreach (var role in ofOneKind)
            {
                var offset = role.Node.Position.Flat() - front;
                var ahead = Vector3.Dot(offset, forward);
                if (ahead > 0 && ahead < gap && role.Node.Active && (offset - forward * ahead).LengthSquared() < WalkerHalfWidth * WalkerHalfWidth)
                {
                    gap = ahead;
                }
            }
        }

        return gap - Length / 2 - WalkerGap;
    }
}
