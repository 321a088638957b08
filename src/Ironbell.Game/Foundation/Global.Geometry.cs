namespace Ironbell.Foundation;

public static partial class Global
{
    /// <summary>The distance over the ground, to two decimals.</summary>
    public static float GetDistanceOnYPlane(Vector3 a, Vector3 b) => (float)Math.Round(new Vector2(a.X - b.X, a.Z - b.Z).Length(), 2);

    /// <summary>The middle of a widget on the screen, in canvas units, wherever its pivot lies.</summary>
    public static Vector2 GetCenterPos(Widget rect) => (rect.ScreenArea.Min + rect.ScreenArea.Max) / 2;

    /// <summary>The discriminant of the line through two points against a sphere: 0 or more when they meet.</summary>
    public static float LineCircleIntersection(Vector3 centre, Vector3 p1, Vector3 p2, float radius)
    {
        const float ShortestLine = 0.00001f;
        var direction = Vector3.Distance(p1, p2) > ShortestLine ? Vector3.Normalize(p2 - p1) : Vector3.Zero;
        var fromCentre = p1 - centre;
        var along = Vector3.Dot(fromCentre, direction);
        return along * along - (fromCentre.LengthSquared() - radius * radius);
    }
}
