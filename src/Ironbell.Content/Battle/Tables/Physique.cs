namespace Ironbell.Content.Battle.Tables;

/// <summary>How a hero or a troop differs from the common measure, as a factor on each attribute.</summary>
public sealed record Physique(float Health = 1, float Attack = 1, float Defence = 1, float Dodge = 1);
