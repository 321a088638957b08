namespace Ironbell.Battle.Levels;

/// <summary>One hero of a level's army.</summary>
public readonly record struct Hero(int id, int lv);
