namespace Ironbell.Content.Models.Architecture;

/// <summary>A gap in a room's wall; its offset runs from the middle of the side, along +x or +z.</summary>
public sealed record Doorway(Side Side, float Offset, float Width = 6);
