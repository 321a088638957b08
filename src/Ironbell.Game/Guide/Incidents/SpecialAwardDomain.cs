namespace Ironbell.Guide.Incidents;

/// <summary>The award drawn for one step of a special event, and the line that shows it.</summary>
public readonly record struct SpecialAwardDomain(SpecialAwardType type, float value, string des);
