namespace Ironbell.Simulation.Activities;

/// <summary>The rows in which a group lines up behind a marker, filled from the middle outwards.</summary>
internal static class Formation
{
    private const int FewestColumns = 5;
    private const float Spacing = 2;

    public static Vector3 Offset(Node marker, int index, int count)
    {
        var (row, column) = Math.DivRem(index, Math.Max(FewestColumns, (int)MathF.Ceiling(MathF.Sqrt(count))));
        var lateral = column % 2 == 1 ? column / 2 + 1 : -column / 2;
        return Spacing * (lateral * marker.Right - row * marker.Forward);
    }
}
