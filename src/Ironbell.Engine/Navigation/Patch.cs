namespace Ironbell.Engine.Navigation;

/// <summary>A rectangle of ground, by its least and greatest (x, z).</summary>
public readonly record struct Patch(Vector2 Min, Vector2 Max);
