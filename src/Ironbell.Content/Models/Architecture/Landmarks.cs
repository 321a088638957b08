/*
 * Assembles the army, navy and air force buildings and the animated kennel from simple solids.
 * Barracks and CommandPost each return one still model, coloured by ServiceColour and badged by
 * Emblem for the same service number. Money returns a tree of nodes instead, because the dog's
 * head and tail and the floating coin have to move on their own. One animator at the root of that
 * tree plays Wag, which finds the moving parts by their node names.
 */
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Architecture;

/// <summary>The roofed buildings that are never bought. A service is 1 (army), 2 (navy) or 3 (air force); doors face +z.</summary>
public static class Landmarks
{
    /// <summary>
    /// Listed in the order of the services, army first; Emblem has to keep to the same order, or a
    /// building gets the colour of one service and the badge of another.
    /// </summary>
    private static readonly Grades ServiceColour = new(Palette.Olive, Palette.Navy, Palette.Sky);

    /// <summary>
    /// The names must match the nodes made in Money and Dog, and those nodes are built with
    /// isStatic: false so that they can move. The coin makes one full turn in a loop, so it ends as
    /// it began and the repeat shows no jump.
    /// </summary>
    private static readonly ClipSet Wag = new(Clip.Loop("Wag", 2.4f, pose => pose
        .Turn("Tail", z: 35 * pose.Sin(6))
        .Turn("Head", z: 10 * pose.Sin())
        .Turn("Coin", y: 360 * pose.T)
        .Move("Coin", y: 0.3f * pose.Sin(2))));

    /// <summary>20 wide and 12 deep.</summary>
    public static Model Barracks(int service)
    {
        var colour = ServiceColour.At(service);
        // The porch front lies at z = 5.8 (centre 5, half of 1.6), and the gable above it ends
        // there too (2.8 plus half of 6). The door stands on that plane, with the disc at 5.83 and
        // the emblem at 5.86, so that neither sinks into the wall or the other; move the porch and
        // all of them must follow.
        return Houses.Block(new(19, 6.5f, 10), new(0, 0, -0.5f), Palette.Wall, storeys: 1)
            .Add(Houses.GableRoof(new(20.4f, 3.6f, 11.6f), colour), new(0, 6.5f, -0.5f))
            .Box(new(6, 7.5f, 1.6f), new(0, 0, 5), Palette.Linen)
            .Cutout([new(-3, 0), new(3, 0), new(0, 2.3f)], 6, new(0, 7.5f, 2.8f), Palette.Linen)
            .Pair(side => side.Beam(new(3.7f, 7.15f, 2.9f), new(-0.05f, 10.05f, 2.9f), new(6.6f, 0.4f), colour.Darker(0.1f)))
            .Add(Houses.Door(colour.Darker(0.25f), 3.8f), new(0, 0, 5.8f))
            .Decal(Outline.Circle(1.45f, 12), new(0, 7, 5.83f), colour)
            .Add(Emblem(service), new(0, 7, 5.86f), scale: 0.9f)
            .Pair(side => side
                .Box(new(1.2f, 2.4f, 1.2f), new(6.5f, 8.6f, -1.5f), Palette.Brick).Add(Plants.Hedge(5.5f), new(6.6f, 0, 5.3f), scale: 0.85f));
    }

    /// <summary>10 wide and 10 deep.</summary>
    public static Model CommandPost(int service)
    {
        var colour = ServiceColour.At(service);
        // The heights are stacked by hand: walls to 6, slab to 6.6, cabin base to 7.6, glass to
        // 9.3, then the cabin roof to 10.6. The mast starts at 10, inside that roof, so no gap
        // shows at its foot. Changing one height means shifting everything above it.
        return Houses.Block(new(9, 6, 9), default, Palette.Linen.Mix(colour, 0.2f), storeys: 1)
            .Slab(new(10, 0.6f, 10), new(0, 6, 0), colour, bevel: 0.2f)
            .Add(Houses.Door(colour.Darker(0.25f), 3), new(0, 0, 4.6f))
            .Box(new(4.6f, 1, 4.6f), new(-1, 6.6f, -1), Palette.Linen)
            .Glowing(glass => glass.Taper(new(4.2f, 1.7f, 4.2f), new(4.9f), new(-1, 7.6f, -1), Palette.Glass))
            .Taper(new(5.8f, 1.3f, 5.8f), new(1.5f), new(-1, 9.3f, -1), colour)
            .Rod(new(-1, 10, -1), new(-1, 14, -1), 0.1f, Palette.Chrome, sides: 4)
            .Glowing(beacon => beacon.Ball(0.3f, new(-1, 14, -1), Palette.Red, sides: 4))
            .Cylinder(0.2f, 1.4f, new(3.2f, 6.6f, -2.6f), Palette.Steel, sides: 4)
            .Add(Props.Dish(1.4f), new(3.2f, 8, -2.6f), yaw: 60)
            .Cutout(Outline.Circle(1.4f, 12), 0.3f, new(0, 7.6f, 4.4f), colour.Darker(0.15f))
            .Add(Emblem(service), new(0, 7.6f, 4.58f), scale: 0.85f);
    }

