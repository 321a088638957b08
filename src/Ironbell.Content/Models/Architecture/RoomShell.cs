/*
 * Turns a room's size and doorways into one still model of floor, walls, frames and corners, with
 * the moving door leaves as nodes beneath it. Build takes the style from RoomStyles, goes along
 * the four sides, fills the stretches between doorways with runs and sets a frame in each gap.
 * Door then hangs a pair of leaves there, unless the style has none.
 */
using Ironbell.Engine.Animation;
using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Models.Architecture;

/// <summary>Builds a room's floor, walls and doors around the origin; the size is measured along the walls' centre lines.</summary>
public static class RoomShell
{
    private const string Opening = "Opening";
    private const float SwingDegrees = 100;
    private const float SwingSeconds = 0.8f;

    /// <summary>
    /// Close starts at the 100 degrees where Open ends and runs back to 0, so switching after a
    /// finished swing shows no jump. The two leaves turn in opposite senses and so swing to the
    /// same side of the wall.
    /// </summary>
    private static readonly ClipSet DoorClips = ClipSet.Switched(
        Opening,
        Clip.Once("Open", SwingSeconds, pose => pose
            .Turn("Left", y: SwingDegrees * pose.Ramp(0, 1)).Turn("Right", y: -SwingDegrees * pose.Ramp(0, 1))),
        rest: Clip.Once("Close", SwingSeconds, pose => pose
            .Turn("Left", y: SwingDegrees * (1 - pose.Ramp(0, 1)))
            .Turn("Right", y: -SwingDegrees * (1 - pose.Ramp(0, 1)))));

    /// <param name="lowWalls">Far sides that stay low, because a tall wall would hide a neighbour's floor.</param>
    public static Node Build(RoomID id, Vector2 size, IReadOnlyList<Doorway> doors, params Side[] lowWalls)
    {
        var style = RoomStyles.Of(id);
        // The walls are added to this very model, so Floor has to return a new one at each call; a
        // shared floor would collect the walls of several rooms.
        var shell = style.Floor(size);
        var leaves = new Node("door");
        // Counts the runs of all sides, low ones too, so adding a doorway can shift the
        // decorations of later walls.
        var seed = 0;
        foreach (var line in Enum.GetValues<Side>().Select(side => new WallLine(side, size)))
        {
            var gaps = doors.Where(door => door.Side == line.Side).ToList();
            foreach (var (centre, length) in line.RunsBetween(gaps))
            {
                shell.Add(style.Run(length, IsTall(line.Side), seed++), centre, line.Yaw);
            }

            foreach (var gap in gaps)
            {
                shell.Add(style.DoorFrame(gap.Width, IsTall(line.Side)), line.PointAt(gap.Offset), line.Yaw);
                if (Door(style, gap.Width, IsTall(line.Side)) is { } door)
                {
                    leaves.Add(door.At(line.PointAt(gap.Offset), line.Yaw));
                }
            }
        }

        var (x, z) = (size.X / 2, size.Y / 2);
        // A corner is as tall as the taller of its two walls. The one between East and South
        // touches no far side and is low in every room.
        return shell
            .Add(style.Corner(IsTall(Side.West) || IsTall(Side.North)), new(-x, 0, z))
            .Add(style.Corner(IsTall(Side.West)), new(-x, 0, -z))
            .Add(style.Corner(IsTall(Side.North)), new(x, 0, z))
            .Add(style.Corner(isTall: false), new(x, 0, -z))
            .ToNode("环境", style.Material)
            .With(leaves);

        // The pattern takes in West or North first, and the exception then applies to both: naming
        // either in lowWalls lowers it, while East and South are low anyway.
        bool IsTall(Side side) => side is Side.West or Side.North && !lowWalls.Contains(side);
    }

    private static Node? Door(RoomStyle style, float width, bool isTall)
    {
        // Each leaf covers half the gap less 0.3 for the pier: a gap of 6 gives two leaves of 2.7,
        // hinged at -2.7 and 2.7 and meeting at 0. The right one is the same model turned by 180
        // degrees.
        var reach = width / 2 - 0.3f;
        if (style.DoorLeaf(reach, isTall) is not { } leaf)
        {
            return null;
        }

        // A door that no timetable ever closes stands open.
        var animator = new Animator(DoorClips);
        animator.Set(Opening, true);
        return new Node("Door").With(animator).With(
            leaf.ToNode("Left", style.Material, isStatic: false).At(new(-reach, 0, 0)),
            leaf.ToNode("Right", style.Material, isStatic: false).At(new(reach, 0, 0), yaw: 180));
    }
}
