/*
 * Turns a RoomID into a YardStyle, which couples a trim colour with a function for the ground and
 * one for the edge. Of draws nothing: the style keeps the functions, and the floor ones run later
 * with the size of the room. Floors are centred on the origin, and badges, rings and compass
 * points share one spot near the -z side, found by InsideGate. Paint is the offset that puts
 * markings on the ground.
 */
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Models.Architecture.Floors;

namespace Ironbell.Content.Models.Architecture;

/// <summary>The look of the training grounds and the car parks: each has a ground and an edge of its own.</summary>
internal static class YardStyles
{
    /// <summary>
    /// InsideGate sets the centre 2 further in than this radius, which keeps 2 of clear ground
    /// before the -z edge. In a room 20 deep the centre is at z = 5.1 - 10 = -4.9 and the rim at
    /// -8.
    /// </summary>
    private const float BadgeRadius = 3.1f;

    private static readonly Rgba Mud = Rgba.Hex(0xA67C52);
    private static readonly Rgba Track = Rgba.Hex(0xD9785A);
    private static readonly Rgba Tarmac = Rgba.Hex(0x737B87);

    /// <summary>
    /// Without a Backdrop the far sides repeat the near edge and carry banners, since YardStyle.Run
    /// counts banners only when Backdrop is null. ParkRoom therefore names its own edge again as
    /// Backdrop: the edge is the same, but the banners stay away. A RoomID that is not listed
    /// throws, so a new yard needs an arm here.
    /// </summary>
    public static YardStyle Of(RoomID id) => id switch
    {
        RoomID.TiNengRoom => new(Palette.Olive, SportsField, Edges.Paddock),
        RoomID.ZhangAiRoom => new(Palette.Olive, MudField, Edges.Logs) { Backdrop = Edges.Palisade },
        RoomID.GeDouRoom => new(Palette.Red, Mats, Edges.Lacquered) { Backdrop = Edges.Bamboo },
        RoomID.SheJiRoom => new(Palette.Olive, SandRange, Edges.Sandbags) { Backdrop = Edges.Butts },
        RoomID.PaoBingRoom => new(Palette.Olive, Heath, Edges.Sandbags),
        RoomID.TanKeKuRoom => new(Palette.Olive, Depot,
            Edges.Hazard)
        { Backdrop = Edges.Sheeting(Palette.Olive.Lighter(0.15f)), HasGates = false },
        RoomID.TanKeChangRoom => new(Palette.Olive, Rutted, Edges.Tyres) { HasGates = false },
        RoomID.ParkRoom => new(Palette.Navy, size => Soil(size, Tarmac, Tarmac.Darker(0.05f)),
            Edges.Kerbstones)
        { Backdrop = Edges.Kerbstones, HasGates = false },
        RoomID.ShuiShouRoom => new(Palette.Navy, Boardwalk, Edges.Ropes),
        RoomID.QianShuiRoom => new(Palette.Teal, Mosaic, Edges.Glazed),
        RoomID.MaTouRoom => new(Palette.Navy, Wharf, Edges.Quay),
        RoomID.JunJianRoom => new(Palette.Navy, SteelDeck, Edges.GuardRail),
        RoomID.KangXuanRoom => new(Palette.Sky, TestFloor, Edges.Hazard) { Backdrop = Edges.Sheeting(Palette.Chrome) },
        RoomID.TiaoSanRoom => new(Palette.Orange, DropZone, Edges.Paddock),
        RoomID.TaTaiRoom => new(Palette.Sky, ControlYard, Edges.Barriers),
        RoomID.JiChangRoom => new(Palette.Sky, Apron, Edges.EdgeLights),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "The room has no style."),
    };

    /// <summary>The one place that equipment always leaves free for a badge.</summary>
    private static Vector3 InsideGate(Vector2 size) => new(0, 0, BadgeRadius + 2 - size.Y / 2);

    private static Model SportsField(Vector2 size)
    {
        const float Lanes = 4.2f;
        // The grass gives up Lanes on all four sides: a 30 by 40 ground keeps 21.6 by 31.6, and
        // both sides must exceed 8.4. The lines below lie at insets 1.2, 2.6 and 4, within the 4.2
        // of track.
        var infield = size - new Vector2(2 * Lanes);
        return Bands(infield, Rgba.Hex(0x6DBB5A), Rgba.Hex(0x62B052))
            .Border(size, Lanes, default, Track)
            .Repeat(3, (field, lane) => field.Bordered(size, Palette.Linen, inset: 1.2f + 1.4f * lane, width: 0.2f));
    }

    private static Model MudField(Vector2 size) =>
        Soil(size, Mud, Mud.Darker(0.12f), Mud.Lighter(0.1f), Mud.Darker(0.22f), Mud.Mix(Palette.Sky, 0.45f));

    private static Model Mats(Vector2 size) =>
        Chequer(size, Rgba.Hex(0xE0D79E), Rgba.Hex(0xCFC888), 5).Bordered(size, Track, inset: 0.4f, width: 1.8f);

    private static Model SandRange(Vector2 size) => Soil(size, Palette.Sand, Palette.Sand.Darker(0.06f), Palette.Sand.Lighter(0.25f));

    private static Model Heath(Vector2 size) => Soil(size, Rgba.Hex(0xB5B36E), Rgba.Hex(0x9AA55C), Rgba.Hex(0xC7BC7E), Rgba.Hex(0x9C8A5E));

    private static Model Depot(Vector2 size) =>
        Flags(size, Palette.Concrete.Lighter(0.15f), Palette.Concrete.Darker(0.08f), 6).Bordered(size, Palette.Gold);

    /// <summary>
    /// Odd passes stop 3 short at the +z end: in a yard 40 deep the dashes run from z = -18 to 18,
    /// or only to 15. Paint comes in through the row, so the dashes themselves have height 0.
    /// </summary>
    private static Model Rutted(Vector2 size) => Soil(size, Palette.Earth, Palette.Earth.Darker(0.08f), Palette.Earth.Lighter(0.12f))
        .Row(4, new(size.X / 4.5f, 0, 0), Paint, (pass, i) => pass.Pair(track => track
            .Dashes(new(1.9f, 0, 2 - size.Y / 2), new(1.9f, 0, size.Y / 2 - 2 - 3 * (i % 2)), 1.1f, 1.1f, Palette.Earth.Darker(0.18f))));

    private static Model Boardwalk(Vector2 size) =>
        Planks(size, Rgba.Hex(0xC79A68), 1.4f).Badged(Emblems.Anchor(Palette.Linen), BadgeRadius, Palette.Linen, InsideGate(size));

    private static Model Mosaic(Vector2 size) =>
        Flags(size, Rgba.Hex(0xD9F2EE), Rgba.Hex(0x9ADAD6), 2.6f).Bordered(size, Palette.Teal, width: 0.8f);

    /// <summary>A stone quay, and behind it a landing stage of planks between which the boats have their berths.</summary>
    private static Model Wharf(Vector2 size)
    {
        // Two floors of half the depth meet at z = 0: at a depth of 30 each is 15 deep, with
        // centres at -7.5 and 7.5.
        var half = size with { Y = size.Y / 2 };
        return new Model()
            .Add(Flags(half, Rgba.Hex(0xCDD0CE), Rgba.Hex(0xADB5BA), 3).Bordered(half, Palette.Gold), new(0, 0, -half.Y / 2))
            .Add(Planks(half, Palette.Walnut.Lighter(0.15f), 1.2f), new(0, 0, half.Y / 2));
    }

    private static Model SteelDeck(Vector2 size) => Bands(size, Rgba.Hex(0x8FA3B5), Rgba.Hex(0x879AAD), 3)
        .Bordered(size, Palette.White, width: 0.3f)
        .Badged(Emblems.Anchor(Palette.Gold), BadgeRadius, Palette.Gold, InsideGate(size));

    private static Model TestFloor(Vector2 size) => Chequer(size, Rgba.Hex(0x7F9CC4), Rgba.Hex(0x7692BB), 4)
        .Bordered(size, Palette.Linen)
        .Badged(Emblems.Wings(Palette.Linen), BadgeRadius, Palette.Linen, InsideGate(size));

    private static Model DropZone(Vector2 size) => Gingham(size, Rgba.Hex(0xB2DB74), Rgba.Hex(0x9ACB60), 4)
        .Repeat(3, (field, ring) => field
            .Circle(BadgeRadius - 1.1f * ring, 0.7f, Paint + InsideGate(size), ring == 1 ? Palette.Orange : Palette.Linen));

    /// <summary>
    /// The four points reach out to 3.1, past the circle of radius 2.3. They get Paint twice, from
    /// the centre of Around and from Patch, so they do not share the plane of the circle that they
    /// cross.
    /// </summary>
    private static Model ControlYard(Vector2 size) => Chequer(size, Rgba.Hex(0xDCDDD8), Rgba.Hex(0xCBCFCE), 5)
        .Bordered(size, Palette.Sky)
        .Circle(BadgeRadius - 0.8f, 0.3f, Paint + InsideGate(size), Palette.Sky)
        .Around(4, InsideGate(size) + Paint, (point, _) => point
            .Patch([new(-0.5f, 0.5f), new(0, BadgeRadius), new(0.5f, 0.5f)], Paint, Palette.Navy.Lighter(0.3f)));

    /// <summary>
    /// The centre line stops 9 from both ends in x, so the ground must be longer than 18. The bars
    /// are 5 long around X / 2 - 5, which puts them 2.5 to 7.5 off the end and leaves 1.5 before
    /// the dashes.
    /// </summary>
    private static Model Apron(Vector2 size) => Flags(size, Tarmac, Tarmac.Darker(0.08f), 8)
        .Bordered(size, Palette.Gold, width: 0.3f)
        .Dashes(Paint with { X = 9 - size.X / 2 }, Paint with { X = size.X / 2 - 9 }, 0.7f, 6, Palette.White)
        .Pair(end => end
            .Row(6, new(0, 0, 1.8f), Paint with { X = size.X / 2 - 5 }, (bar, _) => bar.Patch(new Vector2(5, 0.9f), default, Palette.White)));
}
