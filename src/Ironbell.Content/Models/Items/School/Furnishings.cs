using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The carpentry that many items share. Everything faces +z.</summary>
internal static class Furnishings
{
    public const float SeatTop = 1.2f;
    public const float DeskTop = 2;
    public const float CounterTop = 2.1f;

    /// <summary>How far a flat detail stands off its surface, so that the two never flicker.</summary>
    public const float Skin = 0.03f;

    public static readonly Rgba Screen = Rgba.Hex(0x7FE0FF);

    private static readonly Grades Enamels = new(Concrete, Linen, Rgba.Hex(0x8FD0C6), Red, Navy);
    private static readonly Grades Tiles = new(Concrete, Rgba.Hex(0xBFE2F2), Teal, Sky, Navy);

    public static Rgba Wood(int level) => Grades.Frame.At(level);

    public static Rgba Cloth(int level) => Grades.Cloth.At(level);

    public static Rgba Trim(int level) => Grades.Trim.At(level);

    /// <summary>The paint of appliances.</summary>
    public static Rgba Enamel(int level) => Enamels.At(level);

    public static Rgba Tile(int level) => Tiles.At(level);

    public static Model Table(Vector2 size, Rgba top, Rgba legs, float height = DeskTop) => new Model()
        .Legs(new(size.X - 0.2f, height - 0.25f, size.Y - 0.2f), default, legs)
        .Slab(new(size.X, 0.25f, size.Y), new(0, height - 0.25f, 0), top, bevel: 0.08f);

    /// <summary>A stool at level 1, then a chair, then an upholstered one.</summary>
    public static Model Chair(int level, Rgba cushion) => new Model()
        .Legs(new(1.3f, SeatTop - 0.2f, 1.2f), default, Wood(level).Darker(0.15f), thickness: 0.2f)
        .Box(new(1.5f, 0.2f, 1.4f), new(0, SeatTop - 0.2f, 0), level >= 3 ? cushion : Wood(level))
        .From(level, 2, chair => chair.Box(new(1.5f, 0.7f + 0.15f * level, 0.2f), new(0, SeatTop, -0.7f), level >= 3 ? cushion : Wood(level)));

    public static Model OfficeChair(int level) => level < 3 ? Chair(2, Iron) : new Model()
        .Cone(0.8f, 0.5f, default, Iron, sides: 5)
        .Box(new(0.2f, 0.8f, 0.2f), new(0, 0.2f, 0), Trim(level))
        .Slab(new(1.7f, 0.3f, 1.5f), new(0, SeatTop - 0.3f, 0), Cloth(level))
        .Slab(new(1.6f, 0.6f + 0.25f * level, 0.3f), new(0, SeatTop, -0.8f), Cloth(level));

    /// <summary>A sofa or an armchair whose seat lies around z = 0.3.</summary>
    public static Model Upholstery(int level, float width, int seats, Rgba cloth) => new Model()
        .Legs(new(width - 0.4f, 0.4f, 2.2f), default, Trim(level))
        .Box(new(width - 0.2f, 0.4f, 2.4f), new(0, 0.4f, 0), cloth.Darker(0.25f))
        .Slab(new(width - 0.2f, 1.3f + 0.15f * level, 0.6f), new(0, 0.8f, -0.9f), cloth.Darker(0.1f), bevel: 0.2f)
        .Row(seats, new((width - 1) / seats, 0, 0), new(0, 0.8f, 0.3f), (seat, _) => seat
            .Slab(new((width - 1.1f) / seats, 0.4f, 1.9f), default, cloth, 0.15f))
        .From(level, 2, sofa => sofa.Pair(side => side.Slab(new(0.5f, 1.5f, 2.5f), new(width / 2 - 0.25f, 0.4f, 0), cloth.Darker(0.1f), 0.18f)));

