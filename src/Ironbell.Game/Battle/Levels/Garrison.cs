namespace Ironbell.Battle.Levels;

/// <summary>What holding a level yields, and what it takes.</summary>
public readonly record struct Garrison(int GetGarrison, int CostNum);
