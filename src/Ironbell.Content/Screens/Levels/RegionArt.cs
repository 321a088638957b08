/*
 * Paints one Region as a sprite, from back to front. Of opens a drawing clipped to rounded paper
 * and creates the painter inside it; the constructor turns stops and water courses into dense
 * curves, and Paint lays ground, waters, road and standing things in that order. The same curves
 * serve for drawing and for measuring: IsWet and IsNear test a place against their points, which
 * decides where planks, ripples, shadows and growth go.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;
using static System.FormattableString;

namespace Ironbell.Content.Screens.Levels;

/// <summary>Paints a section of the level map: the ground, its waters, the road through the levels, and what stands about.</summary>
public sealed class RegionArt
{
    public const float Width = Theme.ContentWidth;
    public const float Height = 880;

    private const float RoadWidth = 30;
    private const float GrowthSpacing = 46;
    private const int PointsPerBend = 24;

    private static readonly string Paper =
        Invariant($"M22 0H{Width - 22}q22 0 22 22V{Height - 22}q0 22 -22 22H22q-22 0 -22 -22V22q0 -22 22 -22Z");

    private readonly Region _region;
    private readonly Vector2[] _road;
    private readonly (float Width, Vector2[] Course)[] _waters;

    private RegionArt(Region region)
    {
        _region = region;
        var stops = region.Stops.Select(stop => stop.At).ToArray();
        // The road begins 110 left of the first stop and 170 below it: (190, 750) gives (80, 920),
        // past the lower edge at 880, so the road enters from outside the picture. A region needs
        // at least one stop.
        _road = Smoothed([stops[0] + new Vector2(-110, 170), .. stops]);
        _waters = [.. region.Waters.Select(water => (water.Width, Smoothed(water.Course)))];
    }

    public static Sprite Of(Region region) => Drawing.Sprite(Width, Height, d => d.Clipped(Paper, new RegionArt(region).Paint));

    /// <summary>A curve through the points, as many short steps.</summary>
    private static Vector2[] Smoothed(Vector2[] points)
    {
        // Clamping lets the end points stand in for their missing neighbours. Step 30 gives i = 1
        // and t = 6/24 = 0.25; at t = 0 the cubic yields b, so the curve passes through each given
        // point. Six points make 5 * 24 + 1 = 121 steps.
        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        return [.. Enumerable.Range(0, (points.Length - 1) * PointsPerBend + 1).Select(step =>
        {
            var (i, t) = (step / PointsPerBend, (float)(step % PointsPerBend) / PointsPerBend);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];
    }

    /// <summary>
    /// The invariant format keeps the decimal point in every culture. A single point yields a bare
    /// move, to which callers append relative strokes.
    /// </summary>
    private static string Course(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => Invariant($"{point.X:F1} {point.Y:F1}")));

    /// <summary>
    /// Measures to the points, not to the lines between them, so it relies on Smoothed setting them
    /// close together.
    /// </summary>
    private static bool IsNear(Vector2[] course, Vector2 point, float reach) => course.Any(step => Vector2.Distance(step, point) < reach);

    private static Vector2 Anywhere(int index, int layer) => new(Width * Noise.At(index, 0, layer), Height * Noise.At(index, 1, layer));

    private void Paint(Drawing d)
    {
        PaintGround(d);
        PaintWaters(d);
        PaintRoad(d);
        // Sorting by the lower edge lets nearer things cover those behind: a prop 100 tall at y
        // 300 ends at 350 and comes after one 60 tall at 310, which ends at 340.
        foreach (var (prop, at) in _region.Sights.Concat(Growth()).OrderBy(thing => thing.At.Y + thing.Prop.Size.Y / 2))
        {
            var side = prop.Size.X;
            d.Oval(at.X, at.Y + side * 0.3f, side * 0.36f, side * 0.16f, Rgba.Black.WithAlpha(IsWet(at, 0) ? 0 : 0.12f)).Place(prop, at.X, at.Y, side);
        }
    }

    private void PaintGround(Drawing d)
    {
        var ground = _region.Ground;
        d.Block(0, 0, Width, Height, (ground.Darker(0.08f), ground.Lighter(0.08f)));
        for (var i = 0; i < 36; i++)
        {
            var (at, radius) = (Anywhere(i, layer: 1), 40 + 60 * Noise.At(i, 2));
            d.Oval(at.X, at.Y, radius, radius * 0.55f, (i % 2 == 0 ? ground.Lighter(0.3f) : ground.Darker(0.16f)).WithAlpha(0.3f));
        }

        d.Repeat(110, (_, i) => d.Line(Course([Anywhere(i, layer: 2)]) + "l3 5l3 -7l3 7l3 -5", 2, ground.Darker(0.14f)));
    }

    private void PaintWaters(Drawing d)
    {
        (float Margin, Rgba Colour)[] coats = [(26, Palette.Sand.Mix(_region.Ground, 0.25f)), (6, _region.Water.Lighter(0.6f)), (0, _region.Water)];
        // Each coat covers all waters before the next begins, so no bank is drawn across a river's
        // mouth. The margin widens the whole brush: 26 adds 13 on each side.
        foreach (var (margin, colour) in coats)
        {
            Array.ForEach(_waters, water => d.Line(Course(water.Course), water.Width + margin, colour));
        }

        // A ripple reaches 9 to either side of its point, so the point must lie more than 12
        // inside the bank.
        foreach (var ripple in Enumerable.Range(0, 260).Select(i => Anywhere(i, layer: 3)).Where(point => IsWet(point, -12)))
        {
            d.Line(Course([ripple]) + "m-9 0q4.5 -5 9 0t9 0", 2.5f, Rgba.White.WithAlpha(0.55f));
        }
    }

    private void PaintRoad(Drawing d)
    {
        d.Line(Course(_road), RoadWidth + 8, Palette.Earth.Darker(0.1f)).Line(Course(_road), RoadWidth, Palette.Path);
        foreach (var (index, (from, to)) in _road.Zip(_road.Skip(1)).Index())
        {
            // Planks laid across the road make a bridge wherever it is on water or within 12 of
            // it; elsewhere every second point gets a dot.
            if (IsWet(from, 12))
            {
                var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
                d.At(from.X, from.Y, plank => plank
                    .Block(-2, -22, 18, 44, index % 2 == 0 ? Palette.Pine : Palette.Pine.Darker(0.12f))
                    .Line("M-2 -22H16M-2 22H16", 5, Palette.Walnut), degrees: degrees);
            }
            else if (index % 2 == 0)
            {
                d.Disc(from.X, from.Y, 3.5f, Palette.Earth);
            }
        }
    }

    /// <summary>
    /// Puts at most one plant in each grid cell, shifted by noise so that the rows do not show. A
    /// picture listed twice in Growth is chosen from two shares of the noise, and the remainder
    /// keeps the index within the array, which must not be empty.
    /// </summary>
    private IEnumerable<(Sprite Prop, Vector2 At)> Growth() =>
        from column in Enumerable.Range(0, (int)(Width / GrowthSpacing) + 1)
        from row in Enumerable.Range(0, (int)(Height / GrowthSpacing) + 1)
        let at = GrowthSpacing * new Vector2(column + 0.7f * Noise.At(column, row, 4), row + 0.7f * Noise.At(column, row, 5))
        where Noise.At(column, row, 6) < _region.Density && IsFree(at)
        select (_region.Growth[(int)(Noise.At(column, row, 7) * _region.Growth.Length) % _region.Growth.Length], at);

    private bool IsFree(Vector2 point) =>
        !IsWet(point, 30)
        && !IsNear(_road, point, RoadWidth + 16)
        && _region.Stops.All(stop => Vector2.Distance(stop.At, point) > 88)
        && _region.Sights.All(sight => Vector2.Distance(sight.At, point) > sight.Prop.Size.X / 2 + 18);

    /// <summary>
    /// The margin counts outward from the bank: for a river 44 wide, 30 reaches 52 from its middle
    /// and -12 only 10.
    /// </summary>
    private bool IsWet(Vector2 point, float margin) => _waters.Any(water => IsNear(water.Course, point, water.Width / 2 + margin));
}
