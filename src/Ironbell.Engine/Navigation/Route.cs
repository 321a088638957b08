namespace Ironbell.Engine.Navigation;

/// <summary>Where an agent is to go from wherever it stands, and how it finds the way.</summary>
public readonly record struct Route
{
    public Vector3 End { get; private init; }

    public bool IsStraight { get; private init; }

    public FlowField? Field { get; private init; }

    public static Route Searched(Vector3 end) => new() { End = end };

    /// <summary>A line that heeds neither walls nor the grid.</summary>
    public static Route Straight(Vector3 end) => new() { End = end, IsStraight = true };

    public static Route Along(FlowField field) => new() { End = field.Origin, Field = field };
}