    /// <summary>The school dog before its kennel, guarding the coins that a tap shakes loose; 7 by 7.</summary>
    public static Node Money() => new Node("Kennel").With(new Animator(Wag)).With(
        Kennel().ToNode("House", Materials.Indoors),
        Dog().At(new(-1.2f, 0, 1.9f), yaw: 20),
        new Node("money").With(
            new Model().Repeat(4, (heap, i) => heap
                .Cylinder(0.55f, 1.5f - 0.35f * i, new(1.7f + 0.85f * (i % 2), 0, 1.5f + 0.9f * (i / 2)), Palette.Gold, sides: 6))
                .ToNode("Heap", Materials.Indoors),
            new Model().Glowing(coin => coin.Add(Props.Coin(), scale: 1.25f))
                .ToNode("Coin", Materials.Indoors, isStatic: false).At(new(0, 6.6f, -1))));

    /// <summary>
    /// Any number other than 1 or 2 gets the wings, so a wrong service shows up as air force and
    /// not as an exception.
    /// </summary>
    private static Model Emblem(int service) => service switch
    {
        1 => Emblems.Star(Palette.Gold),
        2 => Emblems.Anchor(Palette.White),
        _ => Emblems.Wings(Palette.White),
    };

    /// <summary>
    /// The front of the house is at z = 0.4 (centre -1.4, half of 3.6); the doorway and the bell
    /// lie 0.02 before it to stay visible. The roof beams run to x = -0.05, just past the middle,
    /// so that the mirrored pair overlaps at the ridge.
    /// </summary>
    private static Model Kennel() => new Model()
        .Patch(Outline.Chamfered(new(7), 1.2f), default, Palette.Sand)
        .Cutout([new(-1.9f, 0), new(-1.9f, 2.6f), new(0, 4.2f), new(1.9f, 2.6f), new(1.9f, 0)], 3.6f, new(0, 0, -1.4f), Palette.Pine)
        .Pair(side => side.Beam(new(2.4f, 2.3f, -1.4f), new(-0.05f, 4.4f, -1.4f), new(4.2f, 0.3f), Palette.Red))
        .Decal([new(-0.9f, 0), new(-0.9f, 1.7f), new(0, 2.4f), new(0.9f, 1.7f), new(0.9f, 0)], new(0, 0, 0.42f), Palette.Rubber)
        .Add(Emblems.Bell(Palette.Gold), new(0, 3.1f, 0.42f), scale: 0.45f);

    /// <summary>
    /// Head and tail are child nodes with their origins at the neck and at the root of the tail,
    /// since a clip turns a node about its own origin. The head sits at 1.7, the height of the
    /// body, and the tail starts at z = -0.7, just inside the body's back at -0.8, so neither comes
    /// loose while it wags.
    /// </summary>
    private static Node Dog()
    {
        var fur = Palette.Orange.Mix(Palette.Pine, 0.5f);
        return new Model()
            .Soft(new(1.3f, 1.7f, 1.6f), default, fur, bevel: 0.35f)
            .Pair(side => side.Box(new(0.4f, 1, 0.5f), new(0.35f, 0, 0.75f), Palette.Linen))
            .Cylinder(0.62f, 0.2f, new(0, 1.55f, 0.2f), Palette.Red, sides: 6)
            .ToNode("Dog", Materials.Indoors)
            .With(
                new Model()
                    .Soft(new(1.45f, 1.25f, 1.25f), default, fur, bevel: 0.3f)
                    .Box(new(0.75f, 0.5f, 0.5f), new(0, 0.12f, 0.75f), Palette.Linen)
                    .Box(new(0.3f, 0.2f, 0.12f), new(0, 0.46f, 1), Palette.Rubber)
                    .Pair(side => side
                        .Cone(0.34f, 0.7f, new(0.45f, 1.15f, 0), Palette.Walnut, sides: 4)
                        .Panel(new(0.16f, 0.22f), new(0.3f, 0.8f, 0.64f), Palette.Rubber))
                    .ToNode("Head", Materials.Indoors, isStatic: false).At(new(0, 1.7f, 0.3f)),
                new Model().Rod(default, new(0, 1, -0.6f), 0.2f, Palette.Linen, sides: 4)
                    .ToNode("Tail", Materials.Indoors, isStatic: false).At(new(0, 0.4f, -0.7f)));
    }
}
