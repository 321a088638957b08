using Ironbell.Engine.Particles;

namespace Ironbell.Content.Models.Training;

/// <summary>The smoke, dust and sparks of the training grounds. Each node starts inactive, for its item to switch on.</summary>
internal static class TrainingEffects
{
    private static readonly Mesh Puff = new Model().Ball(0.5f, default, Palette.White, sides: 5).ToMesh();

    /// <summary>A flash and a cloud at the start of every period, thrown along a velocity.</summary>
    public static Node Blast(float period, Vector3 velocity, float size) => new Node("FX").Inactive().With(
        Bursts("Flash", period, Palette.Gold, count: 4, lifetime: 0.25f,
            new() { Velocity = velocity, Scatter = new(2 * size), Size = 1.2f * size, ShrinksFrom = 0.4f }),
        Bursts("Smoke", period, Palette.Linen.WithAlpha(0.8f), count: 6, lifetime: 1.4f, new()
        {
            Velocity = velocity,
            Scatter = new(2.2f * size),
            Drag = 2.5f,
            Gravity = -1,
            Size = 0.8f * size,
            Growth = 2.2f,
            FadesFrom = 0.3f,
        }));

    /// <summary>A steady stream of puffs from a box of this half size.</summary>
    public static Node Stream(string name, Rgba tint, Vector3 source, Vector3 velocity, float size, float rate = 7) => new Node(name)
        .Inactive().With(new Emitter
        {
            Mesh = Puff,
            Tint = tint,
            Rate = rate,
            Lifetime = 0.9f,
            Loops = true,
            Flight = new() { BirthBox = source, Velocity = velocity, Size = size, Growth = 1.6f, FadesFrom = 0.4f },
        });

    public static Node Dust(string name) => Stream(name, Palette.Sand.WithAlpha(0.7f), new(0.8f, 0, 0.8f), new(0, 1.2f, 0), 0.6f, rate: 5);

    public static Node Sparks(string name) =>
        Bursts(name, 0.7f, Palette.Gold, count: 6, lifetime: 0.5f,
            new() { Velocity = new(0, 3, 0), Scatter = new(3), Gravity = 14, Size = 0.22f }).Inactive();

    private static Node Bursts(string name, float period, Rgba tint, int count, float lifetime, Flight flight) =>
        new Node(name)
            .With(new Emitter
            {
                Mesh = Puff,
                Tint = tint,
                Burst = count,
                Duration = period,
                Lifetime = lifetime,
                Loops = true,
                Flight = flight
            });
}
