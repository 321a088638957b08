/*
 * Makes and reworks the corner lists that Model turns into rings, walls and caps. The shapes made
 * here run clockwise with the second axis up, the winding that Model's caps and bands need to face
 * outwards; Clockwise brings other outlines into it before Triangulate cuts them. Lofts join
 * corners by index, so matching layers need equal counts and the same starting corner.
 */
namespace Ironbell.Content.Models.Shapes;

/// <summary>Flat outlines around the origin, for <see cref="Model"/> to fill or raise.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return [new(-x, y), new(x, y), new(x, -y), new(-x, -y)];
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(Vector2 size, float cut)
    {
        // A cut of 0 still gives eight corners, in coinciding pairs, so that Soft can join this
        // outline to a chamfered one.
        var (x, y) = (size.X / 2, size.Y / 2);
        return [new(cut - x, y), new(x - cut, y), new(x, y - cut), new(x, cut - y), new(x - cut, -y), new(cut - x, -y), new(-x, cut - y), new(-x, y - cut)];
    }

    /// <summary>A regular polygon with a flat side to the front.</summary>
    public static Vector2[] Circle(float radius, int sides) => [.. Enumerable.Range(0, sides).Select(i => radius * Spoke((i + 0.5f) / sides))];

    /// <summary>A five-pointed star.</summary>
    public static Vector2[] Star(float radius) => [.. Enumerable.Range(0, 10).Select(i => radius * (i % 2 == 0 ? 1 : 0.45f) * Spoke(i / 10f))];

    /// <summary>A convex outline moved in by a distance all round.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        // The mean of the corners lies inside a convex outline, which lets Inward choose its side
        // whatever the winding.
        var centre = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        return [.. outline.Select((point, i) =>
        {
            var (inFrom, inTo) = (Inward(outline[(i + outline.Length - 1) % outline.Length], point), Inward(point, outline[(i + 1) % outline.Length]));
            // The step along the bisector is lengthened so that both edges move by the full
            // distance: at a right angle, 1 becomes 1 / 0.707 = 1.414.
            var along = Vector2.Normalize(inFrom + inTo);
            return point + along * distance / Vector2.Dot(along, inFrom);
        })];

        Vector2 Inward(Vector2 from, Vector2 to)
        {
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            return Vector2.Dot(normal, centre - (from + to) / 2) < 0 ? -normal : normal;
        }
    }

    internal static Vector2[] Clockwise(Vector2[] outline)
    {
        // The sum is twice the signed area, negative for clockwise: a 2 by 2 Rectangle gives -8
        // and is returned as the same array.
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area <= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts a clockwise outline, concave or not, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this falls back to 0, so each pass still removes a corner and the
            // loop ends; n corners give n - 2 triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // A corner on the cutting line from c to a also blocks the ear, but one on the other
            // two edges does not.
            return Side(a, b, c) <= 0 && !left.Exists(p => Side(a, b, p) < 0 && Side(b, c, p) < 0 && Side(c, a, p) <= 0 && p != a && p != c);
        }

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }

    /// <summary>
    /// Share 0 points to +y and 0.25 to +x, so rising shares run clockwise.
    /// </summary>
    private static Vector2 Spoke(float share) => new(float.SinPi(2 * share), float.CosPi(2 * share));
}
