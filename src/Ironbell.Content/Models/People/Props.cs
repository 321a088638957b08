/*
 * Models the things that people carry and offers them to the resource library by path. A private
 * table pairs names with model factories; a dictionary built from it gives each name a lazily made
 * mesh, which Build wraps in a new node. The name itself carries data: its third word, split at
 * underscores, names the slot, from which PathOf picks the folder and BoneOf the bone. Renaming a
 * prop can therefore change where it is loaded from and what it hangs on. The table must stay
 * above the dictionary, because static fields are initialised in the order in which they are
 * written.
 */
using Ironbell.Content.Campus.Actions;

namespace Ironbell.Content.Models.People;

/// <summary>What people carry. Each is described upright around the palm that holds it, and pointing forwards; the clips tilt it.</summary>
public static class Props
{
    /// <summary>
    /// The third word is SPINE, which PathOf shortens, so this one lies at
    /// Prefabs/InHandObjects/SPIN/DJ_01_SPINE_MADAI and hangs on Bone.Spine.
    /// </summary>
    public const string Sack = "DJ_01_SPINE_MADAI";
    /// <summary>
    /// The slot RHAND goes into the path unchanged. The model hangs below the palm: its handle ends
    /// at height 0 and the case itself starts at -1.25.
    /// </summary>
    public const string Suitcase = "DJ_02_RHAND_LGXIANG";
    /// <summary>
    /// The prefix is spelt Dj here and DJ above. Keep each as it is, since the dictionary compares
    /// names by case.
    /// </summary>
    public const string Broom = "Dj_012_LHAND_SAOBA";
    public const string Bell = "Dj_046_LHAND_ZHONG";

    /// <summary>From the right palm to the middle of a load held in both hands.</summary>
    private static readonly Vector3 Hugged = new(-0.7f, 0, 0.15f);

