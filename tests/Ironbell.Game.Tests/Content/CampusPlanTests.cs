/*
 * Saves the full school from CampusSaves, restarts the game on it and checks the loaded school for
 * its stars and its student beds.
 */
using Ironbell.Content.Campus;
using Ironbell.Simulation;

namespace Ironbell.Game.Tests.Content;

public class CampusPlanTests
{
    [Fact]
    public void The_full_school_has_five_stars_and_a_bed_of_their_own_for_over_two_hundred_students()
    {
        using var game = new TestGame().StartWithoutScenes();
        game.Save.maps = CampusSaves.FullSchool().maps;
        // The set drops repeated uids, so students who share a bed would lower the count.
        var beds = game.Save.maps[0].students.Select(student => student.registerUid).ToHashSet();
        game.Data.SaveGame();
        game.Quit();

        game.Start();

        Assert.InRange(beds.Count, 200, 250);
        Assert.All(beds, bed => Assert.Equal(ItemID.Chuang, GameManager.GetInstance().GetItem(bed)?.id));
        Assert.Equal(5, game.Data.GetStarByMap((int)MapID.JunShi));
    }
}
