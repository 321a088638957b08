/*
 * Builds the walls, corner piers and doors of a room from boxes and panels, in a tall and a low
 * version that the caller picks with isTall. Run fills a tall wall through Hanging, which takes
 * windows and decorations in turn, while a low wall stays bare. Coping and Pier serve walls and
 * door frames alike, so a change to either shows in both.
 */
namespace Ironbell.Content.Models.Architecture;

/// <summary>A roofless room: tall far walls hung with windows and decorations in turn, and low near walls to look over.</summary>
internal sealed record IndoorStyle(Rgba Trim, Func<Vector2, Model> Floor, params Func<Model>[] Decorations) : RoomStyle(Trim, Floor)
{
    private const float Tall = 7;
    private const float Low = 1.5f;
    private const float Thickness = 0.6f;
    private const float Dado = 2.3f;
    private const float DoorHeight = 5.5f;
    private const float BayWidth = 6.5f;

    public Rgba Wall { get; init; } = Palette.Wall;

    public override Material Material => Materials.Indoors;

    public override Model Run(float length, bool isTall, int seed)
    {
        // Rounds down, so a run of 14 gets 2 bays spaced 7 apart and a run of 5 gets none;
        // Math.Max then keeps the spacing from dividing by zero.
        var bays = (int)(length / BayWidth);
        return new Model()
            .Box(new(length, HeightOf(isTall), Thickness), default, Wall)
            .Box(new(length, 0.55f, Thickness + 0.2f), new(0, -0.1f, 0), Trim.Darker(0.18f))
            .Add(Coping(length, isTall))
            .When(isTall, wall => wall
                .Panel(new(length, Dado), new(0, Dado / 2, Thickness / 2 + 0.02f), Trim.Mix(Wall, 0.55f))
                .Panel(new(length, 0.22f), new(0, Dado, Thickness / 2 + 0.04f), Palette.Linen)
                .Row(bays, new(length / Math.Max(bays, 1), 0, 0), new(0, 4.6f, Thickness / 2), (_, bay) => Hanging(bay, seed)));
    }

    public override Model Corner(bool isTall) => Pier(HeightOf(isTall), 1.1f);

    public override Model DoorFrame(float width, bool isTall) => new Model()
        .Pair(side => side.Add(Pier(isTall ? Tall : Low + 0.7f, 0.9f), new(width / 2 + 0.2f, 0, 0)))
        .Patch(new Vector2(width, 1), new(0, 0.02f, 0), Palette.Concrete.Lighter())
        .Patch(new Vector2(width - 1.6f, 1.7f), new(0, 0.03f, -1.5f), Trim.Darker(0.12f))
        .When(isTall, frame => frame.Box(new(width, Tall - DoorHeight, Thickness), new(0, DoorHeight, 0), Wall).Add(Coping(width, isTall)));

    public override Model DoorLeaf(float width, bool isTall)
    {
        // A leaf starts 0.2 above the floor, so a tall one of 5.3 ends at 5.5, right under the
        // lintel.
        var height = isTall ? DoorHeight - 0.2f : Low + 0.2f;
        return new Model()
            .Box(new(width, height, 0.2f), new(width / 2, 0.2f, 0), Trim.Lighter(0.15f))
            .FrontAndBack(face => face.Panel(new(width - 0.7f, height * 0.45f), new(width / 2, 0.2f + height * 0.62f, 0.12f), Palette.Glass));
    }

    private static float HeightOf(bool isTall) => isTall ? Tall : Low;

    /// <summary>
    /// Odd bays walk through the decorations from a start set by the seed: with three of them and
    /// seed 1, bay 1 takes index 1 and bay 3 index 2. A run of two bays or more needs at least one
    /// decoration, or the remainder divides by zero.
    /// </summary>
    private Model Hanging(int bay, int seed) => bay % 2 == 0 ? WallHangings.Window(Trim) : Decorations[(bay / 2 + seed) % Decorations.Length]();

    private Model Coping(float length, bool isTall) => new Model().Box(new(length, 0.3f, Thickness + 0.3f), new(0, HeightOf(isTall), 0), Trim);

    private Model Pier(float height, float side) => new Model()
        .Box(new(side - 0.1f, height + 0.1f, side - 0.1f), new(0, -0.1f, 0), Wall.Lighter(0.3f))
        .Taper(new(side + 0.15f, 0.55f, side + 0.15f), new(side - 0.2f), new(0, height, 0), Trim);
}
