/*
 * Builds the checkout, snack shelves, freezer, vending machine and claw machine of the shops from
 * a level. Sizes that several parts depend on come from small functions of the level, so that
 * windows, signs and toppings follow the body when it grows. Most of the looks are still models
 * whose From steps pile up with the level. The claw machine also has a part of its own and a clip
 * that moves it, tied together by the part's name.
 */
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the shops.</summary>
public static class ShopModels
{
    /// <summary>
    /// The till's screen is a group at the centre of its dark box, from where FrontAndBack can put
    /// a glowing panel on both sides, for customer and cashier. The panel is 0.11 from the centre
    /// and the box only 0.075 deep to either side, so the light is not buried.
    /// </summary>
    public static ItemLook Checkout { get; } = new(level => Counter(level, 5, Pink)
        .Profile([new(-0.6f, 0), new(0.5f, 0), new(0.5f, 0.8f), new(0.1f, 0.8f), new(-0.6f, 0.3f)], 1.4f, new(-1.4f, CounterTop, 0), level >= 4 ? Gold : Iron)
        .Box(new(1, 0.45f, 0.15f), new(-1.4f, CounterTop + 0.8f, 0.35f), Rubber)
        .Group(new(-1.4f, CounterTop + 1.03f, 0.35f), total => total
            .Glowing(both => both.FrontAndBack(face => face.Panel(new(0.8f, 0.28f), new(0, 0, 0.11f), Grass))))
        .Slab(new(0.5f, 0.3f, 0.5f), new(-2.1f, CounterTop, -0.3f), Concrete, bevel: 0.06f)
        .Taper(new(0.35f, 0.15f, 0.5f), new(0.3f, 0.35f), new(-0.4f, CounterTop, 0.6f), Rubber)
        .Glowing(reader => reader.Patch(new Vector2(0.22f, 0.2f), new(-0.4f, CounterTop + 0.15f + Skin, 0.5f), Sky))
        .From(level, 2, counter => counter
            .Patch(new Vector2(2.6f, 1.2f), new(0.9f, CounterTop + Skin, 0), Rubber)
            .Add(Spines(2, 1, 0.7f, 1), new(1.6f, CounterTop, 0)))
        .From(level, 3, counter => counter.Add(Spines(4, 2, 0.45f, 2), new(1, 1.2f, 0.6f)))
        .From(level, 4, counter => counter
            .Box(new(0.12f, 2.2f, 0.12f), new(2.3f, CounterTop, -0.8f), Gold)
            .Glowing(lamp => lamp.Ball(0.4f, new(2.3f, 4.5f, -0.8f), Lamplight))));

    /// <summary>
    /// Level 1 has two shelves in a height of 2.4, later levels three in 3.5. The gold strips take
    /// their spacing from 3.5 / 3 directly, which holds because they come at level 3; they land
    /// near 0.09, 1.26 and 2.43, one to a shelf. The count given to Spines grows from 4 to 7 and
    /// stops at level 4.
    /// </summary>
    public static ItemLook SnackShelves { get; } = new(level =>
        Shelves(new(6, level == 1 ? 2.4f : 3.5f, 1.8f), level == 1 ? 2 : 3, Wood(level), shelf => Spines(3 + Math.Min(level, 4), 5.3f, 0.85f, shelf))
        .From(level, 3, shelves => shelves
            .Row(3, new(0, 3.5f / 3, 0), new(0, 1.26f, 0.9f + Skin), (strip, _) => strip.Panel(new(5.6f, 0.18f), default, Gold)))
        .From(level, 4, shelves => shelves.Slab(new(3.4f, 0.9f, 0.2f), new(0, 3.45f, -0.75f), Red).Add(Crest(0.35f), new(0, 3.9f, -0.62f)))
        .From(level, 5, shelves => shelves.Row(2, new(4.8f, 0, 0), new(0, 3.5f, -0.6f), (balloon, i) => balloon
            .Box(new(0.05f, 0.8f, 0.05f), default, White)
            .Ball(new Vector3(0.45f, 0.55f, 0.45f), new(0, 1.2f, 0), Bright(7 + i), sides: 5))));

