namespace Ironbell.Content.Models.Architecture;

/// <summary>An open-air ground with a low edge, and banners in its colour on the far sides.</summary>
/// <param name="Edge">Builds a stretch of the edge of that length.</param>
internal sealed record YardStyle(Rgba Trim, Func<Vector2, Model> Floor, Func<float, Model> Edge) : RoomStyle(Trim, Floor)
{
    private const float WidestGate = 7;
    private const float BannerSpacing = 17;

    /// <summary>What stands on the far sides, where it is not the same as the near edge.</summary>
    public Func<float, Model>? Backdrop { get; init; }

    public bool HasGates { get; init; } = true;

    /// <summary>Floodlit, so it stays as bright at night as a room does.</summary>
    public override Material Material => Materials.Indoors;

    public override Model Run(float length, bool isTall, int seed)
    {
        var banners = isTall && Backdrop is null ? (int)(length / BannerSpacing) : 0;
        return (isTall ? Backdrop ?? Edge : Edge)(length)
            .Row(banners, new(length / Math.Max(banners, 1), 0, 0), default, (_, _) => Banner());
    }

    public override Model Corner(bool isTall) => Post(1.9f).When(isTall, corner => corner
        .Cylinder(0.2f, 8.5f, default, Palette.Steel, sides: 4)
        .Box(new(1.3f, 0.7f, 1.3f), new(0, 8.3f, 0), Palette.Iron)
        .Glowing(lamp => lamp.Box(new(1.4f, 0.36f, 1.4f), new(0, 8.4f, 0), Palette.Lamplight)));

    public override Model DoorFrame(float width, bool isTall) => new Model().Pair(side => side.Add(Post(2.4f), new(width / 2 + 0.3f, 0, 0)));

    public override Model? DoorLeaf(float width, bool isTall) => !HasGates || 2 * width > WidestGate ? null : new Model()
        .Row(2, new(0, 1, 0), new(width / 2, 0.9f, 0), (rail, _) => rail.Box(new(width, 0.28f, 0.2f), default, Palette.Linen))
        .Beam(new(0.1f, 0.5f, 0), new(width - 0.1f, 1.5f, 0), new(0.16f, 0.26f), Trim);

    private Model Post(float height) => new Model()
        .Box(new(1, height, 1), new(0, -0.1f, 0), Palette.Linen)
        .Taper(new(1.25f, 0.5f, 1.25f), new(0.7f), new(0, height - 0.1f, 0), Trim);

    private Model Banner() => new Model()
        .Cylinder(0.14f, 7, default, Palette.Chrome, sides: 4)
        .Cutout([new(-1, 0), new(1, 0), new(1, -3.4f), new(0, -2.8f), new(-1, -3.4f)], 0.08f, new(0, 6.7f, 0.2f), Trim)
        .Decal(Outline.Star(0.7f), new(0, 5.5f, 0.27f), Palette.Gold);
}
