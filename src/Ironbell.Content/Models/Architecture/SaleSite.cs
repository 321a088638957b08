/*
 * Lays out ground that is still for sale: a floor, a staked border, some builders' things and a
 * floating plus sign. Plot, Deck and Room differ in floor and props but share Staked and Plus.
 * Only Plot takes a seed, from which Noise draws its props and its weeds, so the same size and
 * seed give the same plot again.
 */
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Architecture;

/// <summary>The ground of a building or a room that is still for sale, under a bobbing plus.</summary>
public static class SaleSite
{
    /// <summary>The turn that makes a model's front face the campus camera.</summary>
    public const float FacingCamera = 135;

    private const string PlotName = "outRoomGround";
    private const float PlotPlus = 3.4f;

    private static readonly Rgba Green = Rgba.Hex(0x12C765);
    /// <summary>
    /// Moves the node called "Plus" inside the one that carries the animator; Plus builds both, and
    /// the names have to agree.
    /// </summary>
    private static readonly ClipSet Bob = new(Clip.Loop("Bob", 1.8f, pose => pose.Move("Plus", y: 0.35f * pose.Sin())));

    /// <summary>Bare earth in the middle, with weeds and the builders' things round it; the seed chooses among them.</summary>
    public static Node Plot(Vector2 size, int seed)
    {
        // Props stand 4.5 in from the edges. Both sides of the plot must be longer than 9, or
        // these turn negative and the corners change places.
        var (x, z) = (size.X / 2 - 4.5f, size.Y / 2 - 4.5f);
        // Noise picks one by its share of the length, so it must stay below 1: a draw of 0.6 gives
        // index 2, the timber. The extra number in later calls asks for a different draw from the
        // same seed.
        Model[] plant = [Props.Digger(), Props.SiteHut(), Props.Timber(), Props.Pipes()];
        Model[] stores = [Props.Bricks(), Props.Crates(), Props.SandHeap()];
        return Floors.Soil(size, Palette.Earth.Lighter(0.08f), Palette.Earth, Palette.Earth.Lighter(0.18f))
            .Add(Weeds(size, seed))
            .Add(Staked(size))
            .Add(plant[(int)(Noise.At(seed) * plant.Length)], new(x - 1, 0, z), yaw: 165 + 30 * Noise.At(seed, 1))
            .Add(stores[(int)(Noise.At(seed, 2) * stores.Length)], new(1 - x, 0, -z))
            .Add(Props.Cone(), new(x + 1, 0, -z - 1))
            .Add(Props.Cone(), new(x - 1.6f, 0, -z - 1.8f))
            .ToNode(PlotName, Materials.Outdoors)
            .With(Plus(PlotPlus));
    }

    /// <summary>The plot of a building afloat: a hulk's rusty deck.</summary>
    public static Node Deck(Vector2 size) => Floors
        .Soil(size, Palette.Steel, Palette.Steel.Darker(0.08f), Palette.Steel.Mix(Palette.Brick, 0.45f))
        .Add(Staked(size))
        .Add(Props.Crates(), new(6 - size.X / 2, 0, size.Y / 2 - 4))
        .Add(Props.Pipes(), new(size.X / 2 - 7, 0, size.Y / 2 - 5), yaw: 90)
        .Add(Props.Drum(Palette.Red), new(size.X / 2 - 4, 0, 4 - size.Y / 2))
        .ToNode(PlotName, Materials.Outdoors)
        .With(Plus(PlotPlus));

    /// <summary>
    /// Has no seed, so rooms of equal size look alike, and its node name differs from that of the
    /// outdoor plots.
    /// </summary>
    public static Node Room(Vector2 size) => Floors.Flags(size, Palette.Concrete.Lighter(0.35f), Palette.Concrete.Lighter(0.15f), 5)
        .Add(Staked(size))
        .Add(Props.Bricks(), new(3 - size.X / 2, 0, size.Y / 2 - 3))
        .Add(Props.Cone(), new(size.X / 2 - 2.5f, 0, 2.5f - size.Y / 2))
        .ToNode("inRoomGround", Materials.Outdoors)
        .With(Plus(2.6f));

