/*
 * Stages small three-dimensional scenes and turns them into sprites. A scene's lambda lists its
 * nodes: scenery gathered into one Model and closed by Still, then figures frozen in a pose by
 * Person. Scene puts them under one root and hands them to the shared Camera, which fits the whole
 * cast into the given size, so moving one thing outwards makes the rest smaller. The ground's top
 * is y = 0 and +z comes towards the viewer. Jog instead fixes the camera's frame, which keeps the
 * scale equal through its ten moments.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Items.School;
using Ironbell.Content.Models.Offers;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Vehicles;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Offers.Treasures;
using static Ironbell.Content.Models.Palette;
using Carried = Ironbell.Content.Models.People.Props;

namespace Ironbell.Content.Pictures;

/// <summary>The pictures of offers and events: little scenes on a plinth, played by the campus's own people and things. In them +x is to the left.</summary>
public static class OfferScenes
{
    private const string Saluting = "XS_lizheng";
    private const string Cheering = "XS_huanhu";
    private const string WithLuggage = "XS_tuoxiangdaiji";
    /// <summary>
    /// The share of a clip at which Person freezes it, whatever the clip. At 0.5 a figure is caught
    /// halfway through its movement.
    /// </summary>
    private const float TopOfLeap = 0.5f;

    /// <summary>
    /// Must stay above the sprites: their initialisers call it at once, and a null camera would
    /// make the whole class fail to load. The picture size below is read just as early.
    /// </summary>
    private static readonly ModelPicture Camera = new() { Yaw = 180, Pitch = 17, Margin = 0.01f };
    private static readonly Vector2 Size = new(620, 340);

    public static Sprite Grant { get; } = Scene(Size, () =>
    [
        Plinth(Grass, 8).Add(Chest(), new(-2.2f, 0, 0), yaw: 14).Add(Stack(5), new(-5.6f, 0, 1.2f)).Add(Stack(2), new(-4.4f, 0, 2.6f))
            .Add(Plants.FloweringBush(1), new(5.4f, 0, -1), scale: 0.8f).Still(),
        OnTheLine().At(new(2.6f, 0, 1.4f), -16),
    ]);

    public static Sprite Reserve { get; } = Scene(Size, () =>
    [
        Plinth(Pine, 8).Add(Safe(), new(1.2f, 0, -1), yaw: -14).Add(Heap(1.7f), new(0, 0, 2.4f)).Add(Stack(4), new(3, 0, 2.8f))
            .Add(Sack(), new(-6, 0, -0.4f), scale: 0.85f).Still(),
        Person(Staff.Registrar, Cheering, -3.4f, 1.2f, 14),
    ]);

    public static Sprite Sponsor { get; } = Scene(Size, () =>
    [
        Plinth(Road.Lighter(0.2f), 8.5f).Add(Sack(), new(-5.6f, 0, 1), yaw: 10).Add(Sack(), new(-4.4f, 0, -1.4f), scale: 1.15f)
            .Add(Stack(3), new(-4, 0, 3)).Still(),
        CarModel.All()[2].At(new(3, 0, -0.4f), 52),
        Person(Visitors.Tycoon, "Yu_Baibi", -1.8f, 2.6f, 6),
    ]);

    /// <summary>
    /// The five soldiers get i from -2 to 2, so they stand at x -5.8, -2.9, 0, 2.9 and 5.8. The
    /// square term moves the outer ones back, from z 4.6 in the middle to 3.4 at the ends, and the
    /// yaw turns them inwards by 5 degrees a place.
    /// </summary>
    public static Sprite Reinforcements { get; } = Scene(Size, () =>
    [
        Plinth(Sand, 11, depth: 0.62f).Still(),
        BusModel.Soldier().At(new(0, 0, -2.4f), 80),
        .. Enumerable.Range(-2, 5).Select(i => Person(Staff.Soldier, Saluting, 2.9f * i, 4.6f - 0.3f * i * i, -5 * i)),
    ]);

    /// <summary>
    /// The second slab starts at y 0.7, the first one's height, so the two form a stepped stand
    /// with its top at 1.3, below the medal.
    /// </summary>
    public static Sprite Commendation { get; } = Scene(new(494, 290), () =>
    [
        Plinth(Red.Darker(0.1f), 7).Slab(new(3.8f, 0.7f, 2.6f), default, Linen).Slab(new(2.8f, 0.6f, 1.8f), new(0, 0.7f, 0), Linen)
            .Add(Medal(), new(0, 2.9f, 0), yaw: 12).Still(),
        Person(Staff.Instructor, Saluting, 4.2f, 0.8f, -22),
        Person(Students.Women[0].Uniform, Saluting, -4.2f, 0.8f, 22),
    ]);

    public static Sprite RoyalGift { get; } = Scene(new(380, 340), () =>
    [
        Plinth(Plum, 4.6f, depth: 0.7f).Soft(new(3.4f, 0.9f, 3), new(-1.8f, 0, 0), Red, bevel: 0.4f).Add(Gem(), new(-1.8f, 0.8f, 0), scale: 1.9f)
            .Add(Gem(), new(-0.2f, 0.2f, 2.2f), roll: 35, scale: 0.6f).Add(Gem(), new(-2.4f, 0.2f, 2.1f), roll: -30, scale: 0.5f).Still(),
        Person(Visitors.Queen, "XS_daiji_2", 2.1f, 0.6f, -14),
    ]);

    public static Sprite Shortfall { get; } = Scene(Size, () =>
    [
        Plinth(Grass, 8).Add(PiggyBank(), default, yaw: -32).Add(Stack(2), new(2, 0, 3)).Still(),
        Person(Students.Men[1].Uniform, Cheering, 4.9f, 0.6f, -20),
        Person(Students.Women[3].Uniform, Cheering, -5.2f, 0.6f, 20),
    ]);

    /// <summary>
    /// Pair sets a stack of 12 on both sides of the middle, against the lone stack of 5 at x 6.4,
    /// which is to the left. The arrow between them is a group of its own so that it can be tilted
    /// by its roll.
    /// </summary>
    public static Sprite Doubling { get; } = Scene(Size, () =>
    [
        Plinth(Palette.Path, 9, depth: 0.4f)
            .Add(Stack(5), new(6.4f, 0, 0), scale: 1.25f)
            .Pair(side => side.Add(Stack(12), new(1.05f, 0, 0), scale: 1.25f)).Still(),
        new Model().Group(new(3.9f, 3.4f, 0), arrow => arrow.Cutout(RisingArrow, 0.6f, default, Leaf.Lighter(0.1f)), roll: 50).Still(),
        Person(Staff.Cashier, Cheering, -5, 0.6f, 18),
    ]);

    public static Sprite Homecoming { get; } = Scene(Size, () =>
    [
        Plinth(Grass, 9, depth: 0.45f).Add(AlarmClock(), new(5, 0, -0.4f), yaw: -16).Add(Heap(2.9f), new(0, 0, 0.4f))
            .Add(Sack(), new(-2.2f, 0, -2)).Add(Stack(3), new(3, 0, 2.6f)).Still(),
        Person(Students.Men[0].Uniform, Saluting, -5, 1, 16),
    ]);

    /// <summary>
    /// Goes round Scene because it needs a steeper camera, which looks down on the bed. The snores
    /// step to the right as they rise and grow: x 0.9, -0.4, -1.7 with scales 0.7, 0.95, 1.2. Bed
    /// and sleeper share a parent turned by -62, so they stay aligned, and the sleeper is raised by
    /// 1.55 to lie on top.
    /// </summary>
    public static Sprite Night { get; } = (Camera with { Pitch = 26 }).ToSprite(Size, () => new Node().With(
        Plinth(Navy.Lighter(0.2f), 8.5f, depth: 0.55f).Add(AlarmClock(), new(-5.6f, 0, 0.6f), yaw: 16, scale: 0.7f)
            .Glowing(sky => sky.Cutout(Crescent, 0.4f, new(5.4f, 5, -1), Lamplight)
                .Repeat(3, (snores, i) => snores.Add(Snore, new(0.9f - 1.3f * i, 4.2f + 0.8f * i, 0), scale: 0.7f + 0.25f * i))).Still(),
        new Node().At(new(0.4f, 0, 0), -62).With(
            BedroomModels.KeeperBed.Build(3),
            Figure.Posed(Students.Men[2].Uniform, "XueSheng_sushe_shui", 0, Prop.Quilt).At(new(0, 1.55f, 0)))));

    public static Sprite Leavers { get; } = Scene(Size, () =>
    [
        Plinth(Palette.Path, 8.5f).Add(Gatehouse.Fence(9), new(0, 0, -3)).Add(Plants.Bush(), new(-6, 0, -1.4f), scale: 0.8f).Still(),
        Person(Students.Men[0].Civilian, WithLuggage, 4.6f, 0.6f, 24, Carried.Suitcase),
        Person(Students.Women[3].Civilian, "XS_shengqi", 0.8f, 2, -6),
        Person(Students.Men[3].Civilian, "XS_kangbaodaiji", -3.4f, 1, 36, Carried.Sack),
    ]);

    /// <summary>
    /// The blackboard is a ready-made node and so cannot be added to the plinth's model. It stands
    /// at z -2, just in front of the posts of BoardStand at -2.5; move both together.
    /// </summary>
    public static Sprite Lesson { get; } = Scene(Size, () =>
    [
        Plinth(Pine, 8.5f).Add(BoardStand).Add(Knickknacks.BookPile(5), new(-6.6f, 0, 1), scale: 1.6f).Still(),
        ClassroomModels.Blackboard.Build(3).At(new(0, 0, -2)),
        Person(Staff.Instructor, "Yu_Baibi", 5, 1, -24),
        Person(Students.Women[0].Uniform, Cheering, -4, 2, 24),
    ]);

    public static Sprite StreetShow { get; } = Scene(Size, () =>
    [
        Plinth(Palette.Path, 8.5f).Add(Heap(1.2f), new(1.8f, 0, 2.8f)).Add(Plants.FloweringBush(1), new(-2.6f, 0, -2.4f), scale: 0.8f).Still(),
        Person(Mascot.Costume, "Yu_Wudao", 0, 0.6f, 18),
        Person(Students.Men[1].Uniform, Cheering, 5, 0.4f, -36),
        Person(Staff.Cashier, Cheering, -5.2f, 0.4f, 36),
    ]);

    public static Sprite GuestLecture { get; } = Scene(Size, () =>
    [
        Plinth(Pine, 8.5f).Add(BoardStand).Add(Knickknacks.BookPile(6), new(6.6f, 0, 0.6f), scale: 1.6f).Still(),
        ClassroomModels.SeaChart.Build(3).At(new(0, 0, -2)),
        Person(Mascot.Costume, "Yu_Baibi", 4, 1.6f, -30),
        Person(Students.Men[0].Uniform, Saluting, -5, 1.4f, 40),
    ]);

    /// <summary>
    /// The three students recede in a slanting row, at x -0.8, -3.4 and -6 with z 1.6, 1 and 0.4,
    /// and all turn towards the chef on the left. The index also picks the student, so the list of
    /// men needs at least three.
    /// </summary>
    public static Sprite CabbageRevolt { get; } = Scene(Size, () =>
    [
        Plinth(Palette.Path, 8.5f).Add(Knickknacks.Pot(0.7f, Steel, Leaf), new(2.6f, 0, 2), scale: 2.2f).Still(),
        Person(Staff.Chef, "XS_daiji_2", 5.6f, 0.4f, -30),
        .. Enumerable.Range(0, 3).Select(i => Person(Students.Men[i].Uniform, "XS_shengqi", -0.8f - 2.6f * i, 1.6f - 0.6f * i, 30)),
    ]);

    /// <summary>
    /// Equal distances and opposite yaws of 60 degrees make the two face each other in front of the
    /// freezer.
    /// </summary>
    public static Sprite Scuffle { get; } = Scene(Size, () =>
    [
        Plinth(Palette.Path, 8).Add(Plants.Bush(), new(-5.8f, 0, -1), scale: 0.8f).Still(),
        ShopModels.Freezer.Build(2).At(new(0, 0, -1.8f)),
        Person(Students.Men[1].Uniform, "XS_shengqi", 3.2f, 1.6f, -60),
        Person(Students.Men[3].Uniform, "XS_shengqi", -3.2f, 1.6f, 60),
    ]);

    /// <summary>The moments of one stride of three cadets who run to the right.</summary>
    public static IReadOnlyList<Sprite> Jog { get; } = [.. Enumerable.Range(0, 10).Select(frame =>
        (Camera with { Pitch = 8, Frame = new Box3(new(-6, -0.2f, 0), new(6, 5.6f, 0)) }).ToSprite(new(480, 232), () => new Node().With(
        [
            .. ((Outfit[])[Students.Women[0].Uniform, Students.Men[1].Uniform, Staff.Instructor]).Select((runner, i) =>
                Figure.Posed(runner, "XS_pao", (frame / 10f + 0.3f * i) % 1).At(new(3.8f * (i - 1), 0, 0), -62)),
        ])))];

    /// <summary>
    /// The trees have no plinth, so the tree alone decides the scale.
    /// </summary>
    public static Sprite Oak { get; } = Camera.ToSprite(new(170, 200), () => Plants.Oak().Still());

    public static Sprite Fir { get; } = Camera.ToSprite(new(130, 200), () => Plants.Fir().Still());

    /// <summary>
    /// The outline runs in order round the edge: up the shaft, which is 0.9 wide, out to the 2.2
    /// wide head, over the tip and back. Reordering the points would make the edge cross itself.
    /// </summary>
    private static Vector2[] RisingArrow =>
        [new(-0.45f, -1.4f), new(0.45f, -1.4f), new(0.45f, 0.3f), new(1.1f, 0.3f), new(0, 1.7f), new(-1.1f, 0.3f), new(-0.45f, 0.3f)];

    /// <summary>
    /// Eleven points follow a half circle of radius 1.6 from the top tip to the bottom one, then
    /// nine return along a flatter curve that bulges by 0.6, leaving a crescent 1 thick at its
    /// middle. The second run skips i = 0 and 10 because those are the tips, which the first run
    /// has already placed.
    /// </summary>
    private static Vector2[] Crescent =>
    [
        .. Enumerable.Range(0, 11).Select(i => 1.6f * new Vector2(float.SinPi(i / 10f), float.CosPi(i / 10f))),
        .. Enumerable.Range(1, 9).Select(i => new Vector2(0.6f * float.SinPi(i / 10f), -1.6f * float.CosPi(i / 10f))),
    ];

    /// <summary>
    /// Two posts with feet, at 2.8 on either side, to carry the board that a scene puts before
    /// them.
    /// </summary>
    private static Model BoardStand => new Model()
        .Pair(side => side.Box(new(0.35f, 4, 0.35f), new(2.8f, 0, -2.5f), Walnut).Box(new(0.5f, 0.3f, 1.8f), new(2.8f, 0, -2.5f), Walnut));

    /// <summary>
    /// Two level bars and a slanting beam make a Z. The beam falls from -x to +x, which looks
    /// mirrored in the code but reads correctly in the picture, where +x is to the left.
    /// </summary>
    private static Model Snore => new Model()
        .Row(2, Vector3.UnitY, new(0, 0.4f, 0), (bar, _) => bar.Box(new(1, 0.22f, 0.2f), default, White))
        .Beam(new(-0.4f, 1, 0), new(0.4f, 0, 0), new(0.22f), White);

    /// <summary>
    /// Takes a function and not the nodes, so the models are built when the sprite is painted and
    /// not when the class loads.
    /// </summary>
    private static Sprite Scene(Vector2 size, Func<Node[]> cast) => Camera.ToSprite(size, () => new Node().With(cast()));

    /// <summary>An oval of ground whose top is at y = 0.</summary>
    private static Model Plinth(Rgba top, float radius, float depth = 0.5f) => new Model().Place(
        new Model().Cylinder(radius, 0.3f, new(0, -0.3f, 0), top, sides: 32)
            .Cylinder(radius - 0.5f, 0.5f, new(0, -0.8f, 0), top.Darker(0.3f), sides: 32, topRadius: radius - 0.1f),
        Matrix4x4.CreateScale(1, 1, depth));

    /// <summary>
    /// Ends a chain of model calls: the result is a node and can join figures in a cast, but takes
    /// no more scenery.
    /// </summary>
    private static Node Still(this Model model) => model.ToNode("Scenery", Materials.Outdoors);

    /// <summary>
    /// Puts the figure's origin at y 0, the top of the plinth. A positive yaw suits someone on the
    /// right, at negative x, and a negative one someone on the left, so that they turn inwards.
    /// </summary>
    private static Node Person(Outfit outfit, string clip, float x, float z, float yaw, string props = Prop.Nothing) =>
        Figure.Posed(outfit, clip, TopOfLeap, props).At(new(x, 0, z), yaw);

    /// <summary>
    /// The headmaster has his own builder and does not go through Figure.Posed, so his pose is set
    /// here on his animator.
    /// </summary>
    private static Node OnTheLine()
    {
        var headmaster = Headmaster.Build();
        // Shows the start of the clip, so this figure does not follow TopOfLeap.
        headmaster.Require<Animator>().Show(Headmaster.GoodNews, 0);
        return headmaster;
    }
}