    /// <summary>A carcass with a row of doors, each with its handle.</summary>
    public static Model Cupboard(Vector3 size, int doors, Rgba colour, Rgba handles) => new Model()
        .Slab(size, default, colour.Darker(0.15f))
        .Row(doors, new((size.X - 0.2f) / doors, 0, 0), new(0, size.Y / 2, size.Z / 2 + Skin), (door, _) => door
            .Panel(new((size.X - 0.2f) / doors - 0.15f, size.Y - 0.5f), default, colour)
            .Panel(new(0.14f, 0.5f), new((size.X - 0.2f) / doors * 0.28f, 0.1f, Skin), handles));

    /// <summary>A serving counter: a trestle at level 1, then panelled in the room's colour, edged and crested.</summary>
    public static Model Counter(int level, float width, Rgba accent) => level == 1 ? Table(new(width, 2), Pine, Steel, CounterTop) : new Model()
        .Box(new(width - 0.3f, CounterTop - 0.25f, 1.7f), default, Wood(level))
        .Slab(new(width, 0.25f, 2), new(0, CounterTop - 0.25f, 0), level >= 4 ? accent.Darker(0.3f) : Linen)
        .FrontAndBack(face => face.Panel(new(width - 0.9f, 0.9f), new(0, 1, 0.85f + Skin), accent))
        .From(level, 3, counter => counter.Box(new(width - 0.15f, 0.25f, 1.85f), default, Trim(level)))
        .From(level, 5, counter => counter.Add(Crest(0.55f), new(0, 1, 0.95f)));

    /// <summary>Open shelves with a back; <paramref name="goods"/> fills each from its own floor.</summary>
    public static Model Shelves(Vector3 size, int shelves, Rgba colour, Func<int, Model> goods) => new Model()
        .Box(new(size.X - 0.4f, size.Y - 0.05f, 0.15f), new(0, 0, 0.1f - size.Z / 2), colour.Darker(0.25f))
        .Pair(side => side.Box(new(0.2f, size.Y, size.Z), new(size.X / 2 - 0.1f, 0, 0), colour))
        .Repeat(shelves, (rack, i) => rack
            .Box(new(size.X - 0.4f, 0.18f, size.Z - 0.05f), new(0, i * size.Y / shelves, 0), colour)
            .Add(goods(i), new(0, i * size.Y / shelves + 0.18f, 0.15f)));

    /// <summary>A single bed with its head at -z.</summary>
    public static Model Berth(float top, Rgba frame, Rgba blanket) => new Model()
        .Box(new(3.1f, 0.25f, 5.9f), new(0, top - 0.55f, 0), frame)
        .Box(new(2.8f, 0.3f, 5.6f), new(0, top - 0.3f, 0), Linen)
        .Box(new(2.95f, 0.36f, 3.4f), new(0, top - 0.3f, 1.15f), blanket)
        .Taper(new(1.9f, 0.25f, 1.1f), new(1.5f, 0.8f), new(0, top, -2.1f), White);

    /// <summary>A board on two feet, its face at z = 0.1 and centred at <paramref name="centreY"/>.</summary>
    public static Model Easel(Vector2 size, float centreY, Rgba frame, Rgba face) => new Model()
        .Box(new(size.X, size.Y, 0.2f), new(0, centreY - size.Y / 2, -Skin), frame)
        .Panel(size - new Vector2(0.4f), new(0, centreY, 0.1f), face)
        .Pair(side => side
            .Box(new(0.25f, centreY + size.Y / 2 + 0.15f, 0.3f), new(size.X / 2, 0, 0), frame.Darker(0.15f))
            .Taper(new(0.35f, 0.3f, 1), new(0.3f, 0.4f), new(size.X / 2, 0, 0), frame.Darker(0.15f)));

    /// <summary>A gold star, standing upright around its centre.</summary>
    public static Model Crest(float radius) => new Model().Cutout(Outline.Star(radius), 0.12f, default, Gold);

    /// <summary>A flat shape that faces +z, around its centre: a dial, a badge.</summary>
    public static Model Decal(Vector2[] outline, Rgba colour) =>
        new Model().Group(default, decal => decal.Patch(Array.ConvertAll(outline, point => point with { Y = -point.Y }), default, colour), pitch: 90);

    public static Model Cross(float size, Rgba colour) =>
        new Model().Panel(new(size, size / 3), default, colour).Panel(new(size / 3, size), default, colour);
}
