using static Ironbell.Content.Models.People.HeadModel;

namespace Ironbell.Content.Models.People;

/// <summary>Headwear. Seen from the campus camera it is most of a person, so no two callings share a hat and its colour.</summary>
public static class Hats
{
    public static Model FieldCap(Rgba colour) => Dome(colour, 4.58f).Add(Peak(colour.Darker(0.15f))).Add(Badge(4.12f, 0.85f));

    /// <summary>An officer's cap: a wide crown over a band.</summary>
    public static Model PeakedCap(Rgba crown, Rgba band) => new Model()
        .Rounded(default, band, (1.84f, 1.64f, Brow - 0.05f), (1.84f, 1.64f, 4.16f))
        .Rounded(default, crown, (1.84f, 1.64f, 4.16f), (2.2f, 2, 4.45f), (1.6f, 1.4f, 4.62f))
        .Add(Peak(Palette.Rubber))
        .Add(Badge(4.08f, 0.84f));

    public static Model BallCap(Rgba crown, Rgba peak) => Dome(crown, 4.55f).Add(Peak(peak, 0.45f)).Panel(new(0.5f, 0.26f), new(0, 4.1f, 0.85f), peak);

    public static Model Helmet(Rgba colour) => new Model()
        .Rounded(default, colour, (2.14f, 1.98f, 3.76f), (1.9f, 1.72f, 4.28f), (1.15f, 1, 4.64f))
        .Pair(side => side.Box(new(0.08f, 0.8f, 0.16f), new(0.87f, 3.05f, 0.2f), Palette.Walnut));

    public static Model HardHat(Rgba colour) => Dome(colour, 4.6f).Add(Peak(colour)).Slab(new(0.36f, 0.5f, 1.6f), new(0, 4.2f, 0), colour.Darker(0.12f));

    public static Model Beret(Rgba colour) => new Model().Group(
        new(0.08f, 4.02f, 0),
        beret => beret.Rounded(default, colour, (1.8f, 1.62f, 0), (2.2f, 1.95f, 0.3f), (1.3f, 1.2f, 0.56f)).Box(new(0.14f, 0.2f, 0.14f), new(0, 0.55f, 0), colour),
        roll: -10);

    public static Model Toque() => new Model()
        .Rounded(default, Palette.White, (1.8f, 1.6f, 3.95f), (1.6f, 1.45f, 4.55f), (2.15f, 1.95f, 4.9f), (1.4f, 1.25f, 5.3f));

    /// <summary>A soft round cap with a mark at the front: a nurse's, a server's, a sailor's.</summary>
    public static Model Pillbox(Rgba colour, Rgba mark) => new Model()
        .Rounded(default, colour, (1.86f, 1.66f, 3.92f), (1.86f, 1.66f, 4.5f))
        .Patch(new Vector2(0.9f, 0.28f), new(0, 4.52f, 0), mark)
        .Patch(new Vector2(0.28f, 0.9f), new(0, 4.52f, 0), mark)
        .Panel(new(0.42f, 0.14f), new(0, 4.22f, 0.85f), mark)
        .Panel(new(0.14f, 0.42f), new(0, 4.22f, 0.85f), mark);

    public static Model Kerchief(Rgba colour) => Dome(colour, 4.45f).Pair(side => side.Rod(new(0, 4, -0.8f), new(0.45f, 3.6f, -1.15f), 0.2f, colour, 3, 0));

    /// <summary>A hat with a brim all round: a straw hat when wide and low, a top hat when narrow and tall.</summary>
    public static Model Brimmed(Rgba colour, Rgba ribbon, float brim, float height) => new Model()
        .Group(new(0, 4, 0), hat => hat
            .Cylinder(brim, 0.1f, default, colour, topRadius: brim - 0.05f)
            .Cylinder(0.95f, 0.22f, new(0, 0.1f, 0), ribbon)
            .Cylinder(0.93f, height - 0.32f, new(0, 0.32f, 0), colour, topRadius: 0.82f), pitch: -4);

    public static Model Visor(Rgba colour) => Headband(colour).Add(Peak(colour, 0.45f));

    public static Model Headband(Rgba colour) => new Model().Rounded(default, colour, (1.86f, 1.66f, 3.82f), (1.84f, 1.64f, 4.06f));

    public static Model Mortarboard() => Dome(Palette.Rubber, 4.42f)
        .Group(new(0, 4.36f, 0), board => board.Box(new(1.9f, 0.12f, 1.9f), default, Palette.Rubber), yaw: 45)
        .Beam(new(0, 4.5f, 0), new(1.3f, 4.5f, 0), new(0.1f, 0.08f), Palette.Gold)
        .Cone(0.16f, 0.6f, new(1.32f, 3.95f, 0), Palette.Gold, sides: 4);

    public static Model Crown() => new Model()
        .Cylinder(0.66f, 0.3f, new(0, 4.25f, 0), Palette.Gold, sides: 6)
        .Around(5, new(0, 4.5f, 0), (point, _) => point.Cone(0.24f, 0.5f, new(0, 0, 0.48f), Palette.Gold, sides: 3))
        .Panel(new(0.22f, 0.22f), new(0, 4.42f, 0.6f), Palette.Red);

    /// <summary>The doctor's mirror on its strap.</summary>
    public static Model HeadMirror() => Headband(Palette.White).Rod(new(0.25f, 4.1f, 0.8f), new(0.25f, 4.16f, 0.95f), 0.36f, Palette.Chrome);

    /// <summary>A close cap with a domed crown, the base of most others.</summary>
    public static Model Dome(Rgba colour, float top) =>
        new Model().Rounded(default, colour, (1.88f, 1.68f, Brow - 0.03f), (1.88f, 1.68f, top - 0.3f), (1.3f, 1.15f, top));

    private static Model Peak(Rgba colour, float length = 0.32f) => new Model()
        .Prism([new(-0.66f, 0), new(-0.48f, length), new(0.48f, length), new(0.66f, 0)], 0.09f, new(0, Brow - 0.02f, 0.72f), colour);

    private static Model Badge(float height, float forward) => new Model().Panel(new(0.28f, 0.26f), new(0, height + 0.03f, forward + 0.01f), Palette.Gold);
}