    /// <summary>
    /// Body, plinth, handles, glass, front panels and cone sign all take their place from
    /// FreezerWidth, so they stay together as it widens. The coloured tubs lie one Skin above the
    /// glass in order to show. The cone gets a scoop per level up to three, with radii 0.52, 0.46
    /// and 0.4 at heights 1.5, 2.1 and 2.7, so that they overlap into a stack.
    /// </summary>
    public static ItemLook Freezer { get; } = new(level => new Model()
        .Slab(new(FreezerWidth(level), 1.9f, 2.3f), default, level == 1 ? Concrete : White, bevel: 0.15f)
        .Box(new(FreezerWidth(level) + 0.1f, 0.25f, 2.4f), default, Rubber)
        .Pair(side => side.Box(new(0.5f, 0.08f, 0.15f), new(FreezerWidth(level) / 2 - 0.7f, 1.9f, 0.95f), Iron))
        .Patch(new Vector2(FreezerWidth(level) - 0.6f, 1.7f), new(0, 1.9f + Skin, 0), Glass)
        .Row(level + 1, new(0.8f, 0, 0), new(0, 1.9f + 2 * Skin, 0), (tub, i) => tub
            .Patch(new Vector2(0.6f, 1.2f), default, Bright(i + 7).Lighter(0.3f)))
        .FrontAndBack(face => face.Panel(new(FreezerWidth(level), 0.55f), new(0, 1, 1.15f + Skin), level >= 4 ? Gold : Sky))
        .Group(new(FreezerWidth(level) / 2 - 0.5f, 1.9f, -0.7f), sign => sign
            .Cylinder(0.06f, 1.3f, default, Pine, sides: 6, topRadius: 0.5f)
            .Repeat(Math.Min(level, 3), (cone, i) => cone
                .Ball(0.52f - 0.06f * i, new(0, 1.5f + 0.6f * i, 0), i == 1 ? Linen : i == 0 ? Pink : Walnut)))
        .From(level, 4, freezer => freezer
            .Box(new(0.1f, 2.4f, 0.1f), new(-1.4f, 1.9f, -0.9f), White)
            .Cone(1.2f, 0.6f, new(-1.4f, 4.1f, -0.6f), Red)));

    /// <summary>
    /// The window's size and centre are chosen together: its bottom stays at 1.3 and its top 0.4
    /// under the machine's, so it spans 1.3 to 3.6 at height 4 and 1.3 to 4.5 at 4.9. That makes
    /// room for a third shelf from level 3, and the price tags must repeat the same shelf count.
    /// The colour index runs 0, 3, 5, 7 for levels 2 to 5. The straw's fixed start at 6 is the
    /// cup's top, 4.9 + 1.1.
    /// </summary>
    public static ItemLook VendingMachine { get; } = new(level => new Model()
        .Slab(new(3.1f, VendorHeight(level), 2.2f), default, level == 1 ? Steel : Bright(2 * level - 4 + level / 3), bevel: 0.15f)
        .Glowing(window => window.Panel(new(1.9f, VendorHeight(level) - 1.7f), new(-0.35f, VendorHeight(level) / 2 + 0.45f, 1.1f + Skin), Glass))
        .Repeat(level < 3 ? 2 : 3, (machine, shelf) => machine.Row(3, new(0.58f, 0, 0), new(-0.35f, 1.45f + 0.9f * shelf, 1.15f), (can, i) =>
            can.Box(new(0.38f, 0.6f, 0.1f), default, Bright(i + 3 * shelf))))
        .Panel(new(1.9f, 0.5f), new(-0.35f, 0.7f, 1.1f + Skin), Rubber)
        .Box(new(0.8f, 0.08f, 0.1f), new(-0.35f, 0.98f, 1.12f), Iron)
        .Box(new(0.35f, 0.3f, 0.12f), new(1.05f, 1.1f, 1.12f), Iron)
        .From(level, 2, machine => machine
            .Box(new(3.2f, 0.3f, 2.3f), default, Rubber)
            .Repeat(level < 3 ? 2 : 3, (tags, shelf) => tags.Panel(new(1.8f, 0.1f), new(-0.35f, 1.35f + 0.9f * shelf, 1.1f + 2 * Skin), White)))
        .Panel(new(0.6f, 1.5f), new(1.05f, 2.4f, 1.1f + Skin), Iron)
        .Row(3, new(0, 0.4f, 0), new(1.05f, 2.4f, 1.1f + 2 * Skin), (key, _) => key.Panel(new(0.3f, 0.2f), default, Gold))
        .From(level, 4, machine => machine.Glowing(sign => sign.Slab(new(2.8f, 0.6f, 0.5f), new(0, VendorHeight(level), 0.6f), Lamplight)))
        .From(level, 5, machine => machine
            .Cylinder(0.45f, 1.1f, new(0, VendorHeight(level), -0.4f), Red, topRadius: 0.6f)
            .Rod(new(0, 6, -0.4f), new(0.3f, 7, -0.4f), 0.07f, White, sides: 4)));

