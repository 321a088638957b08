/*
 * Registers ten small litter models as templates, numbered by their place in Kinds. Register
 * stores a factory for each, so a model is built when its factory is called and not at
 * registration. The private methods supply the geometry, modelled near the origin with the floor
 * at y = 0.
 */
namespace Ironbell.Content.Models.Scenery;

/// <summary>What untidy students leave on a bedroom's floor.</summary>
public static class RubbishModels
{
    /// <summary>
    /// The order is part of the template names: BananaSkin is Obj_0 and FishBones Obj_9. Inserting
    /// or moving an entry changes what the later numbers show, so add new kinds at the end.
    /// </summary>
    private static readonly Func<Model>[] Kinds = [BananaSkin, Can, PaperBalls, Sock, Bottle, AppleCore, PizzaBox, Spill, Sack, FishBones];

    public static void Register(ResourceLibrary library)
    {
        // Both loop variables are fresh in every pass, so each stored lambda keeps its own index
        // and kind.
        foreach (var (index, kind) in Kinds.Index())
        {
            // The node's name repeats the last part of the template path; keep the two in step. It
            // is built as non-static, unlike scenery that stays put.
            library.AddTemplate($"Prefabs/RubbishObjs/Obj_{index}", () => kind().ToNode($"Obj_{index}", Materials.Indoors, isStatic: false));
        }
    }

    private static Model BananaSkin() => new Model()
        .Cone(0.25f, 0.9f, default, Palette.Gold, sides: 5)
        .Around(4, default, (peel, _) => peel
            .Profile([new(0, 0.5f), new(0.5f, 0.16f), new(1, 0.16f), new(0.5f, 0), new(0, 0.2f)], 0.32f, default, Palette.Gold));

    /// <summary>
    /// The chrome rod is thinner but 0.06 longer at each end, so it shows as the can's two lids.
    /// </summary>
    private static Model Can() => new Model()
        .Rod(new(-0.5f, 0.33f, 0), new(0.5f, 0.33f, 0), 0.33f, Palette.Red)
        .Rod(new(-0.56f, 0.33f, 0), new(0.56f, 0.33f, 0), 0.27f, Palette.Chrome)
        .Patch(Noise.Blot(0.5f, 1), new(0.9f, 0.03f, 0.1f), Palette.Walnut);

    private static Model PaperBalls() =>
        new Model().Around(3, default, (ball, i) => ball.Ball(0.28f + 0.07f * i, new(0, 0.3f, 0.55f), Palette.Linen, sides: 5));

    /// <summary>
    /// Prism outlines are x and z, laid flat and 0.2 thick, so the stripes lie at 0.21 to show on
    /// top.
    /// </summary>
    private static Model Sock() => new Model()
        .Prism([new(-0.3f, 0.9f), new(0.25f, 0.9f), new(0.25f, -0.1f), new(0.9f, -0.4f), new(0.7f, -0.85f), new(-0.3f, -0.45f)],
            0.2f, default, Palette.Linen)
        .Row(2, new(0, 0, 0.28f), new(-0.02f, 0.21f, 0.6f), (band, _) => band.Patch(new Vector2(0.55f, 0.14f), default, Palette.Red));

    /// <summary>
    /// Pitching by 90 lays the bottle along +z; raising it by 0.3, its own radius, rests it on the
    /// floor.
    /// </summary>
    private static Model Bottle() => new Model().Group(new(0, 0.3f, -0.7f), bottle => bottle
        .Lathe([new(0.3f, 0), new(0.3f, 0.9f), new(0.12f, 1.2f), new(0.12f, 1.55f)], default, Palette.Leaf, sides: 6)
        .Cylinder(0.32f, 0.4f, new(0, 0.3f, 0), Palette.Linen, sides: 6), pitch: 90);

    /// <summary>
    /// The skins fill 0 to 0.2 and 0.8 to 1, exactly above and below the narrow core, and the stalk
    /// starts at 1.
    /// </summary>
    private static Model AppleCore() => new Model()
        .Lathe([new(0.4f, 0.2f), new(0.16f, 0.5f), new(0.4f, 0.8f)], default, Palette.Sand, sides: 6)
        .Row(2, new(0, 0.8f, 0), new(0, 0.4f, 0), (skin, _) => skin.Cylinder(0.42f, 0.2f, default, Palette.Red, sides: 6))
        .Cylinder(0.05f, 0.3f, new(0, 1, 0), Palette.Walnut, sides: 4);

    /// <summary>
    /// The lid turns about the box's rear top edge, because the Group's origin is placed there; the
    /// negative pitch leans it back.
    /// </summary>
    private static Model PizzaBox() => new Model()
        .Box(new(1.5f, 0.2f, 1.5f), default, Palette.Earth)
        .Group(new(0, 0.2f, -0.75f), lid => lid.Box(new(1.5f, 1.4f, 0.08f), default, Palette.Linen), pitch: -25)
        .Prism([new(0, -0.4f), new(-0.4f, 0.55f), new(0.5f, 0.45f)], 0.08f, new(0, 0.2f, 0), Palette.Orange);

    /// <summary>
    /// The cup widens from 0.24 to 0.35 while its axis rises from 0.25 to 0.35, which keeps its
    /// lower side on the floor.
    /// </summary>
    private static Model Spill() => new Model()
        .Patch(Noise.Blot(0.9f, 4), new(0.4f, 0.03f, 0), Palette.Walnut)
        .Rod(new(-0.9f, 0.25f, 0), new(-0.1f, 0.35f, 0), 0.24f, Palette.White, endRadius: 0.35f);

    private static Model Sack() => new Model()
        .Lathe([new(0.55f, 0), new(0.8f, 0.45f), new(0.55f, 1), new(0.12f, 1.25f), new(0.35f, 1.55f)], default, Palette.Iron, sides: 6)
        .Cylinder(0.18f, 0.12f, new(0, 1.2f, 0), Palette.Gold, sides: 6);

    /// <summary>
    /// Ribs widen from 0.5 to 0.74 towards the head at +z; the tail is at the other end.
    /// </summary>
    private static Model FishBones() => new Model()
        .Box(new(0.1f, 0.12f, 1.4f), default, Palette.Linen)
        .Row(3, new(0, 0, 0.28f), default, (rib, i) => rib.Box(new(0.5f + 0.12f * i, 0.1f, 0.09f), default, Palette.Linen))
        .Prism([new(-0.35f, 0.5f), new(0, 1.1f), new(0.35f, 0.5f)], 0.2f, default, Palette.Steel)
        .Prism([new(-0.35f, -1), new(0, -0.55f), new(0.35f, -1)], 0.14f, default, Palette.Steel);
}
