/*
 * Makes particle nodes for steam, water, flames, foam and snores. The public methods choose a
 * mesh, tint, rate, lifetime and flight, and pass them to Looping, which builds the emitter and
 * leaves the node inactive. The three meshes are built once and shared between nodes. For water
 * the speed is twice the fall because a drop lives 0.5: a fall of 4.5 gives a speed of 9, and 9 *
 * 0.5 = 4.5.
 */
using Ironbell.Engine.Particles;

namespace Ironbell.Content.Models.Items;

/// <summary>The steam, water and flames of items at work. Each node starts inactive, for its item to switch on.</summary>
public static class WorkEffects
{
    /// <summary>
    /// White, as are the other meshes, so that the emitter's tint decides the colour.
    /// </summary>
    private static readonly Mesh Puff = new Model().Ball(0.5f, default, Palette.White, sides: 5).ToMesh();
    private static readonly Mesh Drop = new Model().Cone(0.5f, 2.2f, default, Palette.White, sides: 3).ToMesh();
    /// <summary>
    /// Three beams draw the letter Z: top bar, slanting stroke, bottom bar.
    /// </summary>
    private static readonly Mesh Snore = new Model()
        .Beam(new(-0.5f, 1, 0), new(0.5f, 1, 0), new(0.2f), Palette.White)
        .Beam(new(0.45f, 1, 0), new(-0.45f, 0, 0), new(0.2f), Palette.White)
        .Beam(new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0.2f), Palette.White)
        .ToMesh();

    /// <summary>
    /// About 4 * 1.5 = 6 puffs are in the air at once, and they rise some 2.4 while they grow and
    /// fade.
    /// </summary>
    public static Node Steam(string name = "FX") => Looping(name, Puff, Palette.White.WithAlpha(0.7f), rate: 4, lifetime: 1.5f, new()
    {
        BirthBox = new(0.4f, 0, 0.3f),
        Velocity = new(0, 1.6f, 0),
        Size = 0.5f,
        Growth = 2.2f,
        FadesFrom = 0.3f,
    });

    /// <summary>Water that falls a given height from the node.</summary>
    public static Node Water(string name, float fall, float spread = 0) =>
        Looping(name, Drop, Palette.Glass, rate: 10 + 26 * spread, lifetime: 0.5f, new()
        {
            Velocity = new(0, -2 * fall, 0),
            Scatter = new(2 * spread, 0, 2 * spread),
            Size = 0.18f,
        });

    /// <summary>
    /// A short life keeps the flames low: 1.5 * 0.4 = 0.6 of rise. They shrink away where steam
    /// fades.
    /// </summary>
    public static Node Flames(string name = "FX") => Looping(name, Drop, Palette.Orange, rate: 14, lifetime: 0.4f, new()
    {
        BirthBox = new(0.7f, 0, 0.7f),
        Velocity = new(0, 1.5f, 0),
        Size = 0.35f,
        ShrinksFrom = 0.3f,
    });

    /// <summary>Foam that wells up over a square of this half width.</summary>
    public static Node Bubbles(string name, float reach) => Looping(name, Puff, Palette.White, rate: 7 * reach, lifetime: 0.8f, new()
    {
        BirthBox = new(reach, 0, reach),
        Velocity = new(0, 0.5f, 0),
        Size = 0.5f,
        ShrinksFrom = 0.5f,
    });

    /// <summary>
    /// Rate times lifetime is about 1, so the letters follow one another almost singly.
    /// </summary>
    public static Node Snores(string name) => Looping(name, Snore, Palette.White, rate: 0.45f, lifetime: 2.2f, new()
    {
        Velocity = new(0.3f, 1, 0),
        Size = 0.4f,
        Growth = 2,
        FadesFrom = 0.6f,
    });

    /// <summary>
    /// Callers must switch the node on, since it is returned inactive; it then emits without end
    /// until switched off.
    /// </summary>
    private static Node Looping(string name, Mesh mesh, Rgba tint, float rate, float lifetime, Flight flight) =>
        new Node(name).With(new Emitter { Mesh = mesh, Tint = tint, Rate = rate, Lifetime = lifetime, Loops = true, Flight = flight }).Inactive();
}
