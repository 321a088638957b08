/*
 * Assembles the fence, its piers, the gate arch and the sentry box by chaining shapes onto a
 * Model. Fence repeats Pier along its length, and Arch sets a mirrored pair of Pillars under a
 * lintel. Boxes and tapers are placed by the middle of their base, panels by their centre, and
 * many bases start at -0.1 so that they sink slightly into the ground.
 */
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Models.Scenery;

/// <summary>The school's brick fence and its gate; they run along x and show the road their +z side.</summary>
public static class Gatehouse
{
    /// <summary>
    /// Both the pillar shaft and the underside of the lintel use this height, so they stay in
    /// contact. The pillar's bands and lantern sit at fixed heights and do not follow it.
    /// </summary>
    private const float PillarHeight = 8.6f;

    /// <summary>A stretch of fence with a pier at the -x end of each bay.</summary>
    public static Model Fence(float length) => new Model()
        .Box(new(length, 1.5f, 0.8f), new(0, -0.1f, 0), Palette.Brick)
        .Box(new(length, 0.2f, 1), new(0, 1.4f, 0), Palette.Brick.Lighter(0.25f))
        .Box(new(length, 0.16f, 0.16f), new(0, 2.7f, 0), Palette.Iron)
        .Along(length, 1.2f, (bar, _, _) => bar.FrontAndBack(face => face.Panel(new(0.18f, 1.5f), new(0, 2.35f, 0.05f), Palette.Iron)))
        .Along(length, 7, (bay, span, _) => bay.Add(Pier(), new(-span / 2, 0, 0)));

    /// <summary>
    /// Fence hangs one at the -x end of a bay, so a stretch has none at its +x end; this can be
    /// placed there to close it.
    /// </summary>
    public static Model Pier() => new Model()
        .Box(new(1.2f, 3.3f, 1.2f), new(0, -0.1f, 0), Palette.Linen.Darker(0.05f))
        .Taper(new(1.5f, 0.5f, 1.5f), new(0.5f), new(0, 3.2f, 0), Palette.Linen);

    /// <summary>
    /// The stars sit at fixed x, 3.4, 5 and 6.6 and their mirror images, whatever the width. The
    /// lintel reaches width / 2 + 3.2, so below a width of about 8 the outermost would hang past
    /// its end.
    /// </summary>
    public static Model Arch(float width) => new Model()
        .Pair(side => side.Add(Pillar(), new(width / 2 + 1.5f, 0, 0)))
        .Box(new(width + 6.4f, 1.5f, 2.2f), new(0, PillarHeight, 0), Palette.Linen)
        .Taper(new(width + 7.2f, 1.1f, 2.7f), new(width + 5, 0.5f), new(0, PillarHeight + 1.5f, 0), Palette.Navy)
        .Cutout(Outline.Circle(2.3f, 12), 0.5f, new(0, PillarHeight + 1.4f, 1.6f), Palette.Gold)
        .Decal(Outline.Circle(1.95f, 12), new(0, PillarHeight + 1.4f, 1.87f), Palette.Red.Darker(0.15f))
        .Glowing(badge => badge.Add(Emblems.Bell(Palette.Gold), new(0, PillarHeight + 1.4f, 1.9f), scale: 1.4f))
        .Pair(half => half
            .Row(3, new(1.6f, 0, 0), new(5, PillarHeight + 0.6f, 1.12f), (star, _) => star.Decal(Outline.Star(0.55f), default, Palette.Red)));

    /// <summary>
    /// Wall 0 faces +z and gets the doorway, 4.4 tall from the ground; the other three get windows.
    /// Its panel at 1.75 lies in front of the red bands at 1.72 and hides them there.
    /// </summary>
    public static Model SentryBox() => new Model()
        .Box(new(3.4f, 5.4f, 3.4f), new(0, -0.1f, 0), Palette.Linen)
        .Around(4, new(0, 0, 0), (wall, i) => wall
            .Row(2, new(0, 1, 0), new(0, 1.1f, 1.72f), (band, _) => band.Panel(new(3.4f, 0.5f), default, Palette.Red))
            .Glowing(pane => pane
                .Panel(i == 0 ? new(1.9f, 4.4f) : new(2.2f, 1.7f), new(0, i == 0 ? 2.2f : 3.7f, 1.75f), i == 0 ? Palette.Iron : Palette.Glass)))
        .Taper(new(4.4f, 1.6f, 4.4f), new(0.3f), new(0, 5.3f, 0), Palette.Red);

    /// <summary>
    /// Row centres its items on the given point, so the two bands start at 5.8 - 2.3 = 3.5 and 5.8
    /// + 2.3 = 8.1, the upper one just under the lintel.
    /// </summary>
    private static Model Pillar() => new Model()
        .Slab(new(3.2f, 1.2f, 3.2f), new(0, -0.1f, 0), Palette.Linen, bevel: 0.25f)
        .Box(new(2.5f, PillarHeight, 2.5f), default, Palette.Brick)
        .Row(2, new(0, 4.6f, 0), new(0, 5.8f, 0), (band, _) => band.Box(new(2.75f, 0.4f, 2.75f), default, Palette.Linen))
        .Glowing(lantern => lantern.Taper(new(0.6f, 1.2f, 0.6f), new(1), new(0, 5.3f, 1.6f), Palette.Lamplight));
}
