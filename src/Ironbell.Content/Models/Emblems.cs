namespace Ironbell.Content.Models;

/// <summary>The badges of the school and its services: flat, about 2 high, centred on the origin and facing +z.</summary>
public static class Emblems
{
    public static Model Star(Rgba colour) => new Model().Decal(Outline.Star(1.1f), default, colour);

    public static Model Anchor(Rgba colour) => new Model()
        .Panel(new(0.24f, 1.8f), default, colour)
        .Panel(new(1, 0.2f), new(0, 0.45f, 0), colour)
        .Decal(Outline.Circle(0.26f, 6), new(0, 0.9f, 0), colour)
        .Pair(fluke => fluke
            .Decal([new(0, -1.1f), new(0.6f, -0.85f), new(0.95f, -0.15f), new(0.5f, -0.4f), new(0.55f, -0.55f), new(0, -0.8f)], default,
                colour));

    public static Model Wings(Rgba colour) => new Model()
        .Decal(Outline.Star(0.55f), default, colour)
        .Pair(wing => wing.Repeat(3, (feathers, i) => feathers.Decal(
            [new(0.5f, 0), new(1.55f - 0.25f * i, 0.3f), new(1.4f - 0.25f * i, 0.02f), new(0.5f, -0.22f)],
            new(0, 0.3f - 0.3f * i, 0), colour)));

    public static Model Bell(Rgba colour) => new Model()
        .Pair(half => half
            .Decal([new(0, 1), new(0.4f, 0.8f), new(0.58f, 0.3f), new(0.65f, -0.3f), new(0.95f, -0.65f), new(0, -0.65f)], default, colour))
        .Decal(Outline.Circle(0.22f, 6), new(0, -0.85f, 0), colour);

    /// <summary>The emblem laid on the ground, upright for someone who looks along +z.</summary>
    public static Model Flat(Model emblem, float scale) => new Model().Add(emblem, yaw: 180, pitch: -90, scale: scale);
}
