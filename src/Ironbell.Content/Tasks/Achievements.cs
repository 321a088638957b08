using static Ironbell.Content.Tasks.Goal;

namespace Ironbell.Content.Tasks;

/// <summary>The school's long-term feats, of which the first three that are open stand in the save.</summary>
public static class Achievements
{
    public static IReadOnlyList<Assignment> All { get; } =
    [
        new(1, Train(10, level: 1), Diamonds: 10),
        new(2, Train(50, level: 2), Diamonds: 20),
        new(3, Train(100, level: 3), Diamonds: 30),
        new(4, Graduate(500), Diamonds: 50),
        new(5, Train(250, level: 4), Diamonds: 60),
        new(6, Graduate(2_000), Diamonds: 100),
    ];
}
