namespace Ironbell.Simulation;

/// <summary>A building's lift, with the places where its riders wait for it and go when they step off.</summary>
/// <param name="IsOut">It serves the way out of the building.</param>
public sealed record BuildingTransport(Transport MyTransport, bool IsOut, Node GetOnPoint, Node GetDownPoint);