    /// <summary>The models by the names in the tables; the two names of a pair share one.</summary>
    private static readonly (string Names, Func<Model> Model)[] All =
    [
        (Sack, () => new Model()
            .Ball(new Vector3(0.85f, 0.95f, 0.65f), new(0, 0.55f, -1.05f), Palette.Khaki)
            .Rod(new(0, 1.3f, -1.05f), new(0, 1.85f, -1.15f), 0.12f, Palette.Walnut, sides: 5, endRadius: 0.38f)
            .Pair(side => side.Box(new(0.16f, 0.9f, 1.2f), new(0.42f, 0.3f, -0.1f), Palette.Walnut))),
        (Suitcase, () => new Model()
            .Box(new(0.14f, 0.4f, 0.14f), new(0.1f, -0.4f, 0), Palette.Iron)
            .Slab(new(0.95f, 1, 0.6f), new(0.25f, -1.25f, 0), Palette.Brick, bevel: 0.12f)
            .Box(new(0.99f, 0.16f, 0.64f), new(0.25f, -0.8f, 0), Palette.Gold)
            .Rod(new(-0.25f, -1.25f, -0.1f), new(0.75f, -1.25f, -0.1f), 0.16f, Palette.Rubber, sides: 5)),
        (Broom, () => Stick(-1.3f, 1, Palette.Pine).Taper(new(1, 0.75f, 0.3f), new(0.35f, 0.2f), new(0, -2, 0), Palette.Gold)),
        (Bell, () => Stick(-0.2f, 0.4f, Palette.Walnut).Lathe([new(0.15f, 0.35f), new(0.32f, 0.5f), new(0.36f, 0.9f), new(0.52f, 1.1f)], default, Palette.Gold, 6)),
        (Prop.Tray, () => new Model().Group(Hugged, tray => tray
            .Taper(new(1.4f, 0.14f, 0.95f), new(1.55f, 1.1f), default, Palette.Chrome)
            .Cylinder(0.22f, 0.3f, new(-0.38f, 0.14f, 0.1f), Palette.White, sides: 6, topRadius: 0.33f)
            .Box(new(0.5f, 0.18f, 0.35f), new(0.3f, 0.14f, 0.25f), Palette.Orange)
            .Box(new(0.45f, 0.15f, 0.3f), new(0.3f, 0.14f, -0.2f), Palette.Leaf))),
        (Prop.Parcel, () => new Model().Group(Hugged, parcel => parcel
            .Slab(new(1.2f, 0.9f, 1), new(0, -0.35f, 0), Palette.Pine, bevel: 0.06f)
            .Box(new(0.25f, 0.93f, 1.03f), new(0, -0.36f, 0), Palette.Linen))),
        (Prop.Basket, () => Stick(-0.4f, 0, Palette.Iron)
            .Taper(new(0.55f, 0.55f, 0.95f), new(0.7f, 1.2f), new(-0.1f, -0.95f, 0), Palette.Red)
            .Box(new(0.4f, 0.3f, 0.35f), new(-0.1f, -0.4f, 0.3f), Palette.Gold)
            .Box(new(0.3f, 0.22f, 0.3f), new(-0.1f, -0.4f, -0.3f), Palette.Leaf)),
        (Prop.Book, () => new Model()
            .Box(new(0.08f, 0.9f, 1.3f), new(-0.1f, -0.25f, 0.45f), Palette.Red)
            .Row(2, new(0, 0, 0.62f), new(0, -0.2f, 0.45f), (pages, _) => pages.Box(new(0.12f, 0.8f, 0.57f), default, Palette.Linen))),
        (Prop.Pen, () => new Model().Rod(new(0.05f, 0.55f, -0.1f), new(-0.08f, -0.35f, 0.28f), 0.09f, Palette.Gold, sides: 4, endRadius: 0.04f)),
        (Prop.Spoon, () => Handle(0.55f, Palette.Chrome).Taper(new(0.15f, 0.1f, 0.2f), new(0.28f, 0.36f), new(0, -0.05f, 0.65f), Palette.Chrome)),
        (Prop.Cup, () => new Model()
            .Cylinder(0.2f, 0.55f, new(-0.15f, -0.15f, 0.1f), Palette.Red, sides: 6, topRadius: 0.28f)
            .Patch(Outline.Circle(0.23f, 6), new(-0.15f, 0.41f, 0.1f), Palette.White)),
        (Prop.Ladle, () => Handle(1.1f, Palette.Iron).Cylinder(0.15f, 0.26f, new(0, -0.22f, 1.3f), Palette.Chrome, sides: 6, topRadius: 0.32f)),
        (Prop.Cleaver, () => Handle(0.35f, Palette.Walnut).Box(new(0.07f, 0.5f, 0.75f), new(0, -0.4f, 0.3f), Palette.Chrome)),
        (Prop.Pointer, () => Handle(1.7f, Palette.Pine).Rod(new(0, 0, 1.7f), new(0, 0, 2), 0.1f, Palette.Red, sides: 4)),
        (Prop.Quilt, () => new Model().Group(new(0, -0.55f, -0.45f), quilt => quilt
            .Slab(new(2.7f, 1.15f, 3), new(0, 0, 0.15f), Palette.Sky, bevel: 0.4f)
            .Slab(new(2.76f, 1.2f, 0.6f), new(0, 0, -1.15f), Palette.White, bevel: 0.4f), pitch: 90)),
        (Prop.Barbell, () => new Model().Group(new(-1.05f, 0, 0), barbell => barbell
            .Rod(new(-2.2f, 0, 0), new(2.2f, 0, 0), 0.09f, Palette.Chrome, sides: 4)
            .Pair(side => side.Rod(new(1.5f, 0, 0), new(1.78f, 0, 0), 0.72f, Palette.Red, 8).Rod(new(1.78f, 0, 0), new(2, 0, 0), 0.5f, Palette.Rubber)))),
        (Prop.Rifle, Rifle),
        (Prop.Grenade, () => Stick(-0.2f, 0.45f, Palette.Pine).Cylinder(0.22f, 0.42f, new(0, 0.4f, 0), Palette.Iron, sides: 6)),
        (Prop.Shell, () => new Model()
            .Rod(new(-0.15f, 0.15f, -0.3f), new(-0.15f, 0.15f, 0.6f), 0.27f, Palette.Gold)
            .Rod(new(-0.15f, 0.15f, 0.6f), new(-0.15f, 0.15f, 1.1f), 0.27f, Palette.Red, endRadius: 0.04f)),
        (Prop.Spanner, () => Handle(0.7f, Palette.Chrome).Pair(side => side.Beam(new(0, 0, 0.6f), new(0.2f, 0, 1.05f), new(0.16f), Palette.Chrome))),
        (Prop.Flags, () => Stick(-0.2f, 1.5f, Palette.Pine).FrontAndBack(flag => flag
            .Face(new(0, 0.6f, 0.01f), new(0.9f, 1.5f, 0.01f), new(0, 1.5f, 0.01f), Palette.Red)
            .Face(new(0, 0.6f, 0.01f), new(0.9f, 0.6f, 0.01f), new(0.9f, 1.5f, 0.01f), Palette.Gold))),
        (Prop.Gloves, () => new Model().Ball(0.42f, default, Palette.Red)),
        (Prop.Binoculars, () => new Model().Group(new(-0.45f, 0.12f, 0), glasses => glasses.Pair(side =>
            side.Rod(new(0.25f, 0, -0.25f), new(0.25f, 0, 0.55f), 0.18f, Palette.Rubber, endRadius: 0.26f)))),
    ];