    /// <summary>
    /// Prizes fill rows of three from the front: i % 3 gives x of -0.85, 0 and 0.85, and i / 3 sets
    /// the fourth and later ones back from z 0.3 to -0.6. Level 5 has six, two full rows. The posts
    /// start at 1.9 on the cabinet and end at 4.5, where the header boxes begin.
    /// </summary>
    public static ItemLook ClawMachine { get; } = new(level => new Model()
        .Slab(new(3, 1.9f, 2.5f), new(0, 0, -0.2f), Booth(level))
        .Legs(new(2.9f, 2.6f, 2.3f), new(0, 1.9f, -0.25f), Trim(level + 1), thickness: 0.16f)
        .Box(new(2.7f, 2.6f, 0.08f), new(0, 1.9f, -1.3f), Glass)
        .Box(new(3.1f, 0.6f, 0.5f), new(0, 4.5f, 0.75f), Booth(level))
        .Box(new(3.1f, 0.6f, 0.5f), new(0, 4.5f, -1.2f), Booth(level))
        .Box(new(2.4f, 0.25f, 0.6f), new(0, 1.7f, 1.2f), Rubber)
        .Ball(0.18f, new(-0.4f, 2.2f, 1.25f), Red, sides: 4)
        .Panel(new(0.9f), new(0.7f, 0.8f, 1.05f + Skin), Rubber)
        .Repeat(level + 1, (prizes, i) => prizes.Add(Teddy(Bright(i + 2).Lighter(0.25f)), new(0.85f * (i % 3) - 0.85f, 1.9f, 0.3f - 0.9f * (i / 3))))
        .From(level, 3, machine => machine
            .Glowing(bulbs => bulbs.Row(5, new(0.6f, 0, 0), new(0, 4.8f, 1 + Skin), (bulb, _) => bulb.Panel(new(0.25f), default, Lamplight))))
        .From(level, 5, machine => machine.Add(Crest(0.6f), new(0, 5.55f, 0.75f))))
    {
        // The claw is kept out of the main model so that the clip can move it alone; the clip
        // finds it by the name "Claw", so both must change together. The clip sways it sideways by
        // up to 0.8 and lowers it during a part of the loop.
        Parts = _ => [new("Claw", new(0, 4.6f, -0.25f), Claw())],
        Clips = ClipSet.Switched(ItemLook.Working, Clip.Loop("Grab", 3, pose => pose
            .Move("Claw", x: 0.8f * pose.Sin(), y: -0.7f * pose.Pulse(0.1f, 0.45f)))),
    };

    /// <summary>
    /// Gives 3.3, 4 and 4.7 for levels 1 to 3, then stops at 5, where the formula would go on to
    /// 5.4.
    /// </summary>
    private static float FreezerWidth(int level) => Math.Min(2.6f + 0.7f * level, 5);

    /// <summary>
    /// The step comes at level 3, the same level at which the vending machine gains its third shelf
    /// of 0.9.
    /// </summary>
    private static float VendorHeight(int level) => level < 3 ? 4 : 4.9f;

    /// <summary>
    /// Levels from 5 up, and any below 1, get Plum.
    /// </summary>
    private static Rgba Booth(int level) => level switch { 1 => Concrete, 2 => Sky, 3 => Pink, 4 => Red, _ => Plum };

    /// <summary>
    /// Stands on its origin, so a prize is placed by the height of the cabinet's floor. The ears
    /// are a darker shade of the fur, to stand out against the head.
    /// </summary>
    private static Model Teddy(Rgba fur) => new Model()
        .Cone(0.4f, 0.6f, default, fur, sides: 4)
        .Ball(0.33f, new(0, 0.65f, 0), fur, sides: 4)
        .Pair(side => side.Panel(new(0.2f), new(0.24f, 0.95f, 0.05f), fur.Darker()));

    /// <summary>
    /// The origin is at the underside of the crossbar and the rest hangs below it: the shaft
    /// reaches -0.6 and the three fingers spread from there to -1.1. The part can thus be placed at
    /// the height from which it hangs.
    /// </summary>
    private static Model Claw() => new Model()
        .Box(new(0.3f, 0.2f, 1.6f), default, Iron)
        .Box(new(0.08f, 0.6f, 0.08f), new(0, -0.6f, 0), Iron)
        .Around(3, new(0, -0.6f, 0), (finger, _) => finger.Rod(default, new(0, -0.5f, 0.4f), 0.07f, Chrome, sides: 3));
}