    /// <summary>Grass that has crept over the plot, clear of the sign in its middle and of the stores in its east and south corners.</summary>
    private static Model Weeds(Vector2 size, int seed)
    {
        const float AreaPerClump = 42;
        const float Widest = 5;
        // One clump for each 42 units of area, rounded down: a plot of 40 by 30 tries 28. Those
        // that fall too near the sign are dropped and not placed again, so fewer may appear.
        return new Model().Repeat((int)(size.X * size.Y / AreaPerClump), (weeds, i) =>
        {
            var radius = Widest * (0.45f + 0.55f * Noise.At(seed, i, 3));
            // Shrinking the spread by the clump's own width keeps a patch of any radius 0.7 inside
            // the edge.
            var place = new Vector2(Noise.At(seed, i, 4) - 0.5f, Noise.At(seed, i, 5) - 0.5f) * (size - new Vector2(2 * radius + 1.4f));
            // The clearance grows with the patch: one of radius 5 must lie 8.5 away, which leaves
            // 3.5 to its rim, just beyond the sign's radius of 3.4.
            var isCleared = place.Length() < 6 + radius / 2;
            // Plants need more space than flat patches: they keep 9 from the middle, leave free
            // the strip along +x where the machine and cones stand, and avoid the -x, -z corner
            // with the stores.
            var hasRoom = place.Length() > 9 && place.X < size.X / 2 - 11 && (place.Y > 9 - size.Y / 2 || place.X > 10 - size.X / 2);
            var at = new Vector3(place.X, 0.02f, place.Y);
            return isCleared ? weeds : weeds
                .Patch(Noise.Blot(radius, seed + i, sides: 9), at, Palette.Grass.Mix(Palette.Earth, 0.2f))
                .When(hasRoom, clump => clump.Add(Growth(Noise.At(seed, i, 6), isAtBack: place.Y > 2, i), at, yaw: 70 * i, scale: 0.85f));
        });
    }

    /// <summary>
    /// Cases are tried in order, so at the front a luck of 0.05 skips both trees and becomes a
    /// bush. Trees grow only towards +z, the side far from the camera, where they do not hide the
    /// plot. Half of the range ends as meadow.
    /// </summary>
    private static Model Growth(float luck, bool isAtBack, int seed) => luck switch
    {
        < 0.12f when isAtBack => Plants.Fir(0.3f),
        < 0.28f when isAtBack => Plants.Beech(3 * luck),
        < 0.42f => Plants.Bush(luck),
        < 0.5f => Plants.Rock(seed),
        _ => Plants.Meadow(seed),
    };

    private static Model Staked(Vector2 size)
    {
        // Taking 1 off the size sets the border half a unit inside the edge on every side.
        var corners = Array.ConvertAll(Outline.Rectangle(size - Vector2.One), corner => new Vector3(corner.X, 0.03f, corner.Y));
        // The remainder joins the last corner to the first, which closes the border.
        return new Model().Repeat(corners.Length, (border, i) => border
            .Dashes(corners[i], corners[(i + 1) % corners.Length], 0.55f, 3.4f, Palette.White)
            .Box(new(0.35f, 1.5f, 0.35f), corners[i], Palette.Pine)
            .Box(new(0.42f, 0.4f, 0.42f), corners[i] with { Y = 1.2f }, Palette.Red));
    }

    private static Node Plus(float radius)
    {
        // Drawn with radius 1 and scaled as a whole, so the proportions hold for each size. The
        // disc's front is at 0.05, and the face at 0.08 and the bars at 0.1 must stay before it.
        var sign = new Model().Group(default, badge => badge.Glowing(face => face
            .Cutout(Outline.Circle(1, 16), 0.2f, new(0, -0.1f, -0.05f), Green.Darker(0.3f))
            .Decal(Outline.Circle(1, 16), new(0, 0, 0.08f), Green)
            .Panel(new(1.2f, 0.34f), new(0, 0, 0.1f), Palette.White)
            .Panel(new(0.34f, 1.2f), new(0, 0, 0.1f), Palette.White)), pitch: -40, scale: radius);
        // The centre hangs at radius plus 0.6, so the larger sign sits at 4 and the bob of 0.35
        // does not bring it down to the ground.
        return new Node("+HAO").With(new Animator(Bob))
            .With(sign.ToNode("Plus", Materials.Indoors, isStatic: false).At(new(0, radius + 0.6f, 0), FacingCamera));
    }
}
