namespace Ironbell.Engine.UI;

/// <summary>A character placed on its baseline, with the size of its em.</summary>
public readonly record struct Glyph(char Character, Vector2 Origin, float Size, Rgba Colour);
