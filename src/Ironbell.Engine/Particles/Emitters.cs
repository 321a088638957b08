namespace Ironbell.Engine.Particles;

/// <summary>A stage's emitters in the world, for the renderer, and their random source, which is apart from the game's.</summary>
public sealed class Emitters
{
    private uint _plays;

    /// <summary>The shown emitters that have a mesh.</summary>
    public HashSet<Emitter> Shown { get; } = [];

    internal uint NextSeed() => ++_plays * 0x85EBCA6B;
}
