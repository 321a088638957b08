namespace Ironbell.Simulation.Vehicles;

// All traffic shares one lane, so a car slows down behind another and waits behind a bus at its stop.
public sealed partial class Car
{
    private const float LaneHalfWidth = 3;
    private const float BumperGap = 3;
    private const float SlowingDistance = 25;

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

        TopSpeed = CruisingSpeed * Math.Max(0, gap) / SlowingDistance;
    }

    private float GapBehind(Car other)
    {
        var (forward, offset) = (Node.Forward, other.Node.Position - Node.Position);
        var ahead = Vector3.Dot(offset, forward);
        var isInFront = Vector3.Dot(forward, other.Node.Forward) > SameWay && (offset - forward * ahead).Length() < Math.Min(ahead, LaneHalfWidth);
        return isInFront ? ahead - (Length + other.Length) / 2 - BumperGap : float.PositiveInfinity;
    }
}
