namespace Ironbell.Engine.UI;

/// <summary>Distances from a rectangle's four edges. One number stands for all four, a pair for the sides and the ends.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) pair) => new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);

    public Box2 Inside(Box2 area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
