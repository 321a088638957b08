/*
 * Plays whole days of the game without a person and judges the figures and the save that remain.
 * PlayADay plants a full school in a folder of its own and plays one day, so that runs differ only
 * by their seed. The tutorial test lets the scripted player start from a new game, and a theory
 * checks that the arrival rule reports faulty customer tables.
 */
using Ironbell.Content;
using Ironbell.Content.Campus;
using Ironbell.Guide.Tutorial;
using Ironbell.Tools.Checks;
using Ironbell.Tools.Playing;

namespace Ironbell.Tools.Tests;

public class PlayTests
{
    [Fact]
    public void A_day_of_the_full_school_runs_smoothly_and_alike_for_one_seed()
    {
        // Two runs share a seed and must end in the same save; the third shows that the seed has
        // an effect at all.
        var (first, again, other) = (PlayADay(seed: 1), PlayADay(seed: 1), PlayADay(seed: 2));

        Assert.Equal(first.SaveHash, again.SaveHash);
        Assert.NotEqual(first.SaveHash, other.SaveHash);
        Assert.Equal((0, 0, 0, 0), (first.Exceptions, first.DroppedOut, first.NegativeRoomCounters, first.OrphanedPoints));
        // Fewer than one teleport per thousand walks is allowed: 3 teleports need more than 3000
        // walks. Multiplying avoids integer division, and a day without walks fails, since 0 < 0
        // is false.
        Assert.True(first is { CustomersServed: > 0, Graduated: > 0, LongestStillHours: < 3 } && first.Teleports * 1000 < first.Walks, $"{first}");
    }

    [Fact]
    public void The_scripted_player_gets_through_the_tutorial_to_its_first_victory_and_graduates_in_two_days()
    {
        using var folder = new TemporaryFolder();

        var (figures, errors) = PlayCommand.Play(folder.Path, seed: 1, days: 2, hasPlayer: true);

        Assert.Empty(errors);
        Assert.True(figures is { TasksDone: >= 20, LevelsWon: > 0, FirstGraduationMinutes: <= 30, DroppedOut: 0 }, $"{figures}");
        // The save is read while the temporary folder still exists; it is deleted when the method
        // ends.
        var save = GameJson.Read<SaveData>(File.ReadAllText(Path.Combine(folder.Path, GameDataManager.SaveKey + ".json")));
        Assert.All(GuideManager.ChainB, guide => Assert.Contains((int)guide, save.completeGuideIds));
    }

    [Theory]
    [InlineData("""[{ "id": 1, "unlockType": 1 }]""", "no customer comes from the start")]
    [InlineData("""[{ "id": 1, "unlockType": 9, "unlockValue": 9999 }]""", "customer 1 can never be unlocked")]
    [InlineData("""[{ "id": 99, "unlockType": -1 }]""", "no Customer template NPC_SJSJ_99")]
    public void A_faulty_customer_table_is_caught(string customers, string complaint)
    {
        var problems = CheckCommand.Problems([new ArrivalRule()], path => path == GameConfigManager.customerFile ? customers : Repository.ReadResource(path));

        Assert.Contains(problems, problem => problem.Contains(complaint));
    }

    private static PlayFigures PlayADay(int seed)
    {
        using var folder = new TemporaryFolder();
        // Planting comes before playing, so that the run finds the full school in its folder.
        Playthrough.Plant(() => CampusSaves.FullSchool(), folder.Path);
        return PlayCommand.Play(folder.Path, seed, days: 1).Figures;
    }
}
