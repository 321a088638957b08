/*
 * Gives three services their own version of the same classroom furniture. The public looks only
 * choose a colour and an emblem, a keepsake or a drawing, and hand them to Lectern, DoubleDesk or
 * Board, which hold the shared shape and its growth by level; a change there reaches all three
 * services. WaterCooler stands alone. Emblems and drawings are described around their own origin
 * and facing +z, and the shared method moves them into place.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the army's, the navy's and the air force's classrooms.</summary>
public static class ClassroomModels
{
    /// <summary>
    /// Middle of the writing surface. Board measures frame, tray, lamp and crest from it, so they
    /// rise and fall together.
    /// </summary>
    private const float BoardY = 3.6f;
    private const float BoardZ = 0.16f;

    /// <summary>
    /// The ornament stands at 2.3, the top of the slab in Lectern: 2.05 + 0.25.
    /// </summary>
    public static ItemLook ArmyLectern { get; } = new(level => Lectern(level, Olive, Crest(0.5f))
        .From(level, 3, lectern => lectern.Lathe([new(0.55f, 0), new(0.42f, 0.1f), new(0.3f, 0.45f)], new(-0.95f, 2.3f, 0), Olive, sides: 6)));

    public static ItemLook NavyLectern { get; } = new(level => Lectern(level, Navy, Anchor())
        .From(level, 3, lectern => lectern.Lathe([new(0.4f, 0), new(0.22f, 0.2f), new(0.15f, 0.6f)], new(-0.95f, 2.3f, 0), Gold, sides: 6)));

    /// <summary>
    /// The jet is the one for level 3 whatever the level of the lectern, so the ornament does not
    /// change with upgrades.
    /// </summary>
    public static ItemLook AirLectern { get; } = new(level => Lectern(level, Sky, Wings())
        .From(level, 3, lectern => lectern.Add(ExhibitModels.Jet(3), new(-0.95f, 2.5f, 0), yaw: 40, scale: 0.3f)));

    /// <summary>
    /// The keepsake is handed over at each level, but DoubleDesk shows it only from level 3.
    /// </summary>
    public static ItemLook ArmyDesk { get; } = new(level =>
        DoubleDesk(level, Olive, new Model().Taper(new(0.5f, 0.6f, 0.3f), new(0.25f), default, Olive)));

    public static ItemLook NavyDesk { get; } = new(level => DoubleDesk(level, Navy, new Model().Cone(0.3f, 0.8f, default, Red, sides: 4)));

    public static ItemLook AirDesk { get; } = new(level =>
        DoubleDesk(level, Sky, new Model().Cutout([new(-0.5f, 0), new(0.4f, 0), new(-0.5f, 0.6f)], 0.15f, default, Orange)));

    public static ItemLook Blackboard { get; } = new(level => Board(level, Rgba.Hex(0x2F5240), new Model()
        .Add(Arrow(White, new(-3.3f, -0.9f), new(-1.5f, -0.6f), new(0.6f, 0.4f)))
        .Add(Decal(Outline.Star(0.5f), Gold), new(1.6f, 0.6f, 0))
        .From(level, 2, chalk => chalk.Add(Arrow(Red.Lighter(), new(3.4f, -1), new(2.4f, -0.8f), new(1.8f, -0.2f))))
        .From(level, 3, chalk => chalk
            .Row(3, new(0, 0.35f, 0), new(-2.5f, 0.7f, 0), (line, i) => line.Panel(new(1.2f + 0.3f * i, 0.1f), default, White)))));

    /// <summary>
    /// The arrow is moved forward by Skin because its head ends near (2.46, 0.29), over the island
    /// around (2.8, 0.5), and would otherwise share its plane.
    /// </summary>
    public static ItemLook SeaChart { get; } = new(level => Board(level, Water, new Model()
        .Add(Decal([new(-3.9f, 1.4f), new(-1.2f, 1.4f), new(-1.8f, 0.5f), new(-2.9f, 0.2f), new(-3.1f, -0.7f), new(-3.9f, -0.9f)], Sand))
        .Add(Decal(Outline.Circle(0.6f, 5), Grass), new(2.8f, 0.5f, 0))
        .From(level, 2, chart => chart.Add(Arrow(Red, new(-2.4f, -0.2f), new(-0.2f, -0.8f), new(2, 0.1f)), new(0, 0, Skin)))
        .From(level, 3, chart => chart.Add(Decal(Outline.Star(0.45f), White), new(3.2f, -0.85f, 0)))));

    /// <summary>
    /// Outline.Circle does not repeat its first point, so the radar adds it to close the ring and
    /// then goes on to default, the centre, which draws the sweeping hand. The bars are 0.3, 0.5,
    /// 0.7 and 0.9 high around one middle line, so they grow both up and down.
    /// </summary>
    public static ItemLook FlightScreen { get; } = new(level => Board(level, Rgba.Hex(0x1F3355), new Model().Glowing(lines => lines
        .Add(Arrow(Screen, new(-3.5f, -1), new(-2.2f, -0.8f), new(-0.8f, 0.6f), new(0.6f, 0.8f)))
        .From(level, 2, radar => radar.Add(Scribble(Grass, [.. Outline.Circle(1.1f, 8), Outline.Circle(1.1f, 8)[0], default]), new(2.5f, 0, 0)))
        .From(level, 3, gauges => gauges
            .Row(4, new(0.4f, 0, 0), new(0, -0.8f, 0), (bar, i) => bar.Panel(new(0.25f, 0.3f + 0.2f * i), default, Orange))))));

    /// <summary>
    /// Both stands are 1.5 high, so the body fits either. Level 1 has a single tap, and as i is 0
    /// it is the blue one; the red joins it from level 2.
    /// </summary>
    public static ItemLook WaterCooler { get; } = new(level => new Model()
        .Add(level == 1 ? Table(new(1.7f), Pine, Steel, 1.5f) : Cupboard(new(1.7f, 1.5f, 1.6f), 1, Enamel(level), Trim(level)))
        .Slab(new(1.6f, 1.1f, 1.5f), new(0, 1.5f, 0), Enamel(level))
        .Panel(new(1.1f, 0.7f), new(0, 2, 0.75f + Skin), Iron)
        .Row(level == 1 ? 1 : 2, new(0.5f, 0, 0), new(0, 2.05f, 0.85f), (tap, i) => tap.Box(new(0.22f, 0.25f, 0.25f), default, i == 0 ? Sky : Red))
        .Lathe([new(0.25f, 0), new(0.7f, 0.35f), new(0.7f, 1.2f + 0.1f * level), new(0.5f, 1.4f + 0.1f * level)], new(0, 2.6f, 0), Water.Lighter(), sides: 7)
        .From(level, 3, cooler => cooler.Cylinder(0.16f, 1, new(0.95f, 1.7f, 0.3f), White, sides: 5, topRadius: 0.22f))
        .From(level, 4, cooler => cooler.Cylinder(0.74f, 0.22f, new(0, 3.4f, 0), Gold, sides: 7)));

    /// <summary>
    /// At level 1 the foot is a plain 1.2 wide column; later it widens from 2 to 2.6, and the front
    /// panel and brackets switch on the same test to fit it. Its depth is 1.2 at top and bottom,
    /// which keeps the front upright at z = 0.6, so the panel lies flat on it and the emblem clears
    /// it at 0.7.
    /// </summary>
    private static Model Lectern(int level, Rgba service, Model emblem) => new Model()
        .Slab(new(2.4f, 0.25f, 1.7f), default, Trim(level))
        .Taper(new(level == 1 ? 1.2f : 2, 1.8f, 1.2f), new(level == 1 ? 1.2f : 2.6f, 1.2f), new(0, 0.25f, 0), Wood(level))
        .Soft(new(3, 0.25f, 1.8f), new(0, 2.05f, 0), service, bevel: 0.08f)
        .Pair(side => side.Taper(new(0.15f, 0.35f, 0.1f), new(0.15f, 0.3f), new(level == 1 ? 0.45f : 1.1f, 1.7f, 0.65f), service.Darker(0.15f)))
        .From(level, 2, lectern => lectern.Box(new(2, 0.15f, 0.1f), new(0, 0.25f, 0.62f), Trim(level)))
        .Panel(new(level == 1 ? 1.1f : 1.7f, 1.4f), new(0, 1.2f, 0.6f + Skin), service)
        .Add(emblem, new(0, 1.2f, 0.7f))
        .Add(Paper(), new(0, 2.3f, -0.2f))
        .From(level, 4, lectern => lectern
            .Rod(new(0.9f, 2.3f, 0.3f), new(0.6f, 3, -0.3f), 0.05f, Iron, sides: 3)
            .Ball(0.17f, new(0.6f, 3, -0.3f), Rubber, sides: 4))
        .From(level, 5, lectern => lectern
            .Rod(new(1.4f, 0, 0.8f), new(1.4f, 4.6f, 0.8f), 0.07f, Gold, sides: 4)
            .Box(new(1.3f, 0.85f, 0.06f), new(0.72f, 3.65f, 0.8f), service));

    /// <summary>
    /// What belongs to a pupil goes inside Pair and appears at x = 1.1 and -1.1, tablets included;
    /// the keepsake is added outside it and so stands once, in the middle. Mat and paper lie at
    /// Skin and 2 * Skin to keep their order.
    /// </summary>
    private static Model DoubleDesk(int level, Rgba service, Model keepsake) => new Model()
        .Add(Table(new(4.4f, 1.9f), Wood(level), level >= 4 ? Gold : service), new(0, 0, -0.85f))
        .Pair(place => place
            .Add(Chair(level, service), new(1.1f, 0, 1), yaw: 180)
            .Patch(new Vector2(1.2f, 0.85f), new(1.1f, DeskTop + Skin, -0.5f), service)
            .Patch(new Vector2(1, 0.7f), new(1.1f, DeskTop + 2 * Skin, -0.5f), White)
            .From(level, 5, desk => desk.Group(new(1.1f, DeskTop, -1.3f), Tablet, pitch: -20)))
        .From(level, 3, desk => desk.Add(keepsake, new(0, DeskTop, -1.3f)))
        .From(level, 4, desk => desk.Box(new(3.8f, 0.9f, 0.1f), new(0, 0.85f, -1.6f), service));

    /// <summary>
    /// Fills the tilted group that DoubleDesk passes in, so its positions are relative to the desk
    /// top at that place.
    /// </summary>
    private static Model Tablet(Model tablet) => tablet
        .Box(new(1.1f, 0.75f, 0.08f), default, Rubber)
        .Glowing(screen => screen.Panel(new(0.95f, 0.6f), new(0, 0.38f, 0.04f + Skin), Screen));

    /// <summary>
    /// The frame covers the rim of the 8.4 by 3.4 face and leaves 4 to either side of the middle
    /// and 1.5 above and below. A drawing must keep within that, or it runs into the frame.
    /// </summary>
    private static Model Board(int level, Rgba face, Model drawing) => Easel(new(8.4f, 3.4f), BoardY, Wood(level), face)
        .Box(new(8.4f, 0.2f, 0.14f), new(0, BoardY - 1.7f, 0.1f), Wood(level).Darker(0.1f))
        .Pair(side => side.Box(new(0.2f, 3, 0.14f), new(4.1f, BoardY - 1.5f, 0.1f), Wood(level).Darker(0.1f)))
        .Slab(new(8.8f, 0.2f, 0.45f), new(0, BoardY + 1.5f, 0.02f), Wood(level).Darker(0.15f), bevel: 0.08f)
        .Add(drawing, new(0, BoardY, BoardZ))
        .From(level, 2, board => board.Box(new(8, 0.12f, 0.45f), new(0, BoardY - 1.8f, 0.25f), Trim(level)))
        .From(level, 4, board => board
            .Glowing(lamp => lamp.Box(new(6, 0.2f, 0.4f), new(0, BoardY + 1.7f, 0.2f), Lamplight))
            .Add(Crest(0.55f), new(0, BoardY + 2.35f, 0)));

    /// <summary>
    /// The path needs two points or more, and the last two must differ, since normalising a zero
    /// vector gives no direction.
    /// </summary>
    private static Model Arrow(Rgba colour, params Vector2[] path)
    {
        // The head goes beyond the path: for one that ends (0, 0), (1, 0), along is (0.5, 0) and
        // across (0, 0.3), so the tip is at (1.5, 0) and the base corners at (1, 0.3) and (1,
        // -0.3).
        var along = Vector2.Normalize(path[^1] - path[^2]) * 0.5f;
        var across = new Vector2(-along.Y, along.X) * 0.6f;
        return Scribble(colour, path).Add(Decal([path[^1] + along, path[^1] + across, path[^1] - across], colour));
    }

    private static Model Anchor() => Scribble(Gold, new(0, 0.55f), new(0, -0.5f))
        .Add(Scribble(Gold, new(-0.45f, -0.1f), new(-0.28f, -0.42f), new(0, -0.52f), new(0.28f, -0.42f), new(0.45f, -0.1f)))
        .Add(Scribble(Gold, new(-0.25f, 0.3f), new(0.25f, 0.3f)));

    /// <summary>
    /// The wings meet at x = 0, and the disc lies Skin in front to cover the joint.
    /// </summary>
    private static Model Wings() => new Model()
        .Pair(side => side.Add(Decal([new(0, -0.25f), new(0.5f, -0.1f), new(0.75f, 0.35f), new(0, 0.15f)], White)))
        .Add(Decal(Outline.Circle(0.22f, 6), Gold), new(0, 0, Skin));
}
