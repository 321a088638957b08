/*
 * Tests the drafting of initial saves in a temporary folder. One test sends a save through the
 * producer and expects the same text back, character for character. The other runs the draft
 * command on a new game and compares the rooms it wrote with those of a new school.
 */
using Ironbell.Content;
using Ironbell.Content.Campus;
using Ironbell.Tools.Authoring;

namespace Ironbell.Tools.Tests;

public sealed class InitSaveProductorTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Draft => Path.Combine(_folder.Path, "draft.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void LoadingAndWritingKeepsEveryAuthoredValue()
    {
        // The reader below captures this variable. While it is empty the game starts from the
        // shipped save; once it is filled, LoadInitJson reads the authored one.
        var authored = "";
        using var game = GameSession.StartWithoutScenes(new GameSetup
        {
            DataFolder = _folder.Path,
            Host = new HeadlessHost(),
            Log = new MemoryLog(),
            ReadText = path => path == GameDataManager.InitialSaveFile && authored != "" ? authored : Catalogue.ReadShipped(path),
        });
        var save = CampusSaves.FullSchool(students: 3);
        (save.guideStepId, save.offLineTime, save.offLineHour) = (7, "123", 5);
        save.maps[0].tasks.Add(new TaskData { id = 4, value = 2 });
        authored = GameJson.WriteIndented(save);

        var producer = new InitSaveProductor(Draft);
        producer.LoadInitJson();
        producer.SaveInitJson();

        Assert.Equal(authored, File.ReadAllText(Draft));
    }

    [Fact]
    public void ADraftDescribesWhatTheSceneShows()
    {
        Assert.Equal(0, DraftSaveCommand.Draft(dataFolder: null, Draft));

        // Single also checks that the map appended from the scene was merged into the shipped one
        // and removed.
        var drafted = GameJson.Read<SaveData>(File.ReadAllText(Draft)).maps.Single();
        Assert.Equal(Standing(CampusSaves.NewSchool().maps[0]), Standing(drafted));

        // Only built buildings and built rooms are compared, by their rooms as JSON; workers are
        // left out.
        static string Standing(MapData map) =>
            GameJson.Write(map.buildings.Where(building => building.isBuilt == 1).Select(building => building.rooms.Where(room => room.isBuilt == 1)));
    }
}
