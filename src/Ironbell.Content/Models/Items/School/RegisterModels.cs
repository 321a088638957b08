/*
 * Builds the desk, luggage rack, notice board and weighing scale of the hall as functions from a
 * level to a model. A look holds its lambda in a static property that is set once, and the level
 * reaches it as an argument, so no state is kept between levels. A chain starts with the parts
 * that level 1 has, and the From steps add more as the level rises, so later steps may rest on
 * what earlier ones put there. The private builders make small props around their own origin, and
 * the looks place, turn and colour them.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the registration hall.</summary>
public static class RegisterModels
{
    /// <summary>
    /// The stack of white paper grows with the level: 0.15 * (level + 1) gives 0.3 at level 1 and
    /// 0.75 at level 4. The pennant of level 4 is 0.8 tall and starts at 3.35, so it ends at 4.15,
    /// just under the pole's top at 4.2.
    /// </summary>
    public static ItemLook Desk { get; } = new(level => Counter(level, 5, Olive)
        .Add(Paper(), new(0, CounterTop, 0.3f), yaw: -8)
        .Lathe([new(0.25f, 0), new(0.25f, 0.15f), new(0.08f, 0.25f), new(0.18f, 0.6f)], new(0.9f, CounterTop, -0.3f), Red, sides: 5)
        .Slab(new(0.9f, 0.15f * (level + 1), 1.1f), new(1.8f, CounterTop, 0), White)
        .From(level, 2, desk => desk
            .Box(new(0.5f, 0.08f, 0.4f), new(0.95f, CounterTop, 0.35f), Navy)
            .Cylinder(0.18f, 0.4f, new(-0.75f, CounterTop, 0.55f), Trim(level), sides: 6)
            .Rod(new(-0.8f, CounterTop + 0.3f, 0.55f), new(-0.9f, CounterTop + 0.75f, 0.6f), 0.03f, Navy, sides: 3)
            .Rod(new(-0.7f, CounterTop + 0.3f, 0.55f), new(-0.62f, CounterTop + 0.7f, 0.5f), 0.03f, Red, sides: 3))
        .From(level, 3, desk => desk.Add(Monitor(level), new(-1.5f, CounterTop, 0), yaw: 160))
        .From(level, 4, desk => desk
            .Rod(new(2.3f, CounterTop, 0.8f), new(2.3f, 4.2f, 0.8f), 0.06f, Gold, sides: 4)
            .Cutout([new(0, 0), new(0, 0.8f), new(-1.2f, 0.4f)], 0.05f, new(2.3f, 3.35f, 0.8f), Red)));

    /// <summary>
    /// The legs are 0.7 high at level 1 and 2.9 after that, because the upper shelf comes at level
    /// 2. Its top is at 2.5 + 0.2 = 2.7, where the kit bags lie, so a change to the shelf must move
    /// them too. The suitcases stand at 0.55 in the same way and turn by -12, 0 and 12 degrees.
    /// </summary>
    public static ItemLook LuggageRack { get; } = new(level => new Model()
        .Legs(new(6, level == 1 ? 0.7f : 2.9f, 2.3f), default, Trim(level), thickness: 0.22f)
        .Box(new(5.9f, 0.2f, 2.2f), new(0, 0.35f, 0), Wood(level))
        .Row(3, new(1.8f, 0, 0), new(0, 0.55f, 0.2f), (bag, i) => bag.Add(Suitcase(Bright(i)), yaw: 12 * i - 12))
        .From(level, 2, rack => rack.Box(new(5.9f, 0.2f, 2.2f), new(0, 2.5f, 0), Wood(level)).Add(KitBag(), new(-1.5f, 2.7f, 0)))
        .From(level, 3, rack => rack.Add(KitBag(), new(1.5f, 2.7f, 0), yaw: 15))
        .From(level, 4, rack => rack
            .Pair(side => side.Rod(new(2.9f, 2.9f, 0), new(2, 4.8f, 0), 0.12f, Gold, sides: 4))
            .Rod(new(-2, 4.8f, 0), new(2, 4.8f, 0), 0.12f, Gold, sides: 4)
            .Add(Crest(0.5f), new(0, 5.2f, 0))));

    /// <summary>
    /// Posters number 2, 3, 4 and then stay at 4, since a fifth at a spacing of 1.25 would overrun
    /// the 5.5 wide board. They alternate 0.2 below and above the middle, and roll by 8, 2, -4 and
    /// -10 degrees to look pinned by hand.
    /// </summary>
    public static ItemLook NoticeBoard { get; } = new(level => Easel(new(5.5f, 2.8f), 3, Wood(level), level < 3 ? Earth : Cloth(level))
        .Row(1 + Math.Min(level, 3), new(1.25f, 0, 0), new(0, 3, 0.15f), (poster, i) => poster
            .Add(Poster(Bright(i + 2)), new(0, i % 2 * 0.4f - 0.2f, 0), roll: 8 - 6 * i))
        .Box(new(5.5f, 0.15f, 0.35f), new(0, 4.25f, 0), Wood(level).Darker(0.15f))
        .Box(new(5.5f, 0.15f, 0.6f), new(0, 1.6f, 0.1f), Wood(level).Darker(0.15f))
        .Row(2, new(2.6f, 0, 0), new(0, 1.75f, 0.2f), (leaflets, i) => leaflets.Box(new(0.7f, 0.12f, 0.4f), default, i == 0 ? White : Sand))
        .From(level, 2, board => board.Profile([new(-0.6f, 0), new(0.6f, 0), new(0, 0.5f)], 6, new(0, 4.5f, 0), level < 3 ? Olive : Red))
        .From(level, 4, board => board.Add(Crest(0.55f), new(0, 5.4f, 0)).Pair(side => side.Add(Sprig(Pink), new(1.9f, 0, 0.2f), scale: 1.3f))));

    /// <summary>
    /// Flat faces that lie on one another step outwards by one Skin at a time, or they would share
    /// a plane: the dial's body ends at -0.55, its white face is at one Skin and the red needle at
    /// two. The handrails of level 3 stand on the 0.4 high platform and reach 0.4 + 1.7 = 2.1,
    /// where the bar lies.
    /// </summary>
    public static ItemLook Scale { get; } = new(level => new Model()
        .Slab(new(2.1f, 0.4f, 2.2f), default, Enamel(level))
        .Patch(new Vector2(1.6f, 1.4f), new(0, 0.4f + Skin, 0.25f), Iron)
        .Pair(side => side.Patch(Outline.Chamfered(new(0.4f, 0.9f), 0.14f), new(0.35f, 0.4f + 2 * Skin, 0.25f), Gold))
        .Box(new(0.35f, 2.4f, 0.3f), new(0, 0.4f, -0.85f), Enamel(level))
        .Rod(new(0, 3, -1), new(0, 3, -0.55f), 0.75f, Trim(level), sides: 10)
        .Add(Decal(Outline.Circle(0.6f, 10), White), new(0, 3, -0.55f + Skin))
        .Add(Scribble(Red, default, new(0.3f, 0.35f)), new(0, 3, -0.55f + 2 * Skin))
        .Taper(new(0.65f, 0.3f, 0.55f), new(0.4f, 0.35f), new(0, 0.4f, -0.85f), Trim(level))
        .Cylinder(0.12f, 0.1f, new(0, 3.72f, -0.68f), Rubber, sides: 6)
        .Panel(new(0.9f, 0.18f), new(0, 0.2f, 1.1f + Skin), Trim(level))
        .From(level, 2, scale => scale.Box(new(0.2f, 1.7f, 0.15f), new(0, 3.6f, -0.9f), Chrome).Box(new(0.5f, 0.1f, 1.3f), new(0, 5.1f, -0.3f), Red))
        .From(level, 3, scale => scale
            .Pair(side => side.Legs(new(0.15f, 1.7f, 1.5f), new(0.95f, 0.4f, 0), Chrome, 0.12f).Box(new(0.2f, 0.15f, 1.6f), new(0.95f, 2.1f, 0), Trim(level))))
        .From(level, 4, scale => scale.Add(Monitor(level), new(0.7f, 3.6f, -0.8f), scale: 0.6f)));

    /// <summary>
    /// The origin is at the middle of the base, so a shelf's top can serve as the position. The
    /// straps sit at half the depth, 0.45, plus Skin, and must move if the depth changes.
    /// </summary>
    private static Model Suitcase(Rgba colour) => new Model()
        .Slab(new(1.5f, 1.4f, 0.9f), default, colour, bevel: 0.15f)
        .Box(new(0.6f, 0.2f, 0.15f), new(0, 1.4f, 0), Rubber)
        .Pair(side => side.Panel(new(0.14f, 1.2f), new(0.4f, 0.62f, 0.45f + Skin), Walnut));

    /// <summary>
    /// The axis is at 0.55, a little less than the radius of 0.6, so the bag settles into its
    /// shelf. The band needs its larger radius of 0.64 to show outside the cloth.
    /// </summary>
    private static Model KitBag() => new Model()
        .Rod(new(-1.1f, 0.55f, 0), new(1.1f, 0.55f, 0), 0.6f, Olive)
        .Rod(new(-0.15f, 0.55f, 0), new(0.15f, 0.55f, 0), 0.64f, Khaki);

    /// <summary>
    /// The origin is at the centre of the sheet, unlike the luggage, so that a roll turns the
    /// poster about its middle.
    /// </summary>
    private static Model Poster(Rgba ink) => new Model()
        .Panel(new(1, 1.4f), default, White)
        .Panel(new(0.75f, 0.55f), new(0, 0.25f, Skin), ink)
        .Panel(new(0.75f, 0.1f), new(0, -0.35f, Skin), Steel)
        .Box(new(0.14f, 0.14f, 0.1f), new(0, 0.55f, 0), Red);
}