    /// <summary>
    /// Splits the names at commas without trimming, so a space after a comma would become part of a
    /// name. "A,B" gives two keys with one factory between them, but each key has its own Lazy and
    /// so its own mesh. A name that occurs twice makes ToDictionary throw, which fails the
    /// initialisation of the whole class. The factory runs when a mesh is first asked for, and the
    /// result is kept.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Meshes = All
        .SelectMany(prop => prop.Names.Split(','), (prop, name) => KeyValuePair.Create(name, new Lazy<Mesh>(() => prop.Model().ToMesh())))
        .ToDictionary();

    /// <summary>
    /// Goes through the split names rather than the table, so both names of a pair get their own
    /// path.
    /// </summary>
    public static void Register(ResourceLibrary library)
    {
        // The loop variable is new on each pass, so each lambda keeps its own name.
        foreach (var name in Meshes.Keys)
        {
            // Build is wrapped in a lambda, so this line makes no mesh itself; that waits until
            // the template is called for.
            library.AddTemplate(PathOf(name), () => Build(name));
        }
    }

    /// <summary>
    /// Each call gives a new node and view, but the mesh comes from the Lazy and is shared by all
    /// nodes of that name, so a change to it would show on each of them. An unknown name throws
    /// KeyNotFoundException.
    /// </summary>
    public static Node Build(string name) => new Node(name).With(new MeshView(Meshes[name].Value, Materials.People));

    /// <summary>Where a prop's template lies: in the folder of the slot that the third word of its name gives.</summary>
    public static string PathOf(string name) => $"Prefabs/InHandObjects/{SlotOf(name).Replace("SPINE", "SPIN")}/{name}";

    /// <summary>
    /// SPINE has no case of its own: it reaches Bone.Spine through the default, along with unknown
    /// slots and names of fewer than three words. The match is by case, so "DJ_02_RHAND_LGXIANG"
    /// gives the right hand, but "rhand" in its place would give the spine.
    /// </summary>
    public static Bone BoneOf(string name) => SlotOf(name) switch
    {
        "LHAND" => Bone.LeftHand,
        "RHAND" => Bone.RightHand,
        "HEAD" => Bone.Head,
        _ => Bone.Spine,
    };

    /// <summary>
    /// Lies along z with the palm at the origin. The stock runs from -0.7 to 1.3 and the barrel on
    /// to 2.2, so 0.9 of it stands free in front. The iron box reaches from -0.3 up to 0.15, far
    /// enough into the stock to leave no gap.
    /// </summary>
    public static Model Rifle() => new Model()
        .Profile([new(-0.7f, -0.2f), new(0.1f, 0.05f), new(1.3f, 0.1f), new(1.3f, 0.32f), new(-0.7f, 0.3f)], 0.22f, default, Palette.Walnut)
        .Rod(new(0, 0.32f, 0.1f), new(0, 0.32f, 2.2f), 0.1f, Palette.Rubber, sides: 4)
        .Box(new(0.16f, 0.45f, 0.26f), new(0, -0.3f, 0.45f), Palette.Iron);

    /// <summary>
    /// The index 2 is the third word; later words are ignored. "A_B" has no third word and gives an
    /// empty slot, which BoneOf turns into the spine and PathOf into an empty folder name.
    /// </summary>
    private static string SlotOf(string name) => name.Split('_').ElementAtOrDefault(2) ?? "";

    /// <summary>
    /// An upright shaft measured from the palm at height 0, so from is usually negative and must be
    /// less than to. The broom's -1.3 and 1 give a shaft 2.3 long, gripped 1.3 above its lower end.
    /// </summary>
    private static Model Stick(float from, float to, Rgba colour) => new Model().Cylinder(0.08f, to - from, new(0, from, 0), colour, sides: 4);

    /// <summary>
    /// Points forwards and starts 0.25 behind the palm, so a length of 1.7 gives a rod of 1.95.
    /// Callers fix the working end near z = length, as the pointer does with its red tip from 1.7
    /// to 2.
    /// </summary>
    private static Model Handle(float length, Rgba colour) => new Model().Rod(new(0, 0, -0.25f), new(0, 0, length), 0.08f, colour, sides: 4);
}
