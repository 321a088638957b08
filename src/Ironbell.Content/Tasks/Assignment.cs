namespace Ironbell.Content.Tasks;

/// <summary>A task or an achievement: a goal and its award, which is either money or diamonds. Saves know it by its id.</summary>
public sealed record Assignment(int Id, Goal Goal, float Money = 0, int Diamonds = 0);
