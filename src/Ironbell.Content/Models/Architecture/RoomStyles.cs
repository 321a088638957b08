/*
 * Maps a room's id to the colours, floor and hangings from which its shell is built. Of asks
 * Indoor first and falls back on YardStyles when that yields null, so an id without an entry here
 * is treated as open-air. The entries hold floors and hangings as functions, and nothing is
 * modelled until RoomShell calls the style with a size. The private methods at the end are floors
 * too long to write inside an entry.
 */
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Models.Architecture.Floors;
using static Ironbell.Content.Models.Architecture.WallHangings;

namespace Ironbell.Content.Models.Architecture;

/// <summary>The look of each kind of indoor room; the open-air ones are in <see cref="YardStyles"/>.</summary>
internal static class RoomStyles
{
    /// <summary>
    /// Replaces the standard wall colour in rooms that set Wall to it; walls, lintels and piers all
    /// take their shade from there.
    /// </summary>
    private static readonly Rgba Tiled = Rgba.Hex(0xE9F4F6);

    public static RoomStyle Of(RoomID id) => Indoor(id) ?? (RoomStyle)YardStyles.Of(id);

    /// <summary>
    /// Each entry gives the trim, then the floor, then the decorations in the order in which they
    /// are hung. An office wall of four bays with seed 0 shows a window, the portrait, a window and
    /// the clock. A room with a single decoration repeats it at every odd bay. A new indoor room
    /// needs its entry here, with at least one decoration.
    /// </summary>
    private static IndoorStyle? Indoor(RoomID id) => id switch
    {
        RoomID.OfficeRoom => new(Palette.Walnut, size => Carpet(size, Rgba.Hex(0x8FA9B8), Palette.Linen), Portrait,
            WallHangings.Clock, Map, Notices),
        RoomID.RegisterRoom => new(Palette.Red, Lobby, StarPoster, Notices, WallHangings.Clock, Pennants),
        RoomID.BedRoom => new(Palette.Olive, size => Planks(size, Rgba.Hex(0xDDAA6E)), Pennants, StarPoster, Landscape, Shelf),
        RoomID.BathhouseRoom => new(Palette.Sky, size => Gingham(size, Rgba.Hex(0xEDF8FB), Rgba.Hex(0xA9D9EE), 2.4f), Towels) { Wall = Tiled },
        RoomID.SuGuanRoom => new(Palette.Olive, size => Carpet(size, Rgba.Hex(0xC98468), Palette.Sand), WallHangings.Clock, Notices),
        RoomID.BackKitchenRoom => new(Palette.Orange, size => Chequer(size, Rgba.Hex(0xEEF0EE), Rgba.Hex(0xB7C2C9), 2.5f),
            Pans, Menu)
        { Wall = Tiled },
        RoomID.CanteenRoom => new(Palette.Orange, size => Chequer(size, Rgba.Hex(0xFDF3DF), Rgba.Hex(0xF6D9AE)), Menu, Landscape,
            WallHangings.Clock, Pennants),
        RoomID.ClassRoom_Hai => new(Palette.Navy, size => Chequer(size, Rgba.Hex(0xE1EAF3), Rgba.Hex(0xC3D5E8)), AnchorPoster, Map, Lifebuoy),
        RoomID.ClassRoom_Lu => new(Palette.Olive.Darker(0.1f), size => Chequer(size, Rgba.Hex(0xEBEFD8), Rgba.Hex(0xD0DDB0)), StarPoster,
            Map, WallHangings.Clock),
        RoomID.ClassRoom_Kong => new(Palette.Sky, size => Chequer(size, Rgba.Hex(0xF2F7FA), Rgba.Hex(0xCDE8F5)), WingsPoster,
            WallHangings.Clock, Map),
        RoomID.ToiletRoom => new(Palette.Teal, size => Flags(size, Rgba.Hex(0xEAF6F1), Rgba.Hex(0xB4DED3), 2.2f), Towels) { Wall = Tiled },
        RoomID.ClinicRoom => new(Palette.Teal, Ward, FirstAid, EyeChart, WallHangings.Clock) { Wall = Palette.Linen },
        RoomID.DeliveryRoom => new(Palette.Gold, size => Flags(size, Rgba.Hex(0xD9D6CB), Rgba.Hex(0xC2C0B6))
            .Bordered(size, Palette.Gold), Envelope, Map, Notices),
        RoomID.ShopRoom => new(Palette.Pink.Darker(0.08f),
            size => Gingham(size, Rgba.Hex(0xFFF6EE), Rgba.Hex(0xF7C9CF)), Pennants, Menu, Shelf),
        RoomID.TuShuGuanRoom => new(Palette.Plum, size => Planks(size, Rgba.Hex(0xB47B4C), 1.3f)
            .Bordered(size, Palette.Walnut.Darker()), Shelf, Portrait, Landscape),
        RoomID.YouYongGuanRoom => new(Palette.Water.Darker(0.1f), PoolSide, Lifebuoy, Pennants, WallHangings.Clock) { Wall = Tiled },
        _ => null,
    };

    /// <summary>
    /// The second shade is derived from the pile, so an entry names one colour and still gets a
    /// faint pattern.
    /// </summary>
    private static Model Carpet(Vector2 size, Rgba pile, Rgba edging) =>
        Chequer(size, pile, pile.Lighter(0.08f), 4).Bordered(size, edging, inset: 1.6f);

    /// <summary>
    /// The badge is sized by the shorter side so that it fits narrow rooms too: a floor of 24 by 18
    /// gives 3.
    /// </summary>
    private static Model Lobby(Vector2 size) => Chequer(size, Rgba.Hex(0xF7EFDF), Rgba.Hex(0xE6D6BA), 3.5f)
        .Bordered(size, Palette.Brick)
        .Badged(Emblems.Bell(Palette.Earth), Math.Min(size.X, size.Y) / 6, Palette.Earth);

    private static Model Ward(Vector2 size) =>
        Chequer(size, Rgba.Hex(0xF3FAF6), Rgba.Hex(0xD7EEE4), 4).Bordered(size, Palette.Teal.Lighter(0.3f));

    /// <summary>
    /// Fixes its own colours and takes only a size, as Lobby and Ward do, so that it can be passed
    /// as a floor without a lambda.
    /// </summary>
    private static Model PoolSide(Vector2 size) =>
        Flags(size, Rgba.Hex(0xF5FAFA), Rgba.Hex(0xD2E9F0), 3).Bordered(size, Palette.Navy.Lighter(0.3f));
}
