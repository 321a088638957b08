namespace Ironbell.Battle.Levels;

/// <summary>One troop of a level's army: its kind, its level and its number of units.</summary>
public readonly record struct Armory(int SoliderID, int SoliderLv, int SoliderCount);
